namespace Hollowfen.Content;

/// <summary>The story's stage: the farmer's stand-in, the spotlight, the skip button, the character select and the thought bubbles.</summary>
internal sealed class StoryTemplates : IContentModule
{
    /// <summary>Over everything of the farm, its counters and its pop-ups.</summary>
    public const int Spotlight = Orders.Flights + 100;

    private const int Select = 30000;

    // The choice of farmer is drawn larger than the farm, so that the two figures can be told apart at a glance; the panel, the
    // figures and the frame all grow together, and their places within the panel stay as they are.
    private const float SelectScale = 1.6f;
    private const int Bubble = 500;
    private static readonly Color Dark = Color.FromHex(0x2A1810);

    public void Register(Library library)
    {
        library.Template("Prefab/event_human", () =>
            [At(0, -0.3f), HumanFigure.Rig(), HitBox(0.2f, 0.34f, y: 0.16f), With<TouchEvent>()]);
        library.Template("Prefab/HollowedCamera", () =>
        [
            OnLayer("Event"),
            Child("Object"),
            With<Spotlight>(spot =>
            {
                spot.hole = spot.Node.Child("Object");
                spot.ring = Resources.Sprite("story/spot_ring")!;
                spot.fill = Resources.Sprite("ui/dim")!;
                spot.radius = 0.25f;
                spot.Order = Spotlight;
                spot.Color = Dark;
            }),
        ]);
        library.Template("Prefab/skip", () =>
            [At(1.1f, -2.08f, -30), OnLayer("Event"), Picture("story/skip", Spotlight + 10), Area(0.24f, 0.24f), With<TouchEventRect>()]);
        library.Template("Prefab/op_select_prompt", SelectPrompt);
        library.Template("Prefab/feel_clock", () => Thought(Icon("ui/clock")));
        library.Template("Prefab/feel_present", () => Thought(Icon("ui/present")));
        library.Template("Prefab/feel_coin", () =>
        [
            At(-0.16f, 0.32f), Clips(Appear), Autoplay(),
            Child("bg", Scale(1.3f), Picture("ui/balloon", Orders.KeepOut),
                Child("coin", At(-0.045f, 0.1f), Scale(0.45f), Picture("ui/coin", Orders.KeepOut + 1)),
                Child("exp", At(0.045f, 0.1f), Scale(0.4f), Picture("ui/exp", Orders.KeepOut + 1))),
        ]);
    }

    /// <summary>Opens forwards and closes backwards.</summary>
    public static Clip Appear => Clip.Once("op_appear", 0.3f, Zoom("", Smooth((0, 0), (0.7f, 1.1f), (1, 1))));

    private static Trait Icon(string picture) => Child("icon", At(0, 0.105f), Scale(0.6f), Picture(picture, Bubble + 1));

    private static Trait[] Thought(Trait icon) =>
    [
        At(0.17f, 0.3f), Clips(Appear), Child("bg", Picture("ui/balloon", Bubble)), icon,
    ];

    /// <summary>Two farmers side by side on a panel, and the button that takes the choice.</summary>
    private static Trait[] SelectPrompt() =>
    [
        Depth(-20), OnLayer("Select"), Scale(SelectScale),
        Child("bg_white", Scale(60), Picture("ui/dim", Select - 10, Color.White.WithAlpha(0.45f))),
        // The farmers stand high in the panel, so its frame reaches further above them than below the button.
        Child("bg", At(0, 0.1f), HitBox(1.05f, 0.9f, y: 0.04f),
            Child("frame", At(0, 0.04f), Sliced("ui/panel", 1.05f, 0.9f, Select)),
            Child("stand_1", At(-0.244f, 0.2f), Picture("story/select_stand", Select + 1)),
            Child("stand_2", At(0.235f, 0.2f), Picture("story/select_stand", Select + 1)),
            Child("icon_ok", At(0, -0.25f, -5), Widgets.PressButton("ui/button_ok", 0.22f, 0.18f, Select + 30))),
        Child("front_white", Depth(-30), Scale(60), Picture("ui/dim", Orders.Flights + 200, Color.White.WithAlpha(0))),
    ];
}
