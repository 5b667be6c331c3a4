namespace Hollowfen.Tests;

/// <summary>Collects the warnings that are logged until it is disposed.</summary>
internal sealed class WarningLog : IDisposable
{
    public WarningLog() => Log.Written += Record;

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Lines.Add(message);
    }
}
