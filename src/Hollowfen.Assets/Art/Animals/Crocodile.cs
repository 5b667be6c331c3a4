/*
 * Draws one floating crocodile, painted from back to front: tail, trunk, back ridges, then a head
 * group holding the jaws, eyes and bag. Plenty and Stoop together set how low it lies, how the
 * head tilts and how wide the jaws part.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A long green crocodile that floats with its ridged back and grinning snout out of the water. Ready, it carries a bag in its teeth.</summary>
internal sealed class Crocodile : SeaLife
{
    private static readonly Ramp Scales = new(0x7BB85A, 0x5E9A4A, 0xA5D77C);

    protected override void Define() => AddKind("crocodile_1", new(Waterline: 7, Ripple: 52), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 3 * hunger);

        // Drawn before the trunk, which hides the root of the tail as it sways about (40, -22).
        using (Turn(-stance.Flick * 0.3f, 40, -22))
        {
            Form("M36,-32 C50,-32 64,-26 78,-14 C62,-12 50,-10 38,-12Z", Scales, 2, line: 2.6f,
                inside: () => Line("M44,-28 l3,-3 M52,-25 l3,-3 M60,-22 l3,-3 M68,-18 l3,-3", 2, Scales.Shade));
        }
        Form("M-12,-34 C4,-42 26,-42 40,-34 C48,-24 44,-4 32,2 L-10,2 C-18,-10 -20,-24 -12,-34Z", Scales, 4, "M2,-38 Q12,-40 20,-39",
            () => Dots(Scales.Shade, 2.6f, 4, -28, 16, -26, 28, -28, 10, -18, 24, -16));
        // Each ridge is centred on x, and the 0.1 slope follows the back downwards: the peak is at
        // -47 for x = 0 and at -43.7 for x = 33.
        foreach (float x in new[] { 0f, 11, 22, 33 })
            Flat($"M{x - 5},{-37 + x * 0.1f} Q{x},{-47 + x * 0.1f} {x + 5},{-38 + x * 0.1f}Z", Scales.Shade, 1.8f);

        // The jaws open a little when it snaps at its bag, and shut when it is hungry.
        float gape = 5 * stance.Plenty + 7 * stance.Stoop;
        // Tilts the whole head about the neck: 4 degrees at Plenty 1, -2 at Plenty 0, and 8 less
        // at full Stoop. The lower jaw turns by gape on top of this.
        using (Turn(4 - 6 * hunger - 8 * stance.Stoop, -12, -22))
        {
            using (Turn(-gape, -14, -16))
                Form("M-14,-18 L-58,-14 C-68,-12 -66,-2 -56,-2 L-12,-2Z", Scales.Far, 2, line: 2.4f);
            Shape snout = "M-6,-38 C-14,-42 -24,-36 -32,-32 L-60,-28 C-72,-28 -74,-16 -62,-15 L-16,-14 C-8,-16 -2,-26 -6,-38Z";
            Form(snout, Scales, 3.5f, "M-28,-30 Q-40,-29 -52,-27", () => Dots(Scales.Shade, 1.8f, -66, -23, -61, -25));
            Fill("M-60,-15 l2,4 l2,-4 l2,4 l2,-4 M-44,-14.5 l2,4 l2,-4 l2,4 l2,-4 M-28,-14 l2,4 l2,-4", White);
            Line("M-62,-15 L-16,-14", 2);
            Flat(Circle(-22, -38, 7.5f), Scales, 2);
            Flat(Circle(-7, -41, 7.5f), Scales, 2);
            Eye(-22, -38, 0.8f, stance.Gaze);
            Eye(-7, -41, 0.8f, stance.Gaze);
            Blush(-28, -22);
            // Being inside the head group, the bag follows every tilt. As hunger grows it leaves
            // the teeth, moving up and outwards while it turns: at 0.5 it is at (-62, -29), turned
            // 12 degrees.
            if (!stance.Hungry)
            {
                using (At(-54 - 16 * hunger, -14 - 30 * hunger).Turn(-8 + 40 * hunger))
                    Bag();
            }
        }
    }

    private static void Bag()
    {
        Line("M-6,-2 Q0,-12 6,-2", 2.4f);
        Form(SoftBox(-10, -2, 20, 15, 4), Pink, 2, line: 2.2f, inside: () => Line("M-10,3 L10,3", 2, Pink.Shade));
        Dots(Gold, 2, 0, 3);
    }
}
