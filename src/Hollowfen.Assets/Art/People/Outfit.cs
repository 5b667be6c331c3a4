using Hollowfen.Game;

namespace Hollowfen.Assets.Art;

internal enum Cut { Shirt, Overalls, Dress, Pinafore, Apron, Waistcoat, Coat, Swimsuit }

internal enum Sleeves { Long, Short, None }

internal enum Hose { Trousers, Shorts, Bare }

internal enum Print { None, Stripes, Spots, Check, Flowers }

internal enum Neckwear { None, Collar, Kerchief, Tie, Bow, Lei, Scarf }

/// <summary>A set of clothes. Its limbs are drawn hanging from the origin, and its torso on a figure that stands there.</summary>
/// <param name="Top">The shirt, dress or coat.</param>
/// <param name="Bottom">What covers the hips and legs.</param>
internal sealed record Outfit(Cut Cut, Ramp Top, Ramp Bottom)
{
    /// <summary>The top of a standard trunk, which every build keeps, and how far below it the hips are.</summary>
    private const float ShoulderLine = -58;
    private const float ShoulderToHip = 33;

    public Sleeves Sleeves { get; init; }

    public Hose Hose { get; init; }

    public Print Print { get; init; }

    public Neckwear Neckwear { get; init; }

    /// <summary>The neckwear, apron or waistcoat.</summary>
    public Ramp Trim { get; init; } = Cream;

    public Ramp Shoes { get; init; } = Bark;

    public Ramp Tone { get; init; } = Skin;

    /// <summary>The body that the clothes are cut for. Its size and its head are left to whoever draws the whole figure.</summary>
    public PartsController.Build Build { get; init; } = PartsController.builds[(int)PartsController.eBuild.STANDARD];

    /// <summary>How high the hips are, where the legs turn.</summary>
    public float Hip => 25 + Build.legs;

    /// <summary>How far apart the legs stand, seen from the front, from the middle to each hip.</summary>
    public float HipSpread => 9 * (1 + (0.8f * (Build.width - 1)) + (Build.belly / 50));

    /// <summary>How far the shoulders are from the middle, seen from the front.</summary>
    public float ShoulderSpread => 14 * Build.width;

    private bool HasSkirt => Cut is Cut.Dress or Cut.Pinafore or Cut.Coat;

    /// <summary>How much taller the trunk is than the standard one's, between the shoulders, which stay put, and the hips.</summary>
    private float Stretch => (ShoulderToHip - Build.legs) / ShoulderToHip;

    /// <summary>Limbs thicken with the build, though less than the trunk.</summary>
    private float Limb => 1 + (0.5f * (Build.width - 1)) + (Build.belly / 60);

    public void Arm(float length = 1)
    {
        using Group reach = Scale(Limb, length);
        Form("M-4,0 C-4,-5 4,-5 4,0 L4.2,14 C7.5,20 5,26 0,26 C-5,26 -7.5,20 -4.2,14Z", Tone, 2, line: 2.7f);
        if (Sleeves == Sleeves.None)
            return;

        int cuff = Sleeves == Sleeves.Long ? 15 : 8;
        Form($"M-5,-1 C-5,-7 5,-7 5,-1 L6.3,{cuff} Q0,{cuff + 3} -6.3,{cuff}Z", Top, 2, line: 2.7f, inside: () =>
        {
            if (Print == Print.Stripes)
                Line("M-7,3 L7,3 M-7,10 L7,10", 2.8f, Cream);
            else if (Cut == Cut.Coat)
                Line($"M-7,{cuff - 1} L7,{cuff - 1}", 5, Trim);
        });
    }

    /// <summary>25 long, with the toes to the left.</summary>
    public void Leg(bool far = false)
    {
        Ramp Lit(Ramp ramp) => far ? ramp.Far : ramp;

        // A longer leg is longer above the boot, which stays the same for every build.
        float shin = Build.legs;
        using Group thick = Scale(Limb, 1);
        if (Hose == Hose.Trousers)
        {
            Form($"M7,-2 L-7,-2 L-5.5,{17 + shin} L6,{17 + shin}Z", Lit(Bottom), 2);
            At(0, shin).Draw(() => Form("M6.5,15 L-5.5,15 C-11,18 -12,26 -7,26 L4,26 Q7,26 7,23Z", Lit(Shoes), 2));
            return;
        }

        Form($"M5.5,-2 L-5.5,-2 L-4.5,{21 + shin} L5,{21 + shin}Z", Lit(Tone), 2, line: 2.7f);
        At(0, shin).Draw(() => Form("M5.5,19 Q0,20 -5,18 C-11,20 -11,26 -7,26 L4,26 Q7,26 5.5,19Z", Lit(Shoes), 2, line: 2.7f));
        if (Hose == Hose.Shorts)
            Form("M7,-2 L-7,-2 L-7.5,11 Q0,13 7,11Z", Lit(Bottom), 2, line: 2.7f);
    }

    public void Torso(View view)
    {
        // From the side a belly shows in front, at the left, and the back stays straight.
        Shape body = view == View.Side && Build.belly > 0
            ? ((Shape)(Half(Build.belly * 1.4f) + "Z")).Mirrored().Union(Half(0) + "Z")
            : Symmetric(Half(Build.belly));

        // The outline is reshaped rather than scaled, so that it keeps the weight of every other line.
        Shape fitted = body.Moved(0, -ShoulderLine).Scaled(Across(view), Stretch).Moved(0, ShoulderLine);
        Form(fitted.Scaled(view == View.Side ? 0.85f : 1, 1), Cut == Cut.Swimsuit ? Tone : Top, 3.5f, inside: () =>
        {
            using Group cut = Fit(view);
            DrawPrint();
            DrawCut(view);
        });
        Fit(view).Draw(() => DrawNeckwear(view));
    }

    /// <summary>The path of the right half of the trunk, from the neck round to the middle of the hem.</summary>
    private string Half(float belly) => HasSkirt
        ? $"M0,-58 C8,-58 13,-56 15,-48 C{17 + (0.8f * belly)},-38 {23 + (0.6f * belly)},-28 {23 + (0.3f * belly)},-20 "
            + "C14,-14 6,-15 0,-15"
        : $"M0,-58 C8,-58 14,-56 16,-48 C{18 + (0.6f * belly)},-40 {19 + belly},-30 {17 + (0.7f * belly)},-22 "
            + $"C{12 + (0.4f * belly)},-18 6,-19 0,-19";

    /// <summary>Puts what is drawn on the standard trunk onto this build's.</summary>
    private Group Fit(View view) => At(0, ShoulderLine).Scale(Across(view), Stretch).At(0, -ShoulderLine);

    /// <summary>Broad shoulders make a figure wider from the front than deep from the side.</summary>
    private float Across(View view) => view == View.Side ? 1 + (0.5f * (Build.width - 1)) : Build.width;

    private void DrawPrint()
    {
        switch (Print)
        {
            case Print.Stripes:
                Line("M-30,-48 Q0,-45 30,-48 M-30,-40 Q0,-37 30,-40 M-30,-32 Q0,-29 30,-32 M-30,-24 Q0,-21 30,-24", 3.2f, Cream);
                break;
            case Print.Spots:
                Dots(Cream, 1.9f, -9, -39, 3, -42, 11, -34, -2, -31, -14, -28, 7, -25, 16, -26);
                break;
            case Print.Check:
                Line("M-10,-60 V-14 M0,-60 V-14 M10,-60 V-14 M-30,-47 H30 M-30,-37 H30 M-30,-27 H30", 3, Cream.Alpha(0.45f));
                break;
            case Print.Flowers:
                foreach (var (x, y) in ((int, int)[])[(-10, -44), (8, -45), (-1, -35), (14, -32), (-14, -29), (5, -24)])
                    Finery.Flower(x, y, 4.4f, Cream, line: 0);
                break;
        }
    }

    private void DrawCut(View view)
    {
        // From the side, the front of a garment is its left edge.
        float front = view == View.Side ? -12 : 0;
        if (Cut is Cut.Shirt or Cut.Apron or Cut.Waistcoat)
            Panel("M-30,-29 Q0,-25 30,-29 V-10 H-30Z", Bottom);

        switch (Cut)
        {
            case Cut.Overalls or Cut.Pinafore:
                DrawBib(view);
                break;
            case Cut.Dress:
                Line("M-30,-22 Q0,-13 30,-22", 3.4f, Trim);
                break;
            case Cut.Apron when view == View.Up:
                Rope("M-20,-34 H20", Trim, 2.4f, 1.4f);
                At(0, -34).Draw(() => Finery.Bow(Trim));
                break;
            case Cut.Apron:
                Flat(Symmetric("M0,-48 H8 Q8,-38 13,-36 V-21 Q6,-18 0,-18").Moved(front, 0), Trim, 1.7f);
                Line($"M{front - 5},-32 h10 q0,7 -5,7 q-5,0 -5,-7", 1.5f, Trim.Shade);
                break;
            case Cut.Waistcoat:
                Shape vest = "M-30,-60 H30 V-27 Q0,-23 -30,-27Z";
                Panel(view == View.Up ? vest : vest.Minus($"M{front - 10},-61 L{front},-39 L{front + 10},-61Z"), Trim);
                if (view != View.Up)
                    Dots(Gold, 1.8f, front, -35, front, -29);
                break;
            case Cut.Coat:
                Rope("M-30,-20 Q0,-12 30,-20", Trim, 6, 1.2f);
                if (view != View.Up)
                    Line($"M{front},-56 V-16", 4.5f, Trim);
                Line("M-22,-33 Q0,-30 22,-33", 4.4f, Soot.Shade);
                if (view != View.Up)
                    Flat(Box(front - 3.5f, -35, 7, 6.5f, 1.5f), Gold, 1.4f);
                break;
            case Cut.Swimsuit:
                Panel("M-30,-46 Q-10,-50 0,-46 Q10,-50 30,-46 V-10 H-30Z", Top);
                Line("M-30,-38 Q0,-35 30,-38 M-30,-29 Q0,-26 30,-29", 3, Trim);
                break;
        }
    }

    private static void Panel(Shape shape, Ramp ramp)
    {
        Fill(shape, ramp);
        using (Clip(shape))
            Fill("M12,-58 Q16,-36 13,-26 Q8,-20 -30,-20 V-8 H32 V-58Z", ramp.Shade);
        Line(shape, 1.8f);
    }

    private void DrawBib(View view)
    {
        if (view == View.Side)
        {
            Panel("M-30,-47 L-8,-47 Q-6,-36 30,-36 V-10 H-30Z", Bottom);
            return;
        }

        Panel("M-32,-35 Q-11,-35 -10,-46 H10 Q11,-35 32,-35 V-10 H-32Z", Bottom);
        Rope(view == View.Up ? "M-8,-57 L6,-45 M8,-57 L-6,-45" : "M-9,-58 L-7,-45 M9,-58 L7,-45", Bottom, 3, 1.4f);
        Line(view == View.Up ? "M-12,-31 v5 h7 v-5 M12,-31 v5 h-7 v-5" : "M-5,-36 H5 Q5,-29 0,-29 Q-5,-29 -5,-36", 1.5f, Bottom.Light);
        if (view == View.Down)
            Dots(Gold, 2, -7, -43, 7, -43);
    }

    private void DrawNeckwear(View view)
    {
        if (Neckwear == Neckwear.Lei)
        {
            for (int i = -2; i <= 2; i++)
                Finery.Flower(i * 6, -44 - (i * i * 2), 4.8f, i % 2 == 0 ? Trim : Gold, 1.3f);
        }
        else if (Neckwear is Neckwear.Scarf or Neckwear.Kerchief)
        {
            Rope("M-12,-54 Q0,-48 12,-54", Trim, Neckwear == Neckwear.Scarf ? 6 : 3, 1.7f);
        }

        if (view == View.Up)
            return;

        using Group chest = view == View.Side ? At(-9, 0).Scale(0.6f, 1) : At(0, 0);
        Ramp accent = Cut == Cut.Waistcoat ? Red : Trim;
        switch (Neckwear)
        {
            case Neckwear.Collar:
                Flat("M0,-53 C2,-43 13,-45 13,-55Z M0,-53 C-2,-43 -13,-45 -13,-55Z", Cream, 1.6f);
                break;
            case Neckwear.Kerchief:
                Flat("M-11,-53 Q0,-50 11,-53 Q7,-44 0,-40 Q-7,-44 -11,-53Z", Trim, 1.7f);
                break;
            case Neckwear.Tie:
                Flat("M-2.5,-53 H2.5 L4,-39 L0,-34 L-4,-39Z", accent, 1.5f);
                break;
            case Neckwear.Bow:
                At(0, -48).Draw(() => Finery.Bow(accent));
                break;
            case Neckwear.Scarf:
                Flat("M3,-50 L11,-52 L13,-35 L5,-34Z", Trim, 1.7f);
                break;
        }
    }
}
