using Dir = Hollowfen.Game.Data.SugorokuData.eDir;
using Role = Hollowfen.Game.SugorokuManager.Mass.eType;

namespace Hollowfen.Game;

public sealed partial class SugorokuManager
{
    private static readonly Vector2 FarmRaise = new(0, 0.05f);

    /// <summary>The board: 22 squares, with their roles and their neighbours up, down, right and left.</summary>
    private static readonly MassTable[] Board =
    [
        Square(Role.FARM, -1, 3, -1, -1),
        Square(Role.FARM, -1, 5, -1, -1),
        Square(Role.NORMAL, -1, 6, -1, -1),
        Square(Role.NORMAL, 0, 7, -1, -1),
        Square(Role.NORMAL, -1, 8, -1, -1),
        Square(Role.NORMAL, 1, -1, 6, -1),
        Square(Role.NORMAL, 2, 9, -1, 5),
        Square(Role.NORMAL, 3, -1, 8, -1),
        Square(Role.NORMAL, 4, 10, -1, 7),
        Square(Role.NORMAL, 6, 12, -1, -1),
        Square(Role.NORMAL, 8, 14, 11, -1),
        Square(Role.HOME, -1, 15, 12, 10),
        Square(Role.NORMAL, 9, -1, -1, 11),
        Square(Role.NORMAL, -1, 16, 14, -1),
        Square(Role.NORMAL, 10, -1, 15, 13),
        Square(Role.NORMAL, 11, 17, -1, 14),
        Square(Role.NORMAL, 13, -1, -1, -1),
        Square(Role.NORMAL, 15, 20, -1, -1),
        Square(Role.NORMAL, -1, 21, -1, -1),
        Square(Role.FARM, -1, -1, 20, -1),
        Square(Role.NORMAL, 17, -1, 21, 19),
        Square(Role.NORMAL, 18, -1, -1, 20),
    ];

    /// <summary>The layouts. The second, a lone farm, is chosen by nothing and kept as the record has it.</summary>
    public List<MassTable[]> MapList { get; } = [Board, [Square(Role.FARM, -1, -1, -1, -1)]];

    /// <summary>The square that lies that way from another on the board, or -1.</summary>
    public static int Neighbour(int square, Dir dir) => square >= 0 && dir is >= 0 and < Dir.MAX ? Board[square].connects[(int)dir] : -1;

    private static MassTable Square(Role reserved, int up, int down, int right, int left) =>
        new(reserved, [up, down, right, left], reserved == Role.FARM ? FarmRaise : Vector2.Zero);

    /// <summary>One square of a layout: the role it can take, its neighbours by direction, and its rise as the farm square.</summary>
    public sealed record MassTable(Role reserved, int[] connects, Vector2 farm_offset);
}
