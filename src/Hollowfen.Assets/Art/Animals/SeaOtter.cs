/*
 * Draws an otter floating on its back, with a clam that leaves its paws as it is harvested. Define
 * gives a waterline, so the base class runs Figure twice for each such frame: once plainly and
 * once as a tint clipped to the part under water. Figure must therefore draw the same thing each
 * time for the same stance, as it does by reading nothing else that changes.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Floats on its back with a clam held on its tummy when ready; hungry, its paws are empty and it lies low.</summary>
internal sealed class SeaOtter : SeaLife
{
    private static readonly Ramp Fur = new(0xB0764A, 0x8E5936, 0xCF9866);

    protected override void Define() => AddKind("sea_otter_1", new(Waterline: 6, Ripple: 50), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 4 * hunger);

        using (Turn(stance.Flick * 0.6f, 36, -14))
            Form("M34,-12 C44,-18 52,-26 56,-36 C60,-30 58,-20 52,-12 C46,-6 40,-4 34,-6Z", Fur, 2, line: 2.6f);
        // The far hind paw goes before the torso and the near one after it, so the torso lies
        // between them.
        Form("M22,-14 C24,-24 30,-30 36,-30 C38,-26 34,-20 30,-12Z", Fur.Far, 2, line: 2.4f);

        Shape torso = "M-30,-10 C-28,-26 -4,-32 18,-30 C34,-28 42,-20 40,-10 C38,0 20,4 0,4 C-20,4 -32,0 -30,-10Z";
        Form(torso, Fur, 4, "M-4,-30 Q8,-32 18,-30", () => Fill(Ellipse(4, -20, 24, 9), Sand.Mix(Fur, 0.3f)));
        Form("M14,-18 C16,-28 22,-34 28,-34 C30,-30 26,-24 22,-16Z", Fur, 2, line: 2.4f);

        // Stoop and hunger both lower the head and tip it: at Plenty 0 and Stoop 1 it sits at y
        // -16, turned 10 degrees, against y -27 and -10 degrees at full rest.
        using (At(-36, -27 + 6 * stance.Stoop + 5 * hunger).Turn(-10 + 14 * stance.Stoop + 6 * hunger))
        {
            Ears("M-14,-14 C-20,-17 -23,-10 -18,-7Z", "M-16,-12 L-18,-9Z", Fur, Fur.Shade, 0, -15, -11);
            Form(Symmetric("M0,-19 C14,-19 21,-11 21,0 C21,12 12,16 0,16"), Fur, 3.5f, "M-12,-13 Q-7,-17 -1,-17");
            Form(Join(Ellipse(-5, 6, 7, 6), Ellipse(5, 6, 7, 6)), Sand, 2, line: 1.8f);
            Flat(Ellipse(0, 1, 3.5f, 2.5f), Soot, 1.6f);
            Whiskers(0, 6, 10, 9);
            Eyes(0, -4, gap: 18, size: 0.9f, gaze: stance.Gaze);
            Blush(0, 3, gap: 24);
        }

        // Its paws hold the clam up on its tummy, and drop to its sides when it is empty-handed.
        if (stance.Hungry)
            return;
        // At Plenty 0.35 the clam has risen from (-6, -34) to about (-12.5, -51) and turned from
        // -10 to 16 degrees. The paws stay where they are and are drawn afterwards, to overlap it
        // while it is held.
        using (At(-6 - 10 * hunger, -34 - 26 * hunger).Turn(-10 + 40 * hunger))
            Clam();
        foreach (float x in new[] { -14f, -2 })
            Form(Ellipse(x, -30, 5, 4), Fur, 1.5f, line: 2.2f);
    }

    private static void Ears(Shape ear, Shape hollow, Ramp coat, Colour lining, float perk, float hingeX, float hingeY)
    {
        Form(ear.Turned(perk, hingeX, hingeY), coat, 1.5f, inside: () => Fill(hollow, lining), line: 2.2f);
        // The mirrored ear needs both the angle and the hinge's x negated, so that the two ears
        // move as a pair.
        Form(ear.Mirrored(1).Turned(-perk, -hingeX, hingeY), coat, 1.5f, line: 2.2f);
    }

    private static void Clam()
    {
        Shape half = Symmetric("M0,-9 C6,-9 10,-4 10,0 L0,0");
        Form(half, Pink, 2, line: 2.2f, inside: () => Line("M0,0 L0,-8 M0,0 L-6,-6 M0,0 L6,-6", 1.4f, Pink.Shade));
        // Comes last so that its rim, from y -1 to 5, covers the straight lower edge of the upper
        // shell.
        Form(Ellipse(0, 2, 10, 3), Pink.Far, 1, line: 2);
    }
}
