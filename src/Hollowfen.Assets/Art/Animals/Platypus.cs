namespace Hollowfen.Assets.Art;

/// <summary>A brown platypus with a flat duck's bill, a broad paddle of a tail and webbed feet, scuttling low.</summary>
internal sealed class Platypus : WildLife
{
    private static readonly Ramp Bill = new(0x8C7B78, 0x6E5E5C, 0xAB9C98);

    protected override void Define() => AddWild("platypus_1", Figure);

    private static void Figure(Pose pose)
    {
        float bob = -2 * pose.Bob - pose.Breath;
        if (pose.Facing == Facing.Side)
            Side(pose, bob);
        else
            Front(pose, bob, pose.Facing == Facing.Down);
    }

    private static void Side(Pose pose, float bob)
    {
        float swing = 6 * pose.Swing;
        WebbedFoot(-14 - swing, 0, Bark.Far);
        WebbedFoot(18 + swing, 0, Bark.Far);
        using (At(0, bob))
        {
            using (Turn(-pose.Twitch / 2 + 4 * pose.Swing, 26, -16))
                Tail("M24,-24 C38,-28 54,-22 58,-12 C54,-4 38,-4 26,-10Z");
            Form("M-26,-30 C-10,-40 18,-38 30,-28 C36,-20 34,-8 26,-6 L-20,-6 C-32,-10 -36,-24 -26,-30Z", Bark, 5, "M-8,-36 Q4,-38 14,-35",
                () => Fill(Ellipse(-10, -8, 20, 6), Bark.Light.Alpha(0.6f)));
            using (Turn(pose.Moving ? 3 * pose.Swing : -pose.Twitch / 3, -26, -22))
            {
                Form("M-26,-28 C-36,-30 -50,-28 -55,-21 C-52,-14 -38,-14 -26,-16Z", Bill, 2.5f, "M-44,-26 Q-38,-27 -33,-26", line: 2.6f,
                    inside: () => Dots(Bill.Shade, 1.4f, -50, -23, -47, -24));
                Eye(-22, -26, 0.8f, pose.Gaze);
                Blush(-18, -18);
            }
        }
        WebbedFoot(-8 + swing, 1, Bark);
        WebbedFoot(24 - swing, 1, Bark);
    }

    private static void Front(Pose pose, float bob, bool face)
    {
        float step = 3 * pose.Swing;
        WebbedFoot(-16, step, Bark.Far);
        WebbedFoot(16, -step, Bark.Far);
        using (At(0, bob))
        {
            if (!face)
            {
                Form(Ellipse(0, -22, 24, 18), Bark, 5, "M-12,-34 Q-4,-38 4,-38");
                Tail("M-14,-22 C-19,-12 -16,0 0,2 C16,0 19,-12 14,-22Z");
                return;
            }

            // Face on, it is all bill: a broad flat spoon, wider than the small head above it, on a low, wide body.
            Tail("M-13,-18 C-19,-26 -17,-36 -9,-38 L9,-38 C17,-36 19,-26 13,-18Z");
            Form(Ellipse(0, -15, 26, 14), Bark, 4, "M-18,-22 Q-12,-27 -4,-28", () => Fill(Ellipse(0, -4, 16, 6), Bark.Light.Alpha(0.6f)));
            Form(Ellipse(0, -27, 15, 12), Bark, 3, "M-9,-34 Q-5,-37 0,-37");
            Eyes(0, -29, gap: 17, size: 0.8f, gaze: pose.Gaze);
            Form("M-19,-15 C-21,-21 -12,-23 0,-22 C12,-23 21,-21 19,-15 C17,-8 9,-6 0,-7 C-9,-6 -17,-8 -19,-15Z", Bill, 2.5f,
                "M-13,-19 Q-8,-21 -3,-20", line: 2.6f, inside: () => Dots(Bill.Shade, 1.5f, -3.5f, -17, 3.5f, -17));
            Blush(0, -22, gap: 30);
        }
        WebbedFoot(-12, 1 - step, Bark);
        WebbedFoot(12, 1 + step, Bark);
    }

    private static void Tail(string shape) => Form(shape, Bark.Far, 2, line: 2.6f,
        inside: () => Line("M-30,-40 l60,60 M-20,-40 l60,60 M-10,-40 l60,60 M0,-40 l60,60 M10,-40 l60,60 M20,-40 l60,60 " +
            "M30,-40 l60,60", 1.4f, Bark.Shade.Mix(Soot.Shade, 0.5f)));

    private static void WebbedFoot(float x, float y, Ramp coat) =>
        Form($"M{x - 7},{y} C{x - 8},{y - 6} {x - 4},{y - 10} {x},{y - 10} C{x + 4},{y - 10} {x + 8},{y - 6} {x + 7},{y} " +
            $"L{x + 3.5f},{y - 2} L{x},{y} L{x - 3.5f},{y - 2}Z", coat, 1.5f, line: 2.2f);
}
