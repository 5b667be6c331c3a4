/*
 * Advances an iterator one step per resume: Resume notes the wait just yielded, then Tick counts a
 * timed wait down, while EndFrame carries on only a wait for the end of the frame.
 */
namespace Hollowfen.Engine;

/// <summary>A method spread over frames. It ends with its owner, or when it throws.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private double remaining;
    private long yieldedIn;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !hasEnded && Owner.Exists();

    internal Component Owner { get; }

    public void Stop() => hasEnded = true;

    internal void Tick()
    {
        // The frame that yielded a wait does not count towards it, so NextFrame, with its duration
        // of 0, cannot resume twice in one frame.
        if (steps.Current.IsEndOfFrame || yieldedIn == Time.Frame)
            return;

        remaining -= Time.Delta;
        if (remaining <= Time.Tolerance)
            Resume();
    }

    internal void EndFrame()
    {
        if (steps.Current.IsEndOfFrame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext())
                (remaining, yieldedIn) = (steps.Current.Duration, Time.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            // An exception ends this routine alone; it is logged and does not reach the caller.
            Stop();
            Log.Error(exception);
        }
    }
}
