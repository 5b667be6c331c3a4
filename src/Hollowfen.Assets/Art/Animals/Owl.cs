/*
 * Supplies AddBird with two drawings, the body with its head and the folded wings, along with a
 * wing outline. Body paints feet, trunk and ear tufts for each view, then stops early from behind,
 * where there is no face to show. Both methods build their paired parts by multiplying x by a side
 * of -1 or 1.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A round brown owl with ear tufts, a pale face and big golden eyes. Even from the side it turns its face to the player.</summary>
internal sealed class Owl : Flyer
{
    protected override void Define() =>
        AddBird("owl_1", Body, Folded, "M0,-6 C-14,-14 -34,-14 -48,-4 C-44,0 -40,2 -36,4 C-26,8 -12,8 0,6Z", Wood, new(14, -34), Facing.Down);

    private static void Body(Pose pose)
    {
        bool face = pose.Facing != Facing.Up;
        // Side on, only the head group shifts 5 to the left; the trunk stays centred.
        float turn = pose.Facing == Facing.Side ? -5 : 0;
        float puff = pose.Breath;
        // The feet show only while it is still.
        if (!pose.Moving)
            Rope("M-6,-4 l-2,4 M-6,-4 l0,5 M-6,-4 l3,4 M6,-4 l-3,4 M6,-4 l0,5 M6,-4 l2,4", Gold, 1.4f, 1.2f);
        Form(Ellipse(0, -26, 19 + puff, 23), Wood, 5, "M-10,-42 Q-4,-47 3,-47", () =>
        {
            if (face)
                Line("M-6,-20 l3,3 l3,-3 M2,-14 l3,3 l3,-3 M-10,-12 l3,3 l3,-3 M-2,-6 l3,3 l3,-3", 1.8f, Cream);
            else
                Line("M-8,-30 q4,4 8,0 q4,4 8,0 M-10,-20 q5,4 10,0 q5,4 10,0", 1.8f, Wood.Shade);
        });
        using Group head = At(turn, 0);
        foreach (int side in new[] { -1, 1 })
        {
            // Each tuft turns about its own base by an opposite angle, so a twitch moves the pair
            // symmetrically.
            using (Turn(side * pose.Twitch, side * 12, -48))
                Form($"M{side * 6},-48 L{side * 16},-60 L{side * 18},-44Z", Wood, 1.5f, line: 2.4f);
        }
        if (!face)
            return;
        // The circles overlap by 4 in the middle, and joining them gives one outline without a
        // seam between the eyes.
        Form(Join(Circle(-8, -38, 10), Circle(8, -38, 10)), Cream, 2, line: 2.2f);
        foreach (int side in new[] { -1, 1 })
        {
            Flat(Circle(side * 8, -38, 6.5f), Gold, 1.8f);
            Eye(side * 8, -38, 0.9f, pose.Gaze);
        }
        Flat("M-3,-33 L3,-33 L0,-27Z", Ginger, 1.8f);
    }

    private static void Folded(Pose pose)
    {
        if (pose.Facing == Facing.Side)
        {
            Form("M4,-40 C18,-38 24,-24 20,-8 C16,-4 10,-6 8,-12 C4,-22 2,-32 4,-40Z", Bark, 2.5f, line: 2.4f);
            return;
        }
        foreach (int side in new[] { -1, 1 })
            Form($"M{side * 16},-38 C{side * 24},-30 {side * 24},-16 {side * 18},-8 C{side * 14},-12 {side * 12},-24 {side * 14},-36Z", Bark, 2, line: 2.4f);
    }
}
