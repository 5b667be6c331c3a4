/*
 * Draws the yellow tang and the convict, heads to the left, through the nib that AddCatch supplies
 * for portrait and icon. The tail and a tall fin shape go behind the body, which hides their
 * middle, then markings, eye, blush and mouth follow.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The reef's grazers: the long-nosed yellow tang and the striped convict.</summary>
internal sealed class Surgeonfish : CatchSet
{
    protected override void Define()
    {
        AddCatch("yellow_tang_1", YellowTang);
        AddCatch("convict_surgeonfish_1", Convict);
    }

    private static void YellowTang(Nib nib)
    {
        nib.Fin("M24,-3 L41,-14 Q45,0 41,14 L24,3Z", Gold, "M32,-3 L39,-7 M32,3 L39,7");
        // One shape makes both the upper and the lower fin, meeting at 22,0 behind the body, so
        // the rays come in two groups.
        nib.Fin("M-19,-17 C-10,-42 28,-44 28,-16 L22,0 L28,15 C27,40 -5,39 -14,17Z", Gold,
            "M-6,-23 L-1,-31 M4,-22 L10,-32 M13,-17 L20,-27 M2,22 L7,30 M12,17 L19,26");
        nib.Body("M-43,3 Q-30,0 -25,-11 C-15,-30 15,-26 28,-4 V4 C16,25 -12,28 -25,15 Q-31,10 -42,10 Q-46,7 -43,3Z", Gold,
            "M-16,-14 Q-10,-20 -1,-19", () => Line("M17,0 H23", 3.5f, White));
        nib.Eye(-18, -4);
        Blush(-18, 6);
        nib.Stroke("M-43,7 H-38");
        // The near fin takes the light tone, as plain gold would leave just its outline to tell it
        // from the gold body.
        nib.Part("M-8,5 Q1,-4 7,1 Q6,12 -8,5Z", Gold.Light);
    }

    private static void Convict(Nib nib)
    {
        Ramp pale = Cream.Mix(Grass, 0.2f);
        nib.Fin("M26,-3 Q34,-17 48,-20 Q39,0 48,20 Q34,17 26,3Z", Straw, "M33,-4 L40,-12 M33,4 L40,12");
        nib.Fin("M-25,-18 C-12,-32 13,-31 25,-19 L22,0 L25,18 Q10,31 -8,22Z", Straw, "M3,-21 L7,-26 M13,-16 L18,-21 M11,17 L15,22");
        nib.Body("M-45,5 C-42,-12 -28,-22 -11,-22 C7,-22 21,-13 30,-4 V4 C20,14 7,22 -11,22 C-25,22 -38,17 -45,5Z", pale, inside: () =>
            Line("M-21,-23 Q-17,-4 -21,13 M-9,-24 Q-5,0 -9,16 M2,-23 Q6,0 2,15 M13,-18 Q16,0 13,11 M23,-10 V4", 4.6f, Soot.Shade));
        nib.Eye(-31, -3);
        Blush(-29, 6);
        nib.Stroke("M-43,7 Q-40,10 -36,9");
        nib.Part("M-20,19 Q-17,31 -10,31 L-11,21Z", Straw);
    }
}
