namespace Hollowfen.Engine;

/// <summary>A value that changes while time runs from 0 to 1. Keys are spaced evenly, or given as (time, value).</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly Blend blend;

    private Curve((float Time, float Value)[] keys, Blend blend)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.blend = blend;
    }

    private enum Blend
    {
        Step,
        Linear,
        Smooth,
    }

    /// <summary>A constant.</summary>
    public static implicit operator Curve(float value) => Steps(value);

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params float[] values) => new(Spaced(values, values.Length - 1), Blend.Linear);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, Blend.Linear);

    /// <summary>Slows down into each key and speeds up out of it.</summary>
    public static Curve Smooth(params float[] values) => new(Spaced(values, values.Length - 1), Blend.Smooth);

    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Blend.Smooth);

    /// <summary>Holds each value for an equal share of the time.</summary>
    public static Curve Steps(params float[] values) => new(Spaced(values, values.Length), Blend.Step);

    /// <summary>Holds each value until the next key.</summary>
    public static Curve Steps(params (float Time, float Value)[] keys) => new(keys, Blend.Step);

    /// <summary>The same curve through changed values. Between keys it blends as before, so a change of scale or offset is exact.</summary>
    public Curve Map(Func<float, float> change) => new([.. keys.Select(key => (key.Time, change(key.Value)))], blend);

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || blend == Blend.Step)
            return from.Value;

        var t = (time - from.Time) / (keys[next].Time - from.Time);
        return float.Lerp(from.Value, keys[next].Value, blend == Blend.Smooth ? t * t * (3 - (2 * t)) : t);
    }

    private static (float, float)[] Spaced(float[] values, int gaps)
    {
        var spaced = new (float, float)[values.Length];
        for (var i = 0; i < values.Length; i++)
            spaced[i] = (i / (float)Math.Max(gaps, 1), values[i]);
        return spaced;
    }
}
