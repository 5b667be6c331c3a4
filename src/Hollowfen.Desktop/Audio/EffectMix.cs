namespace Hollowfen.Desktop;

/// <summary>
/// Keeps effects that sound together from adding up past full scale. The same effect started again on the same frame is one
/// sound in phase with itself, so it would only double in loudness (a slide over eight animals started eight harvest sounds at
/// once and clipped); it joins the voice already started. Beyond three effects at once, the effects share the loudness of three.
/// </summary>
internal static class EffectMix
{
    /// <summary>An effect started again within this many frames of the last start joins that voice.</summary>
    public const int EchoFrames = 1;

    /// <summary>How many effects may sound together at their own level, as many as the game's effect channels.</summary>
    public const int FullLevelEffects = 3;

    public static bool IsEcho(int startedOn, int frame) => frame - startedOn <= EchoFrames;

    /// <summary>The gain of every effect while <paramref name="effects"/> of them sound: their summed power stays that of three.</summary>
    public static float Share(int effects) => effects <= FullLevelEffects ? 1 : MathF.Sqrt((float)FullLevelEffects / effects);
}
