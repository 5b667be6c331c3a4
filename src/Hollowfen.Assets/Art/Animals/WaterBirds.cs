/*
 * Draws two wild birds, each from a Pose that gives its facing, breath and twitch. Both drawings
 * lay down water and body first, then a neck group that turns by half the twitch about a point
 * near its root, taking head, bill and eyes with it. Breath only swells the body.
 */
using Hollowfen.Assets.Art.Scenery;

namespace Hollowfen.Assets.Art;

/// <summary>
/// The resort's fowl, that rest in the water of a fishing spot: the flamingo on one leg with its neck in an S, and the pelican
/// afloat with its great pouched beak.
/// </summary>
internal sealed class WaterBirds : WildLife
{
    protected override void Define()
    {
        AddWild("flamingo_1", Flamingo, moves: false);
        AddWild("pelican_1", Pelican, moves: false);
    }

    private static void Flamingo(Pose pose)
    {
        // Side and face pick the view. When both are false the bird is seen from behind, so the
        // head is left without bill or eyes.
        bool side = pose.Facing == Facing.Side;
        bool face = pose.Facing == Facing.Down;
        Seaside.Ripple(0, 0, 16);
        // The legs start at y -50, inside the body, which reaches down to -47 at breath 0. The
        // body is drawn over them and hides the joints.
        Rope("M0,-50 L0,-2", Pink.Shade, 2.6f, 1.6f);
        Rope(side ? "M4,-50 L12,-34 L2,-30" : "M6,-50 L12,-36 L4,-32", Pink.Shade, 2.6f, 1.6f);
        float breath = pose.Breath;
        using (Turn(side ? -8 : 0, 0, -56))
        {
            Form(Ellipse(side ? 6 : 0, -60, side ? 22 : 16, 13 + breath), Pink, 4, "M-6,-69 Q2,-72 10,-71", () =>
            {
                if (side)
                    Line("M12,-64 q6,-2 12,2 M8,-58 q6,-2 12,2", 2, Pink.Shade);
            });
            if (side)
                Form("M20,-66 C30,-64 34,-58 32,-52 C26,-54 22,-58 20,-66Z", Pink, 2, line: 2.2f);
        }

        // The neck bends in an S; the twitch is a look about.
        using (Turn(pose.Twitch / 2, -4, -64))
        {
            string neck = side ? "M-6,-64 C-20,-70 -4,-84 -10,-96" : "M0,-66 C-10,-74 8,-84 0,-96";
            Rope(neck, Pink, 5, 2.4f);
            // Everything on the head is measured from this centre: seen from the side it is -12,
            // which puts the bill's far edge at -30. The neck's end is written out separately and
            // must be kept in step with it.
            float x = side ? -12 : 0;
            Form(Circle(x, -99, 8), Pink, 2.5f, $"M{x - 5},-103 Q{x - 2},-106 {x + 2},-106", line: 2.6f);
            if (side)
            {
                Form($"M{x - 6},-102 C{x - 14},-102 {x - 18},-98 {x - 18},-92 L{x - 14},-94 C{x - 12},-98 {x - 8},-98 {x - 4},-97Z", Cream, 1.5f,
                    line: 2, inside: () => Fill($"M{x - 20},-100 L{x - 12},-94 L{x - 20},-88Z", Soot));
                Eye(x - 1, -101, 0.65f, pose.Gaze);
            }
            else if (face)
            {
                // The dark box is 12 wide against a bill of 7, so the bill's own outline shapes
                // the dark tip.
                Form($"M{x - 3.5f},-98 C{x - 3.5f},-90 {x - 1},-85 {x},-83 C{x + 1},-85 {x + 3.5f},-90 {x + 3.5f},-98Z", Cream, 1.5f, line: 2,
                    inside: () => Fill(Box(x - 6, -89, 12, 8), Soot));
                Eyes(x, -101, gap: 9, size: 0.65f, gaze: pose.Gaze);
            }
        }
    }

    private static void Pelican(Pose pose)
    {
        bool side = pose.Facing == Facing.Side;
        bool face = pose.Facing == Facing.Down;
        Line(Ellipse(0, -2, 34, 9), 2.4f, Lagoon.Light);
        // The box ends at y -2, which is the water line: the body reaches down to 6 or so, and
        // what lies below the line is cut away. The ring's centre and the front ripple's box use
        // the same -2, so all three must move together.
        using (Clip(Box(-80, -160, 160, 158)))
        {
            Form(Ellipse(side ? 6 : 0, -10, side ? 30 : 24, 16 + pose.Breath), Cream, 4, "M-8,-22 Q2,-26 12,-25", () =>
            {
                Fill(side ? "M22,-24 L40,-14 L26,-8Z" : "M-25,-10 L-18,-20 L-14,-8Z M25,-10 L18,-20 L14,-8Z", Soot);
                Line(side ? "M0,-20 q8,-3 16,0" : "M-12,-16 q6,-3 12,0", 2, Cream.Shade);
            });
        }
        // Only the ring's near half is drawn again, after the body, so that the water passes in
        // front of the bird.
        Line(Ellipse(0, -2, 34, 9).Intersect(Box(-40, -2, 80, 20)), 3, White.Alpha(0.9f));

        using (Turn(pose.Twitch / 2, -4, -22))
        {
            // The neck comes after the body because, face on, the long bill hangs down to y -16
            // and must lie over the breast.
            Rope(side ? "M-8,-20 C-14,-30 -10,-38 -14,-44" : "M0,-20 C-4,-30 4,-38 0,-44", Cream, 9, 2.6f);
            float x = side ? -14 : 0;
            Form(Circle(x, -48, 10), Cream, 3, $"M{x - 6},-53 Q{x - 2},-56 {x + 3},-56");
            Form(Puff(x + 2, -57, 6, 3, lobes: 4, seed: 2), Cream, 1.5f, line: 2);
            if (side)
            {
                Form($"M{x - 6},-50 L{x - 40},-46 C{x - 40},-36 {x - 20},-34 {x - 6},-40Z", Straw, 2, line: 2.4f,
                    inside: () => Fill($"M{x - 40},-46 L{x - 6},-46 L{x - 6},-34 L{x - 40},-34Z", Ginger.Light.Alpha(0.7f)));
                Line($"M{x - 40},-46 L{x - 6},-47", 2);
                Eye(x - 2, -51, 0.7f, pose.Gaze);
            }
            else if (face)
            {
                Form($"M{x - 5},-44 C{x - 8},-32 {x - 6},-20 {x},-16 C{x + 6},-20 {x + 8},-32 {x + 5},-44Z", Straw, 2, line: 2.4f,
                    inside: () => Fill(Ellipse(x, -24, 7, 8), Ginger.Light.Alpha(0.7f)));
                Eyes(x, -51, gap: 11, size: 0.7f, gaze: pose.Gaze);
            }
        }
    }
}
