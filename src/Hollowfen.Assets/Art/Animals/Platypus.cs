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
        // It sprawls: the legs stick out sideways from a low, wide body, and the webbed feet fan out at its sides.
        float step = 3 * pose.Swing;
        SplayedLeg(-1, step);
        SplayedLeg(1, -step);
        using (At(0, bob))
        {
            if (!face)
            {
                Form(Body, Bark, 5, "M-16,-30 Q-10,-34 -2,-35");
                // From behind it is its broad, flat paddle of a tail, laid on the ground.
                using (Turn(pose.Twitch / 2, 0, -18))
                    Tail("M-10,-22 C-18,-14 -22,-2 -17,4 C-10,8 10,8 17,4 C22,-2 18,-14 10,-22Z");
                return;
            }

            // Face on, it is all bill: a broad, flat spoon, far wider than the head behind it and thin as a lip, with the nostrils on
            // its upper side and the mouth's seam low across it.
            Form(Body, Bark, 4, "M-16,-30 Q-10,-34 -2,-35");
            Eyes(0, -27, gap: 20, size: 0.75f, gaze: pose.Gaze);
            using (At(0, 6))
                Form("M-9,-27 C-16,-25 -28,-23 -29,-16 C-30,-10 -22,-8 -14,-9 C-8,-10 -4,-8 0,-8 C4,-8 8,-10 14,-9 C22,-8 30,-10 29,-16 " +
                    "C28,-23 16,-25 9,-27 C5,-28 -5,-28 -9,-27Z", Bill, 2.5f, "M-22,-20 Q-16,-23 -9,-24", line: 2.6f,
                    inside: () =>
                    {
                        Fill("M-30,-13 C-22,-11 -8,-13 0,-12 C8,-13 22,-11 30,-13 L30,-4 L-30,-4Z", Bill.Shade);
                        Dots(Bill.Shade, 1.6f, -4, -22, 4, -22);
                    });
            Blush(0, -22, gap: 40);
        }
    }

    // Seen end on it has no neck: head and body are one low dome.
    private const string Body = "M-27,-16 C-28,-28 -14,-36 0,-36 C14,-36 28,-28 27,-16 C26,-8 14,-6 0,-6 C-14,-6 -26,-8 -27,-16Z";

    /// <summary>A short leg that reaches out sideways, left or right, to a webbed foot whose toes fan outwards.</summary>
    private static void SplayedLeg(float side, float lift)
    {
        using Group leg = At(0, lift).Mirror(side > 0);
        Rope("M-16,-14 Q-24,-10 -27,-4", Bark.Shade, 8, 2.4f);
        Form("M-22,-3 C-26,-8 -34,-8 -38,-4 C-41,-2 -40,1 -37,1 L-34,-1 L-31,1 L-28,-1 L-25,1 C-22,1 -21,-1 -22,-3Z", Bark, 1.5f, line: 2.2f,
            inside: () => Line("M-25,-2 L-34,-5 M-28,0 L-33,-3", 1.2f, Bark.Shade));
    }

    private static void Tail(string shape) => Form(shape, Bark.Far, 2, line: 2.6f,
        inside: () => Line("M-30,-40 l60,60 M-20,-40 l60,60 M-10,-40 l60,60 M0,-40 l60,60 M10,-40 l60,60 M20,-40 l60,60 " +
            "M30,-40 l60,60", 1.4f, Bark.Shade.Mix(Soot.Shade, 0.5f)));

    private static void WebbedFoot(float x, float y, Ramp coat) =>
        Form($"M{x - 7},{y} C{x - 8},{y - 6} {x - 4},{y - 10} {x},{y - 10} C{x + 4},{y - 10} {x + 8},{y - 6} {x + 7},{y} " +
            $"L{x + 3.5f},{y - 2} L{x},{y} L{x - 3.5f},{y - 2}Z", coat, 1.5f, line: 2.2f);
}
