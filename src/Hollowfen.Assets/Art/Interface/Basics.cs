namespace Hollowfen.Assets.Art;

/// <summary>The pictures that the engine itself draws with: plain white, and the digits.</summary>
internal sealed class Basics : PictureSet
{
    private const float DigitEdge = 8f;

    // The edge is a ring that tucks a little under the fill, so that a translucent figure shows the ground through its strokes
    // and not its own ink, while an opaque one leaves no seam between the two.
    private const float DigitTuck = 3f;

    protected override void Define()
    {
        AddWhite("pixel", 8);
        AddWhite("ui/dim", 64);
        foreach (Glyphs.Glyph glyph in Glyphs.All)
            Add($"digits/fill_{glyph.Name}", () => Line(glyph.Strokes, Glyphs.Weight, White));
        foreach (Glyphs.Glyph glyph in Glyphs.All)
            Add($"digits/edge_{glyph.Name}", () =>
            {
                Line(glyph.Strokes, Glyphs.Weight + 2 * DigitEdge);
                Erase(glyph.Strokes.Thick(Glyphs.Weight - DigitTuck));
            });
    }

    private void AddWhite(string name, int size) =>
        AddRect(name, -size / 2, -size / 2, size, size, () => Fill(Box(-size, -size, size * 2, size * 2), White));
}
