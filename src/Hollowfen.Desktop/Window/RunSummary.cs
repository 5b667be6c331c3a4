namespace Hollowfen.Desktop;

/// <summary>A few figures for the log's last line, which tell whether a machine kept up and whether its clicks arrived.</summary>
internal sealed class RunSummary
{
    private long steps;
    private int presses;
    private int releases;
    private int mostDrawCalls;
    private bool wasDown;

    public long Frames { get; private set; }

    public void CountStep(InputState input)
    {
        steps++;
        presses += input.PointerDown && !wasDown ? 1 : 0;
        releases += wasDown && !input.PointerDown ? 1 : 0;
        wasDown = input.PointerDown;
    }

    public void CountFrame(int drawCalls)
    {
        Frames++;
        mostDrawCalls = Math.Max(mostDrawCalls, drawCalls);
    }

    public override string ToString() =>
        $"{steps} steps, {Frames} frames of at most {mostDrawCalls} draw calls, {presses} presses, {releases} releases";
}
