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
        Ramp soot = Soot.Mix(Chestnut, 0.35f);
        Ramp sandy = Dirt.Mix(Chestnut, 0.35f);
        AddWild("wombat_1", pose => Figure(pose, soot, soot.Light.Mix(Dirt, 0.35f), fine: false));
        AddWild("wombat_2", pose => Figure(pose, sandy, sandy.Light.Alpha(0.7f), fine: true));
    }

    /// <param name="muzzle">The paler, bare-looking skin round its nose, on which the dark pad stands out.</param>
    private static void Figure(Pose pose, Ramp coat, Colour muzzle, bool fine)
    {
        float bob = -2 * pose.Bob - pose.Breath;
        switch (pose.Facing)
        {
            case Facing.Side:
                Side(pose, coat, muzzle, fine, bob);
                break;
            case Facing.Down:
                Front(pose, coat, muzzle, fine, bob);
                break;
            default:
                Back(pose, coat, fine, bob);
                break;
        }
    }

    private static void Side(Pose pose, Ramp coat, Colour muzzle, bool fine, float bob)
    {
        using Group figure = At(2, 0);
        float swing = 5 * pose.Swing;
        ForeFoot(-22 - swing, 0, coat.Far, side: true);
        Foot(19 + swing, 0, 14, 16, coat.Far);
        using (At(0, bob))
        {
            // A heavy mound, not a loaf: the back rises in one arch from its low neck and rolls over a broad round rump straight
            // to its legs, for it has no tail, and the deep belly rides just clear of the ground.
            Form("M-25,-31 C-16,-43 -2,-50 11,-50 C25,-50 36,-41 37,-27 C38,-16 33,-9 24,-9 C13,-8 -4,-8 -16,-10 " +
                "C-27,-12 -31,-23 -25,-31Z", coat, 5, "M-13,-42 Q-2,-48.5 11,-48",
                () =>
                {
                    // The haunch, bulging over the hind leg.
                    Line("M16,-33 C26,-34 32,-24 29,-13", 2.2f, coat.Shade);
                    Line("M-2,-39 q4,-2.5 8,-1 M12,-41.5 q4,-1.5 8,1 M-6,-28 q4,-2 8,0 M6,-30 q4,-2 8,0", 2, coat.Shade);
                });
            // It carries its head low, against the front of the arch.
            using (At(1, 3 + pose.Twitch / 8).Turn(pose.Moving ? 2 * pose.Swing : 0, -14, -24))
                Profile(pose, coat, muzzle, fine);
        }
        ForeFoot(-16 + swing, 1, coat, side: true);
        Foot(25 - swing, 1, 14, 16, coat);
    }

    /// <summary>
    /// Its head from the side, turned three-quarters to the player so that its face shows: broad and flat, wider than it is long,
    /// with the big bare nose pad at the very front, both tiny eyes above it and both small ears up on its crown.
    /// </summary>
    private static void Profile(Pose pose, Ramp coat, Colour muzzle, bool fine)
    {
        Ear(-51, -40.5f, -1, coat, small: true);
        Ear(-19, -41.5f + pose.Twitch / 6, 1, coat);
        Form("M-13,-37 C-17,-43 -27,-45.5 -38,-45.5 C-49,-45.5 -55.5,-42 -57.5,-35.5 C-59.5,-29 -59.5,-21 -55.5,-16 " +
            "C-52,-11.5 -45,-10 -37,-10.5 C-27,-11 -19,-13.5 -14,-18.5 C-10.5,-23 -10,-32 -13,-37Z", coat, 3.5f, "M-50,-41 Q-42,-44 -33,-43.5",
            () =>
            {
                if (fine)
                    Fill("M-42,-48 C-37.5,-48 -38.5,-42 -40.5,-36 L-48.5,-36 C-48.5,-42 -47,-48 -42,-48Z", Cream.Alpha(0.85f));
                // A paler, bare-looking rim all round the nose, on which the dark pad stands out even on the sooty coat; none
                // below it, where a pale band would read as an open mouth.
                Fill(Ellipse(-45, -29.5f, 16.5f, 10), muzzle);
            });
        Form("M-45,-36 C-39,-37 -32.5,-36.5 -31,-33 C-29.5,-29.5 -33,-24 -37.5,-22 C-40.5,-20.8 -43,-21.5 -45,-21.5 " +
            "C-47,-21.5 -49.5,-20.8 -52.5,-22 C-57,-24 -60,-29.5 -58.5,-33 C-57,-36.5 -51,-37 -45,-36Z", Leather, 1.8f, line: 2.2f,
            inside: () =>
            {
                Fill("M-53.5,-24.5 C-54,-28.5 -51,-30 -48,-29 C-50,-27.5 -51.5,-26.5 -53.5,-24.5Z " +
                    "M-36.5,-24.5 C-36,-28.5 -39,-30 -42,-29 C-40,-27.5 -38.5,-26.5 -36.5,-24.5Z", Leather.Shade.Mix(Ink, 0.5f));
                // A wet gleam, brighter than the coat's, so that the pad reads as a nose and not a mouth.
                Line("M-54,-32.5 Q-50.5,-35 -45,-34.5", 3, Leather.Light.Mix(Cream, 0.45f));
            });
        Line("M-45,-21 L-45,-16.5 M-49,-15.5 Q-47,-13.5 -45,-16.5 Q-43,-13.5 -41,-15.5", 1.6f);
        Eye(-52, -39.5f, 0.55f, pose.Gaze);
        Eye(-33, -40, 0.7f, pose.Gaze);
        Blush(-24, -27, size: 0.8f);
        if (fine)
            Flower(-15, -44.5f);
    }

    private static void Front(Pose pose, Ramp coat, Colour muzzle, bool fine, float bob)
    {
        float step = 3 * pose.Swing;
        Foot(-22, step, 11, 10, coat.Far);
        Foot(22, -step, 11, 10, coat.Far);
        using (At(0, bob))
        {
            Form(Symmetric("M0,-40 C16,-40 29,-34 30,-22 C31,-12 25,-6 0,-6"), coat, 4, "M-27,-28 Q-25,-33 -21,-36");
            using (At(0, pose.Twitch / 8))
                Face(pose, coat, muzzle, fine);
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
    private static void Face(Pose pose, Ramp coat, Colour muzzle, bool fine)
    {
        Ear(-20, -44, -1, coat);
        Ear(20, -44 + pose.Twitch / 6, 1, coat);
        Form(Symmetric("M0,-48 C10,-48 19,-46 23,-41 C28,-36 30,-28 28,-21 C25,-13 14,-9 0,-9"), coat, 3.5f, "M-18,-42 Q-12,-46 -4,-46",
            () =>
            {
                if (fine)
                    Fill(Symmetric("M0,-50 C4,-50 5,-42 4,-34 L0,-34"), Cream.Alpha(0.85f));
                // A paler, bare-looking muzzle round the nose, so that the pad stands on it even on the dark coat.
                Fill(Ellipse(0, -22, 17, 11), muzzle);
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
