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
                Form(Symmetric("M0,-24 C16,-24 24,-16 24,-6 C24,0 14,2 0,2"), Feathers, 4,
                    inside: () => Line("M-16,-14 C-10,-18 -4,-18 0,-16 C4,-18 10,-18 16,-14", 1.8f, Feathers.Shade));
                Form(Puff(-14, -22, 9, 7, 6, seed: 2), Feathers, 2, line: 2.4f);
                Form(Puff(14, -22, 9, 7, 6, seed: 3), Feathers, 2, line: 2.4f);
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

        Rope($"M0,-16 C{-3 + preen / 2},-26 3,-34 0,-42", Feathers, 7, 2.8f);
        Fill(Circle(0, -16, 4), Feathers);
        using Group face = At(0, -46);
        Form(Symmetric("M0,-7 C5,-7 8,-3 8,1 C8,5 4,7 0,7"), Feathers, 2);
        if (pose.Facing == Facing.Up)
            return;
        Eyes(0, -1, gap: 8, size: 0.7f, gaze: pose.Gaze);
        Flat("M-3,2 C-3,8 3,8 3,2 Q0,0 -3,2Z", Ginger, 1.6f);
        Fill(Ellipse(0, 1.5f, 2, 1.4f), Soot.Shade);
    }
}
