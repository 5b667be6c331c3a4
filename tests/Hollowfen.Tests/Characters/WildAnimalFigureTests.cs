/*
 * Plays each animation state of a wild animal's controller on a bare character figure and checks
 * the pictures that its sprite renderer shows. The figure is built from the character prefab under
 * the Manager node, and the kind decides only which controller its animator gets. Advancing the
 * farm's time moves the animation on, and two sets gather the pictures: one for the current state
 * and one for the states already played.
 */
using Kind = Hollowfen.Game.WildAnimal.eType;

namespace Hollowfen.Tests;

public sealed class WildAnimalFigureTests
{
    /// <summary>Steps through every state of a drawn kind: each shows four pictures of its own, and the album a pose of its own.</summary>
    [Theory]
    [InlineData(Kind.WOLF_1)]
    [InlineData(Kind.RABBIT_1)]
    [InlineData(Kind.WOODPECKER_1)]
    [InlineData(Kind.SWAN_1)]
    [InlineData(Kind.SQUIRRE_1)]
    [InlineData(Kind.KINGFISHER_1)]
    [InlineData(Kind.RABBIT_2)]
    [InlineData(Kind.CHICK_1)]
    [InlineData(Kind.DEER_1)]
    [InlineData(Kind.RABBIT_3)]
    [InlineData(Kind.DUCK_1)]
    [InlineData(Kind.FOX_1)]
    [InlineData(Kind.RACCOON_1)]
    [InlineData(Kind.KANGAROO_1)]
    [InlineData(Kind.WOMBAT_1)]
    [InlineData(Kind.WOMBAT_2)]
    [InlineData(Kind.KOALA_1)]
    [InlineData(Kind.KOALA_2)]
    [InlineData(Kind.SLOTH_1)]
    [InlineData(Kind.SLOTH_2)]
    [InlineData(Kind.PLATYPUS_1)]
    [InlineData(Kind.OWL_1)]
    [InlineData(Kind.SEAGULL_1)]
    [InlineData(Kind.MONKEY_1)]
    [InlineData(Kind.FLAMINGO_1)]
    [InlineData(Kind.PELICAN_1)]
    public void EveryStateOfADrawnKindShowsItsFourPictures(Kind kind)
    {
        using var farm = new Farm();
        var figure = Resources.Create("Prefab/character", Scene.Find("Manager"));
        var animator = figure.Get<Animator>();
        var body = figure.Get<SpriteRenderer>("sprite");
        animator.Controller = Resources.Controller(WildAnimal.ControllerPath(kind));
        var seen = new HashSet<Sprite>();
        foreach (var state in animator.Controller!.States)
        {
            animator.Play(state.Name);
            var shown = new HashSet<Sprite>();
            // Eight samples, each an eighth of the state's length apart, span one full pass. The
            // first is taken right after Play, before any time passes, so four pictures of equal
            // length are each met twice.
            for (var step = 0; step < 8; step++)
            {
                shown.Add(Assert.IsType<Sprite>(body.Sprite));
                farm.Wait(state.Seconds / 8);
            }

            Assert.Equal(state.Name.EndsWith("_album_1_down", StringComparison.Ordinal) ? 1 : 4, shown.Count);
            // A picture shared with an earlier state fails here, and the state's name tells which
            // one. The current set joins the earlier ones only after this check, or it would
            // overlap itself.
            Assert.False(shown.Overlaps(seen), state.Name);
            seen.UnionWith(shown);
        }
    }
}
