namespace Hollowfen.Engine;

/// <summary>Between points with and without a depth.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);
}
