/*
 * Holds a table of stroke paths for digits and signs and sets text from it. Each character is
 * looked up, then its strokes are moved along by the advances of those before it, and all are
 * joined into one shape. The paths are bare centre lines, so they need a stroke of the given
 * weight to look as intended.
 */
namespace Hollowfen.Assets;

/// <summary>The centre lines of the digits and signs, round the origin, for strokes of <see cref="Weight"/>.</summary>
public static class Glyphs
{
    /// <summary>A digit's height, stroke included.</summary>
    public const float Height = 60;

    /// <summary>
    /// The digits' centre lines span about -25 to 25; half the weight beyond each end makes up the
    /// height, 50 + 10 = 60.
    /// </summary>
    public const float Weight = 10;

    /// <summary>
    /// The digits share one advance, so a number keeps its width as its digits change. Dots are
    /// lines one unit long that the stroke thickens. The rings of the percent sign stop 0.1 short
    /// of their start, since an arc that ends where it began draws nothing.
    /// </summary>
    public static IReadOnlyList<Glyph> All { get; } =
    [
        new('0', "0", 43, "M0,-25 C-21,-25 -21,25 0,25 C21,25 21,-25 0,-25Z"),
        new('1', "1", 43, "M-9,-14 Q-1,-18 4,-25 L4,25"),
        new('2', "2", 43, "M-14.5,-14 C-11,-30 15.5,-28.5 13.5,-10.5 C12,2 -6,11 -14.5,25 L15,25"),
        new('3', "3", 43, "M-12.5,-19.5 C2,-33 26,-14 -2,-2 C27,2 14,36.5 -14.5,19.5"),
        new('4', "4", 43, "M7,25 L7,-25 Q-7,-9 -16,11 L16,11"),
        new('5', "5", 43, "M12,-25 L-9.5,-25 L-12.5,-3.5 C23,-16 25,38 -14,21.5"),
        new('6', "6", 43, "M10,-23.5 C-17,-31 -23,25 0,25 C21,25 21,-14 -14,2"),
        new('7', "7", 43, "M-14.5,-25 L14.5,-25 Q0,-2 -4,25"),
        new('8', "8", 43, "M0,-2 C-20,-7 -15,-25 0,-25 C15,-25 20,-7 0,-2 C-24,3.5 -17,25 0,25 C17,25 24,3.5 0,-2Z"),
        new('9', "9", 43, "M-10,23.5 C17,31 23,-25 0,-25 C-21,-25 -21,14 14,-2"),
        new('+', "plus", 43, "M-14,0 L14,0 M0,-14 L0,14"),
        new('-', "minus", 36, "M-11,0 L11,0"),
        new('/', "slash", 32, "M9,-25 L-9,25"),
        new(':', "colon", 20, "M0,-12 L0,-11 M0,12 L0,13"),
        new('.', "dot", 20, "M0,24 L0,25"),
        new('%', "percent", 62, "M14,-25 L-14,25 M-17,-24 a8,9 0 1 0 0.1,0Z M17,6 a8,9 0 1 0 0.1,0Z"),
        new('x', "times", 40, "M-11,-6 L11,17 M11,-6 L-11,17"),
        new('?', "question", 43, "M-13,-14 C-11,-30 16,-28 13,-11 C11,-2 0,-2 0,8 M0,24 L0,25"),
    ];

    /// <summary>The centre lines of a whole number or sum, centred on the origin.</summary>
    public static Shape Strokes(string text)
    {
        Glyph[] glyphs = [.. text.Select(Find)];
        // Starts half the total width left of the origin. "1/2" is 43 + 32 + 43 = 118 wide, so x
        // starts at -59 and the glyphs are centred at -37.5, 0 and 37.5.
        float x = -glyphs.Sum(glyph => glyph.Advance) / 2;
        var placed = new List<Shape>();
        foreach (Glyph glyph in glyphs)
        {
            placed.Add(glyph.Strokes.Moved(x + glyph.Advance / 2, 0));
            x += glyph.Advance;
        }
        return Join(placed);
    }

    /// <summary>
    /// Any character missing from the table throws, a space included.
    /// </summary>
    private static Glyph Find(char character) =>
        All.FirstOrDefault(glyph => glyph.Character == character) ?? throw new ArgumentException($"no glyph for '{character}'");

    public sealed record Glyph(char Character, string Name, float Advance, Shape Strokes);
}
