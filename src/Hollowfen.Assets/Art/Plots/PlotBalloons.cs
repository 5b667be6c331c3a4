/*
 * Draws the speech balloons for shop, hints, hunger and a full store. Define pairs each name with
 * a method that first calls Balloon for the body and tail, then places the contents over it; the
 * feed pictures come in as actions from Feed.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The balloons over plots and animals, and what they hold. A balloon's origin lies just under the tip of its tail.</summary>
internal sealed class PlotBalloons : PictureSet
{
    protected override void Define()
    {
        Add("plot/shop_balloon", () => Balloon(-38, -94, 76, 68, tip: (0, -14)));
        Add("plot/grass_hint_0", () => GrassHint(Feed.Hay));
        Add("plot/grass_hint_1", () => GrassHint(Feed.Kelp));
        Add("plot/hungry_0", () => Hungry(Feed.Hay));
        Add("plot/hungry_1", () => Hungry(Feed.Kelp));
        Add("plot/store_full", StoreFull);
    }

    private static void Balloon(float x, float y, float width, float height, (float X, float Y) tip)
    {
        // Keeps the tail's root clear of the rounded left corner. For Hungry, x is 2 and the tip
        // is at 12, so the root moves to 26 and the tail slants back to the tip; for the shop the
        // tip at 0 already exceeds -14 and is used as it is.
        float root = Math.Max(tip.X, x + 24);
        // Starts the tail 4 above the lower edge so that it overlaps the body, and Union then
        // gives both a single outline.
        float bottom = y + height - 4;
        Shape tail = $"M{root - 10},{bottom} Q{root - 6},{tip.Y - 6} {tip.X},{tip.Y} Q{root + 6},{tip.Y - 6} {root + 10},{bottom} Z";
        Form(SoftBox(x, y, width, height, 20).Union(tail), Cream, 3, $"M{x + 8},{y + 20} Q{x + 9},{y + 9} {x + 20},{y + 7}");
    }

    private static void Hungry(Action feed)
    {
        Balloon(2, -72, 60, 54, tip: (12, -6));
        // The exact centre of the balloon: 2 + 60 / 2 and -72 + 54 / 2.
        At(32, -45).Draw(feed);
    }

    /// <summary>The left half is kept free for the farmer's face.</summary>
    private static void GrassHint(Action growth)
    {
        Balloon(-70, -88, 140, 74, tip: (0, -2));
        At(25, -47).Draw(growth);
        using (At(50, -42).Turn(8))
        {
            Form("M-2,-4 C14,-12 12,-34 -6,-36 C-14,-37 -21,-33 -24,-28 C-12,-32 2,-28 2,-18 C2,-12 -2,-9 -5,-7 Z", Stone, 2, line: 2.4f);
            Rope("M-3,-4 L-1,16", Wood, 5);
        }
    }

    private static void StoreFull()
    {
        Balloon(-46, -88, 92, 74, tip: (0, -2));
        using (At(-7, -44))
        {
            Form("M-21,0 L-21,-17 L-18,-22 L-18,-27 L-10,-27 L-10,-22 L-7,-17 L-7,0 Z", Cream, 2, line: 2.4f);
            Flat(Box(-19, -31, 10, 6, 2), Denim, 2);
            Form("M3,-29 C11,-29 14,-17 12,-10 C10,-2 -5,-2 -6,-11 C-7,-18 -3,-29 3,-29 Z", Skin, 2, line: 2.4f);
            Form(Blob(15, -8, 10, 10, 2, 0.04f), Red, 2, "M10,-11 L12,-14", line: 2.4f);
            Form(Blob(-2, -5, 10, 9, 3, 0.04f), Gold, 2, line: 2.4f);
            // The basket is drawn after the goods to hide their lower ends, and its rim after that
            // to cover the join.
            Form("M-26,0 L26,0 L21,17 Q20,21 15,21 L-15,21 Q-20,21 -21,17 Z", Wood, 3, line: 2.4f,
                inside: () => Line("M-26,11 H26 M-12,2 V22 M0,2 V22 M12,2 V22", 1.8f, Wood.Shade));
            Form(Box(-29, -3, 58, 8, 4), Wood, 2, line: 2.4f);
        }

        // The badge stands outside the using block, so it is placed in the balloon's own
        // coordinates and pokes over the upper right corner.
        Form(Circle(36, -76, 15), Red, 3, line: 2.4f);
        Line("M36,-84 V-75", 5, White);
        Dots(White, 2.7f, 36, -68);
    }
}
