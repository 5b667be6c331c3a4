/*
 * Holds the fixed colours and materials that drawings paint with, set once when the class is
 * initialised and read-only after that. Pen strokes in Ink unless it is given another colour, and
 * White serves for the glint in an eye. Each ramp passes three numbers through Ramp's constructor,
 * which turns them into colours with Hex; Pen.Form then fills with the shade, lays the base over
 * it and strokes the highlight.
 */
namespace Hollowfen.Assets;

/// <summary>The game's colours. Each ramp is base, shade, highlight.</summary>
public static class Palette
{
    public static readonly Colour Ink = Hex(0x553222);
    public static readonly Colour White = Hex(0xFFFFFF);

    /// <summary>
    /// All three arguments are plain ints, so a swapped pair still compiles. With 0x7AB65C first,
    /// Grass would have its darker green as the body and as the colour it converts to.
    /// </summary>
    public static readonly Ramp Grass = new(0x93C96D, 0x7AB65C, 0xADD982);
    public static readonly Ramp Leaf = new(0x66B356, 0x47944D, 0x9AD46C);
    public static readonly Ramp Pine = new(0x45935A, 0x32764F, 0x69B066);
    public static readonly Ramp Dirt = new(0xEBCB92, 0xD5AB6E, 0xF7E1B0);
    public static readonly Ramp Wood = new(0xD49858, 0xAE713E, 0xEDBD7E);
    public static readonly Ramp Bark = new(0x9A633C, 0x79482B, 0xB98250);
    public static readonly Ramp Cream = new(0xFFF6E2, 0xEBD3B2, 0xFFFFFF);
    public static readonly Ramp Red = new(0xE5624A, 0xBD4439, 0xF79070);
    public static readonly Ramp Gold = new(0xFFCB45, 0xEB9F2B, 0xFFEC9E);
    public static readonly Ramp Straw = new(0xF4D078, 0xDBA84E, 0xFDEAAE);
    public static readonly Ramp Teal = new(0x50B3A6, 0x378E8C, 0x88D5C1);
    public static readonly Ramp Denim = new(0x5E92D4, 0x466FB1, 0x90BAEB);
    public static readonly Ramp Water = new(0x6CC9E2, 0x4AA8D0, 0xC2F0F5);
    public static readonly Ramp Pink = new(0xFAB7B0, 0xE99094, 0xFFDCD2);
    public static readonly Ramp Skin = new(0xFFD9B3, 0xF3B690, 0xFFEBD5);
    public static readonly Ramp Stone = new(0xC8C0B3, 0xA39A92, 0xE6E1D4);
    public static readonly Ramp Ginger = new(0xF38E3C, 0xD2692C, 0xFFB870);
    public static readonly Ramp Plum = new(0xA583CE, 0x8263B0, 0xC9ADE8);
    public static readonly Ramp Soot = new(0x75605A, 0x5C4845, 0x97817A);
    public static readonly Ramp Chestnut = new(0xC67A45, 0xA25A33, 0xE2A068);
    public static readonly Ramp Slate = new(0x86B1D3, 0x648DB8, 0xBBD9EE);
    public static readonly Ramp Sand = new(0xFFE5B3, 0xF0CB8E, 0xFFF4D8);
    public static readonly Ramp Lagoon = new(0x5AD6D0, 0x33B4C4, 0xBDF5E8);

    public static Colour Hex(int rgb) => new(rgb);
}
