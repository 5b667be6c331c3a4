namespace Hollowfen.Engine;

/// <summary>Wording for the host to set in its font, centred vertically on the transform's origin.</summary>
/// <param name="Transform">From the text's own space (units, y up) to the world.</param>
/// <param name="Height">The height of a capital letter, in units.</param>
/// <param name="Outline">The colour of an edge around the letters; none when it is clear.</param>
/// <param name="MaxWidth">Lines are wrapped or shrunk to this width, in units; 0 for no limit.</param>
/// <param name="Wrap">Whether a long line is broken rather than shrunk.</param>
public readonly record struct TextRun(
    string Text, Matrix3x2 Transform, float Height, TextAlign Align, Color Color, Color Outline, float MaxWidth, bool Wrap);
