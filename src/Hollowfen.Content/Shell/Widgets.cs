namespace Hollowfen.Content;

/// <summary>The pieces that counters, prompts and panels are put together from.</summary>
internal static class Widgets
{
    public static readonly Color Ink = Color.FromHex(0x553222);

    /// <summary>A label whose sorting order moves with its panel's.</summary>
    public static Trait Figure(float height, Color color, int order, TextAlign align = TextAlign.Center, float maxWidth = 0) =>
        All(Text("", height, color, order, align, maxWidth: maxWidth), With<CustomText>());

    /// <summary>Like <see cref="Figure"/>, in white with an ink edge, to stand on any ground.</summary>
    public static Trait EdgedFigure(float height, int order, float maxWidth = 0) =>
        All(Text("", height, Color.White, order, outline: Ink, maxWidth: maxWidth), With<CustomText>());

    /// <summary>A tap target with its face at "contents/sprite". Its default clip answers a press.</summary>
    public static Trait PressButton(string picture, float width, float height, int order) => All(
        HitBox(width, height),
        With<TouchEvent>(),
        Clips(Clip.Once("press", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1)))),
        Child("contents", Child("sprite", Picture(picture, order))));

    /// <summary>A clip that springs a node from nothing to its size.</summary>
    public static Clip PopIn(string path) => Clip.Once("appear", 0.22f, Zoom(path, Smooth((0, 0), (0.65f, 1.08f), (1, 1))));
}
