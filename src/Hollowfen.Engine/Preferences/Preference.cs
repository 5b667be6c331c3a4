namespace Hollowfen.Engine;

/// <summary>One stored value. Only the member that its kind names has a meaning.</summary>
internal readonly record struct Preference(PreferenceKind Kind, int Int = 0, float Float = 0, string? Text = null)
{
    public static Preference Of(int value) => new(PreferenceKind.Int, Int: value);

    public static Preference Of(float value) => new(PreferenceKind.Float, Float: value);

    public static Preference Of(string value) => new(PreferenceKind.String, Text: value);
}
