namespace Hollowfen.Engine;

/// <summary>The wall clock, which runs on while the game is closed.</summary>
public static class Clock
{
    public const ulong TicksPerSecond = TimeSpan.TicksPerSecond;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Host.Clock.Now;

    /// <summary><see cref="Now"/> in ticks of 100 ns.</summary>
    public static ulong Ticks => (ulong)Now.Ticks;
}
