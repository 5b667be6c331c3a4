namespace Hollowfen.Desktop;

/// <summary>The machine's clock.</summary>
internal sealed class SystemClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
