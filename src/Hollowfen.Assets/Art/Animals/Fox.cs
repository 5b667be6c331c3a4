/*
 * Draws a walking fox from one Pose. Define hands Side and Frontal to AddWalker, and Frontal
 * splits again on pose.Facing to give the view from behind. Later draws cover earlier ones, so the
 * order of calls in each view decides whether a leg, the tail or the head lies in front. Brush and
 * Head draw around their own origin, so a caller has to open an At group before calling them.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Slender and ginger, with tall ears, dark socks and a great white-tipped brush held high.</summary>
internal sealed class Fox : WildLife
{
    private static readonly Ramp Coat = Ginger;

    protected override void Define() => AddWalker("fox_1", Side, Frontal, bob: 2, size: 0.82f);

    private static void Side(Pose pose)
    {
        // The far legs take the negated swing and the near legs the plain one, so the pairs cross:
        // at a Swing of 1 they get -22 and 22.
        float swing = 22 * pose.Swing;
        using (At(20, -30).Turn(-pose.Twitch - 6 * pose.Swing))
            Brush();
        Stride(-8, 16, -22, 6, Coat.Far, -swing, Bark.Shade, -2 * pose.Bob);
        Form("M-20,-36 C-8,-42 14,-40 24,-34 C32,-28 28,-16 18,-16 C6,-14 -8,-14 -18,-18 C-26,-22 -26,-32 -20,-36Z", Coat, 4,
            "M-6,-38 q10,-2 18,0", () => Fill(Blob(-14, -20, 10, 6, 2, 0.1f), Cream));
        Stride(-14, 10, -22, 6.5f, Coat, swing, Bark, -2 * pose.Bob);
        using (At(-22, -40).Turn(3 * pose.Swing))
            Head(pose, sideways: true);
    }

    private static void Frontal(Pose pose)
    {
        float step = 3 * pose.Swing;
        if (pose.Facing == Facing.Up)
        {
            // From behind, the tail is nearest to the viewer and so is drawn last, over the body.
            // In the front view below it comes first, and the body hides its root.
            Steps(8, -20, 7, Coat, Bark, step);
            Form(Symmetric("M0,-40 C12,-40 16,-30 16,-22 C16,-14 10,-10 0,-10"), Coat, 4, "M-10,-32 q3,-4 7,-5");
            using (At(0, -44))
                Head(pose, sideways: false);
            using (At(-2, -16).Turn(-48 + 10 * pose.Swing + pose.Twitch).Scale(0.85f))
                Brush();
            return;
        }

        using (At(10, -24).Turn(8 * pose.Swing + pose.Twitch).Scale(0.8f).Turn(-10))
            Brush();
        Form(Symmetric("M0,-38 C11,-38 15,-28 15,-20 C15,-12 10,-8 0,-8"), Coat, 4, inside: () => Fill(Ellipse(0, -22, 8, 11), Cream));
        Steps(6, -20, 6.5f, Coat, Bark, step);
        using (At(0, -44))
            Head(pose, sideways: false);
    }

    /// <summary>The tail, from its root at the origin out to the right and up.</summary>
    private static void Brush()
    {
        Shape brush = "M0,0 C10,-12 28,-14 36,-4 C42,4 38,14 30,12 C22,10 14,4 0,6Z";
        // The pale tip reaches x 45 (36 + 9) while the outline ends near 42, so it relies on Form
        // keeping inside drawing within the shape.
        Form(brush, Coat, 4, "M10,-6 q8,-5 16,-4", () => Fill(Blob(36, 4, 9, 11, 3, 0.1f), Cream));
    }

    private static void Head(Pose pose, bool sideways)
    {
        float twitch = -pose.Twitch;
        Shape ear = "M-4,-6 C-8,-14 -10,-22 -8,-28 C-2,-26 4,-18 6,-10Z";
        Shape lining = "M-3,-9 C-5,-14 -6,-19 -6,-23 C-2,-20 1,-16 2,-11Z";
        // Ear and lining must share the same turn and move, or the lining slips out of the ear.
        // Turning comes before moving, so the ear pivots at its own root. Just this ear twitches;
        // the mirrored one stays still.
        Form(ear.Turned(twitch).Moved(-6, -4), Coat, 2, inside: () => Fill(lining.Turned(twitch).Moved(-6, -4), Bark), line: 2.4f);
        Form(ear.Mirrored(0).Moved(6, -4), Coat, 2, inside: () => Fill(lining.Mirrored(0).Moved(6, -4), Bark), line: 2.4f);
        // The ears are already drawn, so the plain back of the head covers their roots and
        // returning here leaves the face off.
        if (pose.Facing == Facing.Up)
        {
            Form(Symmetric("M0,-14 C10,-14 16,-8 16,0 C16,8 8,12 0,12"), Coat, 3);
            return;
        }

        using Group face = At(sideways ? -3 : 0, 0);
        Shape head = sideways
            ? "M4,-14 C14,-14 18,-6 16,2 C14,8 8,10 2,10 C-6,10 -14,12 -22,8 C-24,4 -20,2 -14,0 C-12,-8 -6,-14 4,-14Z"
            : "M0,-14 C10,-14 17,-8 17,0 C17,5 10,8 6,10 C4,13 2,14 0,14 C-2,14 -4,13 -6,10 C-10,8 -17,5 -17,0 C-17,-8 -10,-14 0,-14Z";
        Form(head, Coat, 3, inside: () =>
        {
            if (sideways)
                Fill("M-22,8 C-14,12 -4,12 4,8 C6,4 2,2 -6,2 C-12,2 -18,3 -22,8Z", Cream);
            else
                Fill("M-17,0 C-10,2 -4,6 0,14 C4,6 10,2 17,0 L17,16 L-17,16Z", Cream);
        });
        if (sideways)
        {
            Fill(Ellipse(-22, 6, 2.6f, 2.2f), Bark.Shade);
            Eyes(-2, -3, gap: 11, size: 0.85f, gaze: pose.Gaze);
            Line("M-19,9 Q-15,11 -12,9", 1.4f);
        }
        else
        {
            Eyes(0, -2, gap: 13, size: 0.9f, gaze: pose.Gaze);
            Blush(0, 4, gap: 20, size: 0.7f);
            Fill(Ellipse(0, 10, 2.6f, 2), Bark.Shade);
        }
    }
}
