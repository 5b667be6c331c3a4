namespace Hollowfen.Engine;

/// <summary>The edges of a nine-slice picture that keep their size when it is stretched, in pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
