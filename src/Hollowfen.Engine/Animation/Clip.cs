namespace Hollowfen.Engine;

/// <summary>An animation: tracks that move the nodes under a player, and cues that fire as its time passes them.</summary>
public sealed class Clip
{
    private Clip(string name, float seconds, bool loops, Track[] tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        Loops = loops;
        Tracks = [.. tracks.OfType<PropertyTrack>()];
        Cues = [.. tracks.OfType<CueTrack>().OrderBy(cue => cue.Time)];
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    internal PropertyTrack[] Tracks { get; }

    internal CueTrack[] Cues { get; }

    /// <summary>A clip that holds its last pose.</summary>
    public static Clip Once(string name, float seconds, params Track[] tracks) => new(name, seconds, loops: false, tracks);

    public static Clip Loop(string name, float seconds, params Track[] tracks) => new(name, seconds, loops: true, tracks);
}
