/*
 * Draws both kinds of pig from one Figure, which AddKind calls with a stance for each frame.
 * Plenty fattens the body and moves the tail, hind haunch and head to suit, while Stoop lowers the
 * head to graze. Parts are painted from back to front, so the order of calls decides what covers
 * what.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Plump when ready and slim when hungry. The fine one is dark with a pink saddle, and wears a bow.</summary>
internal sealed class Pig : Livestock
{
    protected override void Define()
    {
        AddKind("pig_1", stance => Figure(stance, Pink, fine: false));
        AddKind("pig_2", stance => Figure(stance, Soot.Mix(Pink, 0.3f), fine: true));
    }

    private static void Figure(Stance stance, Ramp coat, bool fine)
    {
        // The tail's root follows the rump, from (34, -33) at a Plenty of 0 to (43, -40) at 1, and
        // is painted first so that the body overlaps it.
        using (At(34 + 9 * stance.Plenty, -33 - 7 * stance.Plenty).Turn(-stance.Perk))
            Rope("M0,0 C11,2 15,-10 9,-11 C3,-11 7,1 16,-4", coat, 2, 2);
        Leg(-14, -2, coat.Far, Bark, 1.1f);
        Leg(17, -2, coat.Far, Bark, 1.1f);

        Shape body = "M-14,-42 C2,-49 26,-48 37,-38 C49,-26 45,-3 28,0 C14,3 -4,3 -14,-2 C-30,-10 -28,-36 -14,-42Z";
        // Plenty changes height more than length: 0 gives 0.84 by 0.7, and 1 gives 1.04 by 1.14.
        Shape fattened = body.Scaled(0.84f + 0.2f * stance.Plenty, 0.7f + 0.44f * stance.Plenty);
        Form(fattened.Moved(0, -14 + 2 * stance.Plenty), coat, 6, inside: () =>
        {
            if (fine)
                Form("M4,-66 Q14,-40 6,-4 L19,-4 Q31,-36 20,-66Z", Pink, 3, line: 0);
            else
                Fill(Join(Ellipse(28, -38, 7, 5.5f), Ellipse(17, -29, 4, 2.8f)), coat.Shade.Alpha(0.7f));
            Line($"M8,{-41 - 17 * stance.Plenty} q7,-1 13,1", 2.6f, Pink.Light);
        });
        Haunch(-5, 18, coat, Bark);
        Haunch(24 + 4 * stance.Plenty, 20, coat, Bark);

        // With Plenty at 1, a Stoop of 0 puts the head at (-20, -40) and 1 puts it at (-25, -26),
        // tipped from 4 to -24; the bow shares this group and follows.
        using (At(-20 - 5 * stance.Stoop, -37 - 3 * stance.Plenty + 14 * stance.Stoop).Turn(4 - 28 * stance.Stoop))
        {
            Head(stance, coat);
            if (fine)
                Bow(1, -23, Gold);
        }
    }

    private static void Head(Stance stance, Ramp coat)
    {
        Form(Symmetric("M0,-21 C14,-21 23,-12 24,2 C25,15 14,21 0,21"), coat, 3.5f);
        Ears("M-5,-20 C-10,-29 -21,-30 -25,-27 C-28,-20 -25,-12 -21,-8 C-14,-10 -9,-14 -5,-20Z",
            "M-13,-19 Q-18,-25 -22,-24 Q-24,-19 -21,-14Z", coat, Pink.Shade, stance.Perk * 0.7f, -13, -15);
        Eyes(-6, -5, gap: 20, gaze: stance.Gaze);
        Blush(11.8f, 7, size: 1.2f);
        // The blades come before the snout, which then overlaps them.
        Mouthful(-11, 15, stance);
        Form(Ellipse(-21, 6.8f, 10, 6.5f), Pink.Far, line: 2.6f, inside: () => Dots(Red.Shade, 1.9f, -25.2f, 6.5f, -18.4f, 6.5f));
        Line("M-11,14 Q-6,16 -3,12", 1.6f);
    }
}
