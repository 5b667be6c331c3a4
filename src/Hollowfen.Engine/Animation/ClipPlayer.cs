namespace Hollowfen.Engine;

/// <summary>Plays one of its clips at a time. A clip that does not loop stops at its end, rewinds, and leaves its last pose.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private readonly List<ClipState> states = [];
    private readonly Playback playback = new();
    private ClipState? playing;

    /// <summary>What <see cref="Play()"/> plays: the first clip added, unless it is set.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>Also true while a clip is held at speed 0.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current => playing?.Clip;

    public IEnumerable<Clip> Clips => states.Select(state => state.Clip);

    internal List<ClipState> States => states;

    /// <summary>The state of a clip that must be there.</summary>
    public ClipState this[string name]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Clip.Name == name)
                    return state;
            }

            throw new MissingContentException($"clip \"{name}\" on {Node.Path}");
        }
    }

    public void Add(Clip clip)
    {
        states.Add(new ClipState(clip));
        DefaultClip ??= clip;
    }

    public void Play() => Play(DefaultClip?.Name ?? "");

    /// <summary>Plays a clip from where its state stands, so one that already plays is not rewound. The pose shows at once.</summary>
    public void Play(string name)
    {
        var state = this[name];
        if (state != playing)
        {
            Stop();
            playing = state;
            playback.Bind(state.Clip, Node);
        }

        // Started beyond its end, a clip runs its whole length in the direction of its speed.
        if (!state.Clip.Loops && state.Time > 1)
            state.Time = state.Speed > 0 ? 0 : 1;
        playback.Show(state.Time);
    }

    /// <summary>Plays a clip from a normalised time, whether or not it was playing.</summary>
    public void Play(string name, float speed, float normalizedTime)
    {
        var state = this[name];
        if (speed != 0)
            Stop();
        (state.Speed, state.NormalizedTime) = (speed, normalizedTime);
        Play(name);
    }

    public void Stop()
    {
        playing?.Time = 0;
        playing = null;
        playback.Unbind();
    }

    void IAnimated.Animate(float seconds)
    {
        if (playing is not { Speed: not 0 } state)
            return;

        var from = state.Time;
        state.Time = playback.Next(from, seconds * state.Speed);
        var hasEnded = !state.Clip.Loops && (state.Speed > 0 ? state.Time >= 1 : state.Time <= 0);
        if (playback.Move(from, state.Time) && hasEnded)
            Stop();
    }
}
