namespace Hollowfen.Assets.Art.Scenery;

/// <summary>What the grounds of both farms share. They are drawn round the centre of the screen.</summary>
internal static class Grounds
{
    public static Shape Whole => Box(-720, -1260, 1440, 2520);

    public static bool IsOnPlot(Vector2 at)
    {
        bool inColumn = Math.Abs(Math.Abs(at.X) - 340) < 152 && at.Y is > -480 and < 720;
        bool inRow = Math.Abs((at.Y + 480) % 240 - 120) < 108;
        return (inColumn && inRow) || (Math.Abs(at.X) < 152 && Math.Abs(at.Y - 600) < 108);
    }

    /// <summary>Points all over the ground that look random but never crowd.</summary>
    public static IEnumerable<Vector2> Sprinkle(float spacing, int seed) =>
        Enumerable.Range(0, (int)(2520 / spacing)).SelectMany(row => Row(row * spacing - 1260, spacing * 1.3f, seed * 100 + row, 0.6f));

    /// <summary>An uneven row of points across the whole width.</summary>
    public static IEnumerable<Vector2> Row(float y, float spacing, int seed, float unevenness = 0.25f)
    {
        float play = spacing * unevenness;
        return Scatter(-play / 2, -play / 2, play, play, (int)(1440 / spacing) + 2, seed)
            .Select((nudge, i) => nudge + new Vector2((i - seed % 2 * 0.5f) * spacing - 720, y));
    }

    /// <summary>The dense growth below the play area, behind which visitors wait.</summary>
    public static void Undergrowth(Ramp near, Ramp far, Colour bloom)
    {
        Fill(Box(-720, 1020, 1440, 240), far.Shade);
        for (int row = 0; row < 5; row++)
        {
            foreach (Vector2 at in Row(1054 + row * 56, 88, row, 0.16f))
                Plants.Bush(at.X, at.Y, 56, near.Mix(far, row / 4f), (int)at.X, (int)at.X % 5 == 0 ? bloom : null);
        }
    }
}
