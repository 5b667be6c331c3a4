namespace Hollowfen.Content;

/// <summary>Sorting orders on a plot, before its base order is added. The animals stand at 70 and 75, a tree's hive at 60.</summary>
internal static class PlotLayers
{
    public const int Ground = 5;
    public const int OnGround = 10;
    public const int Back = 40;
    public const int Tree = 58;
    public const int Front = 78;

    /// <summary>The default clip of whatever is new on a plot: its "contents" spring up.</summary>
    public static Trait SpringsUp() => Clips(Clip.Once("appear", 0.55f,
        ScaleX("contents", Smooth(0.6f, 0.94f, 1.05f, 0.99f, 1)), ScaleY("contents", Smooth(0.2f, 1.16f, 0.93f, 1.03f, 1))));
}
