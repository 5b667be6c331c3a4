/*
 * Draws a crab and a shrimp from overlapping shapes, each method serving both pictures that
 * AddCatch registers. Legs and feelers are laid down before the shell, which covers their roots,
 * and the faces go on top. The crab is mirrored about x 0, while the shrimp is a side view written
 * out whole.
 */
namespace Hollowfen.Assets.Art;

/// <summary>The crab, claws up, and the curled shrimp.</summary>
internal sealed class Crustaceans : CatchSet
{
    protected override void Define()
    {
        AddCatch("crab_1", Crab);
        AddCatch("shrimp_1", Shrimp);
    }

    private static void Crab(Nib nib)
    {
        Shape limbs = "M22,10 Q38,6 44,17 M21,16 Q34,16 37,28 M15,21 Q24,24 25,33 M20,2 Q32,-1 33,-12";
        Shape claw = "M32,-8 C17,-11 16,-29 27,-35 L32,-22 L40,-34 C50,-26 47,-9 32,-8Z";
        // The two short uprights are eye stalks: they end at y -12, behind the eyes centred on y
        // -13, and the shell painted later hides their lower ends.
        nib.Limb(Join(limbs, limbs.Mirrored(), "M-9,-4 V-12 M9,-4 V-12"), Red.Shade, 4);
        nib.Body(claw, Red);
        // The claws are separate bodies, as the shine belongs to the left one alone.
        nib.Body(claw.Mirrored(), Red, "M-41,-20 Q-42,-24 -40,-27");
        nib.Body(Symmetric("M0,-8 C16,-8 28,-2 28,9 C27,21 14,26 0,26"), Red, "M-21,4 Q-18,-2 -11,-3",
            () => Fill(Ellipse(0, 27, 18, 9), Skin));
        nib.Part(Join(Circle(-9, -13, 7), Circle(9, -13, 7)), White);
        // The eyes sit on stalks, far above the mouth, so the face is put together here by hand;
        // Nib.Face would set the mouth just 5 px below them.
        nib.Eye(-9, -13, 0.85f);
        nib.Eye(9, -13, 0.85f);
        Blush(0, 9, gap: 28, size: 1.2f);
        nib.Stroke("M-6,6 Q0,13 6,6");
    }

    private static void Shrimp(Nib nib)
    {
        Ramp shell = Ginger.Mix(Pink, 0.45f);
        nib.Stroke("M-34,-16 C-50,-34 -20,-40 4,-35 M-36,-10 C-52,-4 -48,14 -38,22");
        nib.Limb("M-20,-2 L-25,9 M-11,-1 L-15,11 M-2,-2 L-5,9", shell.Shade, 2.4f);
        nib.Fin("M13,23 Q2,13 -8,19 Q-5,25 1,27 Q-5,31 -5,37 Q8,39 14,30Z", Red, "M8,24 L-1,20 M8,30 L1,34");
        nib.Body("M-42,-17 C-26,-21 -14,-28 5,-26 C30,-24 43,-8 40,9 C37,24 24,32 11,32 L9,21 C20,19 22,10 18,4"
            + " C14,-3 4,-2 -6,0 C-22,3 -35,-4 -42,-17Z", shell, "M-18,-20 Q-12,-23 -6,-22", () =>
            {
                Shape joints = "M-2,-27 Q4,-14 -2,0 M20,-24 Q21,-10 12,0 M38,-8 Q31,3 19,5 M37,20 Q27,19 20,13";
                // The same joints are laid twice: a wide cream line moved by 2,1, then the ink
                // over it, which leaves a pale edge beside each joint.
                Line(joints.Moved(2, 1), 4, Cream);
                nib.Stroke(joints);
            });
        nib.Eye(-23, -13);
        Blush(-15, -7);
    }
}
