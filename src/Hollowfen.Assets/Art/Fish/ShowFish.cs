/*
 * Draws the angelfish and the arowana, heads to the left, for AddCatch's portrait and icon. In
 * both, one fin shape passes behind the body and shows above and below it, so the fins must be
 * painted first. Markings go inside the body, and eyes and gills over it.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The river's rarities: the tall angelfish and the long golden arowana.</summary>
internal sealed class ShowFish : CatchSet
{
    protected override void Define()
    {
        AddCatch("angel_fish_1", Angelfish);
        AddCatch("arowana_1", Arowana);
    }

    private static void Angelfish(Nib nib)
    {
        nib.Limb("M-17,15 Q-18,33 -7,44", Cream, 2);
        nib.Fin("M16,-3 Q27,-15 41,-17 Q34,0 41,17 Q27,15 16,3Z", Water, "M24,-3 L33,-10 M25,0 H33 M24,3 L33,10");
        // The upper and lower fins are one shape, joined at 18,0 behind the body. Its rays are
        // drawn just at the two ends that stay in view.
        nib.Fin("M-15,-17 C-6,-35 10,-45 27,-45 Q15,-28 18,0 Q15,28 27,45 C10,44 -4,34 -11,17Z", Water,
            "M-2,-22 Q5,-34 16,-39 M8,-17 L14,-30 M0,22 Q6,34 16,39 M8,17 L14,30");
        nib.Body("M-39,1 C-30,-6 -25,-22 -7,-23 C8,-23 16,-11 21,-3 V3 C16,12 8,23 -7,23 C-23,22 -30,8 -39,1Z", Cream, inside: () =>
        {
            Fill("M-42,0 Q-22,-2 -12,-25 H-42Z", Gold);
            // The first band starts close to the gold face patch and covers most of its edge, so
            // patch and band should be moved together.
            Line("M-9,-24 Q-15,0 -9,24 M5,-22 Q0,0 5,22", 6, Soot);
            Line("M15,-12 Q12,0 15,12", 3.5f, Soot);
        });
        nib.Eye(-23, -3);
        Blush(-21, 6);
        nib.Stroke("M-35,3 Q-32,4 -30,3");
    }

    private static void Arowana(Nib nib)
    {
        nib.Fin("M33,-3 C42,-17 52,-12 52,0 C52,12 42,17 33,4Z", Red, "M40,-3 L47,-7 M41,1 H49 M40,4 L46,8");
        nib.Fin("M5,-12 Q20,-26 34,-19 L31,0 L34,19 Q16,29 -3,13Z", Red, "M19,-12 L24,-19 M11,14 L16,21 M21,11 L26,19");
        nib.Body("M-46,-11 C-24,-17 10,-17 37,-5 V5 C18,14 -8,17 -25,14 C-37,11 -45,1 -46,-11Z", Gold, "M-26,-11 H-10", () =>
        {
            // Gives five columns of scales, at x -14, -5, 4, 13 and 22. Each starts at y -9 and
            // falls by 8 and 9 to y 8, so it fits the body's height near the tail only roughly and
            // leans on the outline to trim it.
            for (int x = -14; x < 30; x += 9)
                Line($"M{x},-9 q6,4 0,8 q6,4 0,9", 2, Ginger.Shade);
        });
        nib.Eye(-30, -5);
        nib.Stroke("M-45,-10 L-37,3 M-21,-7 Q-17,2 -23,9 M-46,-11 Q-51,-15 -50,-21 M-45,-11 Q-45,-18 -41,-21");
        nib.Part("M-21,10 Q-11,13 -6,25 Q-20,23 -21,10Z", Red);
    }
}
