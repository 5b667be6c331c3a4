namespace Hollowfen.Engine;

/// <summary>Which point of a line of text stands on its node.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
