/*
 * Draws a shark whose fin, flipper, depth and catch follow the stance. Define sets the waterline
 * and hands over Figure, which the base class draws plainly and then again as the tint under
 * water. The water stays at its level while Figure moves the whole body, so a hungry shark lies up
 * to 8 units deeper in it.
 */
namespace Hollowfen.Assets.Art;

/// <summary>A friendly grey shark with a tall fin and a toothy grin. A fish dangles from its grin when ready; hungry, it sinks with its fin bent.</summary>
internal sealed class Shark : SeaLife
{
    protected override void Define() => AddKind("shark_1", new(Waterline: 18, Ripple: 42), Figure);

    private static void Figure(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group body = At(0, 8 * hunger).Turn(-6 * hunger + 6 * stance.Stoop, 0, -26);

        using (Turn(-stance.Flick * 0.4f, 44, -26))
        {
            Form("M42,-28 C50,-40 56,-52 64,-60 C64,-48 62,-38 58,-30 C62,-22 64,-14 62,-4 C54,-12 48,-18 42,-22Z", Slate, 2,
                "M54,-44 Q58,-50 61,-54", line: 2.6f);
        }
        // The fin folds about its base, by 26 degrees at Plenty 0, and goes before the torso,
        // which covers its root.
        using (Turn(-26 * hunger, 4, -50))
            Form("M-6,-48 C0,-62 6,-74 14,-82 C14,-68 18,-56 26,-44Z", Slate, 2.5f, "M4,-64 Q8,-72 11,-76", line: 2.6f);

        Shape torso = Join("M-54,-28 C-46,-44 -22,-52 2,-50 C24,-48 40,-38 48,-26 C44,8 -32,10 -52,-20 Q-57,-24 -54,-28Z");
        Form(torso, Slate, 5, "M-38,-42 Q-24,-48 -10,-48", () =>
        {
            Fill("M-60,-24 C-44,-20 -30,-16 -4,-16 C20,-16 36,-20 50,-26 L60,20 L-60,20Z", Cream);
            Line("M-18,-38 q-3,6 0,12 M-12,-38 q-3,6 0,12 M-6,-38 q-3,6 0,12", 1.8f, Slate.Shade);
        });
        // A flick raises the flipper and hunger lowers it: Flick 16 when full lifts it 9.6
        // degrees, while rest at Plenty 0 gives -10.
        Flipper("M-10,-22 C-16,-14 -24,-6 -30,-2 C-20,0 -10,-6 -4,-16Z", Slate, -6, -20, stance.Flick * 0.6f - 10 * hunger);
        Eye(-34, -36, 0.9f, stance.Gaze);
        Line("M-51,-24 Q-42,-17 -30,-21", 1.8f);
        Fill("M-47,-21.5 l2.5,3 l2,-2.2 l2.5,2.6 l2,-2.1 l2.5,2.2 l1.5,-2.3Z", White);
        Blush(-28, -30);

        if (!stance.Hungry)
        {
            // The fish flies up from the mouth and levels out as Plenty falls: 70 degrees when
            // full, 11.5 at 0.35.
            using (At(-44 - 18 * hunger, -24 - 26 * hunger).Turn(70 - 90 * hunger))
                Fish();
        }
    }

    private static void Fish()
    {
        Flat("M8,0 L16,-6 Q14,0 16,6Z", Ginger.Shade, 1.8f);
        Form(Ellipse(0, 0, 10, 6), Ginger, 2, line: 2);
        Dots(Ink, 1.2f, -5, -1);
    }
}
