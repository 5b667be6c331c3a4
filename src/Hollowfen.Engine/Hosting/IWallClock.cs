namespace Hollowfen.Engine;

/// <summary>The host's clock, which runs on while the game is closed.</summary>
public interface IWallClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
