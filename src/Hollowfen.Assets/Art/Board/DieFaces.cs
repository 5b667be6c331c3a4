namespace Hollowfen.Assets.Art;

/// <summary>
/// The six faces of the board's die, as the cube's renderer lays them on: cream with rounded pips, the one a big red pip, each
/// framed in ink so that the cube's edges read. And the soft shadow under it.
/// </summary>
internal sealed class DieFaces : PictureSet
{
    private const int Edge = 128;
    private const float Half = Edge / 2f;
    private const float Pip = 11;
    private const float Step = 32;

    /// <summary>By face, where its pips stand, in steps from the middle.</summary>
    private static readonly (float X, float Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
    ];

    protected override void Define()
    {
        for (var face = 1; face <= 6; face++)
        {
            var pips = Pips[face - 1];
            AddRect($"dice/face_{face}", -Edge / 2, -Edge / 2, Edge, Edge, () => Face(pips));
        }

        Add("dice/shadow", () => Glow(Ellipse(0, 0, 44, 20), Ink.Alpha(0.3f), 6));
    }

    private static void Face(IReadOnlyList<(float X, float Y)> pips)
    {
        Fill(Box(-Half, -Half, Edge, Edge), Cream.Shade);
        Fill(Box(-Half + 5, -Half + 5, Edge - 12, Edge - 12, 26), Cream);
        Line("M-44,-50 Q-50,-50 -50,-44 M-50,-30 V-14", 5, White);
        var single = pips.Count == 1;
        foreach (var (x, y) in pips)
        {
            var (cx, cy, r) = (x * Step, y * Step, single ? Pip * 1.9f : Pip);
            Fill(Circle(cx + 1.5f, cy + 2, r), single ? Red.Shade : Soot.Shade);
            Fill(Circle(cx, cy, r - 1), single ? Red : Soot);
            Fill(Circle(cx - (r * 0.35f), cy - (r * 0.35f), r * 0.28f), single ? Red.Light : Soot.Light);
        }

        Line(Box(-Half + 2, -Half + 2, Edge - 4, Edge - 4), 4);
    }
}
