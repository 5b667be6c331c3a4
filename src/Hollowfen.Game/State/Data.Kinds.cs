namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The two farms. Each has its own art, animals, prices and saved state.</summary>
    public enum eFarmType
    {
        NORMAL,
        RESORT,
    }
}
