namespace Hollowfen.Engine;

/// <summary>Clips its node and everything under it to a window, for drawing and for taps.</summary>
public sealed class Mask : Component
{
    /// <summary>In the node's space. Without one, the mask frees its nodes from the masks above, as a pop-up in a list needs.</summary>
    public Rect? Window { get; set; }
}
