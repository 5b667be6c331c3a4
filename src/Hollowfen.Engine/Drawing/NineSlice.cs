namespace Hollowfen.Engine;

/// <summary>Stretches a picture's middle and edges while its corners keep their shape.</summary>
internal static class NineSlice
{
    /// <summary>At a given size, by the picture's own borders.</summary>
    public static void DrawSized(DrawList list, Sprite sprite, Vector2 size, in Matrix3x2 transform, Color color)
    {
        var stretch = size / sprite.Bounds.Size;
        var area = Rect.Between(sprite.Bounds.Min * stretch, sprite.Bounds.Max * stretch);
        var (left, top, right, bottom) = sprite.Border;
        var fractions = new Border(left / sprite.Width, top / sprite.Height, right / sprite.Width, bottom / sprite.Height);
        Draw(list, sprite, area, fractions, stretch, transform, color);
    }

    /// <summary>On a scaled node, by the borders and the scale that its material was fed.</summary>
    public static void DrawScaled(DrawList list, Sprite sprite, Material material, in Matrix3x2 transform, Color color)
    {
        var fractions = new Border(
            material.GetFloat("left"), material.GetFloat("top"), material.GetFloat("right"), material.GetFloat("bottom"));
        Draw(list, sprite, sprite.Bounds, fractions, new Vector2(material.GetFloat("sx"), material.GetFloat("sy")), transform, color);
    }

    private static void Draw(DrawList list, Sprite sprite, Rect area, Border border, Vector2 stretch, in Matrix3x2 transform, Color color)
    {
        var (left, right) = Fit(border.Left, border.Right, stretch.X);
        var (top, bottom) = Fit(border.Top, border.Bottom, stretch.Y);
        ReadOnlySpan<float> u = [0, border.Left, 1 - border.Right, 1];
        ReadOnlySpan<float> v = [0, border.Top, 1 - border.Bottom, 1];
        ReadOnlySpan<float> x = [0, left, 1 - right, 1];
        ReadOnlySpan<float> y = [1, 1 - top, bottom, 0];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = Rect.Between(
                    area.Min + (new Vector2(x[column], y[row + 1]) * area.Size),
                    area.Min + (new Vector2(x[column + 1], y[row]) * area.Size));
                if (piece.Width > 0 && piece.Height > 0)
                    list.Add(sprite, Rect.Between(new(u[column], v[row]), new(u[column + 1], v[row + 1])), piece, transform, color);
            }
        }
    }

    /// <summary>Two facing borders as fractions of the stretched length. They shrink together when they would overlap.</summary>
    private static (float, float) Fit(float first, float second, float stretch)
    {
        var length = Math.Max(Math.Abs(stretch), first + second);
        return length > 0 ? (first / length, second / length) : (0, 0);
    }
}
