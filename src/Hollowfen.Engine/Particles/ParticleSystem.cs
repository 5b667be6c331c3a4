using System.Runtime.InteropServices;

namespace Hollowfen.Engine;

/// <summary>Emits, moves and draws particles, which the game may read and steer.</summary>
public sealed class ParticleSystem : Renderer, IAnimated
{
    /// <summary>What a system emits until it is given its own; one for all, as every template gives its own at once.</summary>
    private static readonly Emitter Nothing = new();

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isPaused;
    private float owed;

    public Emitter Emitter { get; set; } = Nothing;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Replaces the emitter's size for the particles to come.</summary>
    public float? StartSize { get; set; }

    /// <summary>The seconds since it started. Unless it loops, this stops at exactly <see cref="Duration"/>.</summary>
    public float Time { get; private set; }

    public float Duration => Emitter.Duration;

    /// <summary>Whether it is emitting or has particles in motion.</summary>
    public bool IsPlaying => !isPaused && (isEmitting || particles.Count > 0);

    /// <summary>The live particles, oldest first. Changes to them take effect at once.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    protected internal override bool HasContent => particles.Count > 0;

    /// <summary>Starts from the beginning, and so do the systems under it.</summary>
    public void Play() => RestartAll(Node);

    /// <summary>Emits no more; the live particles play out.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Runs this system alone from its start for some seconds, and pauses it there as a still picture.</summary>
    public void Simulate(float seconds)
    {
        Restart();
        for (var left = seconds; left > 0; left -= Engine.Time.Delta)
            Advance(Math.Min(left, Engine.Time.Delta));
        isPaused = true;
    }

    void IAnimated.Animate(float seconds)
    {
        if (IsPlaying)
            Advance(seconds);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, Color color)
    {
        foreach (ref readonly var particle in Particles)
        {
            if (particle is not { Sprite: { } sprite, RemainingLifetime: > 0 })
                continue;

            var scale = particle.Size * Emitter.SizeOverLife.At(particle.Age) / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
            var placed = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            placed.Translation = particle.Position;
            list.Add(sprite, placed * transform, color * particle.Color * Color.White.WithAlpha(Emitter.AlphaOverLife.At(particle.Age)));
        }
    }

    /// <summary>Back to how it was made: playing from the start, or still and empty.</summary>
    internal void Reset(bool play)
    {
        Restart();
        isEmitting = play;
    }

    // A walk of its own rather than GetAll, whose iterators would be garbage at every burst of a reward.
    private static void RestartAll(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as ParticleSystem)?.Restart();
        for (var i = 0; i < node.Children.Count; i++)
            RestartAll(node.Children[i]);
    }

    private void Restart()
    {
        particles.Clear();

        // Room at once for what the emitter can keep alive, rather than a list that grows, and leaves garbage, as it fills.
        particles.EnsureCapacity((int)Math.Min(MaxParticles, Math.Ceiling((Emitter.Rate * Emitter.Lifetime.Max) + Emitter.Burst) + 1));
        (isEmitting, isPaused, Time, owed) = (true, false, 0, Emitter.Burst);
    }

    private void Advance(float seconds)
    {
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Emitter.Gravity * seconds)) / (1 + (Emitter.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.RemainingLifetime -= seconds;
        }

        particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
        if (isEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        for (owed += Emitter.Rate * seconds; owed >= 1; owed--)
        {
            if (particles.Count < MaxParticles)
                particles.Add(NewParticle());
        }

        Time += seconds;
        if (Time < Duration)
            return;

        if (Emitter.Loops)
            (Time, owed) = (Time - Duration, owed + Emitter.Burst);
        else
            (Time, isEmitting) = (Duration, false);
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Emitter.Direction.Draw()));
        var lifetime = Emitter.Lifetime.Draw();
        return new Particle
        {
            Position = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Emitter.Area,
            Velocity = new Vector2(cos, sin) * Emitter.Speed.Draw(),
            Angle = Emitter.Angle.Draw(),
            Spin = Emitter.Spin.Draw(),
            Size = StartSize ?? Emitter.Size.Draw(),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Color = Rng.Pick(Emitter.Colors),
            Sprite = Emitter.Pictures.Length > 0 ? Resources.Sprite(Rng.Pick(Emitter.Pictures)) : null,
        };
    }
}
