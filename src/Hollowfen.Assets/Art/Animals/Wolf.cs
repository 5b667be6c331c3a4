/*
 * Draws one kind of wolf, each picture built afresh from the pose it is given. Define hands two
 * drawing methods to AddWalker, which picks the side or the frontal one by facing and wraps either
 * in the bob of a step. Both place the shared tail and head in groups of their own, so those are
 * drawn about a local origin. Overlaps come from drawing order alone, so moving a call changes
 * what lies in front.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Big and grey-brown, with a shaggy ruff, a long muzzle, a pale mask and a tail that hangs low.</summary>
internal sealed class Wolf : WildLife
{
    private static readonly Ramp Coat = Soot.Mix(Stone, 0.45f);
    /// <summary>
    /// Shared by the belly, ruff, tail tip and muzzle, so a change here shifts them together.
    /// </summary>
    private static readonly Ramp Pale = Cream.Mix(Stone, 0.35f);

    /// <summary>
    /// The whole figure rises by 2.5 pixels in walking frames 0 and 2, where Bob is 1, and by
    /// nothing in the others.
    /// </summary>
    protected override void Define() => AddWalker("wolf_1", Side, Frontal, bob: 2.5f);

    private static void Side(Pose pose)
    {
        // Walking frames 0 to 3 give 0, 20, 0 and -20 degrees; standing gives 0.
        float swing = 20 * pose.Swing;
        // Swing is zero while it stands and Twitch is zero on the move, so the two never add up: 8
        // degrees either way in a walk, 12 in standing frame 3.
        using (At(32, -40).Turn(8 * pose.Swing + pose.Twitch))
            Tail();
        // The far legs go under the body and take the opposite swing, so each moves with the near
        // leg at the other end, as in a trot.
        Stride(-14, 22, -28, 8, Coat.Far, -swing, Soot.Shade, -2.5f * pose.Bob);
        Form("M-24,-48 C-8,-54 20,-52 32,-46 C42,-40 40,-24 28,-22 C14,-20 -6,-20 -18,-24 C-30,-28 -32,-44 -24,-48Z", Coat, 5,
            "M0,-50 q10,-2 20,0", () =>
            {
                Fill(Blob(-12, -24, 14, 6, 3, 0.1f), Pale);
                Line("M8,-44 q4,4 0,8 M18,-44 q4,4 0,8", 1.8f, Coat.Shade);
            });
        Stride(-20, 16, -28, 8.5f, Coat, swing, Soot, -2.5f * pose.Bob);
        Form(Puff(-22, -44, 13, 14, 8, seed: 4), Coat, 3, inside: () => Fill(Puff(-26, -36, 8, 8, 6, seed: 2), Pale), line: 2.8f);
        using (At(-28, -56).Turn(3 * pose.Swing))
            Head(pose, sideways: true);
    }

    private static void Frontal(Pose pose)
    {
        float step = 3 * pose.Swing;
        if (pose.Facing == Facing.Up)
        {
            Steps(10, -26, 9, Coat, Soot, step);
            Form(Symmetric("M0,-50 C16,-50 21,-38 21,-28 C21,-18 14,-14 0,-14"), Coat, 5, "M-12,-40 q3,-5 8,-6");
            using (At(0, -58))
                Head(pose, sideways: false);
            // Nearest to the viewer from behind, so drawn last. The angle runs from 20 to 40
            // degrees in a walk.
            using (At(-4, -22).Turn(30 + 10 * pose.Swing + pose.Twitch).Scale(0.9f))
                Tail();
            return;
        }

        Form(Symmetric("M0,-48 C15,-48 19,-36 19,-26 C19,-16 13,-12 0,-12"), Coat, 5);
        Steps(8, -26, 8.5f, Coat, Soot, step);
        Form(Puff(0, -42, 17, 12, 9, seed: 4), Coat, 3, inside: () => Fill(Puff(0, -36, 10, 8, 7, seed: 2), Pale), line: 2.8f);
        using (At(0, -58))
            Head(pose, sideways: false);
    }

    /// <summary>The tail, from its root at the origin, hanging down and to the right.</summary>
    private static void Tail()
    {
        Shape tail = "M-2,-2 C10,-4 18,6 20,18 C22,28 18,36 12,34 C8,26 6,16 -2,8Z";
        Form(tail, Coat, 3, "M6,0 q6,4 8,10", () => Fill(Blob(16, 32, 6, 6, 2, 0.1f), Pale), line: 2.8f);
    }

    private static void Head(Pose pose, bool sideways)
    {
        // Only the left ear takes this; the right one stays still.
        float twitch = -pose.Twitch;
        Shape ear = "M-4,-4 C-8,-10 -10,-18 -7,-22 C-1,-20 4,-14 5,-7Z";
        Shape lining = "M-3,-7 C-5,-11 -6,-15 -5,-18 C-2,-16 1,-12 1,-8Z";
        Form(ear.Turned(twitch).Moved(-8, -6), Coat, 2, inside: () => Fill(lining.Turned(twitch).Moved(-8, -6), Pink.Shade), line: 2.4f);
        // Mirrored about x = 0 before it is moved; the other way round it would land at -8, on the
        // left ear.
        Form(ear.Mirrored(0).Moved(8, -6), Coat, 2, inside: () => Fill(lining.Mirrored(0).Moved(8, -6), Pink.Shade), line: 2.4f);
        // The back view passes sideways as false, just as the front does, so without this early
        // return it would be given the front's face.
        if (pose.Facing == Facing.Up)
        {
            Form(Symmetric("M0,-15 C11,-15 17,-8 17,1 C17,9 9,13 0,13"), Coat, 3);
            return;
        }

        if (sideways)
        {
            Form("M6,-14 C16,-12 18,-2 16,6 C12,12 4,12 -2,12 C-10,14 -20,14 -26,10 C-28,4 -24,0 -14,-2 C-12,-10 -4,-16 6,-14Z", Coat, 3,
                inside: () => Fill("M-26,10 C-16,14 -4,14 6,10 C10,4 4,2 -4,3 C-12,3 -20,4 -26,10Z", Pale));
            Fill(Ellipse(-26, 6, 3, 2.5f), Soot.Shade);
            Eyes(-4, -4, gap: 12, size: 0.9f, gaze: pose.Gaze);
            Line("M-23,11 Q-18,13 -14,11", 1.5f);
            return;
        }

        Form("M0,-15 C11,-15 18,-9 18,0 C18,6 10,8 7,12 C5,16 3,18 0,18 C-3,18 -5,16 -7,12 C-10,8 -18,6 -18,0 C-18,-9 -11,-15 0,-15Z",
            Coat, 3, inside: () => Fill("M-8,-2 C-4,0 -2,4 0,4 C2,4 4,0 8,-2 C12,4 10,10 6,14 L0,20 L-6,14 C-10,10 -12,4 -8,-2Z", Pale));
        Eyes(0, -4, gap: 15, size: 0.95f, gaze: pose.Gaze);
        Blush(0, 3, gap: 22, size: 0.7f);
        Fill(Ellipse(0, 11, 3.2f, 2.4f), Soot.Shade);
        Line("M-3,15 Q0,17 3,15", 1.4f);
    }
}
