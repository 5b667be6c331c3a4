namespace Hollowfen.Assets.Art;

/// <summary>A long green crocodile that floats with its ridged back and grinning snout out of the water. Ready, it carries a bag in its teeth.</summary>
internal sealed class Crocodile : SeaLife
{
    private static readonly Ramp Scales = new(0x7BB85A, 0x5E9A4A, 0xA5D77C);

    protected override void Define() => AddKind("crocodile_1", new(Waterline: 12, Ripple: 52), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 6 * hunger);

        using (Turn(-stance.Flick * 0.3f, 40, -18))
        {
            Form("M36,-26 C48,-26 60,-22 72,-12 C60,-10 48,-8 36,-10Z", Scales, 2, line: 2.6f,
                inside: () => Line("M44,-22 l3,-3 M52,-20 l3,-3 M60,-17 l3,-3", 2, Scales.Shade));
        }
        Form("M-10,-28 C4,-34 24,-34 38,-28 C44,-20 40,-4 30,2 L-8,2 C-14,-8 -16,-20 -10,-28Z", Scales, 4, "M2,-30 Q12,-32 20,-31",
            () => Dots(Scales.Shade, 2.4f, 4, -22, 16, -20, 28, -22, 10, -14, 24, -12));
        foreach (float x in new[] { 0f, 10, 20, 30 })
            Flat($"M{x - 4},-30 Q{x},-38 {x + 4},-31Z", Scales.Shade, 1.8f);

        // The jaws open a little when it snaps at its bag, and shut when it is hungry.
        float gape = 6 * stance.Plenty + 6 * stance.Stoop;
        using (Turn(-2 * hunger - 8 * stance.Stoop, -12, -20))
        {
            Form($"M-14,-14 L-56,{-8 + gape * 0.2f} C-62,{-6 + gape * 0.2f} -62,{2 + gape * 0.2f} -54,2 L-12,2Z", Scales.Far, 2, line: 2.4f);
            using (Turn(gape, -14, -14))
            {
                Shape snout = "M-6,-30 C-14,-32 -22,-26 -30,-24 L-56,-20 C-64,-20 -66,-12 -58,-10 L-16,-10 C-10,-12 -4,-20 -6,-30Z";
                Form(snout, Scales, 3.5f, "M-26,-22 Q-38,-22 -48,-20", () => Dots(Scales.Shade, 1.6f, -56, -16, -52, -18));
                Fill("M-56,-10.5 l2,4 l2,-4 l2,4 l2,-4 M-40,-10.5 l2,4 l2,-4 l2,4 l2,-4 M-26,-10.5 l2,4 l2,-4", White);
                Line("M-56,-10 L-16,-10", 2);
                Flat(Circle(-22, -30, 6), Scales, 2);
                Flat(Circle(-10, -32, 6), Scales, 2);
                Eye(-22, -30, 0.7f, stance.Gaze);
                Eye(-10, -32, 0.7f, stance.Gaze);
                if (!stance.Hungry)
                {
                    using (At(-40 - 18 * hunger, -22 - 30 * hunger).Turn(-10 + 40 * hunger))
                        Bag();
                }
            }
            Blush(-26, -16);
        }
    }

    private static void Bag()
    {
        Line("M-6,-2 Q0,-12 6,-2", 2.4f);
        Form(SoftBox(-10, -2, 20, 15, 4), Pink, 2, line: 2.2f, inside: () => Line("M-10,3 L10,3", 2, Pink.Shade));
        Dots(Gold, 2, 0, 3);
    }
}
