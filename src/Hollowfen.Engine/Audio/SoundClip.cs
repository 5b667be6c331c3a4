namespace Hollowfen.Engine;

/// <summary>One baked sound or piece of music.</summary>
public sealed record SoundClip(string Name, float Seconds);
