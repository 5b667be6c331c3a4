using System.Diagnostics;

namespace Hollowfen.Desktop;

/// <summary>Holds the game to its fixed rate of steps on any display.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall the rest of the lost time is dropped, so the game never races to catch up.</summary>
    private const int MaxStepsPerFrame = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);

    private readonly Stopwatch clock = new();
    private TimeSpan nextStep;

    /// <summary>Sleeps until a step is due, and returns how many are.</summary>
    public int WaitForSteps()
    {
        clock.Start();
        var early = nextStep - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        var due = 1 + (int)Math.Max(0, (clock.Elapsed - nextStep) / Step);
        nextStep += due * Step;
        return Math.Min(due, MaxStepsPerFrame);
    }
}
