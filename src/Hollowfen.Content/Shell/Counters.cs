/*
 * Builds the level counter and the coin counter and hands both to the camera's FixUI, which keeps
 * them at the top corners. Both lists the two children before Pin, since Pin finds them by name
 * under "UI". Pin also needs the "Main Camera" node with its FixUI to be there already, and the
 * game scene declares that node first.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The level and coin counters. Each hangs from its top corner of the screen.</summary>
internal static class Counters
{
    private const int Order = Orders.Counters;
    private const float Row = -0.2f;

    // The gauge starts under the star, so that it shows nothing when it is empty.
    private const float GaugeLeft = 0.19f;
    /// <summary>
    /// The fill's width and centre move together so that its left end stays put: empty it is 0.1
    /// wide around 0.05, full it is 0.6 wide around 0.3, and both begin at 0. These are sizes
    /// before GaugeScale, which the frame and the fill share.
    /// </summary>
    private const float EmptyWidth = 0.1f;
    private const float FullWidth = 0.6f;
    private const float GaugeScale = 1.4f;

    /// <summary>The children of the scene's "UI" node.</summary>
    public static Trait Both => All(Level(), Coins(), Setup(Pin));

    /// <summary>
    /// The pair after each node is its corner: 0, 1 for the top left and 1, 1 for the top right.
    /// </summary>
    private static void Pin(Node ui)
    {
        var layout = Scene.Find("Main Camera").Get<FixUI>();
        var (level, coins) = (ui.Child("LevelManager"), ui.Child("CoinManager"));
        layout.FixPosList.AddRange([new(level, 0, 1), new(coins, 1, 1)]);
        layout.FixScaleList.Add(new(new Vector2(9, 16), [level, coins]));
    }

    /// <summary>
    /// Offsets are positive because the counter reaches right from the left corner. The orders put
    /// the star above the gauge and the experience figure, and the level's figure above the star.
    /// </summary>
    private static Trait Level() => Child(
        "LevelManager",
        With<LevelManager>(counter =>
        {
            counter.value_text = counter.Node.Get<Label>("exp_text");
            counter.level_text = counter.Node.Get<Label>("level_text");
        }),
        Clips(Clip.Once(LevelManager.GaugeClip, 1,
            Width("gauge/fill", Linear(EmptyWidth, FullWidth)),
            MoveX("gauge/fill", Linear(EmptyWidth / 2, FullWidth / 2)))),
        Child("gauge", At(GaugeLeft, Row), Scale(GaugeScale),
            Child("frame", At(FullWidth / 2, 0), Sliced("ui/bar_frame", FullWidth + 0.035f, 0.11f, Order)),
            Child("fill", Sliced("ui/bar_fill_blue", EmptyWidth, 0.075f, Order + 1))),
        Child("exp_text", At(0.69f, Row), EdgedFigure(0.07f, Order + 2, maxWidth: 0.6f)),
        Child("image", At(0.21f, Row), Picture("ui/exp_large", Order + 3)),
        Child("level_text", At(0.21f, Row - 0.005f), EdgedFigure(0.095f, Order + 4, maxWidth: 0.17f)));

    /// <summary>
    /// Offsets are negative because this counter reaches left from the right corner.
    /// </summary>
    private static Trait Coins() => Child(
        "CoinManager",
        With<CoinManager>(counter => counter.value_text = counter.Node.Get<Label>("text")),
        Child("bg", At(-0.42f, Row), Sliced("ui/pill", 0.7f, 0.16f, Order)),
        Child("text", At(-0.37f, Row), Figure(0.085f, Ink, Order + 1, maxWidth: 0.48f)),
        Child("coin", At(-0.75f, Row), Picture("ui/coin_large", Order + 2)));
}
