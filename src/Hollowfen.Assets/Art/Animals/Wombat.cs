namespace Hollowfen.Assets.Art;

/// <summary>A chunky wombat with a broad nose and round ears, waddling low. The fine one is sandy with a pale blaze and a flower.</summary>
internal sealed class Wombat : WildLife
{
    protected override void Define()
    {
        AddWild("wombat_1", pose => Figure(pose, Soot.Mix(Chestnut, 0.3f), fine: false));
        AddWild("wombat_2", pose => Figure(pose, Dirt.Mix(Chestnut, 0.35f), fine: true));
    }

    private static void Figure(Pose pose, Ramp coat, bool fine)
    {
        float bob = -2 * pose.Bob - pose.Breath;
        switch (pose.Facing)
        {
            case Facing.Side:
                Side(pose, coat, fine, bob);
                break;
            default:
                Front(pose, coat, fine, bob, pose.Facing == Facing.Down);
                break;
        }
    }

    private static void Side(Pose pose, Ramp coat, bool fine, float bob)
    {
        float swing = 6 * pose.Swing;
        Foot(-20 - swing, 0, 11, 14, coat.Far);
        Foot(20 + swing, 0, 11, 14, coat.Far);
        using (At(0, bob))
        {
            Form("M-30,-44 C-10,-54 22,-52 36,-40 C44,-30 42,-10 32,-6 L-26,-6 C-38,-12 -40,-36 -30,-44Z", coat, 5, "M-8,-48 Q4,-51 16,-48",
                () => Line("M4,-40 q4,-2 8,0 M18,-32 q4,-2 8,0 M0,-26 q4,-2 8,0", 2, coat.Shade));
            using (At(0, pose.Twitch / 6).Turn(pose.Moving ? 2 * pose.Swing : 0, -24, -30))
            {
                RoundEar(-26, -44, 6, coat, Pink.Shade);
                Form("M-20,-44 C-34,-48 -48,-40 -51,-28 C-53,-18 -46,-12 -36,-12 C-24,-12 -16,-22 -16,-34Z", coat, 3.5f, "M-36,-44 Q-30,-46 -24,-44",
                    () => { if (fine) Fill("M-52,-30 C-44,-34 -34,-42 -24,-46 L-20,-40 C-30,-36 -40,-28 -48,-22Z", Cream.Alpha(0.7f)); });
                Form(Ellipse(-48, -27, 6, 5), Soot.Far, 1.5f, line: 2);
                Eye(-38, -33, 0.8f, pose.Gaze);
                Blush(-36, -22);
                if (fine)
                    Flower(-22, -48);
            }
        }
        Foot(-14 + swing, 1, 12, 14, coat);
        Foot(26 - swing, 1, 12, 14, coat);
    }

    private static void Front(Pose pose, Ramp coat, bool fine, float bob, bool face)
    {
        float step = 3 * pose.Swing;
        Foot(-16, step, 12, 12, coat.Far);
        Foot(16, -step, 12, 12, coat.Far);
        using (At(0, bob))
        {
            Form(face ? Ellipse(0, -33, 24, 22) : Ellipse(0, -28, 32, 24), coat, 5, "M-18,-44 Q-8,-50 4,-50",
                () => { if (!face) Line("M-8,-38 q4,-2 8,0 M4,-28 q4,-2 8,0 M-12,-22 q4,-2 8,0", 2, coat.Shade); });
            if (!face)
            {
                Flat(Circle(0, -10, 4), coat.Shade, 2);
                RoundEar(-14, -50, 6, coat, coat.Shade);
                RoundEar(14, -50, 6, coat, coat.Shade);
                if (fine)
                    Flower(16, -52);
                return;
            }
            using (At(0, pose.Twitch / 6))
            {
                // A wombat's face is a broad block, wider than it is tall and wider than the back that humps up behind it, with a
                // great flat nose and small ears at its corners: in silhouette the ears stand either side of the hump.
                RoundEar(-24, -43, 6, coat, Pink.Shade);
                RoundEar(24, -43, 6, coat, Pink.Shade);
                Form(Symmetric("M0,-44 C16,-44 28,-41 30,-31 C32,-19 23,-8 0,-7"), coat, 3.5f, "M-16,-38 Q-10,-42 -2,-42",
                    () => { if (fine) Fill(Symmetric("M0,-44 C4,-44 5,-36 4,-28 L0,-28"), Cream.Alpha(0.7f)); });
                Form(SoftBox(-10, -29, 20, 12, 5), Soot.Far, 1.5f, line: 2);
                Line("M-4,-12 Q0,-9.5 4,-12", 1.6f);
                Eyes(0, -32, gap: 24, size: 0.75f, gaze: pose.Gaze);
                Blush(0, -21, gap: 36);
                if (fine)
                    Flower(16, -46);
            }
        }
        Foot(-12, 1 - step, 12, 12, coat);
        Foot(12, 1 + step, 12, 12, coat);
    }
}
