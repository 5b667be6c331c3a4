/*
 * Draws race prizes and show props, one method for each name in Define. The two cups come from a
 * single method that takes a metal and a flag, and Horseshoe puts the same emblem on cups and
 * rosette. The other pictures stand alone, layered from back to front, with tilts held by a Group
 * until the method ends.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Horses and show animals give the store nothing: their pictures are race prizes and the props of their acts.</summary>
internal sealed class Prizes : PictureSet
{
    protected override void Define()
    {
        Add("product/horse_1", Rosette);
        Add("product/horse_2", () => Cup(new Ramp(0xDDE6EC, 0xA9BACB, 0xFFFFFF), crowned: false));
        Add("product/horse_3", () => Cup(Gold, crowned: true));
        Add("product/dolphin_1", Ticket);
        Add("product/dolphin_2", Hoop);
        Add("product/dolphin_3", Medal);
        Add("product/sea_lion_1", Ball);
        Add("product/walrus_1", Trumpet);
        Add("product/killer_whale_1", Crown);
    }

    private static void Rosette()
    {
        // One ribbon end is written out and its mirror image makes the other; the rosette drawn
        // next covers the tops of both.
        Shape tail = "M1,4 L13,2 L20,25 L12,22 L7,28Z";
        Form(Join(tail, tail.Mirrored()), Denim, 2, line: 2.6f);
        Form(Puff(0, -7, 18, 18, 12), Red, 3);
        Flat(Circle(0, -7, 12), Cream, 2);
        Horseshoe(-7, Gold.Shade);
    }

    /// <summary>
    /// Centred on x = 0, running from -6 to 6. The y given is a middle height, since the ends start
    /// 5 above it: for -7 they lie at -12.
    /// </summary>
    private static void Horseshoe(float y, Colour colour) => Line($"M-6,{y - 5} h2 c-7,15 15,15 8,0 h2", 3.2f, colour);

    private static void Cup(Ramp metal, bool crowned)
    {
        Shape handle = "M15,-15 C31,-19 28,1 10,3";
        Rope(Join(handle, handle.Mirrored()), metal.Shade, 3);
        // The star must come before the bowl. It reaches from -37 down to -13, and the bowl, whose
        // rim is at -20, hides its lower points.
        if (crowned)
            Flat(StarShape(0, -25, 12, 6), Red);
        Form(Symmetric("M0,-20 H17 C18,0 11,7 4,9 V15 L10,20 H0"), metal, 4, "M-12,-14 Q-12,-7 -10,-4");
        Horseshoe(-7, crowned ? Red.Shade : Denim);
        Form(SoftBox(-14, 19, 28, 9, 3), Bark, 2);
    }

    private static void Ticket()
    {
        using Group tilt = Turn(-18);
        // Subtracting a circle centred on each short edge bites a half-round notch out of the
        // ticket.
        Form(Box(-27, -16, 54, 32, 4).Minus(Join(Circle(-27, 0, 5), Circle(27, 0, 5))), Water, 3);
        Line("M12,-11 v3 m0,4 v3 m0,4 v3 m0,4 v2", 1.8f);
        Flat(StarShape(-5, 0, 13, 6.5f), Gold, 1.8f);
    }

    private static void Hoop()
    {
        Form(Ellipse(0, -2, 23, 26).Minus(Ellipse(0, -2, 14, 17)), Cream, 2,
            inside: () => Line("M-30,-32 L30,28 M30,-32 L-30,28", 12, Red));
        Form(Puff(0, 22, 17, 4.5f, 8), Water, 2, line: 2.4f);
    }

    private static void Medal()
    {
        Shape band = "M-20,-27 H-7 L7,-3 L-4,1Z";
        // The far band is the mirror image in a darker tone, painted first so that the near one
        // crosses over it. The medal then covers the crossing.
        Flat(band.Mirrored(), Plum.Shade);
        Flat(band, Plum);
        Form(Circle(0, 10, 18), Gold, 3, "M-13,7 Q-12,1 -7,-2", () => Fill(StarShape(0, 10, 12, 6), Gold.Shade));
    }

    private static void Ball()
    {
        Form(Circle(0, 0, 25), Cream, 0, inside: () =>
        {
            Fill("M-7,-11 Q-22,-6 -28,12 L-30,-24 L-16,-26Z", Gold);
            Fill("M-7,-11 Q0,-24 12,-28 L30,-2 Q12,-15 -7,-11Z", Denim);
            Fill("M-7,-11 Q-14,8 -6,28 L22,22 Q14,-2 -7,-11Z", Red);
            // A disc minus a slightly smaller one shifted up and left leaves a crescent at the
            // lower right. It is translucent and follows the patches, so it darkens their colours
            // and does not replace them.
            Fill(Circle(0, 0, 26).Minus(Circle(-3, -4, 25)), Ink.Alpha(0.16f));
            // Covers the point (-7, -11) where the three patches meet.
            Flat(Circle(-7, -11, 4.5f), White, 1.8f);
        });
    }

    private static void Trumpet()
    {
        using Group tilt = Turn(-24);
        // Tubing and valves go first, so that the body of the trumpet hides where they join it.
        Rope("M-10,2 C-22,2 -22,15 -10,15 H2 C12,15 12,2 2,2", Gold.Shade, 3);
        Rope("M-13,0 V-10 M-5,0 V-10 M3,0 V-10", Cream, 2.4f, 2);
        Form("M-29,-6 L-23,-3 H4 Q18,-4 24,-16 V16 Q18,4 4,4 H-23 L-29,6Z", Gold, 2.5f, line: 2.6f);
        Flat(Ellipse(24, 0, 5, 16), Gold.Shade, 2.6f);
    }

    private static void Crown()
    {
        Form(Symmetric("M0,-19 Q4,-2 11,0 Q18,-3 24,-13 L20,19 Q10,23 0,23"), Gold, 4, "M-18,-2 L-17,6",
            () => Line("M-22,13 Q0,19 22,13", 1.8f));
        // The pearls sit on the three peaks of the outline, 1 above each point, so they must
        // follow any change to it.
        Flat(Join(Circle(0, -20, 5), Circle(-24, -14, 4.4f), Circle(24, -14, 4.4f)), White, 2.2f);
        Flat("M0,-2 L6,5 L0,12 L-6,5Z", Lagoon, 2);
    }
}
