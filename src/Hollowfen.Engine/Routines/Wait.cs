namespace Hollowfen.Engine;

/// <summary>What a timed routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After everything else has moved in this frame.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Seconds of frame time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}
