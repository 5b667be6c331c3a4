namespace Hollowfen.Engine;

/// <summary>The game's one source of chance. The host seeds it.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Host.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
