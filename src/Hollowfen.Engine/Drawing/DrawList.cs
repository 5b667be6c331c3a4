using System.Runtime.InteropServices;

namespace Hollowfen.Engine;

/// <summary>One frame's picture, back to front. The host keeps one and has <see cref="World.Draw"/> refill it.</summary>
public sealed class DrawList
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    // Room for the busiest farm from the start, so that the buffers do not grow, and leave garbage, while it fills.
    private readonly List<DrawCommand> commands = new(256);
    private readonly List<Quad> quads = new(2048);
    private readonly List<TextRun> texts = new(256);

    public Color Background { get; private set; }

    /// <summary>The part of the world that fills the picture area.</summary>
    public Rect View { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    /// <summary>Applies to whatever is added next.</summary>
    internal Rect? Clip { get; set; }

    /// <summary>Adds a whole picture at its natural size.</summary>
    public void Add(Sprite sprite, in Matrix3x2 transform, Color color) => Add(sprite, WholePicture, sprite.Bounds, transform, color);

    /// <summary>Adds a whole picture, stretched over <paramref name="area"/>.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 transform, Color color) => Add(sprite, WholePicture, area, transform, color);

    /// <summary>Adds a piece of a picture (see <see cref="Quad.Source"/>), stretched over <paramref name="area"/>.</summary>
    public void Add(Sprite sprite, Rect source, Rect area, in Matrix3x2 transform, Color color)
    {
        var corner = Vector2.Transform(area.Min, transform);
        var across = new Vector2(transform.M11, transform.M12) * area.Width;
        var up = new Vector2(transform.M21, transform.M22) * area.Height;
        Add(new Quad
        {
            Sprite = sprite,
            Source = source,
            TopLeft = new(corner + up, color),
            TopRight = new(corner + up + across, color),
            BottomRight = new(corner + across, color),
            BottomLeft = new(corner, color),
        });
    }

    public void Add(in Quad quad)
    {
        Extend(isText: false, quads.Count);
        quads.Add(quad);
    }

    public void Add(in TextRun text)
    {
        Extend(isText: true, texts.Count);
        texts.Add(text);
    }

    internal void Reset(Color background, Rect view)
    {
        Background = background;
        View = view;
        Clip = null;
        commands.Clear();
        quads.Clear();
        texts.Clear();
    }

    private void Extend(bool isText, int index)
    {
        var runs = CollectionsMarshal.AsSpan(commands);
        if (runs.Length > 0 && runs[^1].IsText == isText && runs[^1].Clip == Clip)
            runs[^1].Count++;
        else
            commands.Add(new DrawCommand(isText, index, 1, Clip));
    }
}
