namespace Hollowfen.Assets;

/// <summary>The edges of a nine-slice picture that do not stretch, in pixels. One number stands for all four.</summary>
public readonly record struct Borders(int Left, int Top, int Right, int Bottom)
{
    public static implicit operator Borders(int all) => new(all, all, all, all);
}
