namespace Hollowfen.Engine;

/// <summary>Display layers. A node lies on one; a camera shows those in its mask.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What stands in for the system's own sheets and dialogs: every camera shows it, whatever its mask.</summary>
    public const int Overlay = 31;

    /// <summary>The mask that shows every layer.</summary>
    public const int Everything = ~0;

    /// <summary>The number of a layer that the library declares.</summary>
    public static int Named(string name) => World.Current.Library.FindLayer(name);

    public static int MaskOf(int layer) => 1 << layer;
}
