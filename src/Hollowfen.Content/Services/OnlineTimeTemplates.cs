/*
 * Builds the play-time reward as two separate traits: Icon, which hangs under the scene's "UI",
 * and Ladder, whose panel starts hidden. They meet only through CountDownRewardTime.instance,
 * which the icon opens when it is released. Step lays out one row, and Wire then hands the rows'
 * renderers and labels to the component. Wire finds them by path, so a node renamed in Ladder or
 * Step must be renamed there too.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The play-time reward: its icon under the coin counter, and the ladder of seven steps that the icon opens.</summary>
internal static class OnlineTimeTemplates
{
    private const int Order = Orders.Prompts + 200;
    private const float Width = 1.75f;
    private const float Height = 2.75f;
    private const float RowWidth = 1.45f;
    private const float RowHeight = 0.27f;
    /// <summary>
    /// Row i sits at FirstRow - i * RowStep, so with seven steps the rows run from 0.82 down to
    /// -1.04. The last row's lower edge is then at -1.175, inside the panel's own edge at -1.375;
    /// another step would need a smaller RowStep or a taller panel.
    /// </summary>
    private const float FirstRow = 0.82f;
    private const float RowStep = 0.31f;

    /// <summary>The icon, as a child of the scene's "UI".</summary>
    public static Trait Icon => Child("online_time",
        Setup(icon => Scene.Find("Main Camera").Get<FixUI>().FixPosList.Add(new(icon, 1, 1))),
        Child("icon", At(-0.2f, -0.5f),
            ShareTemplates.HudIcon("ui/present"),
            Child("clock", At(0.075f, -0.07f), Scale(0.45f), Picture("ui/clock", Orders.Counters + 2)),
            Setup(node =>
            {
                // The TouchEvent and the "press" clip both come from HudIcon, which is applied to
                // this same node.
                var touch = node.Get<TouchEvent>();
                touch.ClickDown.Add(() => node.Get<ClipPlayer>().Play("press"));
                // Without a ladder in the scene the release does nothing.
                touch.ClickUp.Add(() => CountDownRewardTime.instance?.Open());
            })));

    /// <summary>The ladder's own object, with its panel hidden under it.</summary>
    public static Trait Ladder => Child("CountDownRewardTime", With<CountDownRewardTime>(Wire),
        Child("panel", Hidden(), Depth(-12),
            Child("black_bg", Depth(1), Scale(50), Picture("ui/dim", Order, Color.Black.WithAlpha(0.3f)), HitBox(0.16f, 0.16f),
                With<TouchEvent>()),
            Child("bg", Sliced("ui/panel", Width, Height, Order + 1), HitBox(Width, Height), With<TouchEvent>(),
                Child("title", At(0, (Height / 2) - 0.2f), Text("Play-time rewards", 0.08f, Ink, Order + 2, maxWidth: Width - 0.5f)),
                Child("close", At((Width / 2) - 0.1f, (Height / 2) - 0.1f, -1), PressButton("ui/button_close", 0.22f, 0.22f, Order + 4)),
                Repeat(CountDownRewardTime.STEP_MAX, Step))));

    /// <summary>
    /// The touch area belongs to the coin but covers the whole row: the coin stands at x -0.55 and
    /// its hit box is shifted by 0.55, which centres it on the row again. Move one and the other
    /// must follow. The two texts start empty.
    /// </summary>
    private static Trait Step(int i) => Child($"step_{i}", At(0, FirstRow - (i * RowStep)),
        Sliced("ui/inset", RowWidth, RowHeight, Order + 2),
        Child("coin", At(-0.55f, 0, -1), HitBox(RowWidth, RowHeight, x: 0.55f), With<TouchEvent>(),
            Child("image", Scale(0.85f), Picture("ui/coin", Order + 3))),
        Child("amount", At(-0.4f, 0), Text("", 0.075f, Ink, Order + 3, TextAlign.Left)),
        Child("time", At(0.38f, 0), Text("", 0.075f, Color.FromHex(0x378E8C), Order + 3, maxWidth: 0.6f)));

    /// <summary>
    /// Looks up children that Ladder declares after the component, so it depends on running once
    /// those children exist.
    /// </summary>
    private static void Wire(CountDownRewardTime ladder)
    {
        var panel = ladder.Node.Child("panel");
        ladder.go_panel = panel;
        // The three lists are filled in step, so one index means the same row in each of them.
        for (var i = 0; i < CountDownRewardTime.STEP_MAX; i++)
        {
            var step = panel.Child($"bg/step_{i}");
            ladder.coinReward.Add(step.Get<SpriteRenderer>("coin/image"));
            ladder.coinRewardText.Add(step.Get<Label>("amount"));
            ladder.timeRewardText.Add(step.Get<Label>("time"));
        }

        foreach (var path in (string[])["black_bg", "bg/close"])
        {
            // The variable is new in each pass. The dim behind the panel and the close button get
            // the same pair of handlers: the sound on press, Close on release.
            var touch = panel.Get<TouchEvent>(path);
            touch.ClickDown.Add(() => Manager.sound.PlaySe(Sound.eSe.CANCEL));
            touch.ClickUp.Add(ladder.Close);
        }
    }
}
