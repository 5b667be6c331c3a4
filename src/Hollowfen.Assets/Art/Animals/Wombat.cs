namespace Hollowfen.Assets.Art;

/// <summary>
/// A low, barrel-bodied wombat standing square on short strong legs with pale digging claws. Its head is short, broad and
/// round-cheeked, nearly as wide as its shoulders, with two small pricked ears, and at the end of its blunt snout sits the big bare
/// nose pad by which it is known. The fine one is grey, not sandy, so that it is no capybara, with a pale blaze and a flower.
/// </summary>
internal sealed class Wombat : WildLife
{
    // The bare, leathery pad of its nose, darker than any coat so that it shows on the sooty one too.
    private static readonly Ramp Leather = new(0x5A4340, 0x47332F, 0x8A716A);

    protected override void Define()
    {
        Ramp soot = Soot.Mix(Chestnut, 0.35f);
        Ramp grey = Stone.Mix(Soot, 0.35f);
        AddWild("wombat_1", pose => Figure(pose, soot, soot.Light.Mix(Dirt, 0.45f), fine: false));
        AddWild("wombat_2", pose => Figure(pose, grey, grey.Light.Mix(Cream, 0.35f), fine: true));
    }

    /// <param name="muzzle">The paler fur round and above its nose, on which the dark pad stands out.</param>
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

    /// <summary>
    /// From the side, walking left, with its head turned three-quarters to the player: the near forefoot planted forward and the
    /// belly held clear of the ground, so that it stands and does not lie.
    /// </summary>
    private static void Side(Pose pose, Ramp coat, Colour muzzle, bool fine, float bob)
    {
        using Group figure = At(2, 0);
        float swing = 5 * pose.Swing;
        Leg(-7 - swing, 0, coat.Far, claws: Cream.Shade.Mix(coat.Shade, 0.45f));
        Leg(20 + swing, 0, coat.Far, claws: Cream.Shade.Mix(coat.Shade, 0.45f));
        using (At(0, bob))
        {
            // A heavy dome: the back rises in one arch from its low neck and rolls over a broad round rump, for it has no tail;
            // the belly runs level, well above the ground.
            Form("M-22,-34 C-14,-43.5 -2,-47.5 11,-47.5 C26,-47.5 38,-39 40,-27 C41,-19 37,-14.5 29,-14.5 C15,-14 -5,-14 -16,-15.5 " +
                "C-25,-17 -28,-28 -22,-35Z", coat, 5, "M-8,-42 Q2,-46 13,-45.5",
                () =>
                {
                    // The haunch, bulging over the hind leg, and a little shaggy texture along the back.
                    Line("M18,-36 C28,-36 34,-27 31,-17", 2.2f, coat.Shade);
                    Line("M0,-40 q4,-2.5 8,-1 M14,-42 q4,-1.5 8,1 M-2,-29 q4,-2 8,0 M10,-31 q4,-2 8,0", 2, coat.Shade);
                });
            using (At(-31, -27 + pose.Twitch / 8).Turn(pose.Moving ? 2 * pose.Swing : -3))
                Head(pose, coat, muzzle, fine, turned: true);
        }
        Leg(-19 + swing, 1, coat, claws: Cream.Shade);
        Leg(30 - swing, 1, coat, claws: Cream.Shade);
    }

    private static void Front(Pose pose, Ramp coat, Colour muzzle, bool fine, float bob)
    {
        float step = 3 * pose.Swing;
        // The hind feet peep out wide behind the forelegs.
        Paw(-23, step, coat.Far, Cream.Shade.Mix(coat.Shade, 0.45f));
        Paw(23, -step, coat.Far, Cream.Shade.Mix(coat.Shade, 0.45f));
        using (At(0, bob))
        {
            Form(Symmetric("M0,-42 C16,-42 29,-36 30,-25 C31,-17 27,-12 18,-11 C10,-10 5,-13 0,-13"), coat, 4, "M-27,-30 Q-25,-35 -21,-38");
            using (At(0, -32 + pose.Twitch / 8))
                Head(pose, coat, muzzle, fine, turned: false);
        }
        Paw(-14, 1 - step, coat, Cream.Shade);
        Paw(14, 1 + step, coat, Cream.Shade);
    }

    private static void Back(Pose pose, Ramp coat, bool fine, float bob)
    {
        float step = 3 * pose.Swing;
        Foot(-13, step, 12, 16, coat.Far);
        Foot(13, -step, 12, 16, coat.Far);
        using (At(0, bob))
        {
            // Only its pricked ears show over the broad, round rump, which has no tail.
            Ear(-16, -46 + pose.Twitch / 6, -1, coat);
            Ear(16, -46, 1, coat);
            if (fine)
                Flower(19, -51);
            Form(Symmetric("M0,-48 C13,-48 23,-43 27,-33 C31,-23 32,-14 25,-10 C20,-8 10,-9 0,-9"), coat, 5, "M-18,-42 Q-8,-48 4,-48",
                () =>
                {
                    Line("M-10,-36 q4,-2 8,0 M6,-30 q4,-2 8,0 M-16,-24 q4,-2 8,0", 2, coat.Shade);
                    Line("M0,-20 C-1,-15 -1,-12 0,-9", 2, coat.Shade);
                });
        }
        Foot(-19, 1 - step, 14, 14, coat);
        Foot(19, 1 + step, 14, 14, coat);
    }

    /// <summary>
    /// Its head about the middle of its crown: short, broad and round in the cheek, with a small pricked ear at each corner, the
    /// eyes in fur under a brow, and on the end of its blunt snout a big bare nose pad, wide as a shield, with two nostrils.
    /// Turned, the snout juts a little to the left, so that it shows even as a shadow.
    /// </summary>
    private static void Head(Pose pose, Ramp coat, Colour muzzle, bool fine, bool turned)
    {
        // The middle of its snout, where the nose sits and the blaze ends.
        float mid = turned ? -11 : 0;
        Ear(turned ? -11 : -15, turned ? -15 : -14, -1, coat, small: turned);
        Ear(turned ? 10 : 15, -15 + pose.Twitch / 6, 1, coat);
        Shape head = turned
            ? "M2,-19 C13,-19 21,-12 21,-2 C21,8 14,14.5 4,16 C-3,17 -10,16.8 -15,15 C-21,13 -24.5,9 -24.5,4 " +
              "C-24.5,-1 -22.5,-5 -20.5,-8 C-17.5,-14 -10,-19 2,-19Z"
            : Symmetric("M0,-19 C11,-19 20,-13 21,-3 C22,7 15,14.5 5,15.5 C2,15.8 1,15.8 0,15.8");
        Form(head, coat, 3.5f, turned ? "M-12,-12 Q-6,-17 1,-17.5" : "M-16,-11 Q-11,-16.5 -4,-17.5",
            () =>
            {
                if (fine)
                {
                    Fill(turned ? "M-3,-20 L3,-20 C1,-13 -3,-7 -7,-3 L-14,-3 C-10,-8 -5,-14 -3,-20Z" : "M0,-20 C4,-20 4.5,-10 3,-3 L-3,-3 C-4.5,-10 -4,-20 0,-20Z",
                        Cream.Alpha(0.9f));
                }
                // Pale fur over and round the end of the snout, on which the dark pad stands.
                Fill(Ellipse(mid, 2.5f, 15.5f, 8.5f), muzzle);
                // The brow over each eye.
                Line(turned
                    ? "M-20.5,-10.5 Q-17.5,-13.5 -14,-13.5 M1,-13.5 Q5,-15.5 9,-13.5"
                    : "M-15,-12.5 Q-11,-15 -7,-13.5 M7,-13.5 Q11,-15 15,-12.5", 1.8f, coat.Shade);
            });
        Nose(mid);
        if (turned)
        {
            Eye(-16, -8, 0.6f, pose.Gaze);
            Eye(5, -8.5f, 0.7f, pose.Gaze);
            Blush(13, 5, size: 0.8f);
        }
        else
        {
            Eyes(0, -8, gap: 22, size: 0.7f, gaze: pose.Gaze);
            Blush(0, 5, gap: 34, size: 0.8f);
        }
        if (fine)
            Flower(turned ? 16 : 19, -17);
    }

    /// <summary>
    /// The bare nose pad about its middle, on top: broad and flat along the top, tapering to a notch from which its lip runs down,
    /// with a nostril at each lower corner and a wet gleam.
    /// </summary>
    private static void Nose(float mid)
    {
        // Drawn about its own middle and spread a little wider than it is drawn.
        using Group broad = At(mid, 0).Scale(1.12f, 1);
        const float x = 0;
        Shape pad = $"M{x - 10},1.5 C{x - 6},-0.5 {x + 6},-0.5 {x + 10},1.5 C{x + 11.5f},2.5 {x + 10.5f},6 {x + 8},8.5 " +
            $"C{x + 6},10.5 {x + 3},11.5 {x + 1},11.2 Q{x},10.6 {x - 1},11.2 C{x - 3},11.5 {x - 6},10.5 {x - 8},8.5 " +
            $"C{x - 10.5f},6 {x - 11.5f},2.5 {x - 10},1.5Z";
        Form(pad, Leather, 1.5f, line: 2.2f, inside: () =>
        {
            Shape nostril = $"M{x - 2.5f},6.5 C{x - 4},4.6 {x - 7.5f},4.6 {x - 8.8f},6.4 C{x - 8.3f},8.2 {x - 6},9.2 {x - 3.8f},8.6 " +
                $"C{x - 2.6f},8.2 {x - 2.2f},7.2 {x - 2.5f},6.5Z";
            Fill(nostril.Union(nostril.Mirrored(x)), Ink);
            // A short wet gleam at its upper left, and none across, which would read as teeth.
            Fill(Ellipse(x - 5, 2.9f, 3.4f, 1.5f), Leather.Light.Mix(Cream, 0.55f));
            Fill(Circle(x + 5.5f, 2.6f, 1), Leather.Light);
        });
        Line($"M{x},11 L{x},13.5 M{x - 4.5f},13.5 Q{x - 2.2f},15.8 {x},13.5 Q{x + 2.2f},15.8 {x + 4.5f},13.5", 1.5f);
    }

    /// <summary>A small ear at a corner of its head, pricked up to a blunt point and leaning outwards on the left (-1) or right (1).</summary>
    private static void Ear(float x, float y, float side, Ramp coat, bool small = false)
    {
        using Group ear = At(x, y).Mirror(side > 0).Scale(small ? 0.8f : 0.9f);
        Form("M5.5,2 C1.5,2 -2.5,-2 -2.5,-6.5 C-2.5,-9 -1.5,-11 0,-12 C3.5,-10.5 7,-7 8,-3 C8.5,-0.5 7.5,2 5.5,2Z", coat, 1.5f, line: 2.4f,
            inside: () => Fill("M5,0 C2,0 0,-3 0,-6 C0,-7.5 0.5,-8.5 1,-9 C3.5,-7.5 5.5,-5 6,-2.5 C6.2,-1 6,0 5,0Z", coat.Shade.Mix(Pink, 0.25f)));
    }

    /// <summary>
    /// A short, thick leg seen from the side, standing at <paramref name="x"/> and flowing up into the body with an open outline,
    /// its paw spreading forward into three pale digging claws.
    /// </summary>
    private static void Leg(float x, float y, Ramp coat, Colour claws)
    {
        using Group leg = At(x, y);
        // The outline stops at the belly; above it the leg is all body.
        const string Outline = "M-8,-15 C-7.5,-11 -6,-8.5 -6.5,-5.5 C-9.5,-4.5 -11,0.5 -7.5,0.5 L2.5,0.5 C6,0.5 7.5,-0.5 7.3,-3.5 " +
            "C7,-7 7.8,-11 8.3,-15";
        Shape shape = Outline + " L8.2,-17 L-8,-17Z";
        Form(shape, coat, 2, line: 0);
        // Where it joins the belly it is in the belly's shade.
        Fill(Box(-10, -17, 20, 3.5f).Intersect(shape), coat.Shade);
        Line(Outline, 2.4f);
        foreach (int claw in new[] { 0, 1, 2 })
            Flat($"M{-9.5f + 3 * claw},-1.5 q-3,0.6 -3.6,3.6 q2.8,-0.2 4.4,-2Z", claws, 1.1f);
    }

    /// <summary>A short, thick leg seen from the front or the back, with three pale claws curling below its paw.</summary>
    private static void Paw(float x, float y, Ramp coat, Colour claws)
    {
        Foot(x, y, 14, 17, coat);
        foreach (int claw in new[] { -1, 0, 1 })
            Flat($"M{x + 4 * claw - 1.6f},{y - 1.5f} q0,2.6 {1.6f + claw * 0.8f},3.8 q1.6,-2.2 1.6,-3.8Z", claws, 1.2f);
    }
}
