namespace Hollowfen.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime start) : IWallClock
{
    public DateTime Now { get; set; } = start;
}
