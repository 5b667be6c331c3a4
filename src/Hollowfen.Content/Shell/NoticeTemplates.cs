namespace Hollowfen.Content;

/// <summary>The pointing hand, the question mark, the selection frame and the prize of the board's farm square.</summary>
internal sealed class NoticeTemplates : IContentModule
{
    private const int Order = Orders.Prompts;

    /// <summary>
    /// How far below the pointer's place the fingertip rests. The tutorial puts the pointer 0.15 to 0.4 above what it shows, and
    /// swipes the grass along the pointer's place; resting this low the fingertip still swipes each row of grass.
    /// </summary>
    public const float FingerRest = -0.12f;

    /// <summary>The lowest the fingertip pokes in its tap hint: down onto the target, however small it is.</summary>
    public const float FingerReach = -0.27f;

    public void Register(Library library)
    {
        library.Template("Prefab/notice", () =>
        [
            Child("sprite", At(0, FingerRest), Picture("ui/hand", Orders.LevelUp - 1)),
            Clips(Clip.Loop("notice", 1, MoveY("sprite", Smooth((0, FingerRest), (0.35f, FingerReach), (0.65f, FingerReach), (1, FingerRest))))),
            Autoplay(),
        ]);
        library.Template("Prefab/question", () =>
        [
            Child("sprite", Picture("ui/question", Order)), Clips(Widgets.PopIn("sprite")), Autoplay(), OnLayer("Event"),
        ]);
        library.Template("Prefab/selector", () =>
            [Corner("top_L", 0), Corner("top_R", -90), Corner("bottom_L", 90), Corner("bottom_R", 180)]);
        library.Template("Prefab/sugoroku_farm_prompt", () =>
        [
            Depth(-8), Clips(Widgets.PopIn("bg")), Autoplay(),
            Child("bg", Sliced("ui/panel", 1.05f, 0.56f, Order),
                Child("character", At(-0.29f, -0.16f), HumanFigure.Rig(), Setup(node => Utils.SetOrderInLayer(node, Order + 2))),
                Prize("coin", "ui/coin", 0.09f),
                Prize("exp", "ui/exp", -0.09f)),
        ]);
    }

    /// <summary>Makes a node a row that can be dragged, within a rectangle centred on (x, 0).</summary>
    public static Trait Scroller(float width, float height, float x = 0) => All(
        Area(width, height, x),
        With<TouchEventRect>(),
        With<ContentsScroller>(scroller =>
        {
            var touch = scroller.Node.Get<TouchEventRect>();
            touch.ClickDown.Add(scroller.SetContentsPosition);
            touch.ClickMove.Add(scroller.MoveContentsPosition);
            touch.ClickUp.Add(scroller.EndContentsScroll);
        }));

    private static Trait Corner(string name, float degrees) => Child(name, Turn(degrees), Picture("ui/selector_corner"));

    private static Trait Prize(string name, string icon, float y) => Child(name, At(0.09f, y),
        Child("sprite", Scale(0.85f), Picture(icon, Order + 1)),
        Child("text", At(0.09f, 0), Widgets.Figure(0.075f, Widgets.Ink, Order + 1, TextAlign.Left)));
}
