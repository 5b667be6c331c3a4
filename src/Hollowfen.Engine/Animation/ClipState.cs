namespace Hollowfen.Engine;

/// <summary>Where one clip of a <see cref="ClipPlayer"/> stands, and how fast it runs.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    /// <summary>Below zero runs backwards; zero holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public float NormalizedTime
    {
        get => (float)Time;
        set => Time = value;
    }

    internal double Time { get; set; }
}
