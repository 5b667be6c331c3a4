/*
 * Draws three grades of horse, standing or trotting, with one set of methods; a Coat record
 * carries what differs between the grades. Figure works out a back height from plenty and the
 * trot, and hangs tail, legs, body, saddle and neck from it, so they rise together. Heights are
 * negative upwards from the ground at 0. The parts are drawn from far to near, and the head is
 * nested in the neck's group so that it follows the neck.
 */
namespace Hollowfen.Assets.Art;

/// <summary>
/// Saddled, head high and tail up when ready to race; unsaddled and drooping when hungry. It also trots onto the bus. The fine
/// one is dark with a blaze, white socks and a bow in its mane; the prize one is golden with a plumed crown.
/// </summary>
internal sealed class Horse : Livestock
{
    /// <summary>How far the neck swings down to graze, and how far the head turns back on it, in degrees.</summary>
    private const float NeckSwing = 100, HeadSwing = 70;

    /// <summary>
    /// Frames in one trot. Dividing by this as a float gives strides of 0, 0.25, 0.5 and 0.75; 1 is
    /// left out because it would repeat 0.
    /// </summary>
    private const int Strides = 4;

    protected override void Define()
    {
        Coat bay = new(Chestnut, Straw, Soot, Red, Markings: false, Bow: false, Crown: false);
        Coat dark = new(Soot.Mix(Plum, 0.25f), Cream, Bark.Shade, Denim, Markings: true, Bow: true, Crown: false);
        Coat golden = new(Gold, Cream, Wood, Red, Markings: false, Bow: false, Crown: true);
        foreach ((string kind, Coat coat) in new[] { ("horse_1", bay), ("horse_2", dark), ("horse_3", golden) })
        {
            // The loop variables are fresh on each pass, so each lambda keeps its own kind and
            // coat however late it runs.
            AddKind(kind, stance => Figure(stance, coat, stride: null));
            AddFrames($"farmanimal/{kind}/walk_1", Strides, frame => Figure(new(1, Gaze.Open), coat, frame / (float)Strides));
        }
    }

    /// <param name="stride">From 0 to 1 through one trot, or null when it stands.</param>
    private static void Figure(Stance stance, Coat coat, float? stride)
    {
        float plenty = stance.Plenty;
        double phase = (stride ?? 0) * Math.Tau;
        // Over the four frames the swing is 0, 22, 0, -22 and the lift 3, 0, 3, 0: the back is
        // highest as the legs pass under it. Standing has to be tested for the lift, since a phase
        // of 0 would otherwise raise the horse by 3.
        float swing = stride is null ? 0 : 22 * (float)Math.Sin(phase);
        float lift = stride is null ? 0 : 3 * (float)Math.Abs(Math.Cos(phase));
        float back = -72 - 3 * plenty - lift;

        Tail(42, back + 6, coat, plenty, stance.Flick);
        // Legs move in diagonal pairs, as in a trot: the far leg at -9 goes with the near one at
        // 20, and the far one at 35 with the near one at -23. Keep the signs paired when moving a
        // leg.
        Leg(-9, back + 20, coat.Hide.Far, coat, -swing, far: true);
        Leg(35, back + 20, coat.Hide.Far, coat, swing, far: true);
        Leg(-23, back + 22, coat.Hide, coat, swing, far: false);
        Leg(20, back + 22, coat.Hide, coat, -swing, far: false);
        Body(back, coat, plenty);
        // Drawn over the body but before the neck, and just above half plenty, so a hungry horse
        // goes bare.
        if (plenty > 0.5f)
            Saddle(8, back, coat);

        // With full plenty and no swing, a stoop of 1 turns the neck by -100 degrees and the head
        // back by 70, leaving the head at -30.
        float stoop = stance.Stoop;
        // To graze, the neck swings down from the withers until it slopes below the level, and the head turns back on it, so
        // that the muzzle reaches the grass with the neck still in one curve.
        using (At(-18, back + 8 + 10 * stoop).Turn(-8 * (1 - plenty) - NeckSwing * stoop + 0.3f * swing))
            NeckAndHead(stance, coat);
    }

    private static void Body(float back, Coat coat, float plenty)
    {
        // Measured from the back, so the belly rides up with the trot's lift instead of
        // stretching.
        float belly = back + 34 - 3 * plenty;
        Form($"M-24,{back + 6} C-16,{back - 2} 8,{back + 3} 30,{back - 1} C46,{back - 3} 53,{back + 10} 49,{back + 24} " +
            $"C46,{belly + 2} 34,{belly + 1} 22,{belly - 1} C8,{belly + 1} -10,{belly + 2} -20,{belly - 2} " +
            $"C-30,{belly - 8} -32,{back + 14} -24,{back + 6}Z", coat.Hide, 6, $"M-12,{back + 5} q9,-3 18,-2", () =>
            {
                if (coat.Markings)
                    Dots(coat.Hide.Light.Alpha(0.5f), 3, 30, back + 12, 38, back + 18, 24, back + 20, 34, back + 26);
            });
    }

    /// <summary>A leg hinged at the hip, with a hoof; a swung leg bends a little at the knee.</summary>
    private static void Leg(float x, float hip, Ramp coat, Coat look, float swing, bool far)
    {
        // The hip lies above the ground at 0, so its negation is the length that reaches the
        // ground: a hip at -53 gives a leg of 53. When the back lifts, the leg grows with it.
        float length = -hip;
        // Past -4 degrees the leg is shortened to nine tenths, which stands in for a bent knee; a
        // leg of 50 becomes 45.
        float bend = swing < -4 ? 0.9f : 1;
        using Group leg = At(x, hip).Turn(swing);
        using Group knee = Scale(1, bend);
        Shape shape = $"M-7,0 L7,0 Q6,{length * 0.45f} 5.4,{length - 8} Q6.4,{length} 0,{length} " +
            $"Q-6.4,{length} -5.6,{length - 8} Q-6,{length * 0.45f} -7,0Z";
        Form(shape, coat, 3, inside: () =>
        {
            // The sock spans length - 15 to length - 7, just where the hoof begins, so the two
            // meet without a gap.
            if (look.Markings)
                Fill(Box(-9, length - 15, 18, 8), far ? Cream.Shade : Cream);
            Fill(Box(-9, length - 7, 18, 9), look.Hoof);
        }, line: 2.8f);
    }

    private static void Tail(float x, float y, Coat coat, float plenty, float flick)
    {
        using Group tail = At(x, y).Turn(-flick / 2 - 14 * plenty);
        Form("M0,-4 C14,-8 22,6 20,22 C19,34 24,42 22,48 C14,46 8,38 8,30 C6,20 4,12 -2,6Z", coat.Mane, 4,
            inside: () => Line("M6,4 C12,12 12,24 14,36", 1.8f, coat.Mane.Shade));
        // Still inside the tail's group, so the bow swings with the root it is tied to.
        if (coat.Bow)
            Bow(2, 2, coat.Trim);
    }

    private static void Saddle(float x, float back, Coat coat)
    {
        using Group saddle = At(x, back + 2);
        Form("M-20,-2 C-10,2 8,2 20,-2 L22,18 C10,22 -10,22 -22,18Z", coat.Trim, 3,
            inside: () => Line("M-20,14 C-8,18 8,18 20,14", 1.6f, coat.Trim.Light), line: 2.4f);
        Form("M-16,-6 C-16,-12 -10,-8 0,-7 C10,-8 16,-14 17,-6 C16,4 -15,4 -16,-6Z", Bark, 3, "M-10,-6 q6,1 12,0", line: 2.4f);
        Rope("M2,3 L2,28", Bark.Shade, 2.2f, 1.8f);
        // The stirrup starts at 27, one unit above the strap's end, and is drawn later to cover
        // it.
        Flat(Box(-2.5f, 27, 9, 6, 2), Gold, 1.8f);
    }

    private static void NeckAndHead(Stance stance, Coat coat)
    {
        Shape neck = "M10,4 C8,-14 0,-30 -10,-42 C-16,-44 -24,-40 -26,-34 C-22,-22 -20,-8 -20,8 C-8,14 6,14 10,4Z";
        Form(neck, coat.Hide, 4, "M-18,-30 q2,8 2,16");
        // The mane belongs to the neck's group and not the head's, so it stays put when the head
        // turns; the face drawn afterwards covers its top. In that head turn a negative stoop
        // counts as 0, though the neck still follows it.
        Mane(stance, coat);

        using Group head = At(-18, -44).Turn(HeadSwing * MathF.Max(stance.Stoop, 0));
        float ear = stance.Perk * 0.8f;
        Shape earShape = "M2,-12 C0,-22 4,-28 8,-30 C12,-24 12,-16 10,-10Z";
        Form(earShape.Turned(ear + 10, 6, -10), coat.Hide.Far, 2, line: 2.4f);
        Shape hollow = "M4,-14 C3,-20 6,-24 8,-26 C10,-20 10,-16 8,-12Z";
        // The hollow repeats the ear's turn, pivot and move exactly, and has to be changed along
        // with them.
        Form(earShape.Turned(ear - 14, 6, -10).Moved(-8, 2), coat.Hide, 2,
            inside: () => Fill(hollow.Turned(ear - 14, 6, -10).Moved(-8, 2), Pink.Shade), line: 2.4f);
        Shape face = "M14,-4 C14,-18 4,-22 -4,-20 C-14,-18 -18,-10 -22,0 C-26,8 -30,12 -30,20 C-30,30 -20,34 -12,30 " +
            "C-4,26 4,20 10,12 C14,6 14,2 14,-4Z";
        Form(face, coat.Hide, 4, "M-10,-14 q-5,4 -7,10", () =>
        {
            if (coat.Markings)
                Fill("M-6,-20 C-12,-14 -16,-6 -20,4 C-22,10 -24,16 -22,22 C-18,22 -14,14 -12,6 C-10,-2 -4,-10 -2,-20Z", Cream);
            Fill(Ellipse(-19, 24, 13, 10).Turned(-30, -19, 24), coat.Muzzle);
            Dots(coat.Hoof.Alpha(0.8f), 2.2f, -26, 23);
            Line("M-15,30 Q-11,29 -9,26", 1.6f);
        });
        Forelock(stance, coat);
        Eye(-2, -4, 1.05f, stance.Gaze);
        Blush(2, 5, size: 0.9f);
        Mouthful(-20, 30, stance);
        if (coat.Crown)
            Crown();
    }

    private static void Mane(Stance stance, Coat coat)
    {
        // A hungry mane hangs up to 4 units lower: its lowest point goes from y 4 at full plenty
        // to 8 at none.
        float fall = 4 * (1 - stance.Plenty);
        Form($"M-8,-48 C2,-46 8,-36 12,-26 C16,-16 20,-8 18,4 C12,0 10,-6 8,-10 C8,-2 6,{2 + fall} 2,{4 + fall} " +
            $"C0,-6 -2,-14 -4,-18 C-6,-24 -10,-30 -12,-38Z", coat.Mane, 3,
            inside: () => Line("M-4,-40 C4,-32 8,-20 10,-8", 1.8f, coat.Mane.Shade), line: 2.6f);
        if (coat.Bow)
            Bow(8, -26, coat.Trim);
    }

    private static void Forelock(Stance stance, Coat coat)
    {
        Shape lock_ = "M0,-22 C8,-24 12,-16 8,-10 C6,-14 2,-14 0,-12 C-2,-8 -8,-6 -12,-6 C-10,-12 -8,-18 0,-22Z";
        Form(lock_.Turned(-stance.Flick / 4, 0, -20), coat.Mane, 2, line: 2.4f);
    }

    private static void Crown()
    {
        Form("M1,-38 C-2,-50 6,-60 14,-60 C10,-54 8,-46 5,-38Z", Red, 2, "M10,-52 q2,-3 5,-4", line: 2.2f);
        // The gold band follows the plume so that it covers the plume's foot.
        Form("M-6,-20 L-10,-36 L-3,-30 L2,-42 L7,-30 L14,-35 L11,-20Z", Gold, 2, line: 2.4f);
        Dots(Red, 2.2f, 2, -28);
    }

    /// <summary>A grade's colours and what it wears.</summary>
    private sealed record Coat(Ramp Hide, Ramp Mane, Colour Hoof, Ramp Trim, bool Markings, bool Bow, bool Crown)
    {
        public Ramp Muzzle => Hide.Mix(Cream, 0.45f);
    }
}
