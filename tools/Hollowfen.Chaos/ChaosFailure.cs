namespace Hollowfen.Chaos;

/// <summary>What broke, with the command that repeats it.</summary>
internal sealed class ChaosFailure(string message) : Exception(message);
