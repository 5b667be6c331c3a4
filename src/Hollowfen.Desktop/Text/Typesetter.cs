namespace Hollowfen.Desktop;

/// <summary>Breaks wording into lines and places its letters. Everything is in capital heights, with y down.</summary>
internal sealed class Typesetter
{
    private const float LineHeight = 1.75f;

    /// <summary>Japanese breaks between any two letters, except before these.</summary>
    private const string NeverFirst = "、。，．！？）」』ー…ゃゅょっャュョッ";
    private const char FirstJapanese = '\u3000';

    private readonly Typeface latin = Typeface.LoadBuiltIn();
    private readonly Lazy<Typeface?> japanese = new(() => SystemFonts.Japanese is { } path ? Typeface.TryLoad(path) : null);
    private readonly Dictionary<char, Glyph> glyphs = [];

    /// <summary>Sets a text around the origin: centred vertically, and each line aligned on it.</summary>
    /// <param name="wrapWidth">Where lines are broken; 0 for only at line feeds.</param>
    public Block Set(string text, TextAlign align, float wrapWidth)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrap(paragraph, wrapWidth)).ToList();
        var letters = new List<Letter>(text.Length);
        var baseline = 0.5f - ((lines.Count - 1) * LineHeight / 2);
        foreach (var line in lines)
        {
            var pen = align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => -Measure(line),
                _ => -Measure(line) / 2,
            };
            foreach (var character in line)
            {
                var glyph = GlyphOf(character);
                if (!char.IsWhiteSpace(character))
                    letters.Add(new Letter(glyph, new Vector2(pen, baseline)));

                pen += glyph.Advance;
            }

            baseline += LineHeight;
        }

        return new Block([.. letters], lines.Max(Measure));
    }

    /// <summary>A word that is wider than the limit keeps a line to itself.</summary>
    public IEnumerable<string> Wrap(string paragraph, float width)
    {
        var start = 0;
        var lastBreak = 0;
        for (var i = 1; width > 0 && i <= paragraph.Length; i++)
        {
            if (i < paragraph.Length && !CanBreakBetween(paragraph[i - 1], paragraph[i]))
                continue;

            if (lastBreak > start && Measure(paragraph[start..i].TrimEnd()) > width)
            {
                yield return paragraph[start..lastBreak].TrimEnd();
                start = lastBreak;
            }

            lastBreak = i;
        }

        yield return paragraph[start..];
    }

    // A web address may break after a slash, or one address would shrink a whole text to fit a single line.
    private static bool CanBreakBetween(char before, char after) =>
        !char.IsWhiteSpace(after) && !NeverFirst.Contains(after) &&
        (before is ' ' or >= FirstJapanese || after >= FirstJapanese || (before == '/' && after != '/'));

    private float Measure(string line) => line.Sum(character => GlyphOf(character).Advance);

    private Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = latin.Find(character) ?? japanese.Value?.Find(character) ?? GlyphOf('?');

        return glyph;
    }

    public readonly record struct Letter(Glyph Glyph, Vector2 Pen);

    public sealed record Block(Letter[] Letters, float Width);
}
