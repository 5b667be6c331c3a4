/*
 * Registers eight pictures, four levels for each of two farms, and draws them through Store. Store
 * takes the half-width, wall height and roof height from the level and derives many positions from
 * these; y grows downward, so what stands above the door's foot is negative. It paints back to
 * front, from flags, wall and roof to door, awning and sign, with Wares last in front. The resort
 * flag picks materials, colours and the drawing on the sign.
 */
using static Hollowfen.Assets.Art.Scenery.Architecture;

namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The store of each farm at its four levels, from a kiosk to two storeys. The origin is the foot of the door.</summary>
internal sealed class Stores : PictureSet
{
    protected override void Define()
    {
        foreach (int level in Enumerable.Range(1, 4))
        {
            // The loop gives a fresh level on each round, so each lambda keeps its own number.
            Add($"store/farm_0/building_{level}", () => Store(level, resort: false));
            Add($"store/farm_1/building_{level}", () => Store(level, resort: true));
        }
    }

    private static void Store(int level, bool resort)
    {
        float half = level switch { 1 => 76, 2 => 94, 3 => 108, _ => 114 };
        float height = level switch { 1 => 94, 2 => 106, 3 => 124, _ => 176 };
        float roof = level switch { 1 => 62, 2 => 80, 3 => 92, _ => 76 };
        Ramp cloth = resort ? Teal : Red;
        GroundShadow(half);
        if (level == 4)
        {
            Props.Pennant(-84, 10 - height - roof, 34, Gold);
            Props.Pennant(70, 10 - height - roof, 34, Gold);
        }
        Wall(half, height, resort && level > 2 ? Cream : resort ? Straw : Wood, upright: resort, footing: level > 2 ? 16 : 0);
        if (level <= (resort ? 2 : 1))
            Thatch(half + 20, 8 - height, roof, resort ? Leaf.Mix(Straw, 0.3f) : Straw);
        else
            TiledRoof(half + 18, 8 - height, roof, resort ? Ginger : Teal);
        // These sums keep a display from 35 beside the door's middle to 9 inside the wall's end: a
        // half of 76 gives a centre 51 out and 16 either way, so 35 to 67.
        Display(-(half + 26) / 2, (half - 44) / 2, [Gold, Cream, Red]);
        Display((half + 26) / 2, (half - 44) / 2, resort ? [Slate, Pink, Slate] : [Pink, Cream, Plum]);
        Door(resort ? Seaside.Coral : Denim);
        if (level == 4)
        {
            foreach (float x in new[] { -70f, 0, 70 })
                Window(x, -122, cloth);
        }
        if (level > 1)
            Awning(half + 12, -82, level == 2 ? 20 : 32, cloth);
        Sign(4 - height - roof / 2, resort ? Catch : Basket, level == 1 ? 0.8f : 1);
        if (level == 4)
            Props.Award(0, 6 - height - roof, 15);
        Wares(level, resort);
    }

    private static void Wares(int level, bool resort)
    {
        Props.Crate(-54, 6, resort ? Gold : Red);
        if (level > 1)
            Props.Crate(54, 6, resort ? Bark : Leaf);
        if (level > 2)
        {
            Props.Crate(-95, 6, Ginger);
            Props.Barrel(96, 6);
        }
    }

    private static void Display(float x, float half, Ramp[] goods)
    {
        using Group display = At(x, -38);
        Flat(Box(-half, -32, 2 * half, 32, 3), Bark.Shade);
        // Truncation limits the goods to what fits: a half of 16 gives two, 25 gives three, and
        // below 8 none.
        int count = Math.Min(goods.Length, (int)(half / 8));
        for (int i = 0; i < count; i++)
        {
            // The 2f keeps an even count centred: two goods stand at -8.5 and 8.5, three at -17, 0
            // and 17.
            float at = (i - (count - 1) / 2f) * 17;
            Form(SoftBox(at - 6, -17, 12, 16, 4), goods[i], 2, line: 1.6f);
            Flat(Box(at - 4, -21, 8, 5, 1.5f), i == 1 ? Denim : Cream, 1.4f);
        }
        Flat(Box(-half - 3, -2, 2 * half + 6, 6, 3), Wood.Light, 2);
    }

    private static void Basket()
    {
        Flat("M-14,2 L-16,-10 l3,-7 l6,0 l3,7 L-3,2Z", White, 1.8f);
        Form(Circle(8, -5, 8), Red, 2, line: 1.8f);
        Flat("M8,-12 q2,-6 8,-4 q-2,5 -8,4Z", Leaf, 1.4f);
        // The basket comes last, so its front hides the lower parts of what is in it.
        Form("M-22,-1 H22 L17,15 H-17Z", Wood, 2, inside: () => Line("M-22,7 h44 M-9,0 v16 M0,0 v16 M9,0 v16", 1.4f, Wood.Shade), line: 2);
    }

    private static void Catch()
    {
        Form("M-25,0 C-14,-17 6,-15 14,-3 L25,-11 Q21,0 25,11 L14,3 C6,15 -14,17 -25,0Z", Denim, 3, "M-6,-7 Q0,-8 5,-5", line: 2);
        Eye(-14, -2, 0.6f);
    }
}
