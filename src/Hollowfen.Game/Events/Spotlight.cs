namespace Hollowfen.Game;

/// <summary>
/// The dark of the spotlight: a ring around the hole, its node, and the rest of the world filled around that. It is drawn from the
/// hole's size at the moment of drawing, so the dark never lags behind a hole that closes.
/// </summary>
public sealed class Spotlight : Renderer
{
    /// <summary>Far enough out to cover any window.</summary>
    private const float Reach = 60;

    public Node hole { get; set; } = null!;

    /// <summary>A white square with a clear disc, tinted to the dark.</summary>
    public Sprite ring { get; set; } = null!;

    /// <summary>A plain white square.</summary>
    public Sprite fill { get; set; } = null!;

    /// <summary>The half width of the ring at scale 1, in units.</summary>
    public float radius { get; set; }

    protected override void Draw(DrawList list, in Matrix3x2 transform, Color color)
    {
        var centre = hole.LocalPosition;
        var half = radius * MathF.Abs(hole.LocalScale.X);
        var (left, right, bottom, top) = (centre.X - half, centre.X + half, centre.Y - half, centre.Y + half);
        Cover(list, transform, color, Rect.Between(new(-Reach, -Reach), new(left, Reach)));
        Cover(list, transform, color, Rect.Between(new(right, -Reach), new(Reach, Reach)));
        Cover(list, transform, color, Rect.Between(new(left, -Reach), new(right, bottom)));
        Cover(list, transform, color, Rect.Between(new(left, top), new(right, Reach)));
        if (half > 0)
            list.Add(ring, Rect.Between(new(left, bottom), new(right, top)), transform, color);
    }

    private void Cover(DrawList list, in Matrix3x2 transform, Color color, Rect area)
    {
        if (area.Width > 0 && area.Height > 0)
            list.Add(fill, area, transform, color);
    }
}
