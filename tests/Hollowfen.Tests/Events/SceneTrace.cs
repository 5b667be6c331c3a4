namespace Hollowfen.Tests;

/// <summary>
/// Watches a cut-scene frame by frame and writes down, at the scene's own time, each thing that happens in it: a sound or tune,
/// a log line, a state that an animator enters or starts again, a clip played forwards or backwards, a figure shown or turned.
/// </summary>
internal sealed class SceneTrace : IDisposable
{
    private readonly List<Func<(string? What, bool Again)>> probes = [];
    private readonly List<string?> last = [];
    private readonly List<string> lines = [];
    private readonly Farm farm;

    public SceneTrace(Farm farm)
    {
        this.farm = farm;
        farm.Host.Audio.Forget();
        Log.Written += OnLog;
    }

    /// <summary>What happened, in the order seen, with the scene time of the frame in which it was seen.</summary>
    public List<(double Time, string What)> Seen { get; } = [];

    /// <summary>An animator: "name state", "name state backwards" or "name state held", again at each restart.</summary>
    public SceneTrace Watch(string name, Func<Animator?> animator)
    {
        var (state, time) = ((string?)null, 0f);
        return Watch(() =>
        {
            if (animator() is not { } watched || !watched.Exists() || watched.State is null)
                return ((string?)null, false);
            // An animator's time only grows while it plays forwards, so a drop means the state was entered again.
            bool again = watched.State == state && watched.Speed >= 0 && watched.NormalizedTime < time;
            (state, time) = (watched.State, watched.NormalizedTime);
            string way = watched.Speed < 0 ? " backwards" : watched.Speed == 0 ? " held" : "";
            return ((string?)$"{name} {watched.State}{way}", again);
        });
    }

    /// <summary>One clip of a clip player: "name open" forwards, "name close" backwards.</summary>
    public SceneTrace Watch(string name, Func<ClipPlayer?> player, string clip, string forwards = "open", string backwards = "close") =>
        Watch(() => player() is { } watched && watched.Exists() && watched[clip].Speed is var speed && speed != 0
            ? $"{name} {(speed > 0 ? forwards : backwards)}"
            : (string?)null);

    /// <summary>Whether a node shows, and whether it faces the other way.</summary>
    public SceneTrace Watch(string name, Func<Node?> node)
    {
        Watch(() => node() is { } watched && watched.Exists() && watched.Active ? $"{name} shown" : null);
        return Watch(() => node() is { } watched && watched.Exists() ? $"{name} {(watched.LocalScale.X < 0 ? "mirrored" : "unmirrored")}" : null);
    }

    public SceneTrace Watch(string name, Func<bool?> flipped) =>
        Watch(() => flipped() is { } flip ? $"{name} {(flip ? "mirrored" : "unmirrored")}" : null);

    /// <summary>Runs the scene on for some seconds of its own time, with the skip button held at <paramref name="speed"/> 20.</summary>
    public void Run(double seconds, float speed)
    {
        if (last.Count < probes.Count)
            last.AddRange(probes.Skip(last.Count).Select(probe => probe().What));
        int frames = (int)Math.Ceiling(seconds * 60 / speed);
        for (int frame = 1; frame <= frames; frame++)
        {
            if (frame == 1 && speed > 1)
                farm.Host.Press(Manager.events.skip!.Node.Position);
            else
                farm.Host.Step();
            Sample(frame * speed / 60.0);
        }

        if (speed > 1)
            farm.Host.Release();
    }

    public void Dispose() => Log.Written -= OnLog;

    private SceneTrace Watch(Func<string?> probe) => Watch(() => (probe(), false));

    private SceneTrace Watch(Func<(string? What, bool Again)> probe)
    {
        probes.Add(probe);
        return this;
    }

    private void Sample(double time)
    {
        foreach (string line in lines)
            Seen.Add((time, "log " + line));
        lines.Clear();
        foreach (string sound in farm.Host.Audio.Played)
            Seen.Add((time, "sound " + sound));
        farm.Host.Audio.Forget();
        for (int i = 0; i < probes.Count; i++)
        {
            var (now, again) = probes[i]();
            if (now is not null && (now != last[i] || again))
                Seen.Add((time, now));
            last[i] = now;
        }
    }

    private void OnLog(LogLevel level, string text)
    {
        if (text.StartsWith("Event.", StringComparison.Ordinal))
            lines.Add(text);
    }
}
