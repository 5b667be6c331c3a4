/*
 * Generates irregular outlines by shaking points on an ellipse or box with a seeded Random and
 * writing curves between them as SVG path data. Puff and Blob take their points from Around, and
 * Blob hands them to Smooth, while Ragged walks along an edge of its own. The finished string
 * converts to a Shape through the parse cache, so equal arguments yield the same shared object.
 * The number and order of random draws are part of the result: an added or moved draw changes the
 * outlines of existing seeds.
 */
using System.Text;

namespace Hollowfen.Assets;

// Irregular outlines round an ellipse. The same seed always gives the same outline.
public static partial class Shapes
{
    /// <summary>A scalloped outline: fleece, tree crowns, smoke. The lobes stand out beyond the ellipse.</summary>
    public static Shape Puff(float x, float y, float rx, float ry, int lobes = 10, int seed = 1, float bulge = 0.42f)
    {
        Vector2[] dents = Around(x, y, rx, ry, lobes, seed, unevenAngle: 0.16f, unevenRadius: 0.03f);
        var data = new StringBuilder($"M{Xy(dents[0])}");
        for (int i = 0; i < lobes; i++)
        {
            (Vector2 from, Vector2 to) = (dents[i], dents[(i + 1) % lobes]);
            Vector2 chord = to - from;
            // Around runs clockwise on screen, so this quarter turn of the chord points away from
            // the centre: on the right side a chord of (0, 10) gives (10, 0) before the bulge.
            Vector2 outward = new Vector2(chord.Y, -chord.X) * bulge;
            data.Append($" C{Xy(from + outward + chord * 0.06f)} {Xy(to + outward - chord * 0.06f)} {Xy(to)}");
        }
        return data.Append('Z').ToString();
    }

    /// <summary>A soft irregular patch: water, mud, markings.</summary>
    public static Shape Blob(float x, float y, float rx, float ry, int seed = 1, float wobble = 0.12f, int points = 9) =>
        Smooth(Around(x, y, rx, ry, points, seed, unevenAngle: 0.1f, unevenRadius: wobble));

    /// <summary>A patch with a nibbled edge, as where grass laps over dirt. Squareness runs from 0 (ellipse) towards 1 (box).</summary>
    public static Shape Ragged(float x, float y, float rx, float ry, int seed = 1, float squareness = 0, float bite = 18)
    {
        // The rough perimeter divided by the bite: radii of 60 and 30 with a bite of 18 give 282.7
        // / 18, so 15 tips. Small patches still get 6.
        int count = Math.Max(6, (int)(MathF.PI * (rx + ry) / bite));
        // At squareness 0 with unequal radii this box would have straight sides, so the ellipse is
        // used instead. Radii of 40 and 20 at 0.25 give corners of 15.
        Shape guide = Box(x - rx, y - ry, rx * 2, ry * 2, MathF.Min(rx, ry) * (1 - squareness));
        Shape edge = squareness > 0 ? guide : Ellipse(x, y, rx, ry);
        var random = new Random(seed);
        // The offset within a step stays between 0 and 0.6, so tips keep their order along the
        // edge and the fraction stays below 1.
        Vector2[] tips = [.. Enumerable.Range(0, count).Select(i =>
            edge.Along((i + 0.3f + Spread(random, 0.3f)) / count) + new Vector2(Spread(random, 0.1f), Spread(random, 0.1f)) * bite)];

        var data = new StringBuilder($"M{Xy(tips[0])}");
        for (int i = 0; i < count; i++)
        {
            (Vector2 from, Vector2 to) = (tips[i], tips[(i + 1) % count]);
            // The factor runs from 0.14 to 0.38 and so never changes sign: each bite goes inwards.
            // The curve reaches half as far as this control point.
            Vector2 inward = new Vector2(from.Y - to.Y, to.X - from.X) * (0.26f + Spread(random, 0.12f));
            data.Append($" Q{Xy((from + to) / 2 + inward)} {Xy(to)}");
        }
        return data.Append('Z').ToString();
    }

    /// <summary>A closed curve through the points.</summary>
    public static Shape Smooth(params Vector2[] points)
    {
        Vector2 Point(int i) => points[(i + points.Length) % points.Length];
        // A sixth of the span between both neighbours, used on either side of a point, lets the
        // curve pass through it without a corner.
        Vector2 Tangent(int i) => (Point(i + 1) - Point(i - 1)) / 6;

        var data = new StringBuilder($"M{Xy(points[0])}");
        for (int i = 0; i < points.Length; i++)
            data.Append($" C{Xy(Point(i) + Tangent(i))} {Xy(Point(i + 1) - Tangent(i + 1))} {Xy(Point(i + 1))}");
        return data.Append('Z').ToString();
    }

    /// <summary>Points strewn over a rectangle, given from its top left corner.</summary>
    public static Vector2[] Scatter(float x, float y, float width, float height, int count, int seed = 1)
    {
        // Each point takes two draws in turn, so a larger count keeps the earlier points and adds
        // new ones after them.
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => new Vector2(x + random.NextSingle() * width, y + random.NextSingle() * height))];
    }

    /// <summary>
    /// The unevenness of the angle is a share of one step: 10 points lie 36 degrees apart, and 0.16
    /// shifts each by up to 5.76, too little for neighbours to change places.
    /// </summary>
    private static Vector2[] Around(float x, float y, float rx, float ry, int count, int seed, float unevenAngle, float unevenRadius)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(i => new Vector2(x, y)
            + new Vector2(rx, ry) * Polar(1 + Spread(random, unevenRadius), 360 * (i + Spread(random, unevenAngle)) / count))];
    }

    private static float Spread(Random random, float extent) => (random.NextSingle() * 2 - 1) * extent;
}
