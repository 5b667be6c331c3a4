using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>The pictures of one subject. The baker finds every such class by itself.</summary>
public abstract class PictureSet
{
    private readonly List<Picture> pictures = [];

    internal IReadOnlyList<Picture> Collect()
    {
        Define();
        return pictures;
    }

    /// <summary>Adds the set's pictures. Their drawings run later, and side by side on several threads.</summary>
    protected abstract void Define();

    /// <summary>A picture that is trimmed to its ink. Its origin is the drawing's (0, 0).</summary>
    protected void Add(string name, Action drawing) => pictures.Add(new Picture(name, drawing));

    /// <summary>The pictures "name_0", "name_1" and so on.</summary>
    protected void AddFrames(string name, int count, Action<int> drawing)
    {
        foreach (int frame in Enumerable.Range(0, count))
            Add($"{name}_{frame}", () => drawing(frame));
    }

    /// <summary>A picture that is exactly the rectangle with this top left corner and size.</summary>
    protected void AddRect(string name, int x, int y, int width, int height, Action drawing) =>
        pictures.Add(new Picture(name, drawing, SKRectI.Create(x, y, width, height)));

    /// <summary>A nine-slice picture of an even width and height, centred on the origin.</summary>
    protected void AddSliced(string name, int width, int height, Borders borders, Action drawing) =>
        pictures.Add(new Picture(name, drawing, SKRectI.Create(-width / 2, -height / 2, width, height), borders));
}
