namespace Hollowfen.Assets.Art;

/// <summary>
/// A brown monkey with a pale heart-shaped face, big ears and a curled tail. It sits, or scratches its head, and scampers on all
/// fours.
/// </summary>
internal sealed class Monkey : WildLife
{
    private static readonly Ramp Fur = Chestnut.Mix(Bark, 0.4f);

    protected override void Define() => AddWild("monkey_1", Figure, stays: 2, album: Facing.Down);

    private static void Figure(Pose pose)
    {
        if (pose.Facing == Facing.Side)
            Side(pose);
        else
            Front(pose, pose.Facing == Facing.Down);
    }

    private static void Side(Pose pose)
    {
        float swing = 6 * pose.Swing;
        float bob = -2 * pose.Bob - pose.Breath;
        bool sitting = !pose.Moving;
        Rope(sitting ? "M10,-10 C30,-8 34,-30 26,-36 C20,-40 16,-32 22,-30" : "M16,-28 C32,-34 36,-52 28,-56 C22,-58 20,-50 26,-48",
            Fur, 4, 2.2f);
        if (sitting)
        {
            Limb("M6,-18 C-2,-10 -4,-4 -8,0", Fur.Far);
            Form(Ellipse(2, -22, 14, 16), Fur, 4, "M-6,-32 Q0,-36 6,-35", () => Fill(Ellipse(-6, -18, 7, 10), Skin.Mix(Fur, 0.2f)));
            Limb("M8,-12 C0,-6 -2,-2 -6,0", Fur);
            Arm(pose, -6, -28);
            using (At(-6, -44 + bob / 2))
                Head(pose, side: true);
            return;
        }
        Limb($"M-10,-22 L{-14 - swing},0", Fur.Far);
        Limb($"M14,-22 L{16 + swing},0", Fur.Far);
        using (At(0, bob))
        {
            Form(Ellipse(2, -26, 20, 12), Fur, 4, "M-8,-34 Q0,-37 8,-36");
            using (At(-20, -34))
                Head(pose, side: true);
        }
        Limb($"M-6,-20 L{-10 + swing},0", Fur);
        Limb($"M18,-20 L{20 - swing},0", Fur);
    }

    private static void Front(Pose pose, bool face)
    {
        float step = 3 * pose.Swing;
        float bob = -2 * pose.Bob - pose.Breath;
        if (face)
            Rope("M10,-12 C26,-12 30,-28 24,-34 C18,-38 14,-30 20,-28", Fur, 4, 2.2f);
        Limb($"M-8,-14 C-14,-8 -14,-2 {-12 + step},0", Fur);
        Limb($"M8,-14 C14,-8 14,-2 {12 - step},0", Fur);
        using (At(0, bob))
        {
            Form(Ellipse(0, -24, 15, 17), Fur, 4, "M-8,-36 Q-2,-39 4,-38", () => { if (face) Fill(Ellipse(0, -20, 8, 11), Skin.Mix(Fur, 0.2f)); });
            if (face)
            {
                Limb("M-12,-30 C-18,-22 -18,-14 -14,-10", Fur);
                if (pose.Variant == 2)
                    Arm(pose, 10, -32);
                else
                    Limb("M12,-30 C18,-22 18,-14 14,-10", Fur);
            }
            else
            {
                Rope("M0,-10 C2,0 18,0 18,-12 C18,-18 12,-18 12,-14", Fur, 4, 2.2f);
            }
            using (At(0, -48))
                Head(pose, side: false, face: face);
        }
    }

    /// <summary>The arm that it raises to scratch its head in its second way of sitting.</summary>
    private static void Arm(Pose pose, float x, float y)
    {
        if (pose.Variant != 2 || pose.Moving)
        {
            Limb($"M{x},{y} C{x - 8},{y + 8} {x - 10},{y + 16} {x - 8},{y + 22}", Fur);
            return;
        }
        float scratch = pose.Frame % 2 == 0 ? 0 : 5;
        Limb($"M{x},{y} C{x + 10},{y - 4} {x + 14},{y - 16} {x + 6 + scratch},{y - 26}", Fur);
    }

    private static void Limb(string path, Ramp coat)
    {
        Shape limb = path;
        Rope(limb, coat.Base, 6, 2.2f);
        Vector2 end = limb.Along(1);
        Flat(Circle(end.X, end.Y - 1, 3.6f), Skin.Mix(coat, 0.2f), 1.8f);
    }

    private static void Head(Pose pose, bool side, bool face = true)
    {
        foreach (int ear in side ? new[] { 1 } : [-1, 1])
        {
            using (Turn(ear * pose.Twitch / 2, ear * 14, -2))
                Form(Circle(ear * 15, -2, 7), Fur, 2, inside: () => Fill(Circle(ear * 15, -1, 4), Skin), line: 2.4f);
        }
        Form(Symmetric("M0,-16 C12,-16 16,-8 16,0 C16,10 10,14 0,14"), Fur, 3.5f, "M-9,-11 Q-5,-14 0,-14");
        if (!face)
            return;
        float x = side ? -4 : 0;
        Form(Join(Circle(x - 5, -3, 6.5f), Circle(x + 5, -3, 6.5f), Ellipse(x, 5, 9, 7)), Skin.Mix(Fur, 0.15f), 2, line: 2);
        Eyes(x, -3, gap: 10, size: 0.75f, gaze: pose.Gaze);
        Dots(Fur.Shade, 1, x - 1.5f, 4, x + 1.5f, 4);
        Smile(x, 8, 6);
        Blush(x, 4, gap: 18);
    }
}
