namespace Hollowfen.Assets.Art;

/// <summary>
/// A shaggy sloth with a pale, masked, smiling face and long arms that end in great hooked claws, hauling itself along the
/// ground. The fine one is pale with a dark stripe down its back and wears a flower.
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
        float bob = -pose.Bob - pose.Breath;
        if (pose.Facing == Facing.Side)
            Side(pose, coat, fine, bob);
        else
            Front(pose, coat, fine, bob, pose.Facing == Facing.Down);
    }

    private static void Side(Pose pose, Ramp coat, bool fine, float bob)
    {
        // It crawls: one long arm reaches out well ahead of its face and hooks into the ground, then the other. The reaching arm
        // ahead of a round face is what tells it from the other low, brown walkers.
        float reach = pose.Moving ? 8 * pose.Swing : 0;
        Limb("M26,-24 C34,-18 40,-10 40,0", Arms(coat).Far);
        Limb($"M-12,-30 C-24,-38 {-34 + reach},-24 {-38 + reach},0", Arms(coat).Far);
        using (At(0, bob))
        {
            Form(Coat(6, -30, 32, 16, seed: 5), coat, 5, "M-10,-43 Q2,-47 14,-44", () =>
            {
                Line("M-8,-36 l3,7 M4,-38 l3,7 M16,-36 l3,7 M28,-32 l3,6", 2, coat.Shade);
                if (fine)
                    Line("M-18,-42 Q8,-50 36,-34", 6, Bark.Alpha(0.6f));
            });
        }
        Limb($"M20,-22 C28,-14 {32 - reach / 2},-8 {32 - reach / 2},0", Arms(coat));
        Limb($"M-6,-30 C-22,-40 {-44 - reach},-30 {-50 - reach},0", Arms(coat));
        using (At(-24, -42 + bob + pose.Twitch / 6).Turn(pose.Moving ? 2 * pose.Swing : -4))
        {
            // The face turns to the onlooker, as a sloth's always seems to.
            Head(pose, coat, turn: -3);
            if (fine)
                Flower(12, -15, Plum.Light);
        }
    }

    private static void Front(Pose pose, Ramp coat, bool fine, float bob, bool face)
    {
        // From the front or behind, the arms bow far out to either side like a climber's, and at a walk reach forwards in turn.
        float lift = pose.Moving ? 6 * pose.Swing : 0;
        using (At(0, bob))
        {
            Form(Coat(0, -30, 25, 22, seed: 6), coat, 5, "M-12,-46 Q-4,-50 4,-50", () =>
            {
                Line("M-12,-28 l3,7 M8,-32 l3,7 M-2,-20 l3,7", 2, coat.Shade);
                if (!face && fine)
                    Line("M0,-54 L0,-12", 7, Bark.Alpha(0.6f));
            });
        }
        Limb($"M-16,-38 C-38,-42 -46,-22 {-38},{Math.Min(0, lift)}", Arms(coat));
        Limb($"M16,-38 C38,-42 46,-22 {38},{Math.Min(0, -lift)}", Arms(coat), right: true);
        using (At(0, -50 + bob + pose.Twitch / 6))
        {
            if (face)
                Head(pose, coat, turn: 0);
            else
                Form(Puff(0, 0, 21, 18, lobes: 10, seed: 7, bulge: 0.22f), coat, 3.5f, "M-10,-12 Q-4,-16 2,-16",
                    () => Fill(Ellipse(0, -6, 17, 10), coat.Shade.Alpha(0.7f)));
            if (fine)
                Flower(15, -14, Plum.Light);
        }
    }

    /// <summary>The body's long coat, whose hair hangs in a ragged fringe below it.</summary>
    private static Shape Coat(float x, float y, float rx, float ry, int seed)
    {
        float low = y + ry;
        Shape fringe = $"M{x - rx + 6},{y} L{x - rx + 5},{low} Q{x - rx + 8},{low + 5} {x - rx + 12},{low} " +
            $"Q{x - rx + 17},{low + 6} {x - 5},{low} Q{x},{low + 6} {x + 5},{low} Q{x + rx - 16},{low + 6} {x + rx - 11},{low} " +
            $"Q{x + rx - 8},{low + 4} {x + rx - 6},{low - 2} L{x + rx - 6},{y}Z";
        return Puff(x, y, rx, ry, lobes: 11, seed: seed, bulge: 0.22f).Union(fringe);
    }

    // The arms are darker than the body, or at playing size arms and body run together into one shape.
    private static Ramp Arms(Ramp coat) => coat.Mix(Bark, 0.4f);

    private static readonly Colour Horn = Cream.Shade.Mix(Bark, 0.3f);

    /// <summary>A long arm that ends in three long pale claws hooked over into the ground, towards the left unless told otherwise.</summary>
    private static void Limb(string path, Ramp coat, bool right = false)
    {
        Shape arm = path;
        Rope(arm, coat.Base, 10, 2.4f);
        using Group hand = At(arm.Along(1)).Mirror(right);
        foreach (float x in new[] { 5f, 0, -5 })
            Flat($"M{x + 2},-5 C{x - 3},-9 {x - 11},-6 {x - 12},1 C{x - 8},-3 {x - 3},-3 {x + 1},0Z", Horn, 1.4f);
    }

    /// <summary>
    /// The round, shaggy head with the pale face, the dark band through each eye that sweeps back to the cheek, the button nose
    /// and the smile; <paramref name="turn"/> shifts the face towards one side.
    /// </summary>
    private static void Head(Pose pose, Ramp coat, float turn)
    {
        Form(Puff(0, 0, 21, 18, lobes: 10, seed: 7, bulge: 0.22f), coat, 3.5f, "M-10,-12 Q-4,-16 2,-16",
            () => Fill("M-16,-8 C-10,-17 10,-17 16,-8 C8,-12 -8,-12 -16,-8Z", coat.Shade));
        using (At(turn, 0))
        {
            Form(Ellipse(0, 2, 16, 12.5f), Cream, 2, line: 2);
            Shape band = "M-2.5,-2 C-5,-6 -12,-6 -16.5,1 C-16,6 -13,8 -10,6 C-8,2 -5,3 -2.5,-2Z";
            Fill(band.Union(band.Mirrored(0)), Bark.Shade);
            Gaze gaze = pose.Gaze == Gaze.Open ? Gaze.Weary : pose.Gaze;
            Eyes(0, 0, gap: 16, size: 0.7f, gaze: gaze);
            Flat(Ellipse(0, 5.5f, 4, 3), Soot.Shade, 1.6f);
            Smile(0, 10, 9);
        }
    }
}
