namespace Hollowfen.Assets.Art;

/// <summary>
/// The two great whales of the sea pens. The blue whale is long and slender, mottled blue-grey, with a flat head, a grooved throat
/// and a tiny fin far back; it blows a tall straight spout. The sperm whale is a huge flat-topped block of a head on a short body that
/// tapers quickly to the tail, with a thin pale jaw shut under the head, and a bushy spout that it blows forward. Both lie low and
/// still when hungry.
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

    /// <summary>A deep warm grey-brown, browner than the blue whale and lighter than the killer whale's hide.</summary>
    private static readonly Ramp Hide = new(0x86736A, 0x67554F, 0xAA978C);

    /// <summary>The sperm whale's pale lower jaw.</summary>
    private static readonly Ramp Jaw = Cream.Mix(Hide, 0.18f);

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

        Fluke(stance, Hide, 74, -22,
            "M68,-26 C72,-38 80,-48 92,-54 C92,-46 88,-40 86,-36 C96,-38 106,-34 110,-26 C100,-22 86,-22 76,-16Z",
            "M80,-40 Q84,-46 88,-50");
        Flipper("M0,-12 C-2,-4 2,3 9,5 C11,-1 10,-6 8,-12Z", Hide.Far, 4, -12, stance.Flick * 0.4f, PartLine);

        // The lower jaw is a thin pale rod shut under the front of the head, set back from the blunt snout; the head's own
        // outline is the line of the closed mouth. Three small teeth stand on its edge under the lip; the upper jaw has none.
        Form("M-74,-24 C-77,-22 -77,-16 -72,-15 C-60,-14 -46,-14 -35,-16 C-32,-18 -32,-22 -35,-24Z",
            Jaw, 1.2f, line: PartLine);
        Shape teeth = "";
        foreach (float x in new float[] { -67, -58, -49 })
            teeth = teeth.Union($"M{x - 1.8f},-17.4 Q{x - 1.4f},-21.6 {x},-22.2 Q{x + 1.4f},-21.6 {x + 1.8f},-17.4Z");
        Fill(teeth, Cream.Light);
        Line(teeth, 0.8f / Size, Hide.Shade);

        // The head is a great flat-topped block, two fifths of the whale and far taller than the body, with a sheer blunt face.
        // Behind it the back drops away and runs smoothly down to a narrow tail stock, with no hump.
        Shape whole = "M-84,-27 L-84,-66 C-84,-72 -81,-74 -76,-74 L-16,-74 C-10,-74 -7,-71 -6,-66 C-5,-57 -2,-50 8,-48 " +
            "C28,-44 52,-37 76,-29 C80,-24 77,-19 70,-18 C50,-13 26,-8 6,-8 C-8,-8 -24,-11 -34,-18 " +
            "C-46,-21 -70,-22 -78,-22 C-82,-22 -84,-24 -84,-27Z";
        Form(whole, Hide, 5, "M-79,-69 Q-60,-71 -40,-70", () =>
        {
            // The head is smooth; a few short creases run along the skin of the body behind it.
            Line("M16,-38 q3,-2 6,0 t6,0 M34,-33 q3,-2 6,0 t6,0 M52,-30 q3,-2 6,0 M20,-24 q3,-2 6,0 t6,0 t6,0 " +
                "M46,-22 q3,-2 6,0 t6,0", InnerLine, Hide.Shade);
            Line("M-8,-56 C-7,-44 -10,-30 -18,-14", InnerLine, Hide.Shade.Alpha(0.6f));
        });

        // The mouth turns up in a small smile at the back of the jaw, just before the eye.
        Line("M-45,-21.8 Q-40,-18.8 -35.5,-23.2", InnerLine);

        // The blowhole sits at the front of the head, on the left; the eye is small, low and far back, by the corner of the mouth.
        Line("M-81,-72 q2,-2 5,-1", InnerLine);
        Eye(-28, -30, 0.85f, stance.Gaze);
        Blush(-21, -25, size: 0.8f);
        Spout(-79, -74, stance, lean: -45, height: 14, spread: 10);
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
