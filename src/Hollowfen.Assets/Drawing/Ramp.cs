namespace Hollowfen.Assets;

/// <summary>A material: its base colour, its shade and its highlight. Where one colour is wanted it stands for its base.</summary>
public readonly record struct Ramp(Colour Base, Colour Shade, Colour Light)
{
    public Ramp(int baseRgb, int shadeRgb, int lightRgb) : this(Hex(baseRgb), Hex(shadeRgb), Hex(lightRgb))
    {
    }

    /// <summary>All shade, for the limbs on the far side.</summary>
    public Ramp Far => new(Shade, Shade, Base);

    public static implicit operator Colour(Ramp ramp) => ramp.Base;

    public Colour Alpha(float opacity) => Base.Alpha(opacity);

    /// <summary>This material taken part of the way (0 to 1) to another.</summary>
    public Ramp Mix(Ramp other, float amount) =>
        new(Base.Mix(other.Base, amount), Shade.Mix(other.Shade, amount), Light.Mix(other.Light, amount));
}
