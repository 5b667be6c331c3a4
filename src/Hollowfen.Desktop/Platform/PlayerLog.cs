using System.Text;

namespace Hollowfen.Desktop;

/// <summary>Writes the log to player.log. Lines wait in memory until <see cref="Open"/>, when the folder is known to be ours.</summary>
internal sealed class PlayerLog : IDisposable
{
    public const int MaxBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private Stream output = new MemoryStream();
    private long written;
    private string? lastMessage;

    public PlayerLog() => Log.Written += Write;

    /// <summary>Starts this run's file and keeps the last run's beside it. Where that fails, the log goes to standard error.</summary>
    public void Open(string folder)
    {
        lock (gate)
        {
            var waiting = ((MemoryStream)output).ToArray();
            output = CreateFile(folder);
            Append(waiting);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            output.Dispose();
            output = Stream.Null;
        }
    }

    private static Stream CreateFile(string folder)
    {
        var path = Path.Combine(folder, "player.log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "player-prev.log"), overwrite: true);

            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Console.OpenStandardError();
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault in an update comes again sixty times a second, and would crowd out everything after it.
            if (written >= MaxBytes || (level == LogLevel.Error && message == lastMessage))
                return;

            lastMessage = message;
            var line = Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} [{level}] {message}\n");
            written += line.Length;
            Append(written < MaxBytes ? line : "The log is full; the rest of this run is left out.\n"u8);
        }
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        try
        {
            output.Write(bytes);
        }
        catch (IOException)
        {
            // The disk is full. The line may be saying just that, so it should still be seen.
            Console.Error.Write(Encoding.UTF8.GetString(bytes));
        }
    }
}
