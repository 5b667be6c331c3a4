namespace Hollowfen.Assets.Art;

/// <summary>
/// A small red squirrel with tufted ears and a tail curled up taller than itself. It sits up, or sits and nibbles a nut, and
/// scampers along stretched out.
/// </summary>
internal sealed class Squirrel : WildLife
{
    private static readonly Ramp Coat = Chestnut.Mix(Ginger, 0.4f);

    protected override void Define() => AddWild("squirre_1", Figure, stays: 2);

    private static void Figure(Pose pose)
    {
        using Group body = At(0, -4 * pose.Bob);
        if (pose.Facing == Facing.Side && pose.Moving)
            Bound(pose);
        else if (pose.Facing == Facing.Side)
            Sitting(pose);
        else
            Frontal(pose);
    }

    private static bool Nibbles(Pose pose) => !pose.Moving && pose.Variant == 2;

    /// <summary>The tail, from its root at the origin, curling up and over.</summary>
    private static void Tail(float curl)
    {
        Shape tail = $"M0,0 C10,-2 18,-12 18,-26 C18,-40 8,-48 -2,-46 C-10,-44 -12,-36 {-6 + curl},-32 C0,-34 4,-30 4,-24 " +
            "C4,-14 -2,-8 -4,-4Z";
        Form(tail, Coat, 4, "M12,-34 q-2,-6 -8,-8", () => Line("M6,-6 C12,-14 14,-26 10,-36", 2, Coat.Shade));
    }

    private static void Sitting(Pose pose)
    {
        using (At(8, -6).Turn(-pose.Twitch / 2 + 4 * pose.Swing))
            Tail(0);
        Form("M-10,-22 C-8,-30 4,-30 8,-20 C12,-10 10,0 0,0 C-8,0 -14,-4 -14,-10 C-14,-16 -12,-20 -10,-22Z", Coat, 3,
            inside: () => Fill(Blob(-8, -10, 5, 8, 2, 0.1f), Cream));
        Form(Ellipse(2, -3, 8, 3.5f), Coat, 2, line: 2.4f);
        Paws(-10, -14, pose);
        using (At(-6, -30).Turn(Nibbles(pose) ? 6 * (float)Math.Sin((pose.Frame * MathF.PI / 2) * 2) : 0))
            Head(pose, sideways: true);
    }

    private static void Bound(Pose pose)
    {
        float reach = 14 * pose.Swing;
        using (At(12, -12).Turn(60 + 10 * pose.Swing))
            Tail(0);
        Leg(10, -8, 5, Coat.Far, reach, null);
        Leg(-10, -8, 4, Coat.Far, -reach, null);
        Form("M-16,-16 C-8,-22 8,-22 14,-14 C18,-8 14,-2 6,-2 C-4,-2 -14,-4 -16,-8 C-18,-12 -18,-14 -16,-16Z", Coat, 3,
            inside: () => Fill(Blob(-8, -4, 8, 3, 2, 0.1f), Cream));
        Leg(6, -8, 5.5f, Coat, -reach, null);
        Leg(-12, -8, 4.5f, Coat, reach, null);
        using (At(-16, -20))
            Head(pose, sideways: true);
    }

    private static void Frontal(Pose pose)
    {
        float step = pose.Moving ? 3 * pose.Swing : 0;
        // Face on the tail rises beside the body, not hidden behind it: the tall plume off one shoulder is what tells a squirrel
        // from an owl or any other small upright beast in silhouette.
        if (pose.Facing == Facing.Down)
        {
            using (At(11, -2).Turn(8 - pose.Twitch / 2))
                Tail(0);
        }

        Form(Symmetric("M0,-28 C8,-28 12,-18 12,-10 C12,-3 8,0 0,0"), Coat, 3, inside: () =>
        {
            if (pose.Facing == Facing.Down)
                Fill(Ellipse(0, -10, 6, 9), Cream);
        });
        Form(Ellipse(-6, -1 + step, 5, 3), Coat, 2, line: 2.4f);
        Form(Ellipse(6, -1 - step, 5, 3), Coat, 2, line: 2.4f);
        if (pose.Facing == Facing.Down)
            Paws(0, -14, pose);
        using (At(0, -32))
            Head(pose, sideways: false);
        if (pose.Facing == Facing.Up)
        {
            using (At(-12, -2).Scale(-1, 1).Turn(14 - pose.Twitch / 2 + 6 * pose.Swing))
                Tail(0);
        }
    }

    /// <summary>Two paws held up at the chest, with a nut when it nibbles.</summary>
    private static void Paws(float x, float y, Pose pose)
    {
        if (Nibbles(pose))
        {
            using Group nut = At(x, y - 2 + (pose.Frame % 2 == 0 ? 0 : 1.5f));
            Form(Ellipse(0, 2, 4.5f, 5), Wood, 2, line: 2);
            Flat("M-5,0 C-5,-5 5,-5 5,0Z", Bark, 1.8f);
        }
        Form(Ellipse(x - 4, y + 2, 3, 2.5f), Coat, 1, line: 2);
        Form(Ellipse(x + 4, y + 2, 3, 2.5f), Coat, 1, line: 2);
    }

    private static void Head(Pose pose, bool sideways)
    {
        float twitch = -pose.Twitch;
        Shape ear = "M-3,-6 C-6,-10 -7,-16 -5,-19 C-1,-17 2,-12 3,-8Z";
        Form(ear.Turned(twitch).Moved(-5, -3), Coat, 1.5f, line: 2.2f);
        Form(ear.Mirrored(0).Moved(5, -3), Coat, 1.5f, line: 2.2f);
        Line("M-10,-22 l1,4 M10,-22 l-1,4", 2, Coat.Shade);
        float turn = sideways ? -3 : 0;
        Form(Symmetric("M0,-10 C7,-10 11,-5 11,1 C11,7 6,10 0,10").Moved(turn, 0), Coat, 2.5f, inside: () =>
        {
            if (pose.Facing != Facing.Up)
                Fill(Symmetric("M0,1 C4,1 7,4 7,6 C7,9 4,11 0,11").Moved(turn, 0), Cream);
        });
        if (pose.Facing == Facing.Up)
            return;
        Eyes(turn, -1, gap: 10, size: 0.8f, gaze: pose.Gaze);
        Blush(turn, 4, gap: 15, size: 0.55f);
        Fill(Ellipse(turn, 4, 1.6f, 1.2f), Bark.Shade);
    }
}
