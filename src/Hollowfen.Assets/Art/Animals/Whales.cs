namespace Hollowfen.Assets.Art;

/// <summary>
/// The two great whales of the sea pens. The blue whale is long and slender, mottled blue-grey, with a flat head, a grooved throat
/// and a tiny fin far back; it blows a tall straight spout. The sperm whale is a great square head on a wrinkled body with a low
/// hump, a narrow jaw tucked under the head, and a bushy spout that it blows forward. Both lie low and still when hungry.
/// </summary>
internal sealed class Whales : SeaLife
{
    /// <summary>
    /// The great whales are drawn long and then narrowed, so that two can lie one behind the other in a pen and both be seen.
    /// </summary>
    private const float Size = 0.74f;

    // Outlines are widened against the narrowing, so that the whales are inked as heavily as their neighbours.
    private const float MainLine = 3 / Size;
    private const float PartLine = 2.4f / Size;
    private const float InnerLine = 1.8f / Size;

    private static readonly Setting Pen = new(Waterline: 14 * Size, Ripple: 78 * Size, Icon: 0.5f / Size);

    /// <summary>A dusky blue-grey, duller and darker than the dolphins' blue.</summary>
    private static readonly Ramp Blue = Denim.Mix(Soot, 0.25f);

    /// <summary>A warm dark grey, lighter than the killer whale's hide.</summary>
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

        Fluke(stance, Blue, 80, -18,
            "M76,-19 C80,-30 87,-40 96,-45 C97,-38 94,-33 91,-29 C99,-30 105,-27 109,-21 C100,-18 89,-18 82,-13Z",
            "M85,-33 Q89,-39 93,-42");
        Flipper("M-42,-10 C-34,-2 -22,6 -6,10 C-10,4 -22,-6 -32,-12Z", Blue.Far, -36, -10, stance.Flick * 0.4f, PartLine);

        // The tiny fin sits far back, near the tail; the back hides its foot.
        Form("M48,-26 C52,-31 57,-35 62,-36 C60,-33 60,-29 63,-24Z", Blue, 1.5f, line: PartLine);

        // Long and low: a flat head that runs out to a rounded tip, with the splash guard standing just before the blowhole.
        Shape whole = "M-85,-23 C-85,-29 -80,-32 -70,-33 C-62,-34 -57,-36 -52,-38 C-46,-40 -40,-40 -34,-39 C-6,-38 20,-35 40,-30 " +
            "C56,-26 70,-21 84,-20 C84,-12 70,-4 40,-1 C12,2 -16,3 -38,0 C-60,-3 -76,-10 -83,-16 C-85,-18 -85,-21 -85,-23Z";
        Form(whole, Blue, 4, "M-80,-30 Q-70,-32 -62,-33", () =>
        {
            // Soft mottling in the hide's own shade, long and faint, thicker along the back.
            int seed = 3;
            foreach (var (x, y) in new (float, float)[]
            {
                (-34, -34), (-22, -29), (-12, -35), (0, -28), (12, -33), (20, -25), (30, -30), (42, -24), (54, -21), (66, -19),
                (-4, -20), (30, -18),
            })
            {
                Fill(Blob(x, y, 5 + seed % 3, 1.8f + seed % 2, seed, wobble: 0.35f), Blue.Shade.Alpha(0.32f));
                seed++;
            }

            // The pleated throat, paler, runs from the chin back under the flipper.
            Shape throat = "M-90,-20 C-76,-16 -60,-14 -46,-12 C-30,-10 -12,-6 6,-2 L6,20 L-90,20Z";
            Fill(throat, Blue.Light.Mix(Cream, 0.35f));
            Line("M-84,-15 C-66,-11 -40,-7 -8,-1 M-78,-10 C-60,-6 -36,-2 -14,1 M-70,-5 C-54,-2 -36,1 -22,2", InnerLine,
                Blue.Shade);
            Line("M-50,-36 Q-46,-38 -40,-38", InnerLine, Blue.Shade);
        });

        // The mouth runs far back along the head, and turns up in a smile under the eye.
        Line("M-84,-21 C-72,-18 -58,-17 -48,-16 Q-44,-16 -42,-19", InnerLine);
        Eye(-54, -24, 1, stance.Gaze);
        Blush(-47, -21, size: 0.8f);
        Spout(-41, -39, stance, lean: 0, height: 48, spread: 5);
    }

    private static void SpermWhale(Stance stance)
    {
        float hunger = 1 - stance.Plenty;
        using Group size = Scale(Size);
        using Group body = At(0, 6 * hunger).Turn(-3 * hunger + 5 * stance.Stoop, 0, -20);

        Fluke(stance, Dusk, 74, -20,
            "M70,-22 C72,-36 80,-48 92,-54 C92,-46 88,-40 86,-36 C96,-38 106,-34 110,-26 C100,-22 86,-22 76,-14Z",
            "M80,-40 Q84,-46 88,-50");
        Flipper("M-22,-4 C-24,4 -20,10 -12,12 C-10,6 -12,0 -14,-6Z", Dusk.Far, -18, -4, stance.Flick * 0.4f, PartLine);

        // The narrow lower jaw sits under the head, well back from the blunt snout; the head hides its upper edge.
        Form("M-66,-32 C-72,-28 -72,-20 -66,-18 C-54,-15 -42,-8 -28,0 L-28,-20Z", Cream.Mix(Dusk, 0.2f), 1.5f, line: PartLine);

        // A square head, a full third of the whale, stands above a back that dips behind it, humps, and steps down to the tail.
        Shape whole = "M-84,-54 C-84,-62 -80,-66 -70,-66 C-56,-67 -40,-67 -30,-66 C-22,-65 -20,-60 -16,-54 C-12,-49 -6,-47 2,-46 " +
            "C10,-45 14,-46 18,-48 C24,-53 32,-53 36,-47 Q42,-45 46,-41 Q52,-39 56,-35 Q62,-32 66,-28 Q72,-25 78,-23 C80,-16 74,-8 56,-2 " +
            "C40,4 24,6 10,7 C-6,7 -20,5 -30,-1 C-40,-8 -52,-22 -64,-26 C-72,-28 -80,-28 -83,-31 C-84,-33 -84,-36 -84,-40Z";
        Form(whole, Dusk, 5, "M-78,-60 Q-64,-63 -48,-62", () =>
        {
            // Wrinkles crowd the skin behind the smooth head.
            Line("M-12,-40 q3,-2 6,0 t6,0 t6,0 M8,-40 q3,-2 6,0 t6,0 t6,0 M-14,-30 q3,-2 6,0 t6,0 t6,0 t6,0 " +
                "M14,-31 q3,-2 6,0 t6,0 t6,0 t6,0 M-8,-20 q3,-2 6,0 t6,0 t6,0 M18,-21 q3,-2 6,0 t6,0 t6,0 M42,-27 q3,-2 6,0 t6,0 " +
                "M28,-41 q3,-2 6,0", InnerLine, Dusk.Shade);
            Line("M-22,-58 C-20,-46 -20,-32 -24,-18", InnerLine, Dusk.Shade.Alpha(0.6f));
        });

        // The blowhole sits at the front of the head, on the left.
        Line("M-80,-63 q2,-2 5,-1", InnerLine);
        Eye(-44, -33, 0.9f, stance.Gaze);
        Blush(-38, -26, size: 0.9f);
        Spout(-78, -64, stance, lean: -54, height: 24, spread: 12);
    }

    /// <summary>The tail rises out of the water behind the whale, and lifts higher as it flicks.</summary>
    private static void Fluke(Stance stance, Ramp skin, float hingeX, float hingeY, Shape shape, Shape shine)
    {
        using (Turn(-stance.Flick * 0.4f, hingeX, hingeY))
            Form(shape, skin, 2, shine, line: MainLine * 0.9f);
    }

    /// <summary>
    /// A fountain out of the blowhole, as tall as the whale is ready, and none at all when it is hungry: straight and narrow, or
    /// bushy and wide, by its spread.
    /// </summary>
    private static void Spout(float x, float y, Stance stance, float lean, float height, float spread)
    {
        if (stance.Hungry)
            return;

        float tall = height * (0.6f + 0.4f * stance.Plenty);
        using Group fountain = At(x, y).Turn(lean).Scale(stance.Plenty);
        Shape jet = $"M-3,0 C-4,{-tall * 0.5f} {-spread * 0.5f},{-tall * 0.8f} {-spread},{-tall} " +
            $"M3,0 C4,{-tall * 0.5f} {spread * 0.5f},{-tall * 0.8f} {spread},{-tall}";
        Rope(jet, Water.Light, 4, 2);
        Form(Puff(0, -tall - 4, spread + 6, 9, lobes: 6, seed: 3), new Ramp(0xDDF8FA, 0xA8E3EE, 0xFFFFFF), 2, line: PartLine);
        Dots(Water.Light, 2.6f, -spread - 8, -tall + 6, spread + 8, -tall + 6, -spread, -tall + 16, spread + 2, -tall + 18);
    }
}
