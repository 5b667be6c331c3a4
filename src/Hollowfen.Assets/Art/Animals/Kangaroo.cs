/*
 * Draws a kangaroo from the side, the front or behind. Figure looks up the hop height for the
 * frame, lifts the whole animal by it in one group, and passes the same height on to Side or
 * Front, where tail, ears and limbs use it to lag or swing. Front serves two views, with its face
 * flag deciding which details appear. In each view, parts drawn later cover the joints of earlier
 * ones.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A ginger kangaroo on big feet, with tall ears and a long tail. It hops on the move.</summary>
internal sealed class Kangaroo : WildLife
{
    private static readonly Ramp Coat = Ginger.Mix(Chestnut, 0.45f);

    /// <summary>
    /// Height of the body in each frame of a hop, indexed by pose.Frame while moving. A moving pose
    /// with a frame outside 0 to 3 would throw, so this array must grow with the frame count.
    /// </summary>
    private static readonly float[] Hop = [0, 10, 18, 8];

    protected override void Define() => AddWild("kangaroo_1", Figure);

    private static void Figure(Pose pose)
    {
        float lift = pose.Moving ? Hop[pose.Frame] : 0;
        using Group body = At(0, -lift);
        switch (pose.Facing)
        {
            case Facing.Side:
                Side(pose, lift);
                break;
            default:
                // Both remaining facings come here; the flag is true when the animal looks down
                // towards the viewer.
                Front(pose, lift, pose.Facing == Facing.Down);
                break;
        }
    }

    private static void Side(Pose pose, float lift)
    {
        // The tail pivots at its root behind the body. At the top of the hop, a lift of 18 turns
        // it by 14.4 degrees, less a third of any twitch.
        using (Turn(lift * 0.8f - pose.Twitch / 3, 12, -22))
            Form("M12,-30 C30,-24 46,-12 62,-4 C64,0 60,2 54,1 C40,-2 22,-8 6,-16Z", Coat, 2.5f, line: 2.6f);
        Form("M-14,-2 C-14,-8 -2,-10 8,-10 L20,-10 C24,-6 22,-2 18,-2Z", Coat.Far, 2, line: 2.4f);
        Form("M-16,-72 C-6,-80 8,-70 14,-50 C20,-32 20,-16 8,-10 C-6,-6 -18,-14 -20,-30 C-22,-46 -24,-64 -16,-72Z", Coat, 5,
            "M-12,-66 Q-6,-70 0,-66", () => Fill("M-30,-60 C-18,-50 -14,-30 -4,-10 L-30,-10Z", Sand));
        Form(Ellipse(8, -24, 16, 18), Coat, 3, "M0,-36 Q6,-40 12,-38", line: 2.6f);
        Form("M-22,0 C-22,-6 -10,-9 0,-9 L14,-9 C18,-5 16,0 12,0Z", Coat, 2, line: 2.4f);
        Rope("M-16,-58 Q-24,-52 -27,-45", Coat, 5, 2.2f);
        // Ears, snout and eye share this pivot at the neck, so the head nods as one piece: 7.2
        // degrees at a lift of 18.
        using (Turn(-pose.Twitch / 2 + lift * 0.4f, -10, -78))
        {
            Form("M0,-92 C-2,-104 2,-114 8,-116 C12,-108 10,-98 6,-90Z", Coat.Far, 2, line: 2.4f);
            Form("M-6,-92 C-8,-104 -4,-114 2,-116 C6,-108 4,-98 0,-90Z", Coat, 2, inside: () => Fill("M-3,-96 C-4,-104 -1,-110 2,-111 C3,-104 2,-98 0,-94Z", Pink), line: 2.4f);
            Form("M-2,-96 C8,-96 10,-86 6,-80 C2,-74 -10,-72 -22,-74 C-30,-75 -32,-82 -26,-86 C-20,-90 -12,-96 -2,-96Z", Coat, 3,
                "M-8,-92 Q-4,-94 0,-93", () => Fill(Ellipse(-22, -76, 9, 5), Sand));
            Flat(Ellipse(-29, -82, 3, 2.4f), Soot, 1.6f);
            Eye(-14, -86, 0.8f, pose.Gaze);
            Blush(-10, -79);
        }
    }

    private static void Front(Pose pose, float lift, bool face)
    {
        if (face)
            Rope("M12,-12 C24,-8 34,-4 40,2", Coat.Far, 9, 2.4f);
        else
            Rope("M0,-24 C2,-12 2,-4 6,6", Coat, 11, 2.6f);
        // Multiplying x by a side of -1 or 1 mirrors each part. The feet drop by a tenth of the
        // lift within the raised body, so they trail by 1.8 at the highest frame.
        foreach (int side in new[] { -1, 1 })
        {
            Form(Ellipse(side * 11, -3 + lift * 0.1f, 7, 5), Coat.Far, 1.5f, line: 2.4f);
            Form(Ellipse(side * 14, -22, 11, 16), Coat, 3, line: 2.6f);
        }
        Shape body = Symmetric($"M0,-76 C12,-76 18,-60 20,-40 C22,-20 16,-8 0,-8");
        Form(body, Coat, 5, "M-8,-70 Q-4,-74 2,-74", () =>
        {
            if (face)
            {
                Fill(Symmetric("M0,-62 C8,-62 12,-50 12,-36 C12,-22 8,-12 0,-12"), Sand);
                Line("M-9,-30 Q0,-24 9,-30", 1.8f, Sand.Shade);
            }
        });
        if (face)
        {
            // Its little arms are held up against its chest.
            foreach (int side in new[] { -1, 1 })
            {
                // Arm and paw take the same fifth of the lift and so stay joined; at 18 both move
                // up by 3.6.
                Rope($"M{side * 13},-60 L{side * 10},{-51 - lift * 0.2f}", Coat, 5, 2.2f);
                Form(Ellipse(side * 9, -48 - lift * 0.2f, 4.5f, 5.5f), Coat, 1.5f, line: 2.2f);
            }
        }
        foreach (int side in new[] { -1, 1 })
        {
            // The side's sign turns the ears opposite ways, each about its own root: 15.2 degrees
            // at a lift of 18 with no twitch. They precede the head, which hides those roots.
            using (Turn(side * (8 + pose.Twitch + lift * 0.4f), side * 5, -96))
            {
                Shape ear = "M-5,-94 C-10,-106 -12,-116 -8,-122 C-2,-116 0,-106 0,-96Z";
                Form(side < 0 ? ear : ear.Mirrored(0), Coat, 2, line: 2.4f,
                    inside: () => { if (face) Fill(Ellipse(side * -5, -108, 2.5f, 8), Pink); });
            }
        }
        Form(Symmetric("M0,-100 C11,-100 15,-92 15,-85 C15,-76 8,-72 0,-72"), Coat, 3.5f, "M-9,-94 Q-5,-98 0,-98");
        // The view from behind ends here, with no muzzle, eyes or blush.
        if (!face)
            return;
        Form(Ellipse(0, -78, 8, 6), Sand, 2, line: 2);
        Flat(Ellipse(0, -81, 3.5f, 2.5f), Soot, 1.6f);
        Line("M-3,-76 Q0,-74 3,-76", 1.6f);
        Eyes(0, -88, gap: 14, size: 0.8f, gaze: pose.Gaze);
        Blush(0, -82, gap: 20);
    }
}
