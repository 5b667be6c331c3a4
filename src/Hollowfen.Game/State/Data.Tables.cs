namespace Hollowfen.Game;

public sealed partial class Data
{
    private const int IconsInRow = 6;
    private const float IconStep = 0.14f;

    /// <summary>By farm level: the experience that leads to the next one. There is no level 0.</summary>
    public static readonly int[] tFARM_LEVEL =
    [
        0, 50, 85, 100, 150, 200, 300, 350, 400, 450,
        550, 650, 750, 850, 950, 1100, 1250, 1400, 1550, 1600,
        1800, 2000, 2200, 2400, 2600, 2900, 3200, 3500, 3800, 4100,
        .. Enumerable.Range(0, 10).Select(above30 => 4500 + 500 * above30),
        .. Enumerable.Range(0, 60).Select(above40 => 10000 + 1000 * above40),
    ];

    /// <summary>By kind of character and level - 1: the harvests, catches, stays or hearts that lead to the next level.</summary>
    public static readonly int[,] tCHARACTER_LEVEL = Tabulate(
        (int)CharacterData.eType.MAX,
        CHARACTER_LEVEL_MAX,
        (type, column) => CountsToRise((CharacterData.eType)type, column + 1));

    /// <summary>Row n - 1 holds the x offsets that centre a row of n icons, then zeros.</summary>
    public static readonly float[,] SetIconX =
        Tabulate(IconsInRow, IconsInRow, (last, icon) => icon <= last ? IconStep * (icon - last / 2f) : 0);

    private static int CountsToRise(CharacterData.eType type, int level) => (type, level) switch
    {
        (CharacterData.eType.CUSTOMER, _) => 2,
        (_, <= 2) => 2,
        (_, 3) => 3,
        (_, <= 5) => 5,
        (_, <= 10) => 10,
        (CharacterData.eType.WILDANIMAL, _) => level,
        (_, <= 20) => 20,
        (_, <= 30) => 30,
        _ => level,
    };

    private static T[,] Tabulate<T>(int rows, int columns, Func<int, int, T> cell)
    {
        var table = new T[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                table[row, column] = cell(row, column);
        }

        return table;
    }

    private static T[] Tabulate<T>(int length, Func<int, T> cell) => [.. Enumerable.Range(0, length).Select(cell)];
}
