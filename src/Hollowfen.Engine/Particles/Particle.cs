namespace Hollowfen.Engine;

/// <summary>One live particle, in the space of its system's node.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The longer side of its picture, in units.</summary>
    public float Size;

    public float StartLifetime;

    /// <summary>The particle goes when this reaches zero.</summary>
    public float RemainingLifetime;

    public Color Color;
    public Sprite? Sprite;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Age => Math.Clamp(1 - (RemainingLifetime / StartLifetime), 0, 1);
}
