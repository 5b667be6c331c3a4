namespace Hollowfen.Engine;

/// <summary>The process's log. The host decides where the lines go; they may come from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(string tag, string message) => Error($"{tag}: {message}");

    /// <summary>Logs an exception with its stack.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback. What it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
