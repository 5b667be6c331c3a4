namespace Hollowfen.Assets.Art;

/// <summary>A bare head, and the eyes that go on it. The origin is between the feet.</summary>
internal sealed record Complexion(Ramp Tone, bool Moustache = false, bool Freckles = false)
{
    public static readonly Complexion Fair = new(Skin);
    public static readonly Complexion Whiskered = new(Skin, Moustache: true);
    public static readonly Complexion Brown = new(new Ramp(0xCE9263, 0xB0744A, 0xE2B083));
    public static readonly Complexion Tanned = new(new Ramp(0xEDB27C, 0xD8935F, 0xF8CDA0), Freckles: true);

    public static Complexion[] All => [Fair, Whiskered, Brown, Tanned];

    public static Shape Head(View view) => view == View.Side
        ? "M0,-108 C18,-108 28,-97 28,-80 C28,-63 16,-54 -4,-54 C-18,-54 -27,-59 -28,-68 C-34,-69 -33,-74 -29,-77 C-30,-96 -20,-108 0,-108Z"
        : Symmetric("M0,-108 C18,-108 29,-97 30,-80 C31,-63 19,-54 0,-54");

    /// <summary>Eyes for the rig to tint. The glint is a hole, through which the white spot on the face shows untinted.</summary>
    public static void Irises(View view)
    {
        foreach (float x in EyeColumns(view))
        {
            Shape eye = Ellipse(x, -75, 4.5f, 5.7f);
            Fill(eye, Hex(0x6A4A3A));
            Fill(Ellipse(x, -73.4f, 2.9f, 2.8f).Minus(Circle(x, -76.2f, 3.5f)), Hex(0xD8D8D8));
            Erase(Glint(x));
        }
    }

    /// <summary>Closed eyes. Their arcs cover the glints' spots.</summary>
    public static void Lids(View view)
    {
        foreach (float x in EyeColumns(view))
            Line($"M{x - 5},-73.5 Q{x - 0.5f},-81 {x + 4.5f},-73.5", 3.2f);
    }

    /// <summary>Finished eyes, for a figure that is one picture.</summary>
    public static void PlainEyes(View view, Gaze gaze)
    {
        foreach (float x in EyeColumns(view))
            Eye(x, -75, 1.2f, gaze);
    }

    public static void Glints(View view)
    {
        foreach (float x in EyeColumns(view))
            Fill(Glint(x), White);
    }

    public void Draw(View view, bool glad = true)
    {
        if (view == View.Side)
        {
            DrawProfile(glad);
            return;
        }

        Flat(Ellipse(-30, -75, 5, 6), Tone, 2.6f);
        Flat(Ellipse(30, -75, 5, 6), Tone.Shade, 2.6f);
        Form(Head(view), Tone, 3.5f);
        if (view == View.Up)
            return;

        Blush(0, -67, gap: 38, size: 1.4f);
        Line("M-1.5,-70 Q0,-68.5 1.5,-70", 1.6f, Chestnut.Shade);
        if (Freckles)
            Dots(Chestnut.Shade, 0.9f, -22, -68, -18, -66, -21, -64.5f, 22, -68, 18, -66, 21, -64.5f);

        Shape whisker = "M0,-68 C6,-72 11,-64 17,-67 C15,-58 4,-58 0,-63Z";
        if (Moustache)
            Flat(Join(whisker, whisker.Mirrored()), Cream, 1.8f);
        else if (glad)
            Flat("M-5,-65 Q0,-63.5 5,-65 C4,-57.5 -4,-57.5 -5,-65Z", Red, 1.7f);
        else
            Line("M-4,-61 Q0,-65 4,-61", 1.7f);
    }

    private static float[] EyeColumns(View view) => view switch
    {
        View.Down => [-12, 12],
        View.Side => [-17],
        _ => [],
    };

    private static Shape Glint(float x) => Circle(x - 1, -77, 1.6f);

    private void DrawProfile(bool glad)
    {
        Form(Head(View.Side), Tone, 3.5f);
        Blush(-9, -66, size: 1.4f);
        Line("M4,-77 C11,-81 13,-68 5,-67", 2.2f);
        if (Freckles)
            Dots(Chestnut.Shade, 0.9f, -11, -67, -7, -65, -10, -63.5f);

        if (Moustache)
            Flat("M-29,-68 C-23,-70 -19,-64 -13,-66 C-15,-58 -26,-58 -30,-63Z", Cream, 1.8f);
        else
            Line(glad ? "M-25,-63 Q-20,-61 -17,-64" : "M-24,-62 Q-20,-64 -17,-61", 1.7f);
    }
}
