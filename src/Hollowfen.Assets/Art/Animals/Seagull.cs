namespace Hollowfen.Assets.Art;

/// <summary>A white gull with grey wings tipped dark, a yellow beak with a red spot and orange feet.</summary>
internal sealed class Seagull : Flyer
{
    private static readonly Ramp Wings = Stone;

    protected override void Define() => AddBird("seagull_1", Body, Folded,
        "M0,-6 C-16,-16 -40,-18 -62,-10 C-56,-4 -48,0 -40,2 C-26,8 -12,8 0,6Z", Wings, new(10, -34));

    private static void Body(Pose pose)
    {
        bool side = pose.Facing == Facing.Side;
        if (!pose.Moving)
        {
            Rope(side ? "M2,-12 L0,0 M10,-12 L12,0" : "M-5,-12 L-5,0 M5,-12 L5,0", Ginger, 2, 1.6f);
            Flat(side ? "M-6,0 L6,0 L0,-3Z M6,0 L18,0 L12,-3Z" : "M-10,1 L0,1 L-5,-3Z M0,1 L10,1 L5,-3Z", Ginger, 1.6f);
        }
        if (side)
        {
            Form("M-14,-30 C-4,-38 16,-34 30,-26 L38,-20 C30,-16 20,-10 6,-10 C-10,-10 -18,-20 -14,-30Z", Cream, 4, "M-6,-32 Q2,-35 10,-34");
            using (Turn(pose.Twitch / 3, -10, -34))
            {
                Form(Circle(-12, -40, 11), Cream, 3, "M-18,-46 Q-14,-49 -9,-49");
                Beak(-22, -40, -1);
                Eye(-13, -43, 0.7f, pose.Gaze);
            }
            return;
        }
        Form(Ellipse(0, -24, 14 + pose.Breath, 15), Cream, 4, "M-8,-34 Q-2,-38 4,-37");
        using (Turn(pose.Twitch / 3, 0, -34))
        {
            // Face on, the gull looks aside, as gulls do, so that its heavy hooked beak stands out from the round head; seen
            // from behind, the tip of it still shows past the other cheek.
            if (pose.Facing == Facing.Up)
                Hook(-1);
            Form(Circle(0, -43, 12), Cream, 3, "M-7,-49 Q-3,-52 3,-52");
            if (pose.Facing == Facing.Down)
            {
                Hook(1);
                Eyes(3, -46, gap: 11, size: 0.7f, gaze: pose.Gaze);
            }
        }
    }

    /// <summary>The beak seen side on past the cheek of a head that faces the player, to the right or (-1) to the left.</summary>
    private static void Hook(int side)
    {
        using Group beak = Scale(side, 1);
        Form("M4,-44 L16,-42 C20,-41 21,-37 18,-35 L17,-37 C14,-38 8,-38 4,-38Z", Gold, 1.5f, line: 2);
        Dots(Red, 1.3f, 15, -38.5f);
    }

    /// <summary>A long yellow beak with its red spot: pointing left, or at the player when the direction is 0.</summary>
    private static void Beak(float x, float y, int direction)
    {
        if (direction == 0)
        {
            Form($"M{x - 4},{y - 2} L{x + 4},{y - 2} L{x},{y + 8}Z", Gold, 1.5f, line: 2);
            Dots(Red, 1.4f, x, y + 4);
            return;
        }
        Form($"M{x + 3},{y - 3} L{x - 14},{y} L{x + 3},{y + 3}Z", Gold, 1.5f, line: 2);
        Dots(Red, 1.4f, x - 7, y + 1.5f);
    }

    private static void Folded(Pose pose)
    {
        if (pose.Facing == Facing.Side)
        {
            Form("M-4,-30 C10,-34 30,-30 44,-22 C34,-18 20,-16 8,-18 C0,-20 -6,-24 -4,-30Z", Wings, 2.5f, line: 2.4f,
                inside: () => Fill("M30,-34 L50,-20 L30,-14Z", Soot));
            return;
        }
        // The long folded wings reach down past the tail, their dark tips flaring out either side below the belly.
        foreach (int side in new[] { -1, 1 })
        {
            Form($"M{side * 10},-34 C{side * 18},-28 {side * 18},-16 {side * 16},-10 L{side * 22},-1 C{side * 16},-4 {side * 11},-8 {side * 10},-12 " +
                $"C{side * 9},-20 {side * 9},-26 {side * 10},-32Z", Wings, 2,
                line: 2.4f, inside: () => Fill($"M{side * 26},-12 L{side * 8},-10 L{side * 10},0 L{side * 26},0Z", Soot));
        }
    }
}
