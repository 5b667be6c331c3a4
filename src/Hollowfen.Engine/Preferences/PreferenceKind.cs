namespace Hollowfen.Engine;

/// <summary>What a key of the preference store holds.</summary>
public enum PreferenceKind
{
    Missing,
    Int,
    Float,
    String,
}
