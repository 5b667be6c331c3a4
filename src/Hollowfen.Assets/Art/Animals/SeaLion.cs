/*
 * Draws the sea lion in one pose that is bent and emptied by the stance. Define registers Figure
 * with no waterline, so the base class draws it once, with neither ripples nor a water tint.
 * Figure turns Plenty into hunger and adds Stoop to get one bend, which drives the body, the head
 * and the near flipper together.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Sits up on its stage with a ball on its nose when ready, and slumps with its head hung when hungry.</summary>
internal sealed class SeaLion : SeaLife
{
    protected override void Define() => AddKind("sea_lion_1", new(Waterline: null, Ripple: 0), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        Flipper("M-4,-8 C-10,-4 -18,0 -26,0 C-22,-6 -14,-10 -6,-14Z", Chestnut.Far, -6, -10, 0);
        using (Turn(-stance.Flick * 0.4f, 40, -6))
        {
            Form("M34,-8 C44,-18 54,-22 62,-18 C57,-12 58,-6 64,-1 C54,3 42,2 34,-2Z", Chestnut, 2, line: 2.6f,
                inside: () => Line("M44,-8 L56,-12 M44,-4 L58,-3", 1.8f, Chestnut.Shade));
        }

        // The neck bends forwards as it slumps, so the head goes down with it.
        float bend = 8 + 22 * hunger + 18 * stance.Stoop;
        Shape body = "M-18,-60 C-28,-40 -32,-18 -24,-4 C-14,2 10,2 32,0 C44,-1 48,-6 44,-12 C36,-18 20,-22 10,-32 C2,-42 0,-56 -2,-64Z";
        // The body leans by 0.4 of the bend about its base, while the head below takes all of it
        // about the neck. Full and upright, the bend is 8 and the body leans 3.2 degrees; at
        // Plenty 0 they are 30 and 12.
        using (Turn(bend * 0.4f, 10, 0))
            Form(body, Chestnut, 5, "M8,-30 Q16,-24 26,-20", () => Fill("M-40,-60 C-26,-40 -24,-20 -12,-2 L-40,4Z", Chestnut.Light));
        using (Turn(bend, -8, -52))
        {
            Form(Symmetric("M0,-24 C14,-24 20,-14 20,-1 C20,11 13,17 0,17").Moved(-12, -72), Chestnut, 3.5f, "M-24,-88 Q-19,-93 -12,-93");
            Flat(Ellipse(6, -77, 3.5f, 4.5f), Chestnut.Shade, 1.8f);
            Form(Join(Ellipse(-29, -63, 8.5f, 6.5f), Ellipse(-20, -63, 8.5f, 6.5f)), Sand, 2, line: 2);
            Flat(Ellipse(-24.5f, -68.5f, 4.6f, 3.4f), Soot, 1.6f);
            Whiskers(-24.5f, -63, 10, 10);
            Line("M-28,-58 Q-24.5,-56 -21,-58", 1.6f);
            Eyes(-14, -77, gap: 17, size: 0.9f, gaze: stance.Gaze);
            if (!stance.Hungry)
            {
                // The ball leaves the nose as Plenty falls: from (-25, -95) when full to about
                // (-39, -114) at 0.35, within the head's turned frame.
                using (At(-25 - 22 * hunger, -95 - 30 * hunger))
                    Ball();
            }
        }

        // Must repeat the body's turn and pivot exactly, or the flipper comes away from the
        // shoulder.
        using (Turn(bend * 0.4f, 10, 0))
            Form("M-18,-36 C-22,-22 -26,-10 -34,-2 C-24,2 -14,0 -8,-6 C-6,-16 -8,-28 -10,-36Z", Chestnut, 2.5f, line: 2.6f);
    }

    private static void Ball() => Form(Circle(0, -10, 10), Cream, 2, line: 2.4f, inside: () =>
    {
        Fill("M-2,-13 L-12,-18 L-11,-2Z M-2,-13 L5,2 L12,-5Z", Red);
        Fill("M-2,-13 L0,-22 L10,-18Z", Denim);
    });
}
