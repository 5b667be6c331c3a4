namespace Hollowfen.Assets.Art;

/// <summary>White and stately, with a long curved neck, raised wings over its back and an orange bill with a dark knob.</summary>
internal sealed class Swan : Waterfowl
{
    private static readonly Ramp Feathers = Cream;

    protected override void Define() => AddWild("swan_1", Figure, moves: false);

    private static void Figure(Pose pose)
    {
        Ripples(pose, 30);
        float preen = pose.Frame == 3 ? 10 : 0;
        using Group swan = At(0, -1.5f * pose.Bob + 5);
        using (Afloat())
        {
            if (pose.Facing == Facing.Side)
            {
                Form("M-20,-8 C-18,-20 4,-26 22,-22 L34,-30 C34,-18 30,-6 20,-2 C6,2 -12,2 -20,-4Z", Feathers, 4, "M0,-20 q10,-3 18,-1",
                    () => Line("M2,-16 C10,-18 20,-16 28,-22 M6,-10 C14,-12 22,-10 28,-14", 1.8f, Feathers.Shade));
            }
            else
            {
                // Face on, the raised wings arch up on either side like two sails, and the neck stands between them.
                Shape wing = "M-4,-12 C-10,-28 -26,-36 -33,-26 C-35,-18 -30,-8 -18,-4Z";
                Shape quills = "M-12,-14 C-16,-22 -22,-26 -28,-24 M-10,-8 C-16,-14 -24,-16 -30,-14";
                Form(wing, Feathers, 3, "M-26,-30 q-4,2 -4,6", () => Line(quills, 1.8f, Feathers.Shade));
                Form(wing.Mirrored(0), Feathers.Far, 3, inside: () => Line(((Shape)quills).Mirrored(0), 1.8f, Stone.Shade));
                Form(Symmetric("M0,-20 C14,-20 25,-13 25,-5 C25,1 14,2 0,2"), Feathers, 4,
                    inside: () => Line("M-14,-10 C-8,-14 -4,-14 0,-12 C4,-14 8,-14 14,-10", 1.8f, Feathers.Shade));
            }
        }

        if (pose.Facing == Facing.Side)
        {
            using Group neck = Turn(-preen, -12, -12);
            Rope("M-12,-12 C-22,-22 -12,-36 -16,-46", Feathers, 7, 2.8f);
            Fill(Circle(-12, -12, 4), Feathers);
            using Group head = At(-18, -48);
            Form(Symmetric("M0,-7 C5,-7 8,-3 8,1 C8,5 4,7 0,7"), Feathers, 2);
            Flat("M-6,-2 C-12,-2 -17,1 -18,4 C-13,5 -8,4 -5,3Z", Ginger, 1.8f);
            Fill(Ellipse(-5, 0, 2.4f, 3), Soot.Shade);
            Eye(0, -2, 0.75f, pose.Gaze);
            return;
        }

        // A neck that swells at the breast and curves in an S even from the front, the head bowed over it.
        float sway = preen / 3;
        Form($"M-7,-12 C-12,-24 {4 + sway},-30 {-3 + sway},-44 L{4 + sway},-46 C{11 + sway},-30 -3,-24 7,-12Z", Feathers, 2.5f,
            "M-6,-18 q-2,-4 -1,-7");
        Fill(Ellipse(0, -12, 7, 4), Feathers);
        using Group face = At(sway, -49);
        Form(Symmetric("M0,-8 C6,-8 9,-4 9,1 C9,6 4,8 0,8"), Feathers, 2);
        if (pose.Facing == Facing.Up)
            return;
        Eyes(0, -1, gap: 9, size: 0.75f, gaze: pose.Gaze);
        Flat("M-3.5,1 C-4,9 -1,12 0,12 C1,12 4,9 3.5,1 Q0,-1 -3.5,1Z", Ginger, 1.6f);
        Fill(Ellipse(0, 1, 2.4f, 1.6f), Soot.Shade);
    }
}
