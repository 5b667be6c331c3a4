/*
 * Draws both kinds of koala through one Figure, which differ only in coat and in whether a joey
 * rides along. Figure works out how far the pose lifts the body, then picks the side view or the
 * frontal one, which serves for front and back. Both views paint far feet first, then body and
 * heads inside the lifted group, and near feet last, so later shapes overlap earlier ones.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A grey koala with fluffy ears and a big nose, ambling on all fours. The fine one is darker, with a joey on its back.</summary>
internal sealed class Koala : WildLife
{
    private static readonly Ramp Fur = new(0xC3BAB4, 0x9F958F, 0xE3DDD6);

    protected override void Define()
    {
        AddWild("koala_1", pose => Figure(pose, Fur, joey: false), album: Facing.Down);
        AddWild("koala_2", pose => Figure(pose, Fur.Mix(Soot, 0.35f), joey: true), album: Facing.Down);
    }

    private static void Figure(Pose pose, Ramp coat, bool joey)
    {
        // Up is negative y, so a positive bob or breath raises the body; the feet are drawn
        // outside that offset and stay on the ground.
        float bob = -2 * pose.Bob - pose.Breath;
        if (pose.Facing == Facing.Side)
            Side(pose, coat, joey, bob);
        else
            Front(pose, coat, joey, bob, pose.Facing == Facing.Down);
    }

    private static void Side(Pose pose, Ramp coat, bool joey, float bob)
    {
        // Diagonal feet move together: at a Swing of 1 the far front foot goes from -16 to -22 and
        // the near hind one from 24 to 18, while the other two go right.
        float swing = 6 * pose.Swing;
        Foot(-16 - swing, 0, 11, 20, coat.Far);
        Foot(18 + swing, 0, 11, 16, coat.Far);
        using (At(0, bob))
        {
            Form("M-24,-50 C-8,-58 18,-54 30,-44 C38,-34 36,-14 26,-10 L-20,-10 C-32,-16 -34,-42 -24,-50Z", coat, 5, "M-4,-52 Q8,-54 18,-50",
                () => Fill(Ellipse(-14, -22, 14, 12), Cream.Alpha(0.8f)));
            if (joey)
                At(10, -50).Scale(0.5f).Draw(() => Head(pose, coat, face: true, joey: true));
            using (At(-28, -52 + pose.Twitch / 6).Turn(pose.Moving ? 2 * pose.Swing : 0))
                Head(pose, coat, face: true, joey: false, side: true);
        }
        Foot(-10 + swing, 1, 12, 20, coat);
        Foot(24 - swing, 1, 12, 16, coat);
    }

    private static void Front(Pose pose, Ramp coat, bool joey, float bob, bool face)
    {
        float step = 3 * pose.Swing;
        Foot(-16, step, 12, 14, coat.Far);
        Foot(16, -step, 12, 14, coat.Far);
        using (At(0, bob))
        {
            Form(Ellipse(0, -28, 26, 24), coat, 5, "M-14,-44 Q-6,-50 4,-50",
                () => { if (face) Fill(Ellipse(0, -20, 14, 14), Cream.Alpha(0.8f)); });
            using (At(0, -52 + pose.Twitch / 6))
                Head(pose, coat, face, joey: false);
            // The joey shows its face even from behind, and changes sides with the view.
            if (joey)
                At(face ? 19 : -17, -66).Scale(0.5f).Draw(() => Head(pose, coat, face: true, joey: true));
        }
        Foot(-12, 1 - step, 12, 14, coat);
        Foot(12, 1 + step, 12, 14, coat);
    }

    /// <summary>A head at the origin: its ears, its face and its nose; a joey's is drawn the same, only smaller.</summary>
    private static void Head(Pose pose, Ramp coat, bool face, bool joey, bool side = false)
    {
        // A joey's head is drawn at half scale, so it starts from a heavier line to keep its
        // outline from looking thin.
        float line = joey ? 4 : 2.6f;
        foreach (int ear in new[] { -1, 1 })
        {
            // Side on, only the first pass draws an ear, at x 10.
            if (side && ear > 0)
                continue;
            float x = side ? 10 : ear * 19;
            Form(Puff(x, -12, 13, 12, lobes: 7, seed: ear + 2), coat, 2, inside: () => Fill(Circle(x, -10, 7), Cream), line: line);
        }
        Form(Symmetric("M0,-20 C14,-20 20,-10 20,0 C20,12 12,16 0,16"), coat, 3.5f, "M-12,-14 Q-6,-18 0,-18", line: line + 0.4f);
        if (!face)
            return;
        float nose = side ? -12 : 0;
        Form(SoftBox(nose - 6, -6, 12, 16, 6), Soot, 1.5f, $"M{nose - 3},-3 L{nose - 3},2", line: line - 0.6f);
        if (side)
            Eye(-4, -4, 0.8f, pose.Gaze);
        else
            Eyes(0, -4, gap: 20, size: 0.8f, gaze: pose.Gaze);
        Blush(side ? -2 : 0, 6, gap: side ? 0 : 26);
    }
}
