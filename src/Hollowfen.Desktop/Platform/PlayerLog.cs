using System.Text;

namespace Hollowfen.Desktop;

/// <summary>
/// Writes the log to player.log. Lines wait in memory until <see cref="Open"/>, when the folder is known to be ours. The file is
/// bounded; the last part of it is kept for errors, so that a chatty run cannot crowd out the line that says what went wrong.
/// </summary>
internal sealed class PlayerLog : IDisposable
{
    public const int MaxBytes = 1024 * 1024;

    /// <summary>What only errors may fill, once the rest is full.</summary>
    public const int ErrorReserve = 128 * 1024;

    private const string TimeFormat = "HH:mm:ss.fff";

    private readonly Lock gate = new();
    private Stream output = new MemoryStream();
    private byte[] line = new byte[256];
    private long written;
    private bool isFull;
    private string? lastMessage;

    public PlayerLog() => Log.Written += Write;

    private static ReadOnlySpan<byte> FullLine => "The log is full; from here on only errors are written.\n"u8;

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

    private static ReadOnlySpan<byte> NameOf(LogLevel level) => level switch
    {
        LogLevel.Info => "Info"u8,
        LogLevel.Warning => "Warning"u8,
        LogLevel.Error => "Error"u8,
        _ => Encoding.UTF8.GetBytes(level.ToString()),
    };

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault in an update comes again sixty times a second, and would crowd out everything after it.
            var isError = level == LogLevel.Error;
            if ((isFull && !isError) || (isError && message == lastMessage))
                return;

            var length = Format(level, message);
            if (!isFull && written + length > MaxBytes - ErrorReserve)
            {
                isFull = true;
                written += FullLine.Length;
                Append(FullLine);
                if (!isError)
                    return;
            }

            if (written + length > MaxBytes)
                return;

            lastMessage = message;
            written += length;
            Append(line.AsSpan(0, length));
        }
    }

    /// <summary>Sets out "time [level] message" in <see cref="line"/>, which is reused, and returns its length in bytes.</summary>
    private int Format(LogLevel level, string message)
    {
        var name = NameOf(level);
        var most = TimeFormat.Length * 4 + name.Length + Encoding.UTF8.GetMaxByteCount(message.Length) + 4;
        if (line.Length < most)
            line = new byte[Math.Max(most, line.Length * 2)];

        var rest = line.AsSpan();
        DateTime.Now.TryFormat(rest, out var length, TimeFormat);
        rest = rest[length..];
        " ["u8.CopyTo(rest);
        name.CopyTo(rest[2..]);
        "] "u8.CopyTo(rest[(2 + name.Length)..]);
        rest = rest[(4 + name.Length)..];
        var text = Encoding.UTF8.GetBytes(message, rest);
        rest[text] = (byte)'\n';
        return line.Length - rest.Length + text + 1;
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
