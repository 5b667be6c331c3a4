namespace Hollowfen.Assets;

/// <summary>A fault in an asset or on the command line, with a message that names it.</summary>
public sealed class BakeException(string message, Exception? cause = null) : Exception(message, cause);
