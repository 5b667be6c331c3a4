/*
 * Draws an open oyster and a closed clam for AddCatch's portrait and icon. Both are stacked from
 * the back: the far shell, the soft part, then the near shell, with the oyster's flesh and pearl
 * laid on last. Shells and flesh overlap generously, so the paint order alone makes the gap
 * between the halves.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The rough oyster, gaping round its pearl, and the smooth banded clam.</summary>
internal sealed class Shellfish : CatchSet
{
    protected override void Define()
    {
        AddCatch("oyster_1", Oyster);
        AddCatch("clam_1", Clam);
    }

    private static void Oyster(Nib nib)
    {
        Ramp shell = Stone.Mix(Slate, 0.35f);
        // The tilt holds for the upper shell and its lining alone; the block must close before the
        // lower shell, which is drawn level.
        using (At(13, -16).Turn(36))
        {
            nib.Body(Puff(0, 0, 34, 16, lobes: 11, seed: 4, bulge: 0.3f), shell);
            Form(Blob(0, 2, 27, 11, seed: 2), Plum.Mix(Cream, 0.55f), 3, "M-18,0 Q-12,-5 -3,-5", line: 0);
        }
        nib.Body(Puff(0, 18, 41, 15, lobes: 12, seed: 2, bulge: 0.3f), shell,
            inside: () => Line("M-26,24 l-3,6 M-10,27 l-1,6 M8,27 l1,6 M25,24 l3,6", 2, Soot.Light));
        nib.Part(Blob(-1, 14, 32, 9, seed: 3), Sand);
        nib.Body(Circle(-6, 6, 11), Cream, "M-12,4 Q-11,0 -7,-1");
    }

    private static void Clam(Nib nib)
    {
        nib.Body("M-39,12 C-37,42 37,42 40,12Z", Chestnut.Mix(Sand, 0.5f));
        nib.Part("M-35,14 C-28,34 28,34 36,14Z", Pink);
        nib.Body("M-4,-31 C6,-33 11,-25 18,-20 C32,-12 42,-2 41,9 C36,25 -35,26 -40,9 C-42,-3 -28,-13 -18,-21 Q-12,-30 -4,-31Z", Sand,
            "M-29,-5 Q-23,-12 -17,-16", () =>
            {
                // Three wedges fan out from one point at the hinge, -3,-30, and end below the
                // shell's edge. The growth bands come after, so they cross the wedges unbroken.
                Fill("M-3,-30 L-31,24 H-17Z M-3,-30 L-4,26 H10Z M-3,-30 L24,24 L38,20Z", Chestnut.Light);
                Line("M-20,-20 Q-2,-9 19,-20 M-34,-9 Q0,8 34,-9 M-42,3 Q0,22 42,3", 2.4f, Chestnut.Shade);
            });
    }
}
