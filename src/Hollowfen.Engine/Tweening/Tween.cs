namespace Hollowfen.Engine;

/// <summary>
/// A change spread over time. It starts by itself on the frame after it is made, unless a <see cref="Engine.Sequence"/>
/// takes it in, and ends quietly when its owner is destroyed or the scene is left.
/// </summary>
public abstract class Tween
{
    private long madeIn = Time.Frame;
    private double elapsed;
    private int cycle;
    private bool isKilled;
    private bool isComplete;

    private protected Tween(SceneElement? owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed, and its owner still exists.</summary>
    public bool IsActive => !isKilled && !isComplete && Owner?.IsDestroyed != true;

    /// <summary>How many times faster than frame time it runs. Inside a sequence, the sequence's scale holds.</summary>
    public float TimeScale { get; set; } = 1;

    internal SceneElement? Owner { get; }

    internal Node? OwnerNode => Owner as Node ?? (Owner as Component)?.Node;

    internal bool IsNested { get; set; }

    /// <summary>Whether the runner's list holds it; it lets go only of tweens that have ended.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>Below zero for ever.</summary>
    internal int Cycles { get; set; } = 1;

    internal Action? Completed { get; set; }

    /// <summary>An endless tween takes one cycle of its sequence's time.</summary>
    internal double TotalLength => CycleLength * Math.Max(Cycles, 1);

    /// <summary>The time since its start at which a callback may next be due.</summary>
    internal double NextMoment => (cycle * CycleLength) + NextMomentInCycle;

    private protected abstract double CycleLength { get; }

    private protected virtual double NextMomentInCycle => CycleLength;

    /// <summary>An empty sequence. With an owner, none of its steps runs once that is destroyed.</summary>
    public static Sequence Sequence(SceneElement? owner = null) => new(owner);

    /// <summary>Moves any number to <paramref name="to"/>, from what <paramref name="get"/> gives when the tween begins.</summary>
    public static ValueTween Float(SceneElement owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        var from = 0f;
        return new ValueTween(owner, seconds, () => from = get(), t => set(t == 1 ? to : float.Lerp(from, to, t)));
    }

    /// <summary>Moves any point, like <see cref="Float"/>.</summary>
    public static ValueTween Vector(SceneElement owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        var from = Vector2.Zero;
        return new ValueTween(owner, seconds, () => from = get(), t => set(t == 1 ? to : Vector2.Lerp(from, to, t)));
    }

    /// <summary>Runs a callback after some frame time, unless its owner has gone by then.</summary>
    public static Sequence After(SceneElement owner, float seconds, Action callback) => Sequence(owner).Wait(seconds).Call(callback);

    /// <summary>Kills every tween, except those of nodes that are kept across scenes.</summary>
    public static void KillAll() => World.Current.Tweens.KillWhere(tween => !IsKept(tween.OwnerNode));

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => isKilled = true;

    internal void Tick()
    {
        if (madeIn == Time.Frame)
            return;

        elapsed += Time.Delta * TimeScale;
        Seek(elapsed);
    }

    /// <summary>Moves on to a time since the start, passing through the end of every cycle on the way.</summary>
    internal void Seek(double time)
    {
        while (IsActive && time + Time.Tolerance >= (cycle + 1) * CycleLength)
        {
            Show(CycleLength, cycle);
            if (!IsActive)
                return;

            if (++cycle == Cycles || CycleLength <= 0)
            {
                isComplete = true;
                Log.Guard(Completed);
                return;
            }

            BeginCycle();
        }

        if (IsActive)
            Show(Math.Max(time - (cycle * CycleLength), 0), cycle);
    }

    /// <summary>
    /// Makes an ended tween as good as new, with none of its options or callbacks, to start on the next frame. The runner takes it
    /// back if it has let go of it already.
    /// </summary>
    private protected void Renew()
    {
        if (IsNested || IsActive)
            throw new InvalidOperationException("Only a tween that has ended on its own can start again.");

        (madeIn, elapsed, cycle, isKilled, isComplete) = (Time.Frame, 0, 0, false, false);
        (TimeScale, Cycles, Completed) = (1, 1, null);
        if (!IsQueued)
            World.Current.Tweens.Add(this);
    }

    /// <summary>Makes it ready to run again in its sequence's next cycle.</summary>
    internal void Rewind()
    {
        (cycle, isComplete) = (0, false);
        BeginCycle();
    }

    private protected abstract void Show(double timeInCycle, int cycle);

    private protected virtual void BeginCycle()
    {
    }

    private static bool IsKept(Node? node) => node is not null && (node.IsKept || IsKept(node.Parent));
}
