namespace Hollowfen.Assets.Art;

/// <summary>
/// A long neck that is a column of fleece when ready and bare when shorn, with a topknot that shearing leaves. The fine one is
/// brown with a cream bib and a striped scarf.
/// </summary>
internal sealed class Alpaca : Livestock
{
    /// <summary>How far the neck swings down to graze, and how far the head turns back on it, in degrees.</summary>
    private const float NeckSwing = 104, HeadSwing = 76;

    protected override void Define()
    {
        AddKind("alpaca_1", stance => Figure(stance, Cream, Skin, scarf: false));
        AddKind("alpaca_2", stance => Figure(stance, Chestnut.Mix(Wood, 0.4f), Wood.Mix(Cream, 0.4f), scarf: true));
    }

    private static void Figure(Stance stance, Ramp wool, Ramp hide, bool scarf)
    {
        float plenty = stance.Plenty;
        Ramp bare = hide.Mix(Pink, 0.25f);
        Leg(-10, -2, hide.Far, Soot);
        Leg(30, -2, hide.Far, Soot);
        Leg(-2, 1, hide, Soot);
        Leg(38, 1, hide, Soot);
        Form(Puff(-2, -24, 8, 5, lobes: 5, seed: 4), wool, 2, line: 2.4f);
        Form(Puff(38, -24, 8, 5, lobes: 5, seed: 5), wool, 2, line: 2.4f);

        using (At(48, -50).Turn(-stance.Flick))
            Form(Puff(0, 0, 6 + 2 * plenty, 7 + 2 * plenty, lobes: 5, seed: 6), wool, 2);

        if (plenty < 1)
        {
            Form("M-12,-58 C2,-62 30,-62 42,-56 C52,-50 50,-30 40,-26 C24,-22 0,-22 -10,-26 C-20,-32 -22,-52 -12,-58Z", bare, 5,
                "M4,-58 q10,-2 18,0");
        }

        if (plenty > 0)
        {
            Shape fleece = Puff(16, -44 - 4 * plenty, 24 + 12 * plenty, 12 + 10 * plenty, lobes: 8 + (int)(4 * plenty), seed: 2);
            Form(fleece, wool, 3 + 4 * plenty, "M2,-66 Q10,-71 18,-68", () =>
            {
                if (scarf)
                    Fill(Blob(-4, -50, 14, 16, 3, 0.2f), Cream);
                Line("M12,-54 c2,5 8,5 10,0 M28,-48 c2,5 8,5 10,0 M4,-40 c2,5 8,5 10,0", 2, wool.Shade);
            });
        }

        float stoop = stance.Stoop;
        // The long neck swings down below the level to graze, and the head turns back on it to bring the mouth to the grass.
        using (At(-14 - 4 * stoop, -48 + 14 * stoop).Turn(-6 * (1 - plenty) - NeckSwing * stoop))
            NeckAndHead(stance, wool, hide, bare, scarf);
    }

    private static void NeckAndHead(Stance stance, Ramp wool, Ramp hide, Ramp bare, bool scarf)
    {
        float plenty = stance.Plenty;
        if (plenty > 0)
        {
            Shape column = Puff(-2, -24, 9 + 5 * plenty, 26, lobes: 9, seed: 7);
            Form(column, wool, 4, "M-8,-40 q0,8 1,14", scarf ? () => Fill(Blob(-6, -18, 9, 18, 5, 0.2f), Cream) : null);
        }
        else
        {
            Form("M-10,4 C-10,-20 -12,-40 -10,-50 L8,-50 C8,-36 8,-16 10,4Z", bare, 4, "M-6,-40 q0,10 0,20");
        }

        if (scarf)
            Scarf();

        using Group head = At(-2, -56).Turn(HeadSwing * MathF.Max(stance.Stoop, 0));
        Ears("M-6,-12 C-10,-22 -12,-32 -8,-36 C-3,-32 -1,-22 -2,-12Z", "M-6,-16 C-8,-22 -9,-28 -7,-31 C-4,-27 -3,-21 -4,-16Z",
            hide, Pink.Shade, stance.Perk * 0.6f, -4, -12);
        Form(Symmetric("M0,-15 C10,-15 15,-8 15,2 C15,12 9,19 0,19"), hide, 3.5f);
        Form(Puff(0, -15, 11, 7 + 2 * plenty, lobes: 7, seed: 3), wool, 2.5f, line: 2.6f);
        Eyes(0, 0, gap: 16, gaze: stance.Gaze);
        Blush(0, 7, gap: 22, size: 0.85f);
        Form(Symmetric("M0,5 C6,5 9,8 9,12 C9,17 5,19 0,19"), hide.Mix(Cream, 0.5f), 2, line: 2);
        Line("M-2.5,9 Q0,11 2.5,9 M0,10.5 L0,13 M-3,15 Q0,17 3,15", 1.6f);
        Mouthful(-2, 18, stance);
    }

    private static void Scarf()
    {
        Form("M-14,-24 C-6,-20 6,-20 14,-24 L15,-15 C6,-11 -6,-11 -15,-15Z", Teal, 2.5f,
            inside: () => Fill("M-6,-26 L-2,-26 L-2,-8 L-6,-8Z M6,-26 L10,-26 L10,-8 L6,-8Z", Red), line: 2.4f);
        Form("M-13,-16 L-8,-16 L-7,2 L-13,1Z", Teal, 2, inside: () => Fill(Box(-15, -8, 12, 3), Red), line: 2.2f);
    }
}
