namespace Hollowfen.Content;

/// <summary>Each kind of fish wriggling on its way from the water to the store.</summary>
internal sealed class FishMotions : IContentModule
{
    public void Register(Library library)
    {
        for (var kind = Fish.eType.AYU_1; kind < Fish.eType.MAX; kind++)
        {
            var name = kind.ToString().ToLowerInvariant();
            library.Controller($"Animation/fish/{name}", () =>
            [
                // The album's still pose.
                Clip.Loop($"{name}_stay_1_down", 1, Frames("sprite", $"fish/{name}")),
                Clip.Loop($"{name}_stay_2_down", 0.5f, Frames("sprite", $"fish/{name}"), Spin("sprite", Smooth(-12, 12, -12))),
            ]);
        }
    }
}
