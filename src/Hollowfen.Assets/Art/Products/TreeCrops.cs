/*
 * Draws five small product pictures round their own origins and registers them by name in Define.
 * The methods build a picture from the back forward, so later calls cover earlier ones. Details
 * that belong within an outline are drawn in the callback given to Form, while a Group held by
 * using moves or turns what follows it until the method ends.
 */
namespace Hollowfen.Assets.Art;

/// <summary>What the trees give: honey on the farm, fruit at the resort.</summary>
internal sealed class TreeCrops : PictureSet
{
    protected override void Define()
    {
        Add("product/honey_1", HoneyJar);
        Add("product/honey_2", Honeycomb);
        Add("product/fruit_1", Coconut);
        Add("product/fruit_2", Bananas);
        Add("product/fruit_3", Mango);
    }

    private static void HoneyJar()
    {
        Form(Symmetric("M0,-18 H15 C16,-12 23,-8 23,7 C23,23 14,27 0,27"), Gold, 6, "M-17,8 Q-18,0 -14,-4", () =>
        {
            Flat("M0,0 L9,5 V14 L0,19 L-9,14 V5Z", Cream, 1.8f);
            Fill("M0,4 C7,12 3,15 0,15 C-3,15 -7,12 0,4Z", Gold.Shade);
        });
        Form(Symmetric("M0,-28 Q8,-28 16,-26 L17,-19 L23,-10 Q16,-6 11,-11 Q6,-4 0,-10"), Red, 2,
            inside: () => Dots(Cream, 1.7f, -9, -23, 1, -24, 10, -23, -15, -13, -5, -12, 6, -12, 15, -13));
        Rope("M-17,-19 Q0,-16 17,-19", Straw, 1.8f, 1.5f);
    }

    private static void Honeycomb()
    {
        Shape cell = "M0,-10 L8.7,-5 V5 L0,10 L-8.7,5 V-5Z";
        // A cell is 17.4 wide but its six neighbours sit 17 from the centre, so they overlap
        // slightly and Union below joins them into one comb without gaps.
        Vector2[] cells = [Vector2.Zero, .. Enumerable.Range(0, 6).Select(i => Polar(17, 60 * i))];
        using Group tilt = At(0, -2).Turn(-8);
        Form(cells.Select(at => cell.Moved(at.X, at.Y)).Aggregate((comb, next) => comb.Union(next)), Gold, 2);
        // Scaling comes before moving, so the cell shrinks about its own centre and leaves a rim
        // of wax. Scaling afterwards would pull the centres together as well.
        foreach (Vector2 at in cells)
            Form(cell.Scaled(0.64f).Moved(at.X, at.Y), new Ramp(Ginger.Light, Ginger.Shade, White), -2.5f, line: 0);
        Form("M6,12 C9,18 14,21 14,26 C14,33 3,33 3,26 C3,21 6,18 6,12Z", Ginger, 2, "M6.5,25 v1", line: 2.2f);
    }

    private static void Coconut()
    {
        Form(Blob(-5, -4, 22, 22, 2, 0.04f), Bark, 4, "M-21,-7 Q-20,-14 -15,-18", () => Dots(Ink, 2.4f, -8, -15, 1, -16, -3, -9));
        using Group half = At(9, 9).Turn(-16);
        Form("M-19,0 C-19,24 19,24 19,0Z", Bark, 3, inside: () => Line("M-9,10 l1,4 M0,12 v4 M9,10 l-1,4", 1.6f, Bark.Shade));
        Flat(Ellipse(0, 0, 19, 9), White, MainLine);
        Fill(Ellipse(0, 0, 12.5f, 4.6f), Cream.Shade);
    }

    private static void Bananas()
    {
        Shape banana = "M10,-20 C8,-4 -8,6 -27,3 Q-30,6 -26,9 C-4,23 22,6 17,-19Z";
        using Group bunch = At(-2, -5).Scale(0.92f);
        // The fruits turn about (13, -20), near their shared stalk, and the dots are drawn under
        // the same turn so that they stay on the tip. The green cap drawn last covers the pivot.
        foreach (int turn in new[] { 14, -12, -38 })
            Form(banana.Turned(turn, 13, -20), Gold, 3, inside: () => Turn(turn, 13, -20).Draw(() => Dots(Bark, 4, -28, 6)));
        Flat(SoftBox(8, -27, 11, 10, 3), Leaf);
    }

    private static void Mango()
    {
        Rope("M5,-18 L7,-26", Bark, 2, 2);
        Shape fruit = "M4,-20 C28,-20 29,10 10,21 C0,27 -16,29 -22,22 C-26,16 -18,10 -17,0 C-16,-12 -8,-20 4,-20Z";
        Form(fruit, Ginger, 4, "M-10,-2 Q-9,-9 -4,-12", () =>
        {
            Fill(Blob(15, -13, 18, 17), Red.Alpha(0.85f));
            Fill(Blob(-17, 19, 15, 11), Gold.Alpha(0.9f));
        });
        Form("M5,-22 C-3,-31 -17,-28 -24,-18 C-14,-13 -2,-15 5,-22Z", Leaf, 3, line: 2.6f);
    }
}
