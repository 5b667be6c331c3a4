/*
 * Draws a duck on the water for three facings: ripples first, then the body, then the head, all
 * but the ripples sharing one bobbing group. Front and back views share a body outline and differ
 * in the patch painted on it.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A drake: a green head with a white collar, a yellow bill, a chestnut breast and a curl at the tail. It dabbles.</summary>
internal sealed class Duck : Waterfowl
{
    private static readonly Ramp Body = Cream.Mix(Stone, 0.45f);
    private static readonly Ramp Head = Pine.Mix(Teal, 0.3f);

    protected override void Define() => AddWild("duck_1", Figure, moves: false);

    private static void Figure(Pose pose)
    {
        Ripples(pose, 24);
        // Frame 1 is the dabbling picture, but the dip shows only in profile, where the head turns
        // by -20 degrees.
        bool dips = pose.Frame == 1;
        using Group duck = At(0, -1.5f * pose.Bob + 4);
        // Only the body is drawn within Afloat; the head comes after it has closed, so that
        // whatever Afloat applies does not reach the head.
        using (Afloat())
        {
            if (pose.Facing == Facing.Side)
            {
                Form("M-16,-10 C-14,-22 10,-24 20,-16 L28,-22 C28,-14 26,-6 18,-2 C6,2 -10,2 -16,-4Z", Body, 4, "M0,-20 q8,-2 14,0",
                    () =>
                    {
                        Fill(Blob(-14, -8, 9, 9, 2, 0.1f), Chestnut);
                        Fill("M0,-18 C8,-20 16,-16 20,-10 C12,-8 4,-10 0,-14Z", Soot.Mix(Stone, 0.4f));
                    });
                Line("M24,-22 q4,-4 1,-7", 1.8f);
            }
            else
            {
                // One ellipse serves both views: low and chestnut at -8 for the breast, high and
                // dark at -20 for the back.
                Form(Symmetric("M0,-22 C12,-22 18,-14 18,-6 C18,0 10,2 0,2"), Body, 4,
                    inside: () => Fill(Ellipse(0, pose.Facing == Facing.Down ? -8 : -20, 10, 9), pose.Facing == Facing.Down ? Chestnut : Soot.Mix(Stone, 0.4f)));
            }
        }

        using Group head = At(pose.Facing == Facing.Side ? -12 : 0, pose.Facing == Facing.Side ? -24 : -26).Turn(dips && pose.Facing == Facing.Side ? -20 : 0);
        Form(Symmetric("M0,-10 C7,-10 10,-4 10,1 C10,7 5,10 0,10"), Head, 2.5f, "M-5,-5 q2,-3 5,-3");
        Line(pose.Facing == Facing.Side ? "M-3,10 Q3,12 8,8" : "M-8,9 Q0,13 8,9", 2.4f, White);
        // From behind, neither bill nor eyes can be seen, so drawing ends with the collar.
        if (pose.Facing == Facing.Up)
            return;
        if (pose.Facing == Facing.Side)
        {
            Flat("M-8,-1 C-14,-2 -20,0 -20,3 C-16,5 -10,4 -7,3Z", Gold, 1.8f);
            Eye(-2, -3, 0.8f, pose.Gaze);
            return;
        }
        Eyes(0, -3, gap: 11, size: 0.8f, gaze: pose.Gaze);
        Flat("M-5,1 C-5,6 5,6 5,1 Q0,-1 -5,1Z", Gold, 1.8f);
    }
}
