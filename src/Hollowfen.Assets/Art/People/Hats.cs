/*
 * Draws each hat as layered vector shapes, painted back to front so that later pieces hide the
 * joins of earlier ones. Callers pick a drawing from All, or name StrawHat directly, and Wear
 * moves the origin up to the head and tilts it before the drawing runs. Up is negative. From the
 * side a figure faces left, so a badge shifts left by Front, and from behind it is not shown. No
 * state is kept between hats.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The fifteen hats. Each is drawn around the middle of its brim.</summary>
internal static class Hats
{
    private const string Brim =
        "M-47,2 C-44,-10 -22,-15 0,-15 C22,-15 44,-10 47,2 C47,10 36,10 28,8 C14,4 -14,4 -28,8 C-36,10 -47,10 -47,2Z";
    private const string Crown = "M-24,-6 C-25,-22 -16,-29 0,-29 C16,-29 25,-22 24,-6 C12,-1 -12,-1 -24,-6Z";
    private const string Band = "M-30,3 Q-32,-3 -29,-8 Q0,-15 29,-8 Q32,-3 30,3 Q0,-4 -30,3Z";

    /// <summary>
    /// The order is a contract: the rig names its sheets by position plus one, and the portraits
    /// look up a hat's enum value less one. Moving an entry changes which hat appears under an
    /// existing number.
    /// </summary>
    public static Action<View>[] All =>
        [StrawHat, Toque, Beret, TopHat, Nightcap, WitchHat, SunHat, Captain, Rancher, RabbitEars, Coronet, Sailor, Pirate, Garland, Cap];

    /// <summary>Puts a hat on the head of a figure that stands on the origin.</summary>
    public static void Wear(Action<View> hat, View view)
    {
        // The brim sits 100 above the feet of an unscaled figure. The turn lasts only for this
        // block, so nothing drawn afterwards is tilted.
        using (At(view == View.Side ? 1 : 0, -100).Turn(view == View.Down ? -4 : 4))
            hat(view);
    }

    public static void StrawHat(View view)
    {
        Form(BrimFrom(view), Straw, 3, "M-41,0 Q-38,-5 -31,-7", () => Line("M-36,5 L-33,1 M30,0 L34,4 M37,-3 L41,0", 1.5f, Straw.Shade));
        Form(Crown, Straw, 3.5f, "M-16,-19 Q-13,-24 -6,-24", () =>
        {
            Hatband(Red);
            Line("M4,-22 L6,-18 M11,-22 L13,-18", 1.5f, Straw.Shade);
        });
    }

    /// <summary>
    /// From behind, the full ellipse reaches down to 16 and covers the back of the head. The Brim
    /// path rises to 5 in the middle of its lower edge, which leaves the face clear.
    /// </summary>
    private static Shape BrimFrom(View view) => view == View.Up ? Ellipse(0, 1, 47, 15) : Brim;

    /// <summary>
    /// At 60 across this is wider than the crowns it goes on, so it belongs in a Form's inside
    /// drawing, where the crown bounds it, and not on its own.
    /// </summary>
    private static void Hatband(Colour colour) => Fill("M-30,-15 Q0,-6 30,-15 L30,2 L-30,2Z", colour);

    /// <summary>Where a badge on the front of a hat shows.</summary>
    private static float Front(View view) => view == View.Side ? -16 : 0;

    private static void Toque(View view)
    {
        Form(Puff(0, -25, 28, 13, lobes: 7), Cream, 4, inside: () => Line("M-9,-12 L-11,-23 M9,-12 L11,-23", 1.8f, Cream.Shade));
        Form("M-26,1 L-24,-14 Q0,-19 24,-14 L26,1 Q0,-5 -26,1Z", Cream, 2.5f);
    }

    private static void Beret(View view)
    {
        // The stalk comes first so that the felt covers its foot.
        Line("M4,-26 L6,-31", 3.4f);
        Form("M-28,-1 C-39,-13 -16,-28 6,-26 C26,-25 41,-11 30,1 C14,-8 -10,-9 -28,-1Z", Gold, 3.5f, "M-19,-15 Q-12,-21 -3,-21");
    }

    private static void TopHat(View view)
    {
        Form(BrimFrom(view).Scaled(0.82f, 0.75f), Soot, 2.5f);
        Form("M-22,-5 L-25,-34 Q0,-42 25,-34 L22,-5 Q0,0 -22,-5Z", Soot, 4, "M-18,-30 L-17,-19", () => Hatband(Red));
    }

    /// <summary>
    /// The tail and bobble hang to the right, so the view from behind is mirrored to keep them on
    /// the same side of the wearer's head.
    /// </summary>
    private static void Nightcap(View view)
    {
        using Group side = Mirror(view == View.Up);
        Form("M-27,-5 C-24,-28 -4,-38 14,-34 C30,-30 39,-20 40,-8 L28,-14 L27,-5Z", Red, 4, "M-16,-19 Q-10,-28 0,-29");
        Form(Puff(41, -6, 6, 6, lobes: 6), Cream, 2, line: 2.4f);
        Form(((Shape)"M-27,-1 Q0,-10 27,-1").Thick(13), Cream, 3);
    }

    private static void WitchHat(View view)
    {
        Form(BrimFrom(view), Plum, 3, "M-41,0 Q-38,-5 -31,-7");
        Form("M-23,-6 C-16,-22 -10,-42 6,-46 Q20,-47 26,-35 Q17,-38 13,-34 Q17,-18 23,-6 Q0,0 -23,-6Z", Plum, 4, "M-9,-24 Q-6,-34 0,-39",
            () => Hatband(Ginger));
        if (view != View.Up)
            Flat(StarShape(Front(view) * 0.7f, -9, 7, 3.6f), Gold, 1.6f);
    }

    private static void SunHat(View view)
    {
        Shape floppy = "M-51,10 C-48,-8 -24,-15 0,-15 C24,-15 48,-8 51,10 Q44,17 35,10 Q20,2 0,4 Q-20,2 -35,10 Q-44,17 -51,10Z";
        Form(view == View.Up ? Ellipse(0, 3, 51, 17) : floppy, Cream, 3);
        Form(((Shape)Crown).Scaled(1, 0.88f), Cream, 3.5f, inside: () => Hatband(Lagoon.Shade));
        // The flower changes sign from behind for the same reason a mirrored tail would: 19 right
        // of the middle in front is 19 left at the back.
        Finery.Flower(view == View.Up ? -19 : 19, -10, 10, Red);
    }

    /// <summary>
    /// Call this after the crown, whose lower edge it overlaps. From the side it juts out to -47 on
    /// the left, and from behind it draws nothing.
    /// </summary>
    private static void Peak(View view, Ramp ramp)
    {
        if (view != View.Up)
            Form(view == View.Side ? "M-22,-5 Q-42,-5 -47,5 Q-30,9 -8,1Z" : "M-27,1 Q0,-11 27,1 C20,11 -20,11 -27,1Z", ramp, 2, line: 2.6f);
    }

    private static void Captain(View view)
    {
        Form("M-27,-6 C-44,-18 -20,-29 0,-29 C20,-29 44,-18 27,-6Z", Cream, 3.5f);
        Form(Band, Denim.Far, 2);
        Peak(view, Soot);
        if (view != View.Up)
            Flat(StarShape(Front(view), -16, 7, 3.8f), Gold, 1.6f);
    }

    private static void Rancher(View view)
    {
        Form("M-23,-2 C-24,-18 -19,-33 -9,-32 Q0,-26 9,-32 C19,-33 24,-18 23,-2Z", Wood, 3.5f, "M-16,-18 Q-15,-25 -11,-27",
            () => Hatband(Bark.Shade));
        // Unlike the straw hat's, this brim goes on after the crown, because its upper edge, about
        // -7 in the middle, has to hide the crown's foot at -2.
        Form("M-49,-14 C-40,-2 -24,-8 0,-6 C24,-8 40,-2 49,-14 C53,4 34,9 22,6 Q0,3 -22,6 C-34,9 -53,4 -49,-14Z", Wood, 3);
    }

    private static void RabbitEars(View view)
    {
        Shape ear = "M-5,0 C-13,-14 -9,-34 0,-35 C9,-34 13,-14 5,0Z";
        // Each pair is an ear's place across the head and its tilt. The later ear overlaps the
        // earlier, so from the side the one further back on the head is on top.
        foreach (var (x, degrees) in view == View.Side ? [(-4, 4), (7, 26)] : ((int, int)[])[(-13, -12), (13, 20)])
        {
            using (At(x, -8).Turn(degrees))
                Form(ear, Cream, 2.5f, inside: view == View.Up ? null : () => Fill(ear.Scaled(0.48f, 0.72f).Moved(0, -3), Pink));
        }

        // Drawn last to cover the feet of the ears: at 13 either side the front band passes at
        // about -7, and the ears start at -8.
        Rope(view == View.Side ? "M0,-10 Q7,0 7,14" : "M-28,3 Q0,-22 28,3", Pink.Shade, 4, 2);
    }

    private static void Coronet(View view)
    {
        Form("M-19,-7 L-24,-28 L-11,-19 L0,-33 L11,-19 L24,-28 L19,-7 Q0,-2 -19,-7Z", Gold, 3, "M-17,-20 L-15,-12");
        foreach (var (x, y) in ((int, int)[])[(-24, -29), (0, -34), (24, -29)])
            Flat(Circle(x, y, 3.2f), Cream, 1.8f);
        if (view != View.Up)
            Flat(Ellipse(Front(view) * 0.6f, -13, 3.6f, 4.4f), Red, 1.6f);
    }

    private static void Sailor(View view)
    {
        Form("M-21,-10 C-18,-29 18,-29 21,-10Z", Cream, 3);
        Form("M-26,0 L-31,-16 Q0,-11 31,-16 L26,0 Q0,2 -26,0Z", Cream, 2.5f, inside: () => Line("M-30,-7 Q0,-4 30,-7", 3.4f, Denim));
    }

    private static void Pirate(View view)
    {
        Form(Band, Red, 2);
        Shape felt = Symmetric("M0,-37 C18,-37 22,-20 34,-18 Q43,-18 47,-12 Q42,1 28,-2 Q14,-7 0,-6");
        // The gold line retraces the felt's own outline from inside, so the trim follows the edge
        // if the shape is altered.
        Form(felt, Soot, 3, inside: () => Line(felt, 7.5f, Gold));
        if (view == View.Up)
            return;

        // Front is scaled down to suit the hat, here to -6.4 from the side, and stays 0 from the
        // front.
        using (At(Front(view) * 0.4f, -21))
        {
            // The bones cross at 0,2, and the skull must follow them to cover the crossing.
            Line("M-8,-3 L8,7 M8,-3 L-8,7", 2.2f, Cream);
            Fill(Circle(0, -1, 5.4f), Cream);
            Dots(Ink, 1.3f, -2, -1, 2, -1);
        }
    }

    private static void Garland(View view)
    {
        Rope("M-32,5 Q0,-13 32,5", Leaf, 6, 2);
        Ramp[] blooms = view == View.Up ? [Gold, Pink, Red, Cream, Gold] : [Cream, Red, Gold, Pink, Cream];
        // The flowers follow the rope's arch: i of 0, 1 and 2 gives heights of -6, -4.2 and 1.2. A
        // negative odd i leaves a remainder of -1, which still counts as odd and gets the larger
        // size. The colour list needs five entries.
        for (int i = -2; i <= 2; i++)
            Finery.Flower(i * 14, (i * i * 1.8f) - 6, i % 2 == 0 ? 8 : 9.5f, blooms[i + 2]);
    }

    private static void Cap(View view)
    {
        // The button precedes the crown, so only its top shows.
        Flat(Circle(0, -24, 3.4f), Cream, 2);
        Form("M-31,4 C-33,-16 -18,-24 0,-24 C18,-24 33,-16 31,4 Q0,-3 -31,4Z", Leaf, 3.5f, "M-23,-9 Q-20,-16 -13,-18");
        Peak(view, Cream);
        // From behind, a dark half-moon opening at the hem takes the place of the badge.
        Flat(view == View.Up ? "M-8,0 C-8,-11 8,-11 8,0Z" : Circle(Front(view), -12, 5), view == View.Up ? Pine.Shade : Gold, 1.6f);
    }
}
