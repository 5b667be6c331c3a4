/*
 * Draws three trouts, heads to the left, each method giving AddCatch both a portrait and an icon.
 * The fins that stand behind go first, then the body, whose inside callback lays belly, bands and
 * spots in that order, then eye, gill and the near fin. The brown trout and the salmon lie level,
 * while the rainbow trout's leap is in the bend of its paths and not in a turn.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The trout family: a plump brown trout, a leaping rainbow trout and a humped, hook-jawed salmon.</summary>
internal sealed class Trouts : CatchSet
{
    /// <summary>
    /// Shared by the rainbow trout, for body and fins, and the salmon, for its head, tail and near
    /// fin, so a change here recolours both.
    /// </summary>
    private static readonly Ramp Moss = new(0x9CBF7A, 0x779F68, 0xCDE3A4);

    protected override void Define()
    {
        AddCatch("trout_1", Trout);
        AddCatch("rainbow_trout_1", RainbowTrout);
        AddCatch("salmon_1", Salmon);
    }

    private static void Trout(Nib nib)
    {
        nib.Fin("M26,-5 Q35,-16 45,-16 Q49,0 45,16 Q35,16 26,5Z", Chestnut, "M34,-4 L43,-9 M35,0 H44 M34,4 L43,9");
        nib.Fin("M-15,-17 Q-11,-32 2,-28 Q6,-22 7,-14Z", Chestnut, "M-7,-19 L-4,-26");
        nib.Part("M15,-12 Q21,-22 24,-16 L23,-7Z M6,14 Q11,26 20,21 L18,9Z", Chestnut);
        nib.Body("M-46,2 C-42,-14 -25,-20 -9,-19 C8,-18 21,-11 31,-5 V5 C20,13 6,20 -11,20 C-28,20 -43,14 -46,2Z", Wood,
            "M-31,-12 Q-24,-16 -17,-15", () =>
            {
                // The belly comes before the spots, or it would cover those that reach down to it.
                Fill("M-48,7 Q-6,12 34,2 V24 H-48Z", Straw.Light);
                Dots(Bark.Shade, 2.3f, -10, -11, -1, -13, 7, -9, 16, -7, -3, -5, -13, -3);
                // Cream and red dots share the same three centres. With radii 3.4 and 2.1 a pale
                // ring of 1.3 px is left round each red spot, so keep the lists equal and the
                // cream first.
                Dots(Cream, 3.4f, 3, 2, 13, 1, 23, -1);
                Dots(Red, 2.1f, 3, 2, 13, 1, 23, -1);
            });
        nib.Eye(-32, -3);
        Blush(-29, 5);
        nib.Stroke("M-22,-7 Q-17,2 -22,11 M-44,6 Q-40,9 -36,7");
        nib.Part("M-14,8 Q-5,6 -2,14 Q-11,18 -14,8Z", Chestnut);
    }

    private static void RainbowTrout(Nib nib)
    {
        // The tail hangs low and to the right, at the end of the bent body; fins, belly and pink
        // band follow the same curve and must be reshaped along with it.
        nib.Fin("M27,6 Q39,3 49,11 Q43,16 37,18 Q35,26 29,32 Q21,23 22,12Z", Moss, "M32,12 L42,11 M28,17 L29,25");
        nib.Fin("M-7,-24 Q3,-36 14,-30 L16,-14Z", Moss, "M3,-23 L9,-29");
        nib.Part("M3,3 Q2,16 11,17 L15,6Z", Moss.Shade);
        nib.Body("M-46,-2 C-39,-20 -20,-27 -3,-25 C16,-22 28,-7 32,8 L24,15 C14,6 2,7 -12,9 C-27,12 -41,9 -46,-2Z", Moss,
            "M-31,-16 Q-24,-21 -16,-21", () =>
            {
                Fill("M-48,0 Q0,-16 30,14 V24 H-48Z", Cream);
                // The pink band is laid over the line where cream meets green, and the dark spots
                // follow so that none is hidden.
                Line("M-19,-5 Q9,-13 27,9", 7, Pink.Shade);
                Dots(Pine.Shade, 1.7f, -11, -16, -4, -19, 2, -15, 9, -17, 14, -11, 21, -6);
            });
        nib.Eye(-32, -8);
        nib.Stroke("M-23,-13 Q-17,-6 -20,3 M-43,2 Q-39,4 -35,1");
        nib.Part("M-14,2 Q-5,4 -6,15 Q-15,13 -14,2Z", Moss);
    }

    private static void Salmon(Nib nib)
    {
        nib.Fin("M28,-3 Q37,-15 49,-17 Q47,-6 43,2 Q47,10 49,19 Q37,17 28,7Z", Moss, "M35,-2 L43,-10 M35,6 L43,13");
        nib.Fin("M-2,-23 Q7,-35 17,-27 L16,-11Z", Red, "M7,-21 L11,-27");
        nib.Part("M10,14 Q16,27 25,22 L23,9Z M-10,18 Q-7,29 1,27 L1,17Z", Red.Shade);
        // The last two curves cut the open mouth: from the lower jaw at -48,9 in to -36,5 and back
        // out to the hooked tip at -49,2.
        nib.Body("M-49,2 C-51,-6 -40,-9 -31,-12 C-24,-25 -10,-29 2,-24 C14,-19 22,-8 33,-3 V7 C20,14 7,21 -11,20"
            + " C-26,20 -43,17 -48,9 Q-42,10 -36,5 Q-43,0 -49,2Z", Red, "M-21,-17 Q-15,-23 -7,-22", () =>
            {
                Fill("M-20,12 Q6,15 34,4 V24 H-20Z", Pink);
                // The green head has no ink, being a change of colour within the body. It must
                // follow the belly, whose straight left edge at x -20 it covers, and it overruns
                // the snout to leave no red there.
                Form("M-56,-22 H-30 Q-12,-2 -22,26 H-56Z", Moss, 2, line: 0);
                Line("M-7,-9 q4,5 0,10 M3,-8 q4,5 0,10 M13,-5 q3,4 0,8", 2, Red.Light);
            });
        nib.Eye(-30, -3);
        nib.Stroke("M-21,0 Q-19,7 -21,13");
        nib.Part("M-15,8 Q-6,6 -3,14 Q-12,17 -15,8Z", Moss);
    }
}
