/*
 * Holds the tables that say which wild animals exist, how each one visits and what the farm must
 * have before it comes. The number of a kind picks its row in tCONDITION and the number of a
 * category picks its list in animal_list, so the enums and the tables have to change together.
 * WildAnimalManager takes a category's list from GetList, drops the kinds that have no room or
 * whose conditions are not met, and picks among the rest. TypeToCategory goes the other way, from
 * a kind to its category, when a visitor is set up or sent home early.
 */
using static Hollowfen.Game.Data.Condition;
using static Hollowfen.Game.Data.eFarmType;
using static Hollowfen.Game.Facility.eItem;
using static Hollowfen.Game.Facility.eType;
using static Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Game;

public partial class WildAnimal
{
    /// <summary>The wild visitors: the normal farm's, then the resort's. The numbers are saved.</summary>
    public enum eType
    {
        /// <summary>
        /// Marks a visit area as free, and is what DecideAnimal returns when no kind can come. At
        /// -1 it has no row in tCONDITION, so it must be ruled out before GetConditions is called.
        /// </summary>
        NONE = -1,
        /// <summary>
        /// The values run on from 0 without a gap. The lowercased name is also part of the
        /// animator's path and state names, as in "Animation/wildanimal/wolf_1", so renaming a kind
        /// cuts it off from its animations.
        /// </summary>
        WOLF_1,
        WOODPECKER_1,
        KINGFISHER_1,
        RABBIT_1,
        RABBIT_2,
        FOX_1,
        RACCOON_1,
        DEER_1,
        SQUIRRE_1,
        CHICK_1,
        DUCK_1,
        SWAN_1,
        RABBIT_3,
        /// <summary>
        /// The first of the resort's kinds, at 13; the normal farm's thirteen hold 0 to 12.
        /// </summary>
        KANGAROO_1,
        WOMBAT_1,
        WOMBAT_2,
        KOALA_1,
        KOALA_2,
        SLOTH_1,
        SLOTH_2,
        PLATYPUS_1,
        OWL_1,
        SEAGULL_1,
        MONKEY_1,
        FLAMINGO_1,
        PELICAN_1,
        MAX,
    }

    /// <summary>How a kind visits: walking the field, flying, climbing, as a chick in a coop, or as a water bird.</summary>
    public enum eCATEGORY
    {
        /// <summary>
        /// The only category that leaves experience on the grass: OccurExp returns early for the
        /// others.
        /// </summary>
        NORMAL,
        BIRD,
        SMALL,
        CHILD,
        /// <summary>
        /// Has to stay the last category before MAX, because the search in TypeToCategory ends
        /// here.
        /// </summary>
        FOWL,
        /// <summary>
        /// WildAnimalManager makes one clock for each value below this, so a new category also
        /// needs a list in animal_list and an entry in VISIT_INTERVAL.
        /// </summary>
        MAX,
    }

    /// <summary>By farm: its kinds in the album's order.</summary>
    public static readonly eType[,] tWILDANIMAL_ORDER =
    {
        {
            eType.WOLF_1, eType.RABBIT_1, eType.WOODPECKER_1, eType.SWAN_1, eType.SQUIRRE_1, eType.KINGFISHER_1, eType.RABBIT_2,
            eType.CHICK_1, eType.DEER_1, eType.RABBIT_3, eType.DUCK_1, eType.FOX_1, eType.RACCOON_1,
        },
        {
            eType.KANGAROO_1, eType.WOMBAT_1, eType.WOMBAT_2, eType.KOALA_1, eType.KOALA_2, eType.SLOTH_1, eType.SLOTH_2,
            eType.PLATYPUS_1, eType.OWL_1, eType.SEAGULL_1, eType.MONKEY_1, eType.FLAMINGO_1, eType.PELICAN_1,
        },
    };

    /// <summary>By category: its kinds, in the order in which they are considered for a visit.</summary>
    private static readonly eType[][] animal_list =
    [
        [
            eType.WOLF_1, eType.RABBIT_1, eType.RABBIT_2, eType.FOX_1, eType.RACCOON_1, eType.DEER_1, eType.RABBIT_3,
            eType.KANGAROO_1, eType.WOMBAT_1, eType.WOMBAT_2, eType.KOALA_1, eType.KOALA_2, eType.SLOTH_1, eType.SLOTH_2,
            eType.PLATYPUS_1,
        ],
        [eType.WOODPECKER_1, eType.KINGFISHER_1, eType.OWL_1, eType.SEAGULL_1],
        [eType.SQUIRRE_1, eType.MONKEY_1],
        [eType.CHICK_1],
        [eType.SWAN_1, eType.DUCK_1, eType.FLAMINGO_1, eType.PELICAN_1],
    ];

    /// <summary>By kind: what the farm needs before it visits. The album shows the first five columns.</summary>
    private static readonly Data.Condition?[,] tCONDITION = Table(
        columns: 6,
        (eType.WOLF_1, [Level(2), null, null, null, null, Farm(NORMAL)]),
        (eType.WOODPECKER_1, [Tree(TREE_1), Level(3), Farm(NORMAL)]),
        (eType.KINGFISHER_1, [Tree(TREE_1), Built(RIVER_1), Level(8), Farm(NORMAL)]),
        (eType.RABBIT_1, [Animal(SHEEP_1), Level(4), Farm(NORMAL)]),
        (eType.RABBIT_2, [Animal(PIG_1), Level(10), Farm(NORMAL)]),
        (eType.FOX_1, [Animal(HONEY_1), Animal(HONEY_2), Animal(HORSE_2), Built(RIVER_1), Level(15), Farm(NORMAL)]),
        (eType.RACCOON_1, [Animal(TURKEY_1), Animal(SHEEP_1), Animal(SHEEP_2), Animal(ALPACA_1), Level(20), Farm(NORMAL)]),
        (eType.DEER_1, [Animal(ALPACA_1), Animal(COW_1), Built(RIVER_1), Level(15), Farm(NORMAL)]),
        (eType.SQUIRRE_1, [Tree(TREE_1), Level(7), Farm(NORMAL)]),
        (eType.CHICK_1, [Animal(CHICKEN_1), Level(12), Farm(NORMAL)]),
        (eType.DUCK_1, [Animal(GOAT_1), Built(RIVER_1), Level(15), Farm(NORMAL)]),
        (eType.SWAN_1, [Built(RIVER_1), Level(6), Farm(NORMAL)]),
        (eType.RABBIT_3, [Animal(PIG_2), Animal(GOAT_1), Level(15), Farm(NORMAL)]),
        (eType.KANGAROO_1, [Level(2), Farm(RESORT)]),
        (eType.WOMBAT_1, [Animal(DOLPHIN_1), Level(5), Farm(RESORT)]),
        (eType.WOMBAT_2, [Animal(SEA_OTTER_1), Animal(SHARK_1), Animal(KILLER_WHALE_1), Level(20), Farm(RESORT)]),
        (eType.KOALA_1, [Animal(BLUE_WHALE_1), Level(6), Farm(RESORT)]),
        (eType.KOALA_2, [Animal(DOLPHIN_1), Animal(DOLPHIN_2), Animal(DOLPHIN_3), Level(24), Farm(RESORT)]),
        (eType.SLOTH_1, [Animal(SEA_LION_1), Level(8), Farm(RESORT)]),
        (eType.SLOTH_2, [Animal(TURTLE_1), Animal(WATER_BUFFALO_2), Animal(GIANT_SQUID_1), Level(28), Farm(RESORT)]),
        (eType.PLATYPUS_1, [Animal(BLUE_WHALE_1), Animal(SPERM_WHALE_1), Level(20), Farm(RESORT)]),
        (eType.OWL_1, [Animal(CROCODILE_1), Animal(WATER_BUFFALO_2), Tree(TREE_4), Level(18), Farm(RESORT)]),
        (eType.SEAGULL_1, [Tree(TREE_4), Level(2), Farm(RESORT)]),
        (eType.MONKEY_1, [Animal(FRUIT_2), Animal(TURTLE_1), Tree(TREE_4), Level(8), Farm(RESORT)]),
        (eType.FLAMINGO_1, [Animal(SEA_LION_1), Animal(DOLPHIN_1), Built(ROCKYSPOT_1), Level(10), Farm(RESORT)]),
        (eType.PELICAN_1, [Animal(WATER_BUFFALO_1), Animal(WATER_BUFFALO_2), Built(ROCKYSPOT_1), Level(20), Farm(RESORT)]));

    /// <summary>
    /// The width of the table, not the number of conditions that a kind has. A caller that walks a
    /// row up to it must skip null cells: WOLF_1 has four of them between its level and its farm.
    /// </summary>
    public static int GetConditionLength() => tCONDITION.GetLength(1);

    /// <summary>One cell of a kind's row of conditions; null when it is empty.</summary>
    public static Data.Condition? GetConditions(eType type, int index) => tCONDITION[(int)type, index];

    /// <summary>
    /// Hands out the table's own array, not a copy, behind a read-only type. MAX has no list and
    /// throws.
    /// </summary>
    public static IReadOnlyList<eType> GetList(eCATEGORY category) => animal_list[(int)category];

    /// <summary>
    /// Looks through the lists in category order and stops at the first that holds the kind.
    /// SQUIRRE_1 is not in lists 0 and 1 but is in list 2, so it gives SMALL.
    /// </summary>
    public static eCATEGORY TypeToCategory(eType t)
    {
        var category = eCATEGORY.NORMAL;
        // The last list is not searched: DUCK_1 misses lists 0 to 3, and the loop ends because
        // category has reached FOWL. A kind that stands in no list, NONE included, comes out as
        // FOWL too.
        while (category < eCATEGORY.FOWL && Array.IndexOf(animal_list[(int)category], t) < 0)
            category++;
        return category;
    }
}
