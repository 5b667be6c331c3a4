/*
 * Registers the little shapes under "fx/", some in white to take a tint and some, such as the leaf
 * and the drop, in colours of their own. Heart and star come from Icons at a reduced size.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The small pictures that effects throw about. The white ones are tinted by their emitters.</summary>
internal sealed class Particles : PictureSet
{
    /// <summary>
    /// The position in this array is the frame's number, so reordering it changes which shape a
    /// number means.
    /// </summary>
    private static readonly Shape[] Confetti =
        [Box(-5, -9, 10, 18, 2), ((Shape)"M-3,-12 C8,-6 -8,4 3,12").Thick(6), "M0,-8 L8,6 L-8,6Z", Circle(0, 0, 6)];

    protected override void Define()
    {
        Add("fx/smoke", () => Form(Puff(0, 0, 24, 20, 7, 3), new Ramp(White, Stone.Light, White), 6, line: 0));
        Add("fx/sparkle", () => Fill("M0,-20 Q3,-3 18,0 Q3,3 0,20 Q-3,3 -18,0 Q-3,-3 0,-20Z", White));
        Add("fx/glow", () => Glow(Circle(0, 0, 26), White, 9));
        Add("fx/ring", () => Line(Circle(0, 0, 44), 5, White));
        // The count follows the array, so a shape added there gets its frame without a change
        // here.
        AddFrames("fx/confetti", Confetti.Length, kind => Fill(Confetti[kind], White));
        Add("fx/leaf", () => Form("M-11,7 C-11,-6 0,-11 12,-8 C11,4 2,11 -11,7Z", Leaf, 3, line: 2,
            inside: () => Line("M-11,7 L4,-3", 1.4f, Pine.Shade)));
        Add("fx/drop", () => Form(Symmetric("M0,-13 C3,-6 8,-2 8,4 C8,9 4,12 0,12"), Water, 3, "M-4,4 L-3,0", line: 2));
        Add("fx/bubble", Bubble);
        Add("fx/heart", () => Icons.Heart(size: 0.6f));
        Add("fx/star", () => Icons.Star(Gold, 15));
    }

    private static void Bubble()
    {
        // Mostly transparent, so that what lies behind the bubble shows through.
        Fill(Circle(0, 0, 12), Water.Light.Alpha(0.4f));
        Line(Circle(0, 0, 12), 2, White);
        Line("M-7,-2 Q-6,-6 -2,-7", 2.4f, White);
    }
}
