namespace Hollowfen.Engine;

/// <summary>Frame time, which stops while the game is closed or in the background.</summary>
public static class Time
{
    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / World.StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of whole frames ends on its last frame and not one later.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>The number of the current frame.</summary>
    public static long Frame => World.Current.Frame;

    /// <summary>Seconds that the game has run for, across scenes and behind modal nodes.</summary>
    public static double Real => Frame / (double)World.StepsPerSecond;
}
