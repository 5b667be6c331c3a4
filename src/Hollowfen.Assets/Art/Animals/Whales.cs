namespace Hollowfen.Assets.Art;

/// <summary>
/// The two great whales of the sea pens: the long blue whale with its grooved throat and small fin, and the sperm whale with its
/// square head and wrinkled back. Each blows a spout when ready, and lies low and still when hungry.
/// </summary>
internal sealed class Whales : SeaLife
{
    /// <summary>
    /// The great whales are drawn long and then narrowed, so that two can lie one behind the other in a pen and both be seen.
    /// </summary>
    private const float Size = 0.74f;

    private static readonly Setting Pen = new(Waterline: 14 * Size, Ripple: 78 * Size, Icon: 0.5f / Size);
    private static readonly Ramp Blue = Denim.Mix(Slate, 0.45f);
    private static readonly Ramp Dusk = new(0x9A8AA0, 0x7A6A82, 0xBEAFC2);

    protected override void Define()
    {
        AddKind("blue_whale_1", Pen, BlueWhale);
        AddKind("sperm_whale_1", Pen, SpermWhale);
    }

    private static void BlueWhale(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group size = Scale(Size);
        using Group body = At(0, 6 * hunger).Turn(-3 * hunger + 5 * stance.Stoop, 0, -20);

        Fluke(stance, Blue);
        Form("M-84,-20 C-80,-36 -56,-44 -26,-44 C6,-44 40,-36 60,-26 C68,-22 72,-18 78,-18 C78,-4 50,8 0,8 C-44,8 -76,2 -84,-20Z", Blue, 5,
            "M-60,-38 Q-44,-42 -28,-42", () =>
            {
                Fill("M-90,-18 C-70,-10 -50,-8 -20,-8 L-20,20 L-90,20Z", Cream);
                Line("M-74,-10 Q-52,-4 -26,-6 M-70,-6 Q-50,0 -28,-1", 1.8f, Cream.Shade);
                Dots(Slate.Light, 2.4f, -8, -36, 4, -30, 16, -36, 26, -28, 36, -32, 10, -22, 44, -24);
            });
        Flat("M40,-34 C44,-40 50,-42 54,-42 C52,-36 52,-32 54,-29Z", Blue.Shade, 2.2f);
        Line("M-83,-19 Q-62,-12 -40,-16", 1.8f);
        Eye(-58, -26, 0.85f, stance.Gaze);
        Blush(-50, -19);
        Spout(-34, -44, stance, lean: -10);
    }

    private static void SpermWhale(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group size = Scale(Size);
        using Group body = At(0, 6 * hunger).Turn(-3 * hunger + 5 * stance.Stoop, 0, -20);

        Fluke(stance, Dusk);
        Shape whole = "M-82,-44 C-82,-58 -72,-62 -50,-62 C-14,-62 26,-46 54,-30 C64,-24 72,-18 78,-18 C78,-4 40,8 -10,8 L-70,8 " +
            "C-80,8 -82,0 -82,-10Z";
        Form(whole, Dusk, 5, "M-74,-56 Q-60,-60 -46,-58", () =>
        {
            Fill("M-86,-16 L-36,-16 C-30,-16 -28,-12 -28,-8 L-28,20 L-86,20Z", Cream.Mix(Dusk, 0.25f));
            Line("M-10,-54 q6,4 12,2 M10,-46 q6,4 12,2 M28,-38 q6,4 12,2 M-4,-40 q6,4 12,2 M18,-30 q6,4 12,2", 2, Dusk.Shade);
        });
        Line("M-82,-16 L-40,-16 Q-34,-16 -30,-12", 1.8f);
        Fill("M-72,-16 l2,4 l2,-4 M-62,-16 l2,4 l2,-4 M-52,-16 l2,4 l2,-4", White);
        foreach (float x in new[] { 34f, 44, 54 })
            Flat($"M{x - 6},{-36 + (x - 34) * 0.5f} Q{x},{-44 + (x - 34) * 0.5f} {x + 6},{-34 + (x - 34) * 0.5f}Z", Dusk.Shade, 2);
        Eye(-44, -32, 0.85f, stance.Gaze);
        Blush(-52, -24);
        Spout(-74, -62, stance, lean: -34);
    }

    /// <summary>The tail rises out of the water behind the whale, and lifts higher as it flicks.</summary>
    private static void Fluke(Stance stance, Ramp skin)
    {
        using (Turn(-stance.Flick * 0.4f, 72, -18))
        {
            Form("M70,-20 C72,-36 80,-48 92,-54 C92,-46 88,-40 86,-36 C96,-38 106,-34 110,-26 C100,-22 86,-22 76,-14Z", skin, 2,
                "M80,-40 Q84,-46 88,-50", line: 2.6f);
        }
    }

    /// <summary>A fountain out of the blowhole, as tall as the whale is ready, and none at all when it is hungry.</summary>
    private static void Spout(float x, float y, Stance stance, float lean)
    {
        if (stance.Hungry)
            return;

        float height = 18 + 26 * stance.Plenty;
        using Group fountain = At(x, y).Turn(lean).Scale(stance.Plenty);
        Shape jet = $"M-3,0 C-4,{-height * 0.5f} -8,{-height * 0.8f} -16,{-height} M3,0 C4,{-height * 0.5f} 8,{-height * 0.8f} 16,{-height}";
        Rope(jet, Water.Light, 4, 2);
        Form(Puff(0, -height - 2, 18, 8, lobes: 6, seed: 3), new Ramp(0xDDF8FA, 0xA8E3EE, 0xFFFFFF), 2, line: 2.2f);
        Dots(Water.Light, 2.6f, -22, -height + 8, 22, -height + 8, -14, -height + 18, 16, -height + 20);
    }
}
