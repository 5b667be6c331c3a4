namespace Hollowfen.Engine;

// The world is flat. Depth only orders taps and drawing, so it adds up along the tree and is never scaled.
public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>Depth relative to the parent; smaller is nearer.</summary>
    public float LocalZ { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle { get; set; }

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The depth in the world.</summary>
    public float Z
    {
        get => LocalZ + (parent?.Z ?? 0);
        set => LocalZ = value - (parent?.Z ?? 0);
    }

    /// <summary>The scale in the world, leaving turns aside.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (parent?.Scale ?? Vector2.One);
        set
        {
            var above = parent?.Scale ?? Vector2.One;
            LocalScale = above.X == 0 || above.Y == 0 ? value : value / above;
        }
    }

    /// <summary>From this node's space to the world.</summary>
    public Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalAngle == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(LocalAngle));
            var scale = LocalScale;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    /// <summary>Sets the local position and depth.</summary>
    public void Place(Vector2 position, float z) => (LocalPosition, LocalZ) = (position, z);

    /// <summary>Sets the local position and depth.</summary>
    public void Place(Vector3 position) => Place(position.XY(), position.Z);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
