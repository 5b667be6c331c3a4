namespace Hollowfen.Engine;

/// <summary>One clip bound to the nodes that it moves. Both kinds of player stand on this.</summary>
internal sealed class Playback
{
    private readonly List<(PropertyTrack Track, Node Target, Pose Before)> bindings = [];
    private Node root = null!;
    private bool isFresh;
    private int generation;

    public Clip? Clip { get; private set; }

    public void Bind(Clip clip, Node node)
    {
        Unbind();
        (Clip, root, isFresh) = (clip, node, true);
        foreach (var track in clip.Tracks)
        {
            if (node.Find(track.Path) is { } target)
                bindings.Add((track, target, track.Read(target)));
            else
                Log.Error($"Missing child \"{track.Path}\" of {node.Path} for clip \"{clip.Name}\".");
        }
    }

    public void Unbind()
    {
        generation++;
        Clip = null;
        bindings.Clear();
    }

    /// <summary>Puts back what the clip has changed since it was bound.</summary>
    public void Restore()
    {
        foreach (var (track, target, rest) in bindings)
        {
            if (target.Exists())
                track.Write(target, rest);
        }
    }

    public void Show(double time)
    {
        var inClip = (float)(Clip!.Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));
        for (var i = 0; i < bindings.Count; i++)
        {
            if (bindings[i].Target.Exists())
                bindings[i].Track.Apply(bindings[i].Target, inClip);
        }
    }

    /// <summary>Shows a new time and fires the cues on the way there. False when a cue replaced or stopped the clip.</summary>
    public bool Move(double from, double to)
    {
        var (clip, mine, includesStart) = (Clip!, generation, isFresh);
        isFresh = false;
        Show(to);
        if (clip.Cues.Length == 0)
            return true;

        var direction = to > from ? 1 : -1;
        var firstCycle = !clip.Loops ? 0 : direction > 0 ? Math.Floor(from) : Math.Ceiling(from) - 1;
        var lastCycle = clip.Loops ? Math.Floor(to) : 0;
        for (var cycle = firstCycle; (lastCycle - cycle) * direction >= 0; cycle += direction)
        {
            for (var i = 0; i < clip.Cues.Length && mine == generation; i++)
            {
                var cue = clip.Cues[direction > 0 ? i : ^(i + 1)];
                var ahead = (cycle + cue.Time - from) * direction;
                if ((ahead > 0 || (includesStart && ahead == 0)) && (to - (cycle + cue.Time)) * direction >= 0)
                    cue.Fire(root);
            }
        }

        return mine == generation;
    }

    /// <summary>The normalised time after a frame. It lands exactly on an end that rounding would miss by a hair.</summary>
    public double Next(double time, float seconds)
    {
        var next = time + (seconds / Clip!.Seconds);
        var whole = Math.Round(next);
        return Math.Abs(next - whole) < Time.Tolerance ? whole : next;
    }
}
