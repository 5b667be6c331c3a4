/*
 * Draws a fence round a plot; a Fence pairs a ramp with one of three kinds. Back and Front are
 * separate so that a caller can draw other things between the far and near runs. Run lays its
 * rails or wall first and then its posts, Sides draws the slanting edges, and both rely on Post,
 * which picks the upright that suits the style.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>A style of fence, and the three runs of it that enclose a plot.</summary>
internal sealed record Fence(Ramp Timber, Fence.Kind Style)
{
    public const float BackY = -58;
    public const float FrontY = 90;
    private const float BackHalf = 118;
    private const float FrontHalf = 126;

    public static readonly Fence Rustic = new(Wood, Kind.Rails);
    public static readonly Fence Painted = new(Cream, Kind.Rails);
    public static readonly Fence Picket = new(Cream, Kind.Pickets);
    public static readonly Fence Walled = new(Stone, Kind.Wall);

    public enum Kind
    {
        Rails,
        Pickets,
        Wall,
    }

    /// <summary>The far run and both sides.</summary>
    public void Back()
    {
        Run(-BackHalf, BackHalf, BackY);
        Sides(BackY);
    }

    public void Front() => Run(-FrontHalf, FrontHalf, FrontY);

    public void Sides(float fromY)
    {
        foreach (int side in new[] { -1, 1 })
        {
            Shape rail = $"M{side * BackHalf},{fromY - 14} L{side * FrontHalf},{FrontY - 14}";
            Rope(rail, Timber.Shade, Style == Kind.Wall ? 11 : 4);
            // Posts stand only at the inner thirds because the runs supply the corner ones; adding
            // 14 turns the rail's height back into a foot on the ground.
            foreach (float along in new[] { 0.33f, 0.66f })
                Post(rail.Along(along).X, rail.Along(along).Y + 14);
        }
    }

    public void Run(float left, float right, float y)
    {
        Line($"M{left},{y + 1} L{right + 4},{y + 1}", 7, Ink.Alpha(0.14f));
        if (Style == Kind.Wall)
            Architecture.Masonry(SoftBox(left, y - 21, right - left, 21, 4));
        else
            Rope($"M{left},{y - 19} Q{(left + right) / 2},{y - 18} {right},{y - 19} M{left},{y - 8} L{right},{y - 8}", Timber, 3.6f, 2.2f);

        // The length is divided by the style's ideal spacing and rounded, to at least 1 because
        // gaps is a divisor below. The far run of 236 gives 5 gaps for rails, 12 for pickets and 1
        // for a wall, which thus gets just its two end pillars.
        int gaps = Math.Max(1, (int)MathF.Round((right - left) / Style switch { Kind.Pickets => 20, Kind.Wall => 240, _ => 50 }));
        for (int i = 0; i <= gaps; i++)
            Post(float.Lerp(left, right, (float)i / gaps), y + (Style == Kind.Rails ? i % 2 : 0));
    }

    public void Post(float x, float y)
    {
        using Group post = At(x, y);
        switch (Style)
        {
            case Kind.Pickets:
                Form(Symmetric("M0,-31 Q4,-28 5.5,-23 L5.5,1 L0,1"), Timber, 3, line: 2.2f);
                break;
            case Kind.Wall:
                Form(SoftBox(-9, -26, 18, 28, 3), Timber, 4, line: 2.4f);
                Form(Circle(0, -34, 6), Gold, 2, line: 2.2f);
                Flat(Box(-11, -30, 22, 7, 3), Timber.Light, 2.2f);
                break;
            default:
                Form(Symmetric("M0,-28 L6.5,-28 L6.5,0 Q4,3 0,3"), Timber, 4, line: 2.4f);
                Flat(Ellipse(0, -28, 6.5f, 3.2f), Timber.Light, 2);
                break;
        }
    }
}
