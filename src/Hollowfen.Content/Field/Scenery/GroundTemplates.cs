/*
 * Registers one ground template for each farm. Land lays the ground far beneath everything else
 * here and the borders far above it, and the rest is small scenery that plays its own looping
 * clips without being told to. Butterflies belong to farm 0, while the surf, the boat and the
 * glints belong to farm 1. The movers keep a still parent and move a child inside it, so a clip's
 * positions are relative to the place given by At.
 */
namespace Hollowfen.Content;

/// <summary>The ground of each farm, with the little life that moves on it.</summary>
internal sealed class GroundTemplates : IContentModule
{
    private const int LandOrder = -1000;
    /// <summary>
    /// Above the land and its details, but below BorderOrder, so a butterfly passes behind the
    /// growth at the edges.
    /// </summary>
    private const int ButterflyOrder = 790;

    /// <summary>In a wide or tall window, the growth round the play area hides those who wait to come in.</summary>
    private const int BorderOrder = 5000;

    public void Register(Library library)
    {
        // The three butterflies share one path, and their different periods keep them from flying
        // in step.
        library.Template("Prefab/farm_0/bg_0", () =>
        [
            Land("ground/farm_0"),
            Butterfly(-0.2f, 0.05f, seconds: 17), Butterfly(0.45f, -1.95f, seconds: 21), Butterfly(-0.75f, -2.02f, seconds: 14),
        ]);
        library.Template("Prefab/farm_1/bg_1", () =>
        [
            Land("ground/farm_1"),
            Surf(1), Surf(-1),
            Child("boat", At(0.8f, -1.99f), Child("hull", Picture("ground/sailboat", LandOrder + 2)),
                Clips(Clip.Loop("bob", 4, Spin("hull", Smooth(-3, 3, -3)), MoveY("hull", Smooth(0, 0.008f, 0, 0.008f, 0)))), Autoplay()),
            Repeat(10, Glint),
        ]);
    }

    private static Trait Land(string folder) => All(
        Child("land", Picture($"{folder}/land", LandOrder)),
        Child("left", Picture($"{folder}/left", BorderOrder)),
        Child("right", Picture($"{folder}/right", BorderOrder)),
        Child("bottom", Picture($"{folder}/bottom", BorderOrder + 1)));

    /// <summary>
    /// Two clips work on the same "wings" child: "wander" on the parent moves and tilts it, while
    /// "flutter" on the child itself swaps its two pictures. The wander tracks return to their
    /// first values, so the loop closes without a jump.
    /// </summary>
    private static Trait Butterfly(float x, float y, float seconds) => Child("butterfly", At(x, y),
        Clips(Clip.Loop("wander", seconds,
            MoveX("wings", Smooth(0, 0.18f, 0.3f, 0.08f, -0.2f, -0.12f, 0)),
            MoveY("wings", Smooth(0, 0.1f, 0.03f, 0.16f, 0.05f, -0.08f, 0.04f, -0.1f, 0)),
            Spin("wings", Smooth(-20, -25, 10, 25, 5, -15, -20)))),
        Autoplay(),
        Child("wings", Picture("ground/butterfly_0", ButterflyOrder),
            Clips(Clip.Loop("flutter", 0.28f, Frames("", "ground/butterfly_0", "ground/butterfly_1"))), Autoplay()));

    /// <summary>
    /// The side is 1 or -1 and mirrors the surf through its x scale. It also sets the period, 4.4
    /// seconds for 1 and 3.6 for -1. The crest is fully faded at both ends of the loop, which hides
    /// its leap back to the start.
    /// </summary>
    private static Trait Surf(int side) => Child("surf", Scale(side, 1),
        Child("crest", Picture("ground/farm_1/surf", LandOrder + 1)),
        Clips(Clip.Loop("roll", 4 + side * 0.4f,
            MoveX("crest", Linear(0.06f, -0.03f)), MoveY("crest", Linear(0.07f, -0.03f)), Fade("crest", Smooth(0, 0.6f, 0.9f, 0)))),
        Autoplay());

    /// <summary>A twinkle on the water between two rows of plots. No two keep the same time.</summary>
    private static Trait Glint(int i) => Child("glint", At((i % 2 == 0 ? -1 : 1) * (1.27f - i % 3 * 0.02f), 0.85f - i * 0.29f),
        Picture("ground/glint", LandOrder + 1),
        Clips(Clip.Loop("twinkle", 3 + i * 0.37f, Zoom("", Smooth((0, 0), (0.7f, 0), (0.85f, 1), (1, 0))))), Autoplay());
}
