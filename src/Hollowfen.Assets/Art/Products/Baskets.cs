/*
 * Draws the store's baskets from one table, giving a name, two ramps, a front and an emblem for
 * each. Define turns a row into three pictures built from the same two local functions, so the
 * whole basket and its halves line up. The front is one of three styles, Wicker, Crate or Tub,
 * which share a width and foot so that any of them fits the common back.
 */
namespace Hollowfen.Assets.Art;

/// <summary>
/// The store's baskets, 110 px wide, with the origin in the middle of the foot. Each comes whole, and as the "_back" and "_front"
/// that the goods stand between.
/// </summary>
internal sealed class Baskets : PictureSet
{
    private static readonly (string Name, Ramp Body, Ramp Lining, Action<Ramp> Front, Action? Emblem)[] Kinds =
    [
        ("milk", Denim, Denim, Crate, () => Flat(Symmetric("M0,-7.5 H2.5 V-4 Q5,-2 5,1 V7 H0"), Water.Light, 1.6f)),
        ("fur", Wood, Pink, Wicker, () => Flat(Puff(0, 0, 6.5f, 5, 7), Pink, 1.6f)),
        ("meat", Bark, Red, Wicker, () => Flat("M2,0 C10,-2 6,-11 -2,-7 Q-7,-4 -4,1 L-8,4 L-5,7 L-1,3Z", Chestnut, 1.6f)),
        ("fish", Slate, Water, Tub, () => Fill("M-9,0 Q-2,-9 5,-1 L9,-5 V5 L5,1 Q-2,9 -9,0Z", Teal.Shade)),
        ("egg", Straw, Cream, Wicker, () => Flat(Symmetric("M0,-7 C3,-7 5.5,-2 5.5,2 Q5,7 0,7"), Skin, 1.6f)),
        ("honey", Gold.Mix(Wood, 0.4f), Wood, Tub, () => Flat("M0,-7 L6,-3.5 V3.5 L0,7 L-6,3.5 V-3.5Z", Gold, 1.6f)),
        ("fruit", Leaf, Leaf, Crate, () => Flat("M5,-7 Q3,2 -8,2 C-2,11 11,4 5,-7Z", Gold, 1.6f)),
        ("empty", Wood, Wood, Wicker, null),
    ];

    protected override void Define()
    {
        foreach ((string name, Ramp body, Ramp lining, Action<Ramp> front, Action? emblem) in Kinds)
        {
            // The lining's ramp is shifted darker, with the shade as its main tone and the plain
            // lining as its light, so the hollow looks deeper than the front.
            void Back() => Form(Symmetric("M0,-60 H34 Q51,-60 51,-32 L44,-16 H0"), body, 2, inside: () =>
                Form(Box(-43, -53, 86, 40, 14), new Ramp(lining.Shade, lining.Shade.Mix(Ink, 0.3f), lining), -6, line: 1.8f));

            void Front()
            {
                // The order matters: front, then cream label, then emblem. The label spans -25 to
                // -3, so the emblem's origin at -14 is its middle. The empty basket has no emblem
                // and gets no label either.
                front(body);
                if (emblem is null)
                    return;
                Flat(Box(-14, -25, 28, 22, 8), Cream, 2);
                At(0, -14).Draw(emblem);
            }

            // Joined delegates run in order, so the back is painted before the front covers it.
            // The cast is needed because two method groups cannot be added.
            Add($"basket/{name}", (Action)Back + Front);
            Add($"basket/{name}_back", Back);
            Add($"basket/{name}_front", Front);
        }
    }

    private static void Wicker(Ramp cane)
    {
        Form(Symmetric("M0,-32 H50 Q49,-12 43,-4 Q40,1 0,1"), cane, inside: () =>
        {
            for (int row = 0; row < 3; row++)
            {
                // Odd rows start 8 further right, half the spacing of 16, which staggers the
                // weave: -54, -46, -54.
                for (int x = row % 2 * 8 - 54; x < 54; x += 16)
                    Line($"M{x},{row * 7 - 21} q5,3 10,0", 2.2f, cane.Shade);
            }
        });
        Form(Box(-53, -37, 106, 11, 5.5f), cane, 2, inside: () =>
        {
            for (int x = -46; x < 50; x += 9)
                Line($"M{x + 3},-37 l-4,11", 1.8f, cane.Shade);
        });
    }

    private static void Crate(Ramp paint)
    {
        Form(SoftBox(-51, -35, 102, 35, 4), paint, 3, "M-35,-29 H-22", () => Line("M-51,-18 H51", 1.8f));
        // Two posts 12 wide, from -53 to -41 and from 41 to 53, so they mirror each other; x + 6
        // centres the nails.
        foreach (int x in new[] { -53, 41 })
            Form(Box(x, -37, 12, 38, 3), Wood, 2, line: 2.6f, inside: () => Dots(Bark.Shade, 1.6f, x + 6, -28, x + 6, -9));
    }

    private static void Tub(Ramp staves)
    {
        Form(Symmetric("M0,-32 H50 L45,-5 Q44,1 0,1"), staves, inside: () =>
        {
            Line("M-36,-32 L-32,2 M-20,-32 L-18,2 M20,-32 L18,2 M36,-32 L32,2", 1.8f, staves.Shade);
            Rope("M-50,-13 Q0,-7 50,-13", Stone, 4, 1.5f);
        });
        Form(Box(-53, -37, 106, 10, 5), staves, 2, "M-45,-33 H-30");
    }
}
