namespace Hollowfen.Engine;

/// <summary>How a <see cref="ParticleSystem"/> makes and moves its particles. Lengths are in units, angles in degrees.</summary>
/// <param name="Pictures">Each particle takes one of these.</param>
public sealed record Emitter(params string[] Pictures)
{
    /// <summary>The seconds for which it emits.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    /// <summary>Particles made at once at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Size { get; init; } = 0.1f;

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Speed { get; init; }

    /// <summary>0 is right, 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; init; }

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = 1;

    public Curve AlphaOverLife { get; init; } = 1;
}
