namespace Hollowfen.Assets.Art;

/// <summary>What floats on the plots' water: a body on a ring of ripples that spread along the loop, without legs.</summary>
internal abstract class Waterfowl : WildLife
{
    /// <summary>The ripples around a floating body as wide as <paramref name="reach"/> either side.</summary>
    protected static void Ripples(Pose pose, float reach)
    {
        float spread = 1 + 0.1f * pose.Frame;
        Line($"M{-reach * spread},-1 Q{-reach * 0.5f},3 0,1 Q{reach * 0.5f},3 {reach * spread},-1", 2.2f, Water.Light.Alpha(0.9f - 0.15f * pose.Frame));
        Line($"M{-reach * 0.7f},3 Q0,6 {reach * 0.7f},3", 1.8f, Water.Light.Alpha(0.6f));
    }

    /// <summary>Clips away what lies under the water line, so that the body floats.</summary>
    protected static Group Afloat() => Clip(Box(-200, -300, 400, 300));
}
