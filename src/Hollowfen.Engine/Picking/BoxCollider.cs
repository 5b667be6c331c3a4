namespace Hollowfen.Engine;

/// <summary>A rectangle of its node that taps can hit, while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect WorldBounds => Rect.Around(Offset, Size).Transform(Node.WorldMatrix);

    internal bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Rect.Around(Offset, Size).Contains(Vector2.Transform(worldPoint, toLocal));
}
