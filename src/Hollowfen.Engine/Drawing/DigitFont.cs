/*
 * Lays out a text run as digit and sign sprites in a draw list. From builds the glyph table out of
 * the asset index. CanSet must have accepted a text before Draw gets it, since Draw looks up its
 * characters unchecked. Draw measures the run, fits and aligns it, then places edges and fills
 * along the same advances.
 */
namespace Hollowfen.Engine;

/// <summary>Digits and signs drawn as pictures, so that numbers match the art and share its batch.</summary>
internal sealed class DigitFont
{
    private const float CapHeight = 60 / Sprite.PixelsPerUnit;
    private const float Gap = 3 / Sprite.PixelsPerUnit;

    private static readonly (char Sign, string Name)[] Signs =
    [
        ('+', "plus"), ('-', "minus"), ('/', "slash"), (':', "colon"), ('.', "dot"), ('%', "percent"), ('×', "times"), ('?', "question"),
    ];

    private readonly Dictionary<char, Glyph> glyphs = [];

    private DigitFont(AssetIndex assets, Sprite zero)
    {
        // Every digit takes the same room, so that a counter does not jitter.
        var digitAdvance = zero.Bounds.Width + Gap;
        for (var digit = '0'; digit <= '9'; digit++)
            Add(assets, digit, digit.ToString(), digitAdvance);
        foreach (var (sign, name) in Signs)
            Add(assets, sign, name, advance: null);
        // A space has no pictures and only moves the next character on, by half a digit.
        glyphs[' '] = new Glyph(null, null, digitAdvance / 2);
    }

    /// <summary>None when no digits are baked.</summary>
    public static DigitFont? From(AssetIndex assets) => assets.FindSprite("digits/fill_0") is { } zero ? new(assets, zero) : null;

    public bool CanSet(string text)
    {
        foreach (var character in text)
        {
            if (!glyphs.ContainsKey(character))
                return false;
        }

        return true;
    }

    public void Draw(DrawList list, in TextRun run)
    {
        var width = 0f;
        foreach (var character in run.Text)
            width += glyphs[character].Advance;

        var scale = run.Height / CapHeight;
        // MaxWidth can only shrink the run. With a width of 2 and a scale of 1.5 the text would be
        // 3 wide; a MaxWidth of 1 brings the scale down to 0.5.
        if (run.MaxWidth > 0)
            scale = Math.Min(scale, run.MaxWidth / width);

        var left = run.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => -width,
            _ => -width / 2,
        };
        // The offset is in unscaled glyph units, so it has to be applied before the scale.
        var transform = Matrix3x2.CreateTranslation(left, 0) * Matrix3x2.CreateScale(scale) * run.Transform;

        // All edges go first, or one digit's edge would bite into its neighbour.
        if (run.Outline.A > 0)
            DrawLayer(list, run.Text, edges: true, transform, Color.White.WithAlpha(run.Outline.A));
        DrawLayer(list, run.Text, edges: false, transform, run.Color);
    }

    private void DrawLayer(DrawList list, string text, bool edges, in Matrix3x2 transform, Color color)
    {
        var x = 0f;
        foreach (var character in text)
        {
            var glyph = glyphs[character];
            // The sprite's origin goes to the middle of its advance. A glyph without an edge
            // picture is skipped in that layer but still takes its room.
            if ((edges ? glyph.Edge : glyph.Fill) is { } sprite)
                list.Add(sprite, Matrix3x2.CreateTranslation(x + (glyph.Advance / 2), 0) * transform, color);
            x += glyph.Advance;
        }
    }

    private void Add(AssetIndex assets, char character, string name, float? advance)
    {
        // A character without a fill picture gets no glyph, so CanSet refuses texts that contain
        // it and Label hands them to the host's font.
        if (assets.FindSprite($"digits/fill_{name}") is { } fill)
            glyphs[character] = new Glyph(fill, assets.FindSprite($"digits/edge_{name}"), advance ?? fill.Bounds.Width + Gap);
    }

    private readonly record struct Glyph(Sprite? Fill, Sprite? Edge, float Advance);
}
