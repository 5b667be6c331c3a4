/*
 * Starts a group on the calling thread's canvas with its first step applied, so a drawing can
 * write At(x, y).Scale(size) and leave the restoring to using or Draw.
 */
namespace Hollowfen.Assets;

// Each of these opens a group, and is described on Group.
public static partial class Pen
{
    public static Group At(float x, float y) => Open().At(x, y);

    public static Group At(Vector2 point) => At(point.X, point.Y);

    public static Group Turn(float degrees, float x = 0, float y = 0) => Open().Turn(degrees, x, y);

    public static Group Scale(float factor) => Open().Scale(factor);

    public static Group Scale(float x, float y) => Open().Scale(x, y);

    public static Group Mirror(bool mirrored = true) => Open().Mirror(mirrored);

    public static Group Clip(Shape shape) => Open().Clip(shape);

    public static Group Opacity(float opacity) => Open().Opacity(opacity);

    /// <summary>
    /// Save returns the count from before the save, so Group.Dispose also drops any layers that
    /// Opacity or Solid stacked on later.
    /// </summary>
    private static Group Open() => new(Canvas, Canvas.Save());
}
