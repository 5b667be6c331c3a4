/*
 * Registers the prompt templates, most of which are built on Frame: a tappable body named "bg"
 * that holds the contents and the two buttons. Plain adds the pop-in clip to a Frame, and
 * VideoOffer adds a clip whose moments stand for the kinds of offer. Clips reach their nodes by
 * paths such as "bg/offer", so renaming a child means changing the clips too. Everything is
 * layered relative to Order: the panel on it, contents one above, buttons two above.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The prompts: something to look at above, OK on the left and cancel on the right below.</summary>
internal sealed class PromptTemplates : IContentModule
{
    private const int Order = Orders.Prompts;
    private const float Wide = 0.96f;
    private const float Low = 0.68f;
    private const float Tall = 1;

    public void Register(Library library)
    {
        library.Template("Prefab/buy_prompt", () => Plain(Low, Panel(Low), Amount("ui/coin", 0.13f)));
        // The sprite at the left has no picture until one is set; the arrow and the bin are fixed.
        library.Template("Prefab/trash_prompt", () => Plain(Low, Panel(Low),
            Child("sprite", At(-0.23f, 0.13f), Picture(null, Order + 1)),
            Child("arrow", At(0.02f, 0.13f), Scale(0.7f), Picture("ui/arrow_right", Order + 1)),
            Child("bin", At(0.23f, 0.13f), Picture("ui/trash", Order + 1))));
        // The tall prompt brings its own background picture in place of Panel, and its amount sits
        // lower to leave room for the animal.
        library.Template("Prefab/present_prompt", () => Plain(Tall, Picture("prompt/present_0", Order),
            Amount("ui/coin", -0.03f),
            Child("animal", At(0, 0.16f), Animated(), Child("sprite", Picture(null, Order + 1)))));
        // This one has no Frame, buttons or Prompt of its own. Its heights are measured against a
        // Low panel, whose top edge is at 0.34: the enemy is centred on that edge and drawn behind
        // the panel, the lock in front of it.
        library.Template("Prefab/buy_prompt_add_frame", () =>
        [
            Child("enemy", At(-0.18f, Low / 2), Picture(null, Order - 1),
                Animated(Clip.Loop("op_enemy_1", 0.9f, Frames("", "prompt/squatter_0", "prompt/squatter_1")))),
            Child("lock", At(0.2f, (Low / 2) + 0.02f), Turn(-10), Picture("ui/lock", Order + 1)),
        ]);
        // Coins and experience share "area", which holds the icon with its text, so one track
        // hides both. The offer picture is blank for those two states and takes over from the
        // third.
        library.Template("Prefab/present_video_prompt", VideoOffer);
    }

    /// <summary>
    /// The contents become part of "bg", so the pop-in scales panel, contents and buttons as one.
    /// </summary>
    private static Trait[] Plain(float height, params Trait[] contents) =>
        [Frame(height, "ui/button_ok", contents), Clips(PopIn("bg")), Autoplay()];

    /// <summary>The state is a strip of five pictures, one at each quarter: coins, experience, a sale, a building, dice.</summary>
    private static Trait[] VideoOffer() =>
    [
        Frame(Low, "ui/button_video", Panel(Low),
            Child("area", Amount("ui/exp", 0.13f)),
            Child("offer", At(0, 0.13f), Picture(null, Order + 1)),
            Child("present", At(0, (Low / 2) + 0.02f), Picture("ui/present", Order + 1))),
        Animated(Clip.Once("present_video", 1,
            Show("bg/area", Steps(1, 1, 0, 0, 0)),
            Frames("bg/offer", null, null, "prompt/offer_store", "prompt/offer_construct", "prompt/offer_dice"))),
    ];

    /// <summary>The body takes the taps that miss the buttons, so none falls through to the farm.</summary>
    private static Trait Frame(float height, string okPicture, params Trait[] contents)
    {
        // Keeps the buttons 0.19 above the bottom edge whatever the height: -0.15 for a Low
        // prompt, -0.31 for a Tall one.
        var row = 0.19f - (height / 2);
        return All(
            Depth(-8),
            With<Prompt>(),
            Child("bg", HitBox(Wide, height), With<TouchEvent>(), All(contents),
                Child("icon_ok", At(-0.19f, row, -0.1f), Scale(1.15f), PressButton(okPicture, 0.28f, 0.21f, Order + 2)),
                Child("icon_cancel", At(0.19f, row, -0.1f), Scale(1.15f), PressButton("ui/button_cancel", 0.28f, 0.21f, Order + 2))));
    }

    private static Trait Panel(float height) => Sliced("ui/panel", Wide, height, Order);

    /// <summary>An icon and a one-digit amount, centred together.</summary>
    private static Trait Amount(string icon, float y) => Child(
        "sprite", At(-0.05f, y), Picture(icon, Order + 1),
        Child("text", At(0.1f, 0), Figure(0.085f, Ink, Order + 1, TextAlign.Left)));
}
