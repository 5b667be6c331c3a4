namespace Hollowfen.Assets.Art.Scenery;

/// <summary>Makes an icon of a large subject.</summary>
internal static class Miniature
{
    /// <summary>Draws the subject small and lowered, inside a rim that restores the weight of its outline.</summary>
    public static void Draw(float scale, float drop, Action subject)
    {
        using (At(0, 0).Solid(Ink))
        {
            for (int degrees = 0; degrees < 360; degrees += 45)
                At(Polar(1.6f, degrees).X, Polar(1.6f, degrees).Y).Scale(scale).At(0, drop).Draw(subject);
        }
        Scale(scale).At(0, drop).Draw(subject);
    }
}
