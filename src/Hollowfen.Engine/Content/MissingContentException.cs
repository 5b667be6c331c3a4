namespace Hollowfen.Engine;

/// <summary>The game asked for a template, child, component or clip that the content does not have.</summary>
public sealed class MissingContentException(string what) : Exception($"Missing {what}.");
