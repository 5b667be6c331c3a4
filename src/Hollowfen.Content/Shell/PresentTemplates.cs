/*
 * Registers four prefab templates by name in the library, each as a function that returns the
 * traits of the node to build. The present and the commercial board are written out in place,
 * while both eggs come from Egg, whose kind string picks their pictures. Sprites stands apart from
 * these: it is a trait that fills the SpriteManager's commercial_icon array, where the order of
 * the three balloons matters.
 */
namespace Hollowfen.Content;

/// <summary>The video presents that drop onto buildings and plots, and the eggs that hatch on the field.</summary>
internal sealed class PresentTemplates : IContentModule
{
    /// <summary>The board's balloons: before the advert in each language, and after it.</summary>
    public static Trait Sprites => Setup(node => node.Get<SpriteManager>().commercial_icon =
        [Resources.Sprite("ad/balloon_ja"), Resources.Sprite("ad/balloon_en"), Resources.Sprite("ad/balloon_after")]);

    public void Register(Library library)
    {
        // The tap clip zooms only "sprite". "video" is a child of it and so swells along with the
        // present, while the shadow beside it keeps its size.
        library.Template("Prefab/present_video", () =>
        [
            Depth(-1), HitBox(0.26f, 0.26f, y: 0.08f), With<TouchEvent>(),
            Clips(Clip.Once("present_tap", 0.25f, Zoom("sprite", Smooth(1, 0.8f, 1.15f, 1)))),
            Child("shadow", At(0, -0.05f), Scale(0.5f), Picture("ui/shadow", 1)),
            Child("sprite", Scale(1.2f), Picture("ui/present", 2),
                Child("video", At(-0.1f, 0.09f), Scale(0.45f), Picture("ui/video", 3))),
        ]);
        // A kind needs four pictures: "coin" uses egg/coin, egg/coin_cracked, egg/coin_top and
        // egg/coin_bottom. Clip keys are fractions of the clip's length, so in the 0.9 s egg_open
        // the egg reaches full size at 0.45 s and wobbles after that. That clip also hides both
        // halves and shows the egg, the state from which egg_break swaps them at one and the same
        // step.
        library.Template("Prefab/egg_coin", () => Egg("coin"));
        library.Template("Prefab/egg_exp", () => Egg("exp"));
        // The sprite has no picture of its own here, so it shows nothing until one is set. The
        // orders run from the halo at the back to the balloon in front.
        library.Template("Prefab/commercial", () =>
        [
            Depth(-6), Scale(1.6f), Animated(),
            Child("halo", At(0, 0.1f), Picture("fx/rays", Orders.Effects - 2, Color.FromHex(0xFFF3B0).WithAlpha(0.8f))),
            Child("shadow", Picture("farmanimal/shadow", Orders.Effects - 1)),
            Child("sprite", Picture(null, Orders.Effects)),
            Child("balloon", At(0.1f, 0.34f), Scale(0.7f), Picture("ad/balloon_en", Orders.Effects + 1)),
        ]);
    }

    /// <summary>Pops out of the ground and wobbles; breaking, it cracks and its top flies off.</summary>
    private static Trait[] Egg(string kind) =>
    [
        Depth(-1), HitBox(0.22f, 0.28f, y: 0.12f), With<TouchEvent>(), With<AnimEvent>(),
        Animated(
            Clip.Once("egg_open", 0.9f,
                Zoom("egg", Smooth((0, 0), (0.25f, 1.2f), (0.4f, 0.95f), (0.5f, 1), (1, 1))),
                Spin("egg", Smooth((0, 0), (0.5f, 0), (0.62f, 9), (0.75f, -8), (0.88f, 4), (1, 0))),
                Show("top", 0), Show("bottom", 0), Show("egg", 1)),
            Clip.Once("egg_break", 0.6f,
                Frames("egg/sprite", (0, $"egg/{kind}_cracked")),
                Show("egg", Steps(1, 0, 0)), Show("top", Steps(0, 1, 1)), Show("bottom", Steps(0, 1, 1)),
                MoveY("top", Smooth(0.14f, 0.14f, 0.3f, 0.36f)), Spin("top", Smooth(0, 0, -20, -35)),
                Fade("top", Smooth(1, 1, 1, 0)), Fade("bottom", Smooth(1, 1, 1, 0)))),
        Child("shadow", Picture("egg/shadow", 1)),
        Child("egg", Child("sprite", At(0, 0.11f), Picture($"egg/{kind}", 2))),
        Child("top", At(0, 0.14f), Picture($"egg/{kind}_top", 3)),
        Child("bottom", At(0, 0.07f), Picture($"egg/{kind}_bottom", 2)),
    ];
}
