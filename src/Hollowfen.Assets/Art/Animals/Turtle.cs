/*
 * Draws the turtle from back to front: the far flippers, the head, the shell over the head's inner
 * edge, the near flipper and last the starfish. Hunger, which is 1 less plenty, drives the change
 * between pictures: it sinks the whole body by up to 5 and draws in the head.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A sea turtle paddling with its patterned shell out of the water. A starfish rides on its shell when ready; hungry, it tucks its head.</summary>
internal sealed class Turtle : SeaLife
{
    private static readonly Ramp Shell = new(0xB98B4E, 0x93683A, 0xD9AE6E);

    protected override void Define() => AddKind("turtle_1", new(Waterline: 14, Ripple: 46), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 5 * hunger);

        Flipper("M26,-14 C36,-14 44,-8 46,0 C38,2 30,-2 24,-8Z", Teal.Far, 24, -12, stance.Flick * 0.5f);
        Flipper("M-18,-16 C-22,-4 -30,4 -40,6 C-34,-4 -28,-12 -24,-20Z", Teal.Far, -20, -18, -stance.Flick * 0.5f);

        // Hunger slides the head 12 towards the shell, which is drawn later and so hides what is
        // tucked in.
        using (At(12 * hunger + 2 * stance.Stoop, 4 * stance.Stoop).Turn(-6 * stance.Stoop, -34, -30))
        {
            Form(Symmetric("M0,-12 C10,-12 14,-6 14,0 C14,7 8,11 0,11").Moved(-44, -32), Teal, 3, "M-50,-40 Q-46,-43 -42,-43",
                () => Dots(Teal.Light, 1.6f, -38, -38, -34, -34, -36, -28));
            Eye(-48, -34, 0.8f, stance.Gaze);
            Blush(-46, -26);
            Line("M-56,-28 Q-52,-25 -48,-27", 1.6f);
        }

        Shape shell = "M-36,-14 C-36,-40 -14,-54 8,-54 C30,-54 44,-38 44,-14 Q4,-6 -36,-14Z";
        Form(shell, Shell, 5, "M-22,-40 Q-12,-48 0,-50", () =>
        {
            Shape plates = "M-8,-48 L6,-38 L-2,-24 L-18,-24 L-24,-38Z M6,-38 L24,-44 M6,-38 L16,-20 M-18,-24 L-28,-14 M-2,-24 L0,-12 M16,-20 L34,-24 M16,-20 L20,-10";
            Line(plates, 2, Shell.Shade);
            // This pale patch is the central plate above, drawn slightly smaller, so the two must
            // be reshaped together.
            Fill("M-8,-46 L4,-38 L-3,-26 L-17,-26 L-22,-38Z", Shell.Light.Alpha(0.5f));
        });
        Rope("M-38,-14 Q4,-4 46,-14", Straw, 3, 2);
        Flipper("M-6,-12 C-12,0 -22,8 -34,10 C-28,0 -20,-8 -14,-14Z", Teal, -8, -12, stance.Flick * 0.8f + 10 * hunger);

        if (!stance.Hungry)
        {
            // The starfish leaves as plenty falls: from (16,-56) at plenty 1 to (26,-69), turned
            // 55 degrees, at 0.5. At 0 it isn't drawn.
            using (At(16 + 20 * hunger, -56 - 26 * hunger).Turn(20 + 70 * hunger))
                Form(StarShape(0, 0, 10, 4.5f), Ginger, 2, line: 2, inside: () => Dots(Cream, 1, 0, 0, 0, -4, 4, -1, -4, -1));
        }
    }
}
