namespace Hollowfen.Engine;

/// <summary>What a shader name stands for.</summary>
[Flags]
public enum ShaderFeatures
{
    None = 0,

    /// <summary>Keeps the borders "left", "top", "right" and "bottom" (fractions) from growing with the scale "sx", "sy".</summary>
    NineSlice = 1,

    /// <summary>Stays inside the nearest mask's window, even under a mask that frees other nodes from it.</summary>
    Masked = 2,
}
