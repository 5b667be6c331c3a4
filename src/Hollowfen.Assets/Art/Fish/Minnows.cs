/*
 * Draws the ayu and the smelt in side view, heads to the left, for AddCatch's portrait and icon.
 * The fins at the back go down first, then the body with its markings, then eye and gill. Smelt
 * draws a single fish about the origin, and Define places it twice to make the pair.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The river's small fry: the sail-finned ayu with its yellow spot, and smelt, which come in pairs.</summary>
internal sealed class Minnows : CatchSet
{
    protected override void Define()
    {
        AddCatch("ayu_1", Ayu);
        AddCatch("smelt_1", nib =>
        {
            // The upper fish is drawn first, so the lower one covers it wherever they meet. Their
            // tilts, 6 and -5, are opposed, which keeps the pair from looking like a copy.
            At(5, -13).Turn(6).Draw(() => Smelt(nib));
            At(-5, 14).Turn(-5).Draw(() => Smelt(nib));
        });
    }

    private static void Ayu(Nib nib)
    {
        nib.Fin("M25,-3 Q35,-16 48,-17 Q44,-6 37,0 Q44,6 48,17 Q35,16 25,3Z", Gold, "M32,-3 L41,-11 M32,3 L41,11");
        nib.Fin("M-14,-11 Q-11,-28 1,-29 Q11,-24 17,-17 L10,-7Z", Gold, "M-6,-14 L-1,-24 M2,-13 L7,-20");
        nib.Part("M7,9 Q12,19 21,16 L19,5Z", Gold);
        nib.Body("M-47,1 C-38,-11 -23,-14 -8,-13 C8,-12 20,-7 29,-4 V4 C18,8 6,13 -10,13 C-25,13 -40,11 -47,1Z", Teal.Mix(Stone, 0.3f),
            "M-24,-9 Q-16,-10 -8,-9", () =>
            {
                // The belly runs from x -48 to 32, past both ends of the body at -47 and 29, and
                // relies on being kept within the outline.
                Fill("M-48,3 Q-6,4 32,0 V20 H-48Z", Cream);
                Fill(Ellipse(-11, -1, 7, 4), Gold);
            });
        nib.Eye(-33, -2, 0.85f);
        nib.Stroke("M-24,-4 Q-21,2 -24,7 M-44,4 Q-41,6 -38,5");
        // This fin comes after the body because it lies on the flank; painted with the others, it
        // would be hidden.
        nib.Part("M-17,8 Q-9,9 -8,18 Q-16,17 -17,8Z", Gold);
    }

    private static void Smelt(Nib nib)
    {
        nib.Part("M24,-2 Q32,-10 41,-10 L35,0 L41,10 Q32,10 24,2Z M-3,-7 Q2,-17 9,-14 L9,-5Z", Slate.Light);
        nib.Body("M-41,0 C-32,-12 -4,-11 28,-3 V3 C-4,11 -32,12 -41,0Z", Slate, inside: () =>
        {
            Fill("M-42,1 H30 V12 H-42Z", White);
            Line("M-16,0 H24", 2.4f, Water.Light);
        });
        nib.Eye(-29, -1, 0.75f);
        nib.Stroke("M-21,-3 Q-19,1 -21,4");
    }
}
