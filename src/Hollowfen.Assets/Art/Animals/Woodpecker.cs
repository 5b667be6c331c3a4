namespace Hollowfen.Assets.Art;

/// <summary>
/// Pied black-brown and cream with a red cap and a red patch under the tail, a dark stripe down each cheek, a stiff tail to brace
/// on, and a long chisel beak that knocks at the bark.
/// </summary>
internal sealed class Woodpecker : Bird
{
    private static readonly Plumage Coat = new(Soot.Mix(Bark, 0.3f), Cream, Soot.Mix(Bark, 0.3f));

    protected override void Define() => AddWild("woodpecker_1", pose => Figure(pose, Coat, Head, Tail, Bars, Vent), stays: 2);

    private static readonly Colour Beak = Stone.Shade;

    // From the front the red under the tail shows below the pale breast: with the cap, it tells a woodpecker from any small
    // brown bird.
    private static void Vent() => Fill(Ellipse(0, 7, 5.5f, 3.5f), Red);

    private static void Bars() => Dots(Cream, 1.6f, 4, -18, 9, -16, 13, -13, 6, -13);

    private static void Tail(Pose pose)
    {
        if (pose.Facing != Facing.Side)
        {
            // The stiff tail reaches well below the feet, its two points braced on the bark as the bird clings upright.
            Form(Symmetric("M0,-12 L5,-12 C6,-4 7,4 6,12 L3,9 L0,12"), Coat.Back, 2, line: 2.2f);
            return;
        }
        float y = pose.Moving ? -6 : -12;
        Form($"M10,{y - 4} L24,{y + 8} L22,{y + 12} L18,{y + 10} L8,{y + 4}Z", Coat.Back, 2, line: 2.4f);
    }

    private static void Head(Pose pose)
    {
        bool knocks = !pose.Moving && pose.Variant == 2;
        float peck = knocks && pose.Frame % 2 == 1 ? -16 : 0;
        using Group head = Turn(peck, 4, 6);
        if (pose.Facing == Facing.Side)
        {
            Flat("M-8,-2 L-20,1 L-8,4Z", Beak, 1.8f);
            Form(Symmetric("M0,-9 C6,-9 9,-4 9,1 C9,6 5,9 0,9"), Cream, 2);
            Form("M-7,-6 C-4,-12 6,-12 9,-4 C6,-6 0,-6 -7,-6Z", Red, 1.5f, line: 2);
            Line("M2,2 Q6,4 8,2", 1.8f, Coat.Back);
            Eye(-2, -1, 0.75f, pose.Gaze);
            if (knocks && pose.Frame % 2 == 1)
                Line("M-24,-4 l-3,-2 M-24,4 l-3,2 M-25,0 l-4,0", 1.6f);
            return;
        }

        Form(Symmetric("M0,-9 C6,-9 9,-4 9,1 C9,6 5,9 0,9"), pose.Facing == Facing.Up ? Coat.Back : Cream, 2,
            inside: pose.Facing == Facing.Up ? null : () => Fill("M-9,2 C-6,4 -3,4 -1,3 L-2,6 C-5,7 -8,7 -10,5Z M9,2 C6,4 3,4 1,3 L2,6 C5,7 8,7 10,5Z", Coat.Back));
        // The red crest rises to a peak over the crown, so that the head is pointed on top and never a ball.
        Form("M-8,-4 C-8,-9 -5,-11 -1,-11 L4,-16 C6,-13 8,-9 8,-4 C4,-6 -4,-6 -8,-4Z", Red, 1.5f, line: 2);
        if (pose.Facing == Facing.Up)
            return;
        Eyes(0, -1, gap: 9, size: 0.7f, gaze: pose.Gaze);
        // The beak, seen end on, is a straight dark chisel that points down past the chin as the bird leans to the trunk.
        Flat("M-2.8,1.5 L2.8,1.5 L1.6,14 L-1.6,14Z", Beak, 1.5f);
    }
}
