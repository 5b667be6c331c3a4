/*
 * Turns a text run into letter quads for the batch. Set finds or makes the layout, measured in
 * capital heights; Draw scales it to the run, picks a glyph size and queues the outline and then
 * the fill.
 */
namespace Hollowfen.Desktop;

/// <summary>Draws wording from the same atlas as the pictures, and remembers how each text was set.</summary>
internal sealed class TextPainter(Atlas atlas, QuadBatch batch)
{
    private const int MaxRemembered = 512;

    private readonly Lazy<Typesetter> typesetter = new();
    /// <summary>
    /// Height and colour are not in the key, since a layout does not depend on them.
    /// </summary>
    private readonly Dictionary<(string Text, TextAlign Align, float WrapWidth), Typesetter.Block> blocks = [];

    public void Draw(in TextRun run, float pixelsPerUnit)
    {
        if (run.Height <= 0)
            return;

        // Height 2 and width 30 wrap at 15 capital heights; 0 turns wrapping off.
        var block = Set(run.Text, run.Align, run.Wrap ? run.MaxWidth / run.Height : 0);
        // Shrinks a block that is still too wide: 20 capital heights in a width of 30 give at most
        // 1.5. An empty block divides to infinity and keeps the run's height.
        var height = run.MaxWidth > 0 ? Math.Min(run.Height, run.MaxWidth / block.Width) : run.Height;
        // Layouts have y down, so the scale flips it before the run's own transform.
        var transform = Matrix3x2.CreateScale(height, -height) * run.Transform;
        // The transformed y axis is one capital height long, which gives the capital's size in
        // pixels.
        var size = Glyph.SizeFor(new Vector2(transform.M21, transform.M22).Length() * pixelsPerUnit);

        // All outlines come first, or each would cut into the letter before it.
        if (run.Outline.A > 0)
            Draw(block, transform, size, outline: true, run.Outline);

        Draw(block, transform, size, outline: false, run.Color);
    }

    private void Draw(Typesetter.Block block, in Matrix3x2 transform, int size, bool outline, Color color)
    {
        foreach (var (glyph, pen) in block.Letters)
        {
            ref readonly var image = ref glyph.GetImage(atlas, size, outline);
            batch.Add(image.Region, image.Area with { X = image.Area.X + pen.X, Y = image.Area.Y + pen.Y }, transform, color);
        }
    }

    private Typesetter.Block Set(string text, TextAlign align, float wrapWidth)
    {
        if (blocks.TryGetValue((text, align, wrapWidth), out var block))
            return block;

        // The whole memory is dropped at once; texts still in use are set again when next drawn.
        if (blocks.Count == MaxRemembered)
            blocks.Clear();

        return blocks[(text, align, wrapWidth)] = typesetter.Value.Set(text, align, wrapWidth);
    }
}
