namespace Hollowfen.Assets.Art;

/// <summary>
/// A shaggy sloth with a masked, smiling face and long hooked arms, creeping on all fours. The fine one is pale with a dark
/// stripe down its back and wears a flower.
/// </summary>
internal sealed class Sloth : WildLife
{
    private static readonly Ramp Shag = new(0xC9A57E, 0xA88460, 0xE3C49C);

    protected override void Define()
    {
        AddWild("sloth_1", pose => Figure(pose, Shag, fine: false));
        AddWild("sloth_2", pose => Figure(pose, Shag.Mix(Cream, 0.45f), fine: true));
    }

    private static void Figure(Pose pose, Ramp coat, bool fine)
    {
        // A sloth is slow: half the stride of the others, and a sleepy look.
        float bob = -pose.Bob - pose.Breath;
        if (pose.Facing == Facing.Side)
            Side(pose, coat, fine, bob);
        else
            Front(pose, coat, fine, bob, pose.Facing == Facing.Down);
    }

    private static void Side(Pose pose, Ramp coat, bool fine, float bob)
    {
        // It creeps low, its long limbs bowed out like a climber's.
        float swing = 3 * pose.Swing;
        Limb($"M-14,-28 C-30,-40 {-40 - swing},-18 {-36 - swing},0", coat.Far);
        Limb($"M20,-28 C38,-40 {42 + swing},-18 {36 + swing},0", coat.Far);
        using (At(0, bob))
        {
            Form(Puff(4, -32, 30, 15, lobes: 9, seed: 5, bulge: 0.25f), coat, 5, "M-10,-44 Q0,-47 10,-45", () =>
            {
                Line("M-12,-38 l4,6 M0,-40 l4,6 M12,-38 l4,6 M22,-34 l4,6", 2, coat.Shade);
                if (fine)
                    Line("M-20,-44 Q6,-52 34,-38", 5, Bark.Alpha(0.6f));
            });
            using (At(-28, -36 + pose.Twitch / 6).Turn(pose.Moving ? 2 * pose.Swing : -4))
            {
                Head(pose, coat);
                if (fine)
                    Flower(8, -16, Plum.Light);
            }
        }
        Limb($"M-10,-26 C-24,-38 {-30 + swing},-16 {-28 + swing},0", Arms(coat));
        Limb($"M24,-26 C40,-36 {44 - swing},-16 {40 - swing},0", Arms(coat));
    }

    private static void Front(Pose pose, Ramp coat, bool fine, float bob, bool face)
    {
        float step = 2 * pose.Swing;
        using (At(0, bob))
        {
            Form(Puff(0, -30, 26, 24, lobes: 9, seed: 6, bulge: 0.25f), coat, 5, "M-12,-48 Q-4,-52 4,-52", () =>
            {
                if (!face && fine)
                    Line("M0,-54 L0,-10", 6, Bark.Alpha(0.6f));
            });
            using (At(0, -52 + pose.Twitch / 6))
            {
                if (face)
                    Head(pose, coat);
                else
                    Form(Puff(0, 0, 19, 16, lobes: 8, seed: 7, bulge: 0.25f), coat, 3.5f, "M-10,-10 Q-4,-14 2,-14");
                if (fine)
                    Flower(14, -12, Plum.Light);
            }
        }
        Limb($"M-18,-34 C-26,-22 -26,-10 {-22 + step},0", Arms(coat));
        Limb($"M18,-34 C26,-22 26,-10 {22 - step},0", Arms(coat));
    }

    // The arms are darker than the body, or at playing size arms and body run together into one shape.
    private static Ramp Arms(Ramp coat) => coat.Mix(Bark, 0.4f);

    /// <summary>A long arm that ends in three dark hooked claws.</summary>
    private static void Limb(string path, Ramp coat)
    {
        Shape arm = path;
        Rope(arm, coat.Base, 9, 2.4f);
        Vector2 end = arm.Along(1);
        Line($"M{end.X - 5},{end.Y - 3} q-4,2 -3,6 M{end.X},{end.Y - 3} q-4,2 -3,6 M{end.X + 5},{end.Y - 3} q-4,2 -3,6", 2.6f, Soot);
    }

    private static void Head(Pose pose, Ramp coat)
    {
        Form(Puff(0, 0, 19, 16, lobes: 8, seed: 7, bulge: 0.25f), coat, 3.5f, "M-10,-10 Q-4,-14 2,-14");
        Form(Ellipse(0, 2, 14, 11), Cream, 2, line: 2);
        Fill("M-13,-2 C-10,-6 -4,-4 -3,2 C-5,6 -11,6 -13,-2Z M13,-2 C10,-6 4,-4 3,2 C5,6 11,6 13,-2Z", Bark.Shade.Alpha(0.85f));
        Gaze gaze = pose.Gaze == Gaze.Open ? Gaze.Weary : pose.Gaze;
        Eyes(0, 0, gap: 15, size: 0.7f, gaze: gaze);
        Flat(Ellipse(0, 5, 3.5f, 2.5f), Soot, 1.6f);
        Smile(0, 9, 8);
    }
}
