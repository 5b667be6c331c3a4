namespace Hollowfen.Assets.Art;

/// <summary>
/// A low, barrel-bodied wombat on short strong legs with digging claws, its blunt face all broad bare nose, with tiny eyes, small
/// ears at the corners of its head and no tail to speak of. The fine one is sandy with a pale blaze and a flower.
/// </summary>
internal sealed class Wombat : WildLife
{
    // The bare, leathery pad of its nose, darker than any coat so that it shows on the sooty one too.
    private static readonly Ramp Leather = new(0x5A4340, 0x47332F, 0x8A716A);

    protected override void Define()
    {
        AddWild("wombat_1", pose => Figure(pose, Soot.Mix(Chestnut, 0.35f), fine: false));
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
            case Facing.Down:
                Front(pose, coat, fine, bob);
                break;
            default:
                Back(pose, coat, fine, bob);
                break;
        }
    }

    private static void Side(Pose pose, Ramp coat, bool fine, float bob)
    {
        using Group figure = At(2, 0);
        float swing = 5 * pose.Swing;
        ForeFoot(-22 - swing, 0, coat.Far, side: true);
        Foot(22 + swing, 0, 14, 16, coat.Far);
        using (At(0, bob))
        {
            // A barrel that rises from the shoulders to a high, blunt rump and drops straight down behind, for it has no tail; the
            // belly rides just clear of the ground on short legs.
            Form("M-22,-32 C-10,-44 10,-51 26,-49 C37,-45 40,-28 38,-18 C36,-11 31,-9 25,-10 C14,-11 -6,-11 -16,-12 " +
                "C-26,-14 -30,-24 -22,-32Z", coat, 5, "M-4,-45 Q8,-50 20,-48",
                () => Line("M4,-38 q4,-2 8,0 M20,-32 q4,-2 8,0 M2,-26 q4,-2 8,0 M29,-22 q3,2 6,0", 2, coat.Shade));
            // It carries its head low, under the arch of its back.
            using (At(1, 3 + pose.Twitch / 8).Turn(pose.Moving ? 2 * pose.Swing : 0, -14, -24))
                Profile(pose, coat, fine);
        }
        ForeFoot(-16 + swing, 1, coat, side: true);
        Foot(28 - swing, 1, 14, 16, coat);
    }

    /// <summary>
    /// Its head from the side, turned a little to the player: a deep block, low on the shoulders, that ends in a blunt square
    /// muzzle with the wide nose pad across its front, and both small ears up on its crown.
    /// </summary>
    private static void Profile(Pose pose, Ramp coat, bool fine)
    {
        Ear(-37, -43, -1, coat, small: true);
        Ear(-19, -41 + pose.Twitch / 6, 1, coat);
        Form("M-10,-34 C-12,-43 -22,-47 -32,-46 C-42,-45 -48,-41 -51,-36 C-55,-32 -56,-26 -55,-21 C-54,-15 -49,-12 -42,-12 " +
            "C-34,-11 -26,-11 -20,-12 C-13,-14 -9,-19 -9,-26Z", coat, 3.5f, "M-38,-41 Q-32,-43.5 -25,-43",
            () =>
            {
                if (fine)
                    Fill("M-35,-47 C-31,-46 -35,-40 -39,-36 L-45,-31 L-50,-35 C-45,-39 -40,-45 -35,-47Z", Cream.Alpha(0.85f));
                Fill(Ellipse(-44, -19, 10, 6), coat.Light.Alpha(0.55f));
            });
        Form("M-56.5,-30 C-56.5,-34.5 -51.5,-36.5 -45,-36.5 C-39,-36.5 -34,-35 -34,-30 C-34,-25 -38.5,-23 -44,-23 " +
            "C-50,-23 -57,-24.5 -56.5,-30Z", Leather, 1.8f, "M-52,-33 Q-48,-34.8 -43,-34.5", line: 2.2f,
            inside: () => Fill("M-38.5,-25 C-39,-28.5 -37,-30 -35,-29.5 C-37,-28 -37.5,-27 -38.5,-25Z " +
                "M-56.5,-25 C-56,-28 -54,-29 -52,-28.5 C-53.5,-27.5 -55,-26.5 -56.5,-25Z", Leather.Shade.Mix(Ink, 0.5f)));
        Line("M-47,-17 Q-44,-15 -41,-17", 1.6f);
        Eye(-40, -40, 0.6f, pose.Gaze);
        Eye(-25, -39, 0.7f, pose.Gaze);
        Blush(-21, -27, size: 0.8f);
        if (fine)
            Flower(-16, -44);
    }

    private static void Front(Pose pose, Ramp coat, bool fine, float bob)
    {
        float step = 3 * pose.Swing;
        Foot(-22, step, 11, 10, coat.Far);
        Foot(22, -step, 11, 10, coat.Far);
        using (At(0, bob))
        {
            Form(Symmetric("M0,-40 C16,-40 29,-34 30,-22 C31,-12 25,-6 0,-6"), coat, 4, "M-27,-28 Q-25,-33 -21,-36");
            using (At(0, pose.Twitch / 8))
                Face(pose, coat, fine);
        }
        ForeFoot(-15, 1 - step, coat, side: false);
        ForeFoot(15, 1 + step, coat, side: false);
    }

    private static void Back(Pose pose, Ramp coat, bool fine, float bob)
    {
        float step = 3 * pose.Swing;
        Foot(-14, step, 12, 10, coat.Far);
        Foot(14, -step, 12, 10, coat.Far);
        using (At(0, bob))
        {
            // Only the tips of its ears show over the broad, round rump, which has no tail.
            Ear(-17, -46 + pose.Twitch / 6, -1, coat);
            Ear(17, -46, 1, coat);
            if (fine)
                Flower(20, -50);
            Form(Symmetric("M0,-48 C13,-48 23,-43 27,-33 C31,-23 33,-11 26,-6 C22,-4 10,-5 0,-5"), coat, 5, "M-18,-42 Q-8,-48 4,-48",
                () =>
                {
                    Line("M-10,-36 q4,-2 8,0 M6,-30 q4,-2 8,0 M-16,-24 q4,-2 8,0", 2, coat.Shade);
                    Line("M0,-18 C-1,-12 -1,-8 0,-5", 2, coat.Shade);
                });
        }
        Foot(-19, 1 - step, 15, 12, coat);
        Foot(19, 1 + step, 15, 12, coat);
    }

    /// <summary>
    /// Its face, centred on the origin's x: a block wider than it is tall, with small ears at its top corners, tiny eyes wide apart
    /// and, across the front of a blunt muzzle, the wide dark nose pad by which a wombat is known.
    /// </summary>
    private static void Face(Pose pose, Ramp coat, bool fine)
    {
        Ear(-20, -44, -1, coat);
        Ear(20, -44 + pose.Twitch / 6, 1, coat);
        Form(Symmetric("M0,-48 C10,-48 19,-46 23,-41 C28,-36 30,-28 28,-21 C25,-13 14,-9 0,-9"), coat, 3.5f, "M-18,-42 Q-12,-46 -4,-46",
            () =>
            {
                if (fine)
                    Fill(Symmetric("M0,-50 C4,-50 5,-42 4,-34 L0,-34"), Cream.Alpha(0.85f));
                // A paler, bare-looking muzzle round the nose, so that the pad stands on it even on the dark coat.
                Fill(Ellipse(0, -22, 17, 11), coat.Light.Alpha(0.55f));
            });
        Form(Symmetric("M0,-34 C5,-35.5 12,-35.5 14.5,-31.5 C16.5,-27.5 14.5,-22 9,-21 C5,-20.3 2,-21.5 0,-21.5"), Leather, 1.8f,
            "M-11,-31 Q-8,-33.5 -4,-33", line: 2.2f,
            inside: () =>
            {
                Shape nostril = "M-10.5,-24 C-11,-27 -8,-28.5 -5,-27.5 C-7,-26.5 -8.5,-25.5 -10.5,-24Z";
                Fill(nostril.Union(nostril.Mirrored()), Leather.Shade.Mix(Ink, 0.5f));
            });
        Line("M-3.5,-14.5 Q0,-12 3.5,-14.5", 1.6f);
        Eyes(0, -38.5f, gap: 27, size: 0.7f, gaze: pose.Gaze);
        Blush(0, -24, gap: 42, size: 0.8f);
        if (fine)
            Flower(20, -47);
    }

    /// <summary>A small, blunt ear at a corner of its head, leaning outwards on the left (-1) or right (1), its lining in shade.</summary>
    private static void Ear(float x, float y, float side, Ramp coat, bool small = false)
    {
        using Group ear = At(x, y).Mirror(side > 0).Scale(small ? 0.85f : 1);
        Form("M7,2 C1,2 -2.5,-4 -1.5,-8 C-0.5,-11 4,-11.5 7,-8.5 C9.5,-6 10,-1 7,2Z", coat, 1.5f, line: 2.4f,
            inside: () => Fill("M6,0 C2.5,0 0.5,-4 1,-6.5 C1.5,-8.5 4,-8.5 5.5,-7 C7.5,-5 7.5,-1.5 6,0Z", coat.Shade));
    }

    /// <summary>A short, thick foreleg with three pale digging claws curling out in front (the side view) or below it.</summary>
    private static void ForeFoot(float x, float y, Ramp coat, bool side)
    {
        Foot(x, y, 14, 15, coat);
        foreach (int claw in new[] { -1, 0, 1 })
        {
            if (side)
                Flat($"M{x - 5},{y - 5.5f + 2.4f * claw} q-3.5,-0.5 -5.5,2.5 q3,0.2 5.5,0Z", Cream.Shade, 1.2f);
            else
                Flat($"M{x + 4 * claw - 1.8f},{y - 3} q0,3 {1.8f + claw},4.5 q1.8,-2.5 1.8,-4.5Z", Cream.Shade, 1.4f);
        }
    }
}
