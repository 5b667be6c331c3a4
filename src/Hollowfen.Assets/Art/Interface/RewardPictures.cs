/*
 * Draws sacks, flowers and rays. Sack and Flower each paint one design, and Define varies it by
 * the cloth, cord, emblem or petals it passes in. Both stand on the origin and rise from there.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The sacks that wait on the map, the flowers that a growing farm earns, and the rays behind a new level.</summary>
internal sealed class RewardPictures : PictureSet
{
    protected override void Define()
    {
        Add("bag/coin_large", () => Sack(1.35f, Straw, Red, () => Icons.Coin(radius: 18)));
        Add("bag/coin", () => Sack(1, Straw, Red, () => Icons.Coin(radius: 13)));
        Add("bag/exp", () => Sack(1, Cream, Denim, () => Icons.Experience(radius: 16)));

        Ramp[][] beds = [[Cream, Pink, Gold], [Red, Plum, Ginger]];
        // The first number in a name is the row in beds, and the frame is the petal colour within
        // that row.
        foreach (var (farm, petals) in beds.Index())
            AddFrames($"fx/flower_{farm}", petals.Length, kind => Flower(petals[kind]));

        Add("fx/rays", () => Fill(StarShape(0, 0, 170, 84, 12), Gold.Light.Alpha(0.75f)));
    }

    private static void Sack(float size, Ramp cloth, Ramp cord, Action emblem)
    {
        Shadow(30 * size);
        Form(Symmetric("M0,-66 C5,-72 9,-64 14,-68 C22,-70 16,-56 9,-48 L0,-48").Scaled(size), cloth, 3);
        Shape shine = "M-22,-26 Q-19,-36 -12,-42";
        Shape knot = "M-11,-52 Q0,-47 11,-52 Q19,-51 21,-44";
        Form(Symmetric("M0,-52 L9,-52 C22,-44 31,-30 30,-16 C29,-3 18,0 0,0").Scaled(size), cloth, 6, shine.Scaled(size));
        Rope(knot.Scaled(size), cord, 4);
        // Only the emblem's place follows the size, so the caller enlarges the emblem itself: the
        // large sack passes 18, about 13 times 1.35.
        At(0, -23 * size).Draw(emblem);
    }

    private static void Flower(Ramp petals)
    {
        Line("M0,2 V-16", 3, Leaf.Shade);
        Fill("M0,0 Q-12,0 -13,-9 Q-3,-9 0,0 Q3,-11 13,-10 Q12,-1 0,0Z", Leaf);
        // The blossom reaches down to about y -13 and covers the stem's end at -16.
        Form(Puff(0, -22, 9, 9, 5, bulge: 0.7f), petals, 2, line: 1.6f);
        Dots(Ginger.Light, 3.4f, 0, -22);
    }
}
