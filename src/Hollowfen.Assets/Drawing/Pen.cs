using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>The marks that a drawing makes. They go to the picture that the calling thread is drawing.</summary>
public static partial class Pen
{
    /// <summary>The outline of a main form, in pixels.</summary>
    public const float MainLine = 3;

    [ThreadStatic]
    private static SKCanvas? current;

    internal static SKCanvas Canvas => current ?? throw new InvalidOperationException("drawing outside a picture");

    /// <summary>
    /// A shaded, outlined body: shade, then the base colour moved up by <paramref name="depth"/> and a little less to the left,
    /// then the markings and the highlight stroke, all clipped to the shape, and the outline (0 for none) last.
    /// </summary>
    public static void Form(Shape shape, Ramp ramp, float depth = 4, Shape? shine = null, Action? inside = null, float line = MainLine)
    {
        Fill(shape, ramp.Shade);
        using (Clip(shape))
        {
            using (At(-0.7f * depth, -depth))
                Fill(shape, ramp.Base);
            inside?.Invoke();
            if (shine is not null)
                Line(shine, 2.6f, ramp.Light);
        }
        Line(shape, line);
    }

    /// <summary>One flat colour with an outline, for parts too small to shade.</summary>
    public static void Flat(Shape shape, Colour colour, float line = 2.4f)
    {
        Fill(shape, colour);
        Line(shape, line);
    }

    public static void Fill(Shape shape, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia() };
        Mark(shape, paint);
    }

    /// <summary>A round-ended stroke, in ink unless a colour is given.</summary>
    public static void Line(Shape path, float width = 2, Colour? colour = null)
    {
        if (width <= 0)
            return;
        using SKPaint paint = Stroke(colour ?? Ink, width);
        Mark(path, paint);
    }

    /// <summary>A thick stroke with an outline on both sides: tails, rails, stems.</summary>
    public static void Rope(Shape path, Colour colour, float width, float line = 2.4f)
    {
        Line(path, width + 2 * line);
        Line(path, width, colour);
    }

    /// <summary>Round spots of one size, from pairs of x and y.</summary>
    public static void Dots(Colour colour, float radius, params ReadOnlySpan<float> points)
    {
        for (int i = 0; i < points.Length; i += 2)
            Fill(Circle(points[i], points[i + 1], radius), colour);
    }

    /// <summary>Rubs out what is drawn so far, within the picture or the enclosing <see cref="Opacity"/> group.</summary>
    public static void Erase(Shape shape)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        Mark(shape, paint);
    }

    /// <summary>A fill with a blurred edge. For light and cast shadow, never for a subject.</summary>
    public static void Glow(Shape shape, Colour colour, float blur)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia(), MaskFilter = soft };
        Mark(shape, paint);
    }

    /// <summary>A fill that changes colour between two points. For sky, ground and water, never for a subject.</summary>
    public static void Fade(Shape shape, float x0, float y0, Colour from, float x1, float y1, Colour to)
    {
        using var shader = SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Mark(shape, paint);
    }

    internal static SKPaint Stroke(Colour colour, float width) => new()
    {
        IsAntialias = true,
        Color = colour.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    internal static void DrawOn(SKCanvas canvas, Action drawing)
    {
        int groups = canvas.SaveCount;
        current = canvas;
        try
        {
            drawing();
        }
        finally
        {
            current = null;
        }
        if (canvas.SaveCount != groups)
            throw new InvalidOperationException("a group was opened without 'using' or Draw");
    }

    private static void Mark(Shape shape, SKPaint paint)
    {
        Canvas.DrawPath(shape.Path, paint);
        GC.KeepAlive(shape);
    }
}
