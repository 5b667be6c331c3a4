/*
 * Draws a long counter and a hanging sign, and registers both by name in Define, which hands over
 * the drawing methods as callbacks. Painting runs back to front: the legs go first so that the top
 * hides their upper ends, and the cloth then covers the top's lower edge.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The store's tables, with the origin in the middle of the top that the baskets stand on, and its sold-out sign.</summary>
internal sealed class StoreTables : PictureSet
{
    private const int HalfWidth = 380;

    protected override void Define()
    {
        Add("store/table", Table);
        Add("store/soldout", Soldout);
    }

    private static void Table()
    {
        foreach (int x in (ReadOnlySpan<int>)[-HalfWidth + 18, HalfWidth - 40])
            Form(SoftBox(x, 20, 22, 58, 5), Bark, 3);
        Form(SoftBox(-HalfWidth, -6, HalfWidth * 2, 30, 9), Wood, 4, $"M{-HalfWidth + 16},-1 H-200", () =>
        {
            for (int x = -HalfWidth + 90; x < HalfWidth; x += 150)
                Line($"M{x},4 q22,-3 44,0", 2.2f, Wood.Shade);
        });

        // A cloth along the front, scalloped at its hem.
        var hem = new System.Text.StringBuilder($"M{-HalfWidth + 10},22 H{HalfWidth - 10} V34");
        // The pen stands at x = 370 after V34, so the scallops run right to left and each starts
        // where the last one ended: the first goes from 370 to 330 with its control point at 350.
        for (int x = HalfWidth - 10; x > -HalfWidth + 10; x -= 40)
            hem.Append(System.Globalization.CultureInfo.InvariantCulture, $" Q{x - 20},52 {x - 40},34");
        Form(hem.Append(" Z").ToString(), Red, 3);
        // Starting at -350 puts the dots on the joints between scallops, not at their centres.
        for (int x = -HalfWidth + 30; x < HalfWidth - 10; x += 40)
            Fill(Circle(x, 32, 3.5f), Cream);
    }

    private static void Soldout()
    {
        Line("M-46,-44 L0,-70 L46,-44", 3);
        Fill(Circle(0, -70, 5), Stone);
        Line(Circle(0, -70, 5), 2.4f);
        Form(SoftBox(-118, -44, 236, 88, 16), Cream, 4, "M-104,-30 H-60");
        Shape word = Lettering("SOLD OUT", -2, -3, 27);
        Fill(word, Red);
        Line(word, 1.6f, Red.Shade);
    }
}
