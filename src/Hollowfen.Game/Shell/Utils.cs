namespace Hollowfen.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>Divides and rounds down, but never to less than 1.</summary>
    public static int Round(int value, int t) => value < t ? 1 : value / t;
}
