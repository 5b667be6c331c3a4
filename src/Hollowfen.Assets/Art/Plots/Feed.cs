/*
 * Draws the two feeds and a crumb of each, where suffix 0 is the farm and 1 the resort. Hay and
 * Kelp are internal because the plot balloons draw the same pictures.
 */
namespace Hollowfen.Assets.Art;

/// <summary>What the animals eat: a sheaf of grass on the farm, kelp at the resort.</summary>
internal sealed class Feed : PictureSet
{
    internal static void Hay()
    {
        Shape blade = "M-3,19 C-6,4 -6,-10 0,-21 C6,-10 6,4 3,19 Z";
        // The outer blades come first, so the upright one ends on top. They turn about (0, 7),
        // where the straw band drawn last ties them.
        foreach (int lean in (int[])[-40, 40, -20, 20, 0])
            Form(blade.Turned(lean, 0, 7), Math.Abs(lean) == 20 ? Leaf : Grass, 2, line: 2);
        Form(SoftBox(-8, 3, 16, 7, 3), Straw, 1.5f, line: 2);
    }

    internal static void Kelp()
    {
        // An open centre line: Thick gives it width, and the middle frond reuses it as its inner
        // mark.
        Shape frond = "M0,16 C-6,9 5,4 0,-3 C-5,-9 -1,-13 2,-17";
        Form(frond.Thick(8).Turned(-34, 0, 16), Leaf, 2, line: 2);
        Form(frond.Thick(8).Turned(32, 0, 16), Leaf, 2, line: 2);
        Form(frond.Thick(9), Teal, 2, frond, line: 2);
    }

    protected override void Define()
    {
        Add("plot/feed_0", Hay);
        Add("plot/feed_1", Kelp);
        Add("plot/crumb_0", () => Flat("M0,7 C-5,2 -4,-4 0,-8 C4,-4 5,2 0,7 Z", Grass, 1.6f));
        Add("plot/crumb_1", () => Flat("M0,7 C-6,3 0,-1 -3,-4 Q-2,-7 2,-8 C6,-3 1,0 4,3 Z", Teal, 1.6f));
    }
}
