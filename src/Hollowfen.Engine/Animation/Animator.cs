namespace Hollowfen.Engine;

/// <summary>
/// Stands in one state of its controller at a time. A state never ends: its normalised time runs on past 1 (or below 0),
/// looping or not. Leaving a state puts back whatever it had moved.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Playback playback = new();
    private double time;

    /// <summary>Setting it leaves the current state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            Rebind();
            field = value;
        }
    }

    /// <summary>Scales every state. Below zero runs backwards; zero holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public float NormalizedTime => (float)time;

    /// <summary>The name of the current state, if there is one.</summary>
    public string? State => playback.Clip?.Name;

    /// <summary>Enters a state, also the current one, at a normalised time. The pose shows at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Controller?.Find(state) is not { } clip)
        {
            Log.Error($"Missing animator state \"{state}\" on {Node.Path}.");
            return;
        }

        Rebind();
        time = normalizedTime;
        playback.Bind(clip, Node);
        playback.Show(time);
    }

    /// <summary>Leaves the current state.</summary>
    public void Rebind()
    {
        playback.Restore();
        playback.Unbind();
        time = 0;
    }

    void IAnimated.Animate(float seconds)
    {
        if (playback.Clip is not { } clip || Speed == 0)
            return;

        var from = time;
        time = playback.Next(from, seconds * Speed);

        // Past its end a state has nothing new to show, and leaves its nodes to the game.
        if (clip.Loops || (Math.Min(from, time) < 1 && Math.Max(from, time) > 0))
            playback.Move(from, time);
    }
}
