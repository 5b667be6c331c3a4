using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>
/// A part of a drawing that is moved, turned, clipped or faded as one. The steps chain in the order of an SVG transform list,
/// and hold until the group is closed by <c>using</c> or <see cref="Draw"/>.
/// </summary>
public readonly struct Group(SKCanvas canvas, int level) : IDisposable
{
    public Group At(float x, float y)
    {
        canvas.Translate(x, y);
        return this;
    }

    /// <summary>Turns clockwise about a point, such as a shoulder or a hip.</summary>
    public Group Turn(float degrees, float x = 0, float y = 0)
    {
        canvas.RotateDegrees(degrees, x, y);
        return this;
    }

    public Group Scale(float factor) => Scale(factor, factor);

    public Group Scale(float x, float y)
    {
        canvas.Scale(x, y);
        return this;
    }

    public Group Mirror(bool mirrored = true) => Scale(mirrored ? -1 : 1, 1);

    public Group Clip(Shape shape)
    {
        canvas.ClipPath(shape.Path, antialias: true);
        GC.KeepAlive(shape);
        return this;
    }

    /// <summary>Fades the group as a whole, so that its parts do not show through each other.</summary>
    public Group Opacity(float opacity)
    {
        using var paint = new SKPaint { Color = White.Alpha(opacity).ToSkia() };
        canvas.SaveLayer(paint);
        return this;
    }

    /// <summary>Paints everything in the group one colour: a silhouette.</summary>
    public Group Solid(Colour colour)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        return this;
    }

    /// <summary>Draws in the group and closes it.</summary>
    public void Draw(Action drawing)
    {
        drawing();
        Dispose();
    }

    public void Dispose() => canvas.RestoreToCount(level);
}
