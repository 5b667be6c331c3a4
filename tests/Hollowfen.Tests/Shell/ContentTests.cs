/*
 * Builds a copy of each template the library lists and plays its clips and animator states by
 * name, so that a broken reference gets logged while the test runs.
 */
namespace Hollowfen.Tests;

public sealed class ContentTests : ShellFixture
{
    /// <summary>A missing picture, sound or animated child is logged, which fails the test.</summary>
    [Fact]
    public void EveryTemplateBuildsAndEveryClipFindsItsNodes()
    {
        foreach (var path in World.Current.Library.TemplatePaths)
        {
            var copy = Resources.Create(path);
            foreach (var player in copy.GetAll<ClipPlayer>())
            {
                foreach (var clip in player.Clips)
                    player.Play(clip.Name);
            }

            foreach (var animator in copy.GetAll<Animator>())
            {
                // An animator without a controller counts as having no states.
                foreach (var state in animator.Controller?.States ?? [])
                    animator.Play(state.Name);
            }

            copy.Active = false;
        }
    }
}
