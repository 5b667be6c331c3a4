namespace Hollowfen.Game;

// Choosing a walker's next square.
public sealed partial class Map
{
    private const int TREE_MAX = 8;

    private static readonly int[] TREE_ID = [.. Enumerable.Range(0, TREE_MAX)];

    /// <summary>Up or down to the target's row first, then along it, whatever stands in the way.</summary>
    public static int GetShortRoute(int prev, int target, eType place)
    {
        var columns = COLM_MAX[(int)place];
        var stride = prev / columns == target / columns ? 1 : columns;
        return prev < target ? prev + stride : prev - stride;
    }

    /// <summary>A step along an exit lane; from -1, its first square.</summary>
    public static int GetNextExitRoute(int prev, int target, eType place) =>
        prev == -1 ? ROUTE_GATEWAY[(int)place] : GetShortRoute(prev, target, place);

    /// <summary>A random step, taking the reservation along. On the field, staying is twice as likely as any one step.</summary>
    public int GetFreeField(int prev, eType place)
    {
        var columns = COLM_MAX[(int)place];
        var (row, column) = Math.DivRem(prev, columns);
        Span<int> choices = stackalloc int[6];
        var count = 0;
        ReadOnlySpan<(bool Exists, int Square)> neighbours =
        [
            (column > 0, prev - 1),
            (column < columns - 1, prev + 1),
            (row > 0, prev - columns),
            (row < LINE_MAX[(int)place] - 1, prev + columns),
        ];
        foreach (var (exists, square) in neighbours)
        {
            if (exists && IsOpen(square, place))
                choices[count++] = square;
        }

        if (place == eType.FIELD)
        {
            choices[count++] = prev;
            choices[count++] = prev;
        }

        var next = count > 0 ? choices[Rng.Range(0, count)] : prev;
        return next == prev ? prev : Take(prev, next, place);
    }

    /// <summary>A step towards a target, or a random detour when the way is taken.</summary>
    public int GetNextField(int prev, int target, eType place)
    {
        var next = GetShortRoute(prev, target, place);

        // The trees stand on squares that are reserved for good.
        if (place is eType.AIR or eType.SMALL && next == target)
            return next;

        return Square(next, place).reserve ? GetFreeField(prev, place) : Take(prev, next, place);
    }

    /// <summary>A leaver's step. It reserves nothing, and walks through others when there is no way round.</summary>
    public int GetNextExit(int prev, int target, eType place)
    {
        var columns = COLM_MAX[(int)place];
        if (prev % columns == 0)
            return prev + 1;
        if (prev % columns == columns - 1)
            return prev - 1;

        var next = GetShortRoute(prev, target, place);
        if (next == target || !Square(next, place).reserve)
            return next;

        var aside = prev / columns == target / columns ? columns : 1;
        foreach (var detour in (ReadOnlySpan<int>)[prev - aside, prev + aside])
        {
            if (detour >= 0 && detour < SquareCount(place) && IsOpen(detour, place))
                return detour;
        }

        return next;
    }

    /// <summary>A step along an entry lane. At its gateway, <paramref name="place"/> becomes the grid that the lane joins.</summary>
    public int GetNextEntryRoute(int prev, ref eType place)
    {
        var gateway = ROUTE_GATEWAY[(int)place];
        if (prev != gateway)
        {
            var ahead = GetShortRoute(prev, gateway, place);
            return Square(ahead, place).reserve ? prev : Take(prev, ahead, place);
        }

        var joined = place switch
        {
            eType.AIR_GATE => eType.AIR,
            eType.SMALL_GATE => eType.SMALL,
            _ => eType.FIELD,
        };
        var next = FIELD_GATEWAY[(int)Data.farm_type, (int)place];
        if (place is eType.CUSTOMER or eType.W_ENTRY && Square(next, joined).reserve)
            return prev;

        ReseveSquare(prev, false, place);
        place = joined;
        ReseveSquare(next, true, place);
        return next;
    }

    /// <summary>Any unreserved square.</summary>
    public int GetNextTarget(int prev, eType place)
    {
        int square;
        do
            square = Rng.Range(0, SquareCount(place));
        while (Square(square, place).reserve);

        return square;
    }

    /// <summary>Reserves a random free tree for a bird or small animal and gives its square, or -1 when there is none.</summary>
    public int GetTreePos(Facility.TreeInfo.eAnimal animal, WildAnimal sa, out int tree_index)
    {
        List<int> untried = [.. TREE_ID];
        while (untried.Count > 0)
        {
            tree_index = Rng.Pick(untried);
            untried.Remove(tree_index);
            if (facility_list[tree_index].ReseveTree(animal, sa))
                return facility_list[tree_index].tree_info.map_index[(int)animal];
        }

        return tree_index = -1;
    }

    public void ReleaseTree(int idex, Facility.TreeInfo.eAnimal animal) => facility_list[idex].ReleaseTree(animal);

    private int Take(int prev, int next, eType place)
    {
        ReseveSquare(prev, next, place);
        return next;
    }
}
