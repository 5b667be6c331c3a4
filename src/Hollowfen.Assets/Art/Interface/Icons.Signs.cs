namespace Hollowfen.Assets.Art;

// The signs on buttons: white unless a colour is given, with an ink edge.
internal static partial class Icons
{
    public static void Tick(Colour? colour = null) => Sign("M-15,1 L-5,11 L15,-11", colour);

    public static void Cross(Colour? colour = null) => Sign("M-11,-11 L11,11 M11,-11 L-11,11", colour);

    public static void Plus(Colour? colour = null) => Sign("M-14,0 H14 M0,-14 V14", colour);

    public static void Question(Colour? colour = null) => Sign("M-10,-11 C-9,-24 12,-23 10,-10 C9,-3 0,-3 0,4 M0,18 v0.5", colour);

    public static void Exclamation(Colour? colour = null) => Sign("M0,-18 V4 M0,18 v0.5", colour);

    /// <summary>Points right.</summary>
    public static void Chevron(Colour? colour = null) => Sign("M-5,-13 L8,0 L-5,13", colour);

    /// <summary>A fat arrow that points right, or is turned clockwise from there.</summary>
    public static void Arrow(Ramp colour, float degrees = 0)
    {
        Shape arrow = "M-21,-11 H-3 V-20 Q-3,-28 4,-23 L25,-4 Q29,0 25,4 L4,23 Q-3,28 -3,20 V11 H-21 Q-26,11 -26,6 V-6 Q-26,-11 -21,-11Z";
        Form(arrow.Turned(degrees), colour);
    }

    /// <summary>A strip of film with a play mark.</summary>
    public static void Video()
    {
        Form(SoftBox(-25, -19, 50, 38, 7), Cream, 3);
        foreach (int y in new[] { -13, -3, 7 })
            Fill(Join(Box(-21, y, 5, 6, 1.5f), Box(16, y, 5, 6, 1.5f)), Ink);
        Flat("M-7,-8 Q-7,-12 -3,-10 L9,-2 Q11,0 9,2 L-3,10 Q-7,12 -7,8Z", Red, 2);
    }

    /// <summary>A burst with a word on it.</summary>
    public static void Badge(string word, Ramp colour)
    {
        Form(StarShape(0, 0, 40, 32, 12, 0.4f).Scaled(1, 0.68f), colour, 3);
        Shape letters = Lettering(word, 0, -1, 15).Turned(-8);
        Line(letters, 5);
        Fill(letters, White);
        Line(letters, 0.8f, White);
    }

    private static void Sign(Shape strokes, Colour? colour) => Rope(strokes, colour ?? White, 8, MainLine);
}
