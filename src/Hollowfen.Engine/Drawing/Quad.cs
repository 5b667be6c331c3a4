namespace Hollowfen.Engine;

/// <summary>A piece of a picture between four world points, each with its own tint.</summary>
public struct Quad
{
    public Sprite Sprite;

    /// <summary>The piece, in fractions of the picture from its top left.</summary>
    public Rect Source;

    public Corner TopLeft;
    public Corner TopRight;
    public Corner BottomRight;
    public Corner BottomLeft;

    /// <summary>Where a corner of the piece lands. A mirrored quad winds the other way, so hosts must not cull.</summary>
    public readonly record struct Corner(Vector2 Position, Color Color);
}
