namespace Hollowfen.Engine;

/// <summary>One baked picture. Its pixels stay with the host; the engine knows its shape.</summary>
/// <param name="Id">Its place in <see cref="AssetIndex.Sprites"/>.</param>
/// <param name="Origin">The pixel that stands on the node, from the picture's top left.</param>
/// <param name="Offset">Where its compressed pixels start in the picture pack.</param>
/// <param name="Length">How many bytes they take there.</param>
public sealed record Sprite(int Id, string Name, int Width, int Height, Vector2 Origin, Border Border, long Offset, int Length)
{
    public const float PixelsPerUnit = 400;

    /// <summary>The picture's rectangle around its origin, in units.</summary>
    public Rect Bounds { get; } =
        new(-Origin.X / PixelsPerUnit, (Origin.Y - Height) / PixelsPerUnit, Width / PixelsPerUnit, Height / PixelsPerUnit);

    public override string ToString() => Name;
}
