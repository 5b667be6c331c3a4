/*
 * Draws one raccoon for a walking animal's picture set, from the side, face on and from behind.
 * Define hands Side and Frontal to AddWalker, and Frontal serves both upright views by testing the
 * pose's facing. Both compose the figure back to front, so the order of calls decides what covers
 * what. They share Tail and Head, which draw around their own origin and are placed by the
 * caller's At group. Nothing is kept between calls: the pose alone changes the picture.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Round and grey with a dark mask, little round ears, dark paws and a thick ringed tail.</summary>
internal sealed class Raccoon : WildLife
{
    private static readonly Ramp Coat = Stone.Mix(Soot, 0.35f);
    private static readonly Ramp Mask = Soot.Mix(Bark, 0.3f);

    protected override void Define() => AddWalker("raccoon_1", Side, Frontal, bob: 2);

    private static void Side(Pose pose)
    {
        // Near and far legs take this angle with opposite signs, so they swing against each other:
        // a Swing of 0.5 gives 11 to the near pair and -11 to the far pair, which is drawn before
        // the body.
        float swing = 22 * pose.Swing;
        using (At(22, -22).Turn(-20 + 6 * pose.Swing - pose.Twitch))
            Tail();
        Stride(-8, 14, -16, 7, Mask.Far, -swing, null, -2 * pose.Bob);
        Form("M-20,-30 C-6,-40 16,-38 26,-28 C32,-20 28,-10 18,-10 C6,-8 -8,-8 -16,-12 C-24,-16 -26,-26 -20,-30Z", Coat, 5,
            "M-4,-34 q8,-3 16,-1", () => Fill(Blob(-10, -12, 10, 5, 2, 0.1f), Cream.Mix(Stone, 0.4f)));
        Stride(-14, 8, -16, 7.5f, Mask, swing, null, -2 * pose.Bob);
        using (At(-20, -34).Turn(3 * pose.Swing))
            Head(pose, sideways: true);
    }

    private static void Frontal(Pose pose)
    {
        float step = 3 * pose.Swing;
        if (pose.Facing == Facing.Up)
        {
            // From behind, the feet go down before the body, which overlaps their tops; face on
            // they come after it and stand in front.
            Steps(8, -14, 8, Mask, null, step);
            Form(Symmetric("M0,-36 C15,-36 19,-24 19,-16 C19,-8 12,-6 0,-6"), Coat, 5, "M-12,-28 q3,-4 8,-5");
            using (At(0, -38))
                Head(pose, sideways: false);
            // From behind the ringed tail hangs out to the side, as it does face on, and not up the back inside the outline:
            // without it a raccoon's back is one more grey bean with round ears.
            using (At(-8, -12).Scale(-1, 1).Turn(-30 + 8 * pose.Swing + pose.Twitch))
                Tail();
            return;
        }

        // Drawn before the body, which then hides the root of the tail.
        using (At(10, -12).Turn(-30 + 8 * pose.Swing))
            Tail();
        Form(Symmetric("M0,-34 C14,-34 18,-24 18,-16 C18,-8 12,-6 0,-6"), Coat, 5,
            inside: () => Fill(Ellipse(0, -16, 9, 10), Cream.Mix(Stone, 0.4f)));
        Steps(7, -14, 7.5f, Mask, null, step);
        using (At(0, -38))
            Head(pose, sideways: false);
    }

    /// <summary>The ringed tail, from its root at the origin out to the right.</summary>
    private static void Tail()
    {
        Shape tail = "M0,-6 C12,-10 26,-8 32,0 C36,6 32,12 24,10 C16,8 8,8 0,6Z";
        Form(tail, Coat, 3, inside: () =>
        {
            // Each band runs from y -14 to 14 before its slight turn, beyond the tail's edges, so
            // the rings cross its full width. The last one starts at 30 and so darkens the tip.
            foreach (float x in new[] { 10f, 20, 30 })
                Fill(Box(x, -14, 5, 28).Turned(10, x, 0), Mask);
        }, line: 2.8f);
    }

    private static void Head(Pose pose, bool sideways)
    {
        float twitch = -pose.Twitch;
        // The twitch turns just this ear, about a point near its base; the other stays still.
        Form(Circle(-10, -10, 6).Turned(twitch, -8, -6), Coat, 2, inside: () => Fill(Circle(-10, -10, 3), Mask), line: 2.4f);
        Form(Circle(10, -10, 6), Coat, 2, inside: () => Fill(Circle(10, -10, 3), Mask), line: 2.4f);
        if (pose.Facing == Facing.Up)
        {
            Form(Symmetric("M0,-13 C11,-13 16,-6 16,2 C16,10 9,13 0,13"), Coat, 3);
            return;
        }

        // Shifts the face sideways while the ears stay put. Each part of the face below has to add
        // it, or it slips off the head: the eye patches at -7 and 7 land on -11 and 3 in the side
        // view.
        float turn = sideways ? -4 : 0;
        Shape head = "M0,-13 C11,-13 17,-6 17,2 C17,8 10,10 6,12 C4,14 2,15 0,15 C-2,15 -4,14 -6,12 C-10,10 -17,8 -17,2 C-17,-6 -11,-13 0,-13Z";
        Form(head.Moved(turn, 0), Coat, 3, inside: () =>
        {
            Fill(Join(Blob(-7 + turn, 0, 7, 4.5f, 1, 0.1f), Blob(7 + turn, 0, 7, 4.5f, 2, 0.1f)), Mask);
            Fill(Symmetric("M0,-4 C4,-4 6,2 6,6 C6,11 3,14 0,14").Moved(turn, 0), Cream);
            Line($"M{turn},-12 L{turn},-4", 2.6f, Mask);
        });
        // A gaze other than Open is drawn as Shut here, whatever the pose asks for.
        Eyes(turn, 0, gap: 14, size: 0.85f, gaze: pose.Gaze == Gaze.Open ? Gaze.Open : Gaze.Shut);
        Dots(White, 1, turn - 6, -2.2f, turn + 8, -2.2f);
        Fill(Ellipse(turn, 8, 2.6f, 2), Mask.Shade);
        Line($"M{turn - 3},12 Q{turn},14 {turn + 3},12", 1.4f);
    }
}
