namespace Hollowfen.Engine;

/// <summary>How much a log line matters. An error is a fault of the game; a warning is trouble that it dealt with.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
