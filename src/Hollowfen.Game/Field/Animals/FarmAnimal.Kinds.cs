/*
 * Numbers the kinds and species of farm animals and holds the fixed tables about them. A kind's
 * number is its row both in the table of conditions and in the list of species, so a lookup is
 * plain indexing. The species list is worked out from the enum names when the class is
 * initialised, which makes those names part of the logic. Callers walk a kind's conditions by
 * index, with GetConditionLength as the bound.
 */
using static Hollowfen.Game.Data.Condition;

namespace Hollowfen.Game;

public partial class FarmAnimal
{
    /// <summary>The kinds: the normal farm's, then the resort's. The numbers are saved.</summary>
    public enum eType
    {
        NONE = -1,
        SHEEP_1,
        COW_1,
        CHICKEN_1,
        HORSE_1,
        PIG_1,
        ALPACA_1,
        GOAT_1,
        TURKEY_1,
        COW_2,
        CHICKEN_2,
        PIG_2,
        HORSE_2,
        HORSE_3,
        SHEEP_2,
        ALPACA_2,
        CHICKEN_3,
        HONEY_1,
        HONEY_2,
        WATER_BUFFALO_1,
        WATER_BUFFALO_2,
        BLUE_WHALE_1,
        SPERM_WHALE_1,
        SEA_OTTER_1,
        SHARK_1,
        CROCODILE_1,
        TURTLE_1,
        GIANT_SQUID_1,
        DOLPHIN_1,
        DOLPHIN_2,
        DOLPHIN_3,
        SEA_LION_1,
        WALRUS_1,
        FRUIT_1,
        FRUIT_2,
        FRUIT_3,
        /// <summary>
        /// Comes last by number, though the album shows it between DOLPHIN_3 and SEA_LION_1. The
        /// album's order has its own table, so a new kind can be added just before MAX without
        /// shifting the saved numbers.
        /// </summary>
        KILLER_WHALE_1,
        /// <summary>
        /// One past the last kind, and so the number of kinds, 36. SpeciesOfKind takes its length
        /// from it.
        /// </summary>
        MAX,
    }

    /// <summary>The species: a kind's name without its number.</summary>
    public enum ePrefix
    {
        NONE = -1,
        SHEEP,
        COW,
        CHICKEN,
        HORSE,
        PIG,
        ALPACA,
        GOAT,
        TURKEY,
        HONEY,
        WATER_BUFFALO,
        BLUE_WHALE,
        SPERM_WHALE,
        SEA_OTTER,
        SHARK,
        CROCODILE,
        TURTLE,
        GIANT_SQUID,
        DOLPHIN,
        SEA_LION,
        WALRUS,
        KILLER_WHALE,
        /// <summary>
        /// The order here need not follow that of the kinds, where the fruits come before
        /// KILLER_WHALE_1, because species are matched by name. Each kind's name without its number
        /// must exist here exactly.
        /// </summary>
        FRUIT,
        MAX,
    }

    /// <summary>By farm: its kinds in the album's order.</summary>
    public static readonly eType[,] tFARMANIMAL_ORDER =
    {
        {
            eType.SHEEP_1, eType.CHICKEN_1, eType.PIG_1, eType.COW_1, eType.HORSE_1, eType.HONEY_1, eType.ALPACA_1, eType.GOAT_1,
            eType.TURKEY_1, eType.COW_2, eType.CHICKEN_2, eType.PIG_2, eType.HORSE_2, eType.HONEY_2, eType.SHEEP_2, eType.ALPACA_2,
            eType.HORSE_3, eType.CHICKEN_3,
        },
        {
            eType.WATER_BUFFALO_1, eType.WATER_BUFFALO_2, eType.BLUE_WHALE_1, eType.SPERM_WHALE_1, eType.SEA_OTTER_1,
            eType.SHARK_1, eType.CROCODILE_1, eType.TURTLE_1, eType.GIANT_SQUID_1, eType.DOLPHIN_1, eType.DOLPHIN_2,
            eType.DOLPHIN_3, eType.KILLER_WHALE_1, eType.SEA_LION_1, eType.WALRUS_1, eType.FRUIT_1, eType.FRUIT_2, eType.FRUIT_3,
        },
    };

    /// <summary>By kind: the farm level from which the cashier offers it.</summary>
    private static readonly Data.Condition?[,] tCONDITION = Table(
        columns: 2,
        (eType.SHEEP_1, [Bought(), Level(1)]),
        (eType.COW_1, [Bought(), Level(4)]),
        (eType.CHICKEN_1, [Bought(), Level(2)]),
        (eType.HORSE_1, [Bought(), Level(4)]),
        (eType.PIG_1, [Bought(), Level(2)]),
        (eType.ALPACA_1, [Bought(), Level(7)]),
        (eType.GOAT_1, [Bought(), Level(8)]),
        (eType.TURKEY_1, [Bought(), Level(10)]),
        (eType.COW_2, [Bought(), Level(10)]),
        (eType.CHICKEN_2, [Bought(), Level(10)]),
        (eType.PIG_2, [Bought(), Level(10)]),
        (eType.HORSE_2, [Bought(), Level(10)]),
        (eType.HORSE_3, [Bought(), Level(20)]),
        (eType.SHEEP_2, [Bought(), Level(15)]),
        (eType.ALPACA_2, [Bought(), Level(18)]),
        (eType.CHICKEN_3, [Bought(), Level(20)]),
        (eType.HONEY_1, [Bought(), Level(3)]),
        (eType.HONEY_2, [Bought(), Level(15)]),
        (eType.WATER_BUFFALO_1, [Bought(), Level(1)]),
        (eType.WATER_BUFFALO_2, [Bought(), Level(18)]),
        (eType.BLUE_WHALE_1, [Bought(), Level(2)]),
        (eType.SPERM_WHALE_1, [Bought(), Level(20)]),
        (eType.SEA_OTTER_1, [Bought(), Level(12)]),
        (eType.SHARK_1, [Bought(), Level(8)]),
        (eType.CROCODILE_1, [Bought(), Level(6)]),
        (eType.TURTLE_1, [Bought(), Level(15)]),
        (eType.GIANT_SQUID_1, [Bought(), Level(28)]),
        (eType.DOLPHIN_1, [Bought(), Level(2)]),
        (eType.DOLPHIN_2, [Bought(), Level(13)]),
        (eType.DOLPHIN_3, [Bought(), Level(24)]),
        (eType.SEA_LION_1, [Bought(), Level(1)]),
        (eType.WALRUS_1, [Bought(), Level(21)]),
        (eType.FRUIT_1, [Bought(), Level(3)]),
        (eType.FRUIT_2, [Bought(), Level(12)]),
        (eType.FRUIT_3, [Bought(), Level(23)]),
        (eType.KILLER_WHALE_1, [Bought(), Level(18)]));

    /// <summary>
    /// Cuts the last two characters off each kind's name and parses the rest, so WATER_BUFFALO_2
    /// gives WATER_BUFFALO. The number must therefore be a single digit: COW_10 would leave COW_,
    /// which Enum.Parse rejects with an exception, and the class would fail to initialise.
    /// </summary>
    private static readonly ePrefix[] SpeciesOfKind =
        [.. Enumerable.Range(0, (int)eType.MAX).Select(kind => Enum.Parse<ePrefix>(((eType)kind).ToString()[..^"_1".Length]))];

    /// <summary>The species of a kind; no animal counts as a sheep.</summary>
    public static ePrefix TypeToPrefix(eType t) => t == eType.NONE ? ePrefix.SHEEP : SpeciesOfKind[(int)t];

    /// <summary>
    /// Counts the columns of the table, not the kinds, so it is the same for every kind and bounds
    /// the index given to GetConditions. Unlike TypeToPrefix, GetConditions has no case for NONE,
    /// whose -1 lies outside the array and throws.
    /// </summary>
    public static int GetConditionLength() => tCONDITION.GetLength(1);

    /// <summary>One cell of a kind's row of conditions; null when it is empty.</summary>
    public static Data.Condition? GetConditions(eType type, int index) => tCONDITION[(int)type, index];
}
