namespace Hollowfen.Assets.Art;

/// <summary>A fluffy yellow chick that bobs, pecks and flaps its stubby wings in the coop.</summary>
internal sealed class Chick : WildLife
{
    private static readonly Ramp Down = Gold.Mix(Straw, 0.5f);

    protected override void Define() => AddWild("chick_1", Figure, moves: false);

    // Drawn a third larger than life, or at playing size it is a yellow dot beside the hens; the outline is thinned to match.
    private const float Size = 1.35f;

    private static void Figure(Pose pose)
    {
        using Group grown = Scale(Size);
        bool pecks = pose.Frame == 1;
        float flap = pose.Frame == 3 ? -30 : 0;
        Rope("M-3,-6 L-3,0 M-6,0 L-3,-1 L0,0 M3,-6 L3,0 M0,0 L3,-1 L6,0", Ginger, 1.6f, 1.5f);
        using Group chick = At(0, -1 * pose.Bob).Turn(pecks && pose.Facing == Facing.Side ? -24 : 0, 0, -4);
        Shape body = Puff(0, -13, 11, 10, 9, seed: 3, bulge: 0.2f);
        Form(body, Down, 3, "M-6,-19 q3,-3 6,-3", line: MainLine / Size);
        if (pose.Facing == Facing.Side)
        {
            using (Turn(flap, 2, -14))
                Form("M0,-16 C6,-18 12,-14 12,-9 C8,-8 4,-9 0,-12Z", Down, 1.5f, line: 2);
            Flat("M-10,-14 L-16,-12 L-10,-10Z", Ginger, 1.6f);
            Eye(-5, -16, 0.75f, pose.Gaze);
            Blush(-2, -11, size: 0.6f);
            Form("M-2,-23 C-3,-28 1,-28 1,-24 C2,-28 6,-26 3,-22Z", Down, 1, line: 1.6f);
            return;
        }

        if (pose.Facing == Facing.Up)
        {
            Form("M-10,-14 C-16,-12 -16,-6 -12,-5 C-10,-8 -9,-11 -8,-13Z", Down, 1.5f, line: 2);
            Form(((Shape)"M-10,-14 C-16,-12 -16,-6 -12,-5 C-10,-8 -9,-11 -8,-13Z").Mirrored(0).Turned(flap, 9, -13), Down, 1.5f, line: 2);
            Form("M-2,-23 C-3,-28 1,-28 1,-24 C2,-28 6,-26 3,-22Z", Down, 1, line: 1.6f);
            return;
        }

        // Face on, the beak is what makes it a bird and not a ball with a face: a broad orange wedge, thinly outlined so that its
        // colour and not its ink is what shows at playing size, and parted when it pecks or cheeps.
        Form("M-9,-13 C-15,-11 -15,-5 -11,-4 C-9,-7 -8,-10 -7,-12Z", Down, 1.5f, line: 2);
        Form(((Shape)"M-9,-13 C-15,-11 -15,-5 -11,-4 C-9,-7 -8,-10 -7,-12Z").Mirrored(0).Turned(flap, 8, -12), Down, 1.5f, line: 2);
        Form("M-2,-23 C-3,-28 1,-28 1,-24 C2,-28 6,-26 3,-22Z", Down, 1, line: 1.6f);
        Eyes(0, -16, gap: 11, size: 0.75f, gaze: pose.Gaze);
        Blush(0, -11.5f, gap: 16, size: 0.55f);
        if (pecks)
            Flat("M-4.5,-13 Q0,-15.5 4.5,-13 L0,-11Z M-3.5,-11 L3.5,-11 L0,-7.5Z", Ginger, 1.1f);
        else
            Flat("M-4.5,-13 Q0,-15.5 4.5,-13 L0,-8.5Z", Ginger, 1.1f);
    }
}
