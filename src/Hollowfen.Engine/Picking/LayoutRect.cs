namespace Hollowfen.Engine;

/// <summary>A rectangle in its node's space. It takes no taps by itself.</summary>
public sealed class LayoutRect : Component
{
    public Rect Rect { get; set; }
}
