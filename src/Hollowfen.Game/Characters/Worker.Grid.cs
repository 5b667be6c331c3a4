namespace Hollowfen.Game;

// The grids that workers walk, by kind: a plot's three rows of five, the hotel's line of rooms and the silo's line.
public sealed partial class Worker
{
    /// <summary>The resort's plots are lower, so their rows lie closer.</summary>
    private const float ResortBetweenLine = 0.16f;

    private readonly int[] LINE_MAX = [3, 1, 1];
    private readonly int[] COLM_MAX = [5, 4, 4];
    private readonly float[] START_POS_X = [-0.42f, -0.6f, 0.0f];
    private readonly float[] START_POS_Y = [0.02f, -0.27f, 0.48f];
    private readonly float[] BETWEEN_COLM = [0.21f, 0.34f, 0.2f];
    private readonly float[] BETWEEN_LINE = [0.2f, 0.068f, 0.2f];
}
