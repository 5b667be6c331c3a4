namespace Hollowfen.Engine;

/// <summary>Tweens and callbacks on a time line. However long a frame's step, each runs once, in order, at its own moment.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double length;
    private double lastStart;
    private int begun;

    internal Sequence(SceneElement? owner)
        : base(owner)
    {
    }

    /// <summary>The seconds from its start to the end of its last step.</summary>
    public float Duration => (float)length;

    private protected override double CycleLength => length;

    private protected override double NextMomentInCycle => Math.Min(begun < steps.Count ? steps[begun].Start : length, NextMomentOfBegun());

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(lastStart = length, tween, null);

    /// <summary>Adds a tween that starts together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Add(lastStart, tween, null);

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public Sequence Call(Action? callback) => Add(lastStart = length, null, callback);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence At(float seconds, Tween tween) => Add(seconds, tween, null);

    /// <summary>Adds a callback at a time from the sequence's start.</summary>
    public Sequence At(float seconds, Action callback) => Add(seconds, null, callback);

    private protected override void Show(double timeInCycle, int cycle)
    {
        while (IsActive && begun < steps.Count && steps[begun].Start <= timeInCycle + Time.Tolerance)
        {
            // What already runs catches up first, so that each step finds the scene as it is at its moment.
            var step = steps[begun];
            SeekBegun(step.Start);
            begun++;
            if (IsActive)
                Log.Guard(step.Callback);
        }

        SeekBegun(timeInCycle);
    }

    private protected override void BeginCycle()
    {
        begun = 0;
        foreach (var step in steps)
            step.Tween?.Rewind();
    }

    // Tweens that run side by side stop together wherever one of them has a callback, so that none overtakes another.
    private void SeekBegun(double time)
    {
        while (IsActive && NextMomentOfBegun() is var moment && moment < time - Time.Tolerance)
            SeekEach(moment);

        SeekEach(time);
    }

    private double NextMomentOfBegun()
    {
        var moment = double.PositiveInfinity;
        for (var i = 0; i < begun; i++)
        {
            if (steps[i].Tween is { IsActive: true } tween)
                moment = Math.Min(moment, steps[i].Start + tween.NextMoment);
        }

        return moment;
    }

    private void SeekEach(double time)
    {
        for (var i = 0; i < begun && IsActive; i++)
            steps[i].Tween?.Seek(time - steps[i].Start);
    }

    private Sequence Add(double start, Tween? tween, Action? callback)
    {
        tween?.IsNested = true;
        var index = steps.Count;
        while (index > begun && steps[index - 1].Start > start + Time.Tolerance)
            index--;

        steps.Insert(index, new Step(start, tween, callback));
        length = Math.Max(length, start + (tween?.TotalLength ?? 0));
        return this;
    }

    private readonly record struct Step(double Start, Tween? Tween, Action? Callback);
}
