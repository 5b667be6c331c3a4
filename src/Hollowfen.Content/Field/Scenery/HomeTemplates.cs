/*
 * Registers the home of each farm, both built by Home with the same place, hit box and press clip.
 * Touching it plays "press", which squashes the "contents" child that holds the building and any
 * extras. Only farm 0 passes extras, three puffs of smoke.
 */
namespace Hollowfen.Content;

/// <summary>The home of each farm, which is also its office.</summary>
internal sealed class HomeTemplates : IContentModule
{
    /// <summary>
    /// The smoke uses one less than this, so it rises from behind the building.
    /// </summary>
    private const int Order = -20;

    public void Register(Library library)
    {
        library.Template("Prefab/farm_0/home_0", () => Home("home/farm_0/building", Repeat(3, Smoke)));
        library.Template("Prefab/farm_1/home_1", () => Home("home/farm_1/building"));
    }

    private static Trait[] Home(string picture, params Trait[] extras) =>
    [
        At(0, 1.25f), HitBox(0.62f, 0.56f, y: 0.27f),
        With<TouchEvent>(touch => touch.ClickDown.Add(() => touch.Node.Get<ClipPlayer>().Play("press"))),
        Clips(Clip.Once("press", 0.3f, ScaleX("contents", Smooth(1, 1.05f, 0.98f, 1)), ScaleY("contents", Smooth(1, 0.93f, 1.03f, 1)))),
        Child("contents", Child("building_1", Picture(picture, Order)), All(extras)),
    ];

    /// <summary>
    /// Puffs 0, 1 and 2 take 2.8, 3.7 and 4.6 seconds, so they drift apart. Each is transparent at
    /// both ends of its loop, which hides the return to the chimney.
    /// </summary>
    private static Trait Smoke(int puff) => Child("smoke", At(0.18f, 0.63f),
        Child("puff", Picture("home/smoke", Order - 1)),
        Clips(Clip.Loop("rise", 2.8f + puff * 0.9f,
            MoveX("puff", Smooth(0, 0.01f, 0.05f + puff * 0.02f)), MoveY("puff", Linear(0, 0.22f)),
            Zoom("puff", Linear(0.4f, 1.3f)), Fade("puff", Linear(0, 0.85f, 0.6f, 0)))),
        Autoplay());
}
