namespace Hollowfen.Game;

// The walk grids. Squares are numbered row by row from the top left, and positions are local to the hub.
public sealed partial class Map
{
    private const int NoColumn = 1000;

    // Each table runs in the order of eType; those with two rows have one for each farm.
    public static readonly int[] LINE_MAX = [12, 25, 20, 1, 6, 6, 1, 1];
    public static readonly int[] COLM_MAX = [5, 11, 9, 4, 1, 1, 6, 12];
    public static readonly int[] ROUTE_GATEWAY = [-1, -1, -1, 3, 0, 0, 0, 11];
    public static readonly int[] ENTRY = [-1, -1, -1, 0, 5, 5, 5, 0];
    public static readonly int[,] FIELD_GATEWAY = { { -1, -1, -1, 1, 55, 59, 98, 72 }, { -1, -1, -1, 1, 56, 58, 98, 72 } };

    private static readonly float[] BETWEEN_LINE = [0.2f, 0.12f, 0.12f, 0.2f, 0.2f, 0.2f, 0.12f, 0.12f];
    private static readonly float[] BETWEEN_COLM = [0.21f, 0.1845f, 0.115f, 0.21f, 0.21f, 0.21f, 0.1845f, 0.115f];
    private static readonly float[] START_POS_Y = [0.95f, 1.213f, 0.94f, 1.15f, -1.45f, -1.45f, 0.253f, -0.02f];
    private static readonly int[] KEEPOUT_L = [0, NoColumn, 0, NoColumn, NoColumn, NoColumn, NoColumn, NoColumn];
    private static readonly int[] KEEPOUT_R = [4, NoColumn, 8, NoColumn, NoColumn, NoColumn, NoColumn, NoColumn];

    private static readonly float[,] START_POS_X =
    {
        { -0.42f, -0.9225f, -0.46f, -0.84f, -0.42f, 0.42f, 1.107f, -1.84f },
        { -0.42f, -0.9225f, -0.46f, -0.84f, -0.21f, 0.21f, 1.107f, -1.84f },
    };

    private MapInfo mapinfo = null!;

    /// <summary>Three open grids, then the lanes that lead to and from them.</summary>
    public enum eType
    {
        FIELD,
        AIR,
        SMALL,
        CUSTOMER,
        W_ENTRY,
        W_EXIT,
        AIR_GATE,
        SMALL_GATE,
        MAX,
    }

    public void CreateMapInfo() => mapinfo = new MapInfo([.. Enum.GetValues<eType>()[..^1].Select(BuildGrid)]);

    public Vector2 GetFieldPos(int index, eType place) => Square(index, place).pos;

    public Vector2 GetRoutePos(int index, eType place) => GetFieldPos(index, place);

    public void ReseveSquare(int prev, int next, eType place)
    {
        ReseveSquare(prev, false, place);
        ReseveSquare(next, true, place);
    }

    /// <summary>Birds and small animals pass through each other, so their grids ignore this.</summary>
    public void ReseveSquare(int square, bool reserve, eType place)
    {
        if (place is eType.FIELD or eType.CUSTOMER or eType.W_ENTRY or eType.W_EXIT)
            Square(square, place).reserve = reserve;
    }

    public int ReseveRandomPos(eType place)
    {
        int square;
        do
            square = Rng.Range(1, SquareCount(place));
        while (!IsOpen(square, place));

        ReseveSquare(square, true, place);
        return square;
    }

    private static int SquareCount(eType place) => LINE_MAX[(int)place] * COLM_MAX[(int)place];

    private static bool IsKeptOut(int square, eType place) =>
        square % COLM_MAX[(int)place] == KEEPOUT_L[(int)place] || square % COLM_MAX[(int)place] == KEEPOUT_R[(int)place];

    private static MapInfo.SquareList BuildGrid(eType place) => new([.. Enumerable.Range(0, SquareCount(place)).Select(square =>
    {
        var grid = (int)place;
        var (row, column) = Math.DivRem(square, COLM_MAX[grid]);
        var x = START_POS_X[(int)Data.farm_type, grid] + (BETWEEN_COLM[grid] * column);

        // Every third row of the field runs between two plots, and is open right to its edges.
        var isAisle = place == eType.FIELD && row % 3 == 2;
        return new SquareInfo(new Vector2(x, START_POS_Y[grid] - (BETWEEN_LINE[grid] * row)))
        {
            reserve = IsKeptOut(square, place) && !isAisle,
        };
    })]);

    private SquareInfo Square(int index, eType place) => mapinfo.squares[(int)place].list[index];

    private bool IsOpen(int square, eType place) => !IsKeptOut(square, place) && !Square(square, place).reserve;

    private sealed record SquareInfo(Vector2 pos)
    {
        public bool reserve { get; set; }
    }

    private sealed record MapInfo(MapInfo.SquareList[] squares)
    {
        public sealed record SquareList(SquareInfo[] list);
    }
}
