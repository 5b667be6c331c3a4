namespace Hollowfen.Assets.Art;

/// <summary>
/// The hives that hang in the farm's trees. When the honey is ready it brims and drips and the bees sit still; while it is made
/// they buzz about. The first is a straw skep, the second a little house of boards with a comb to draw out.
/// </summary>
internal sealed class Hive : TreeCrop
{
    protected override void Define()
    {
        AddCrop("honey_1", Skep);
        AddCrop("honey_2", BeeHouse);
    }

    private static void Skep(float plenty, float beat)
    {
        float sway = 3 * (float)Math.Sin(beat * Math.Tau);
        Rope("M0,-30 L0,-22", Bark, 2.4f, 1.8f);
        Sprig(0, -30, Leaf, sway);
        using (Turn(sway / 2, 0, -26))
        {
            Shape dome = "M0,-24 C14,-24 22,-10 22,6 Q22,16 16,18 L-16,18 Q-22,16 -22,6 C-22,-10 -14,-24 0,-24Z";
            Form(dome, Straw, 4, "M-14,-6 Q-12,-14 -6,-18", () =>
            {
                foreach (float y in new[] { -16f, -7, 2, 11 })
                    Line($"M-24,{y} Q0,{y + 6} 24,{y}", 2, Straw.Shade);
            });
            Flat(Ellipse(0, 10, 5.5f, 4.5f), Bark.Shade, 2);
            if (plenty > 0)
                Honey(0, 17, plenty, beat);
        }

        if (plenty >= 1)
        {
            Bee(-20, 20, 1, 0.5f, beat, 0.25f);
            Bee(18, -20, 1, 0.5f, beat, 0.75f);
        }
        else
        {
            Bee(0, -2, 32, 14, beat, 0);
            Bee(0, 2, 28, 20, -beat, 0.5f);
        }
    }

    private static void BeeHouse(float plenty, float beat)
    {
        float sway = 3 * (float)Math.Sin(beat * Math.Tau);
        Sprig(0, -34, Leaf, -sway);
        using (Turn(sway / 2, 0, -30))
        {
            if (plenty > 0)
            {
                using Group comb = At(0, -6 - 14 * plenty);
                Shape frame = "M-12,-14 L12,-14 L12,14 L-12,14Z";
                Form(frame, Wood, 2, line: 2.4f);
                Form(Box(-9, -11, 18, 24, 3), Gold, 2, inside: () =>
                {
                    foreach ((float x, float y) in new[] { (-4f, -6f), (4, -6), (0, 0), (-4, 6), (4, 6) })
                        Flat(Circle(x, y, 3), Gold.Light, 1.2f);
                }, line: 2);
            }

            Form("M-18,-10 L18,-10 L18,20 Q0,23 -18,20Z", Wood, 4, "M-14,-4 L-14,8", () =>
                Line("M-18,0 L18,0 M-18,10 L18,10", 1.8f, Wood.Shade));
            Form("M-24,-8 L0,-26 L24,-8 Q0,-12 -24,-8Z", Red, 3, "M-12,-14 L-4,-20", line: 2.6f);
            Flat(SoftBox(-6, 12, 12, 4, 2), Bark.Shade, 1.8f);
            if (plenty > 0)
                Honey(8, 20, plenty, beat);
        }

        if (plenty >= 1)
            Bee(22, 14, 1, 0.5f, beat, 0.5f);
        else
        {
            Bee(0, 0, 30, 16, beat, 0.2f);
            Bee(2, -4, 34, 12, -beat, 0.7f);
        }
    }

    /// <summary>Honey over the rim with a drop that swells and falls along the beat.</summary>
    private static void Honey(float x, float y, float plenty, float beat)
    {
        using Group drip = At(x, y).Scale(0.5f + 0.5f * plenty);
        Form("M-12,-4 Q-12,4 -8,4 Q-6,10 -3,4 Q0,2 4,4 Q6,12 9,4 Q12,2 12,-4Z", Gold, 2, "M-8,-1 l4,0", line: 2);
        float fall = 6 * beat;
        Form(Symmetric($"M0,{8 + fall} C2,{11 + fall} 4,{13 + fall} 4,{15 + fall} C4,{18 + fall} 2,{19 + fall} 0,{19 + fall}")
            .Moved(-3, 0), Gold, 1.5f, line: 1.8f);
    }
}
