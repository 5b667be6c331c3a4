using System.Collections.Concurrent;
using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>An outline in pixels, y down. SVG path data converts to one by itself. Shapes never change, so they can be shared.</summary>
public sealed class Shape
{
    private static readonly ConcurrentDictionary<string, Shape> Parsed = new();

    internal Shape(SKPath path)
    {
        Path = path;
        Bounds = path.TightBounds;
    }

    public SKRect Bounds { get; }

    internal SKPath Path { get; }

    public static implicit operator Shape(string data) => Parsed.GetOrAdd(data, Parse);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x = 0, float y = 0) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Resized about the origin. Unlike <see cref="Pen.Scale(float)"/> this leaves the line its width.</summary>
    public Shape Scaled(float factor) => Scaled(factor, factor);

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Flipped about an upright axis. Unlike <see cref="Pen.Mirror"/> this leaves the light on the left.</summary>
    public Shape Mirrored(float axis = 0) => Transformed(SKMatrix.CreateScale(-1, 1, axis, 0));

    /// <summary>Both shapes melted into one outline.</summary>
    public Shape Union(Shape other) => Combined(other, SKPathOp.Union);

    public Shape Minus(Shape other) => Combined(other, SKPathOp.Difference);

    public Shape Intersect(Shape other) => Combined(other, SKPathOp.Intersect);

    /// <summary>The area that a round stroke along this path covers: a limb or a tail that can be shaded as a form.</summary>
    public Shape Thick(float width)
    {
        const float Precision = 4;
        using SKPaint paint = Pen.Stroke(Ink, width);
        SKPath area = paint.GetFillPath(Path, Precision);
        return new Shape(area.Simplify() ?? area);
    }

    /// <summary>The point that lies a fraction (0 to 1) along the path's first stretch.</summary>
    public Vector2 Along(float fraction)
    {
        using var measure = new SKPathMeasure(Path);
        SKPoint point = measure.GetPosition(measure.Length * fraction);
        return new Vector2(point.X, point.Y);
    }

    private static Shape Parse(string data)
    {
        SKPath? path = SKPath.ParseSvgPathData(data);
        return path is null || !float.IsFinite(path.Bounds.Width + path.Bounds.Height)
            ? throw new FormatException($"bad path data \"{data}\"")
            : new Shape(path);
    }

    private Shape Transformed(SKMatrix matrix)
    {
        var result = new SKPath();
        Path.Transform(matrix, result);
        return new Shape(result);
    }

    private Shape Combined(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"the {operation} of two shapes failed"));
}
