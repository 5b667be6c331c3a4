/*
 * Draws three tree crops, each from two numbers: plenty sets size and colour, and beat sets the
 * sway. Define pairs each crop name with its drawing method. Below a plenty of 1 the colour is
 * mixed from the shared Unripe ramp, and at 1 it switches to the ripe colour in one step.
 */
namespace Hollowfen.Assets.Art;

/// <summary>
/// The fruit of the resort's trees, on a sprig of their own leaves: ripe and heavy when ready, small and green while they grow.
/// Coconuts, a hand of bananas, and mangoes.
/// </summary>
internal sealed class Fruit : TreeCrop
{
    private static readonly Ramp Unripe = Leaf.Mix(Grass, 0.5f);

    protected override void Define()
    {
        AddCrop("fruit_1", Coconuts);
        AddCrop("fruit_2", Bananas);
        AddCrop("fruit_3", Mangoes);
    }

    /// <summary>
    /// One whole sine wave as beat runs from 0 to 1, so the ends meet and a loop does not jump:
    /// 0.25 gives 4 and 0.75 gives -4.
    /// </summary>
    private static float Sway(float beat) => 4 * (float)Math.Sin(beat * Math.Tau);

    /// <summary>
    /// A plenty of 0 gives 0.6, 0.5 gives 0.8 and 1 gives full size.
    /// </summary>
    private static float Size(float plenty) => 0.6f + 0.4f * plenty;

    private static void Coconuts(float plenty, float beat)
    {
        Sprig(0, -22, Pine, Sway(beat) / 2);
        Ramp husk = plenty >= 1 ? Bark : Unripe.Mix(Straw, plenty);
        // The seed also steers the swing through (seed - 2) / 2: at a sway of 4 the nuts turn -2,
        // 0 and 2 degrees. Changing a seed therefore changes the motion too.
        foreach ((float x, float y, int seed) in new[] { (-13f, -6f, 1), (13, -6, 2), (0, 8, 3) })
        {
            using Group nut = At(x * Size(plenty), y * Size(plenty) - 8 * (1 - plenty)).Turn(Sway(beat) * (seed - 2) / 2);
            Form(Blob(0, 0, 12 * Size(plenty), 12 * Size(plenty), seed, 0.05f), husk, 3, "M-8,-4 Q-7,-8 -4,-10",
                () => Dots(husk.Shade, 1.8f, -3, -2, 2, -3, 0, 2));
        }
    }

    private static void Bananas(float plenty, float beat)
    {
        Rope("M0,-30 L0,-14", Unripe.Mix(Wood, 0.5f), 4, 2);
        Sprig(0, -26, Leaf, Sway(beat) / 2);
        Ramp skin = plenty >= 1 ? Gold : Unripe.Mix(Gold, plenty * 0.5f);
        Shape banana = "M0,-14 C-4,-2 -12,8 -24,8 Q-26,12 -22,14 C-6,16 6,2 6,-14Z";
        using Group hand = At(0, 0).Turn(Sway(beat) / 2, 0, -14).Scale(Size(plenty));
        foreach (float turn in new[] { 40f, 12, -16, -44 })
        {
            // The dark tip is drawn under the same turn and pivot as its banana; change one
            // without the other and the dot leaves the tip.
            Form(banana.Turned(turn, 2, -14), skin, 3, inside: () =>
                Turn(turn, 2, -14).Draw(() => Dots(Bark, 2.5f, -23, 11)), line: 2.6f);
        }
        Flat(SoftBox(-4, -20, 9, 8, 3), Unripe.Mix(Wood, 0.5f), 2.2f);
    }

    private static void Mangoes(float plenty, float beat)
    {
        Sprig(0, -24, Leaf, Sway(beat) / 2);
        Shape fruit = "M2,-12 C16,-12 17,6 6,13 C0,16 -10,17 -13,13 C-16,10 -11,6 -10,0 C-10,-7 -5,-12 2,-12Z";
        foreach ((float x, float y, float turn) in new[] { (-11f, -2f, 12f), (11, 4, -14) })
        {
            // The stalk stops 2 * Size inside the fruit's top edge, which lies 12 * Size above y,
            // so the mango drawn afterwards hides the join at either size.
            Rope($"M{x * 0.3f},-22 L{x},{y - 10 * Size(plenty)}", Bark, 1.8f, 1.6f);
            using Group mango = At(x, y).Turn(turn + Sway(beat)).Scale(Size(plenty));
            if (plenty >= 1)
            {
                Form(fruit, Ginger, 4, "M-7,-1 Q-6,-6 -2,-8", () =>
                {
                    Fill(Blob(9, -8, 11, 10), Red.Alpha(0.85f));
                    Fill(Blob(-10, 11, 9, 7), Gold.Alpha(0.9f));
                });
            }
            else
            {
                Form(fruit, Unripe.Mix(Gold, plenty), 4, "M-7,-1 Q-6,-6 -2,-8");
            }
        }
    }
}
