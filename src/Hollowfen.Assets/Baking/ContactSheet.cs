/*
 * Renders pictures and draws them on one PNG sheet. Each picture becomes a cell, which is first
 * rendered, then given its place, then drawn. Placing must come before drawing, because it sets
 * every cell's foot and yields the size of the bitmap.
 */
using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>Lays pictures out in rows, each labelled with its name and size, with ticks at its edges that point to its origin.</summary>
public sealed class ContactSheet
{
    private const int Gap = 10;
    private const int LabelHeight = 30;
    private const int Tick = 4;

    public float Scale { get; set; } = 1;

    public int Width { get; set; } = 1400;

    public bool Silhouette { get; set; }

    public Colour Background { get; set; } = Hex(0xCFE6AC);

    public void Write(IReadOnlyList<Picture> pictures, string path)
    {
        using var font = new SKFont(Typeface, 10);
        // Rendering runs in parallel, but AsOrdered keeps the cells in the order of the pictures.
        Cell[] cells = [.. pictures.AsParallel().AsOrdered().Select(picture => new Cell(picture, picture.Render(Scale)))];
        SKSizeI size = Arrange(cells, font);

        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background.ToSkia());
        DrawOn(canvas, () => Array.ForEach(cells, cell => Show(cell, font)));

        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>
    /// Works in two passes, because a row's height is known only once the row is full: the first
    /// sets each foot's x, the second its y. It needs at least one cell, as Max throws on an empty
    /// row.
    /// </summary>
    private SKSizeI Arrange(Cell[] cells, SKFont font)
    {
        List<List<Cell>> rows = [[]];
        int x = Gap;
        int right = 0;
        foreach (Cell cell in cells)
        {
            int width = Math.Max(cell.Area.Width, (int)Label(cell).Max(line => font.MeasureText(line)));
            // At a width of 1400, two cells of 680 fit (700 + 680 + 10 = 1390) and a third wraps.
            // The count check lets a cell wider than the sheet stand in a row without leaving an
            // empty one before it.
            if (x + width + Gap > Width && rows[^1].Count > 0)
            {
                rows.Add([]);
                x = Gap;
            }
            cell.Foot = new Vector2(x + width / 2, 0);
            rows[^1].Add(cell);
            x += width + Gap;
            right = Math.Max(right, x);
        }

        int y = 0;
        foreach (List<Cell> row in rows)
        {
            // Now the line on which the row's pictures stand. With heights of 40 and 64 in the
            // first row it is 74, and the labels take the 30 below.
            y += Gap + row.Max(cell => cell.Area.Height);
            row.ForEach(cell => cell.Foot += new Vector2(0, y));
            y += LabelHeight;
        }
        return new SKSizeI(right, y + Gap);
    }

    private string[] Label(Cell cell)
    {
        string name = cell.Picture.Name;
        int split = name.LastIndexOf('/') + 1;
        // "trees/oak" gives "oak" over "trees/" and the size. Without a slash the split is 0 and
        // the folder is empty. Dividing by the scale gives the size in the drawing's own units.
        return [name[split..], $"{name[..split]} {cell.Area.Width / Scale:0}x{cell.Area.Height / Scale:0}"];
    }

    private void Show(Cell cell, SKFont font)
    {
        SKRectI area = cell.Area;
        using Group place = At(cell.Foot);
        using var text = new SKPaint { IsAntialias = true, Color = Ink.ToSkia() };
        foreach ((int row, string line) in Label(cell).Index())
            Canvas.DrawText(line, 0, 15 + 11 * row, SKTextAlign.Center, font, text);

        // Moves from the foot to the drawing's origin, which the ticks and the image are placed
        // by; the label needed the foot and so came first. An area with left -20, width 48 and
        // bottom 6 shifts by -4 and -6.
        place.At(-area.Width / 2 - area.Left, -area.Bottom);
        Line($"M0,{area.Bottom + 1} v{Tick} M{area.Left - 1},0 h{-Tick}", 1, Red);
        if (Silhouette)
            place.Solid(Hex(0));
        using SKImage image = cell.Raster.ToImage();
        Canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
    }

    private sealed record Cell(Picture Picture, Raster Raster)
    {
        public SKRectI Area => Raster.Area;

        /// <summary>Where on the sheet the middle of the picture's lower edge goes.</summary>
        public Vector2 Foot { get; set; }
    }
}
