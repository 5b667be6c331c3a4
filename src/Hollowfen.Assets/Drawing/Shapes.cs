using System.Text;
using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>The outlines that are not written by hand.</summary>
public static partial class Shapes
{
    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float rx, float ry) =>
        Build(path => path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)));

    /// <summary>A rectangle from its top left corner.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>A hand-made <see cref="Box"/>: its sides bow out by half of the bulge.</summary>
    public static Shape SoftBox(float x, float y, float width, float height, float radius, float bulge = 1)
    {
        (float right, float bottom, float midX, float midY) = (x + width, y + height, x + width / 2, y + height / 2);
        return $"M{x + radius},{y} Q{midX},{y - bulge} {right - radius},{y} Q{right},{y} {right},{y + radius} "
            + $"Q{right + bulge},{midY} {right},{bottom - radius} Q{right},{bottom} {right - radius},{bottom} "
            + $"Q{midX},{bottom + bulge} {x + radius},{bottom} Q{x},{bottom} {x},{bottom - radius} "
            + $"Q{x - bulge},{midY} {x},{y + radius} Q{x},{y} {x + radius},{y}Z";
    }

    /// <summary>A closed shape from its right half, which starts on x = 0 and runs down (or up) to x = 0 again.</summary>
    public static Shape Symmetric(Shape half) => Build(path =>
    {
        path.AddPath(half.Path);
        using var back = new SKPathBuilder();
        back.ReverseAddPath(half.Mirrored().Path);
        using SKPath left = back.Detach();
        path.AddPath(left, SKPathAddMode.Extend);
        path.Close();
    });

    /// <summary>A star with blunt points, one of them straight up.</summary>
    public static Shape StarShape(float x, float y, float outer, float inner, int points = 5, float blunt = 0.25f)
    {
        Vector2 Corner(int i) => new Vector2(x, y) + Polar(i % 2 == 0 ? outer : inner, 180f * i / points - 90);

        var data = new StringBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float rounding = i % 2 == 0 ? blunt : blunt * 0.4f;
            data.Append($"{(i == 0 ? 'M' : 'L')}{Xy(Vector2.Lerp(Corner(i), Corner(i - 1), rounding))} ");
            data.Append($"Q{Xy(Corner(i))} {Xy(Vector2.Lerp(Corner(i), Corner(i + 1), rounding))} ");
        }
        return data.Append('Z').ToString();
    }

    /// <summary>Several shapes as one, each keeping its own outline.</summary>
    public static Shape Join(params IEnumerable<Shape> shapes) => Build(path =>
    {
        foreach (Shape shape in shapes)
            path.AddPath(shape.Path);
    });

    /// <summary>The point at a distance from the origin; 0 degrees is right and 90 is down.</summary>
    public static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static string Xy(Vector2 point) => $"{point.X:0.##},{point.Y:0.##}";

    private static Shape Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Shape(builder.Detach());
    }
}
