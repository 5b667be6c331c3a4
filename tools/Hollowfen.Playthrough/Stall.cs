namespace Hollowfen.Playthrough;

/// <summary>The player is stuck: what it needs is not on the screen, or the game went wrong.</summary>
internal sealed class Stall(string message) : Exception(message);
