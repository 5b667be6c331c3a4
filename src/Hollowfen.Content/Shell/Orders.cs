namespace Hollowfen.Content;

/// <summary>The sorting orders of what is drawn over the farm and over its panels, from back to front.</summary>
internal static class Orders
{
    /// <summary>The hint that points at the fenced grass: over the farm and its borders, under every panel and its dim.</summary>
    public const int KeepOut = Data.LAYER_UP - 900;

    public const int Effects = 2 * Data.LAYER_UP;
    public const int Counters = Effects + 1000;
    public const int Prompts = Counters + 1000;
    public const int LevelUp = 4 * Data.LAYER_UP;
    public const int Flights = LevelUp + 1000;

    /// <summary>What stands in for the system's own sheets, in front of everything the game draws.</summary>
    public const int Sheets = Flights + 1000;
}
