/*
 * Holds the fixed data on which fish can be caught on which farm, and under what conditions. A
 * kind's enum number ties the tables together: tFISH_ORDER lists kinds by farm and position, and
 * GetConditions casts a kind straight to its row in tCONDITION. To read a whole row, count an
 * index from 0 up to GetConditionLength and pass each one to GetConditions, allowing for null
 * cells. The tables are static and nothing here changes them while the game runs.
 */
using static Hollowfen.Game.Data.Condition;
using static Hollowfen.Game.Data.eFarmType;
using static Hollowfen.Game.Facility.eType;

namespace Hollowfen.Game;

public partial class Fish
{
    /// <summary>
    /// Equals the length of the first row of tFISH_ORDER, AYU_1 to AROWANA_1. A kind added there
    /// must raise this too, and as the array is rectangular, both rows must stay equally long.
    /// </summary>
    public const int NORMAL_FARM_MAX = 10;
    public const int RESORT_FARM_MAX = 10;

    /// <summary>The river's fish, then the catch of the rocky spots. The numbers are saved.</summary>
    public enum eType
    {
        /// <summary>
        /// Has no row in tCONDITION: as an index, -1 throws, so rule it out before calling
        /// GetConditions.
        /// </summary>
        NONE = -1,
        AYU_1,
        TROUT_1,
        RAINBOW_TROUT_1,
        SMELT_1,
        BUS_FISH_1,
        SALMON_1,
        CARP_1,
        EEL_1,
        ANGEL_FISH_1,
        AROWANA_1,
        /// <summary>
        /// Number 10, where the kinds that need a rocky spot and the resort farm begin.
        /// </summary>
        CRAB_1,
        SHRIMP_1,
        OYSTER_1,
        SQUID_1,
        OCTOPUS_1,
        YELLOW_TANG_1,
        CONVICT_SURGEONFISH_1,
        CLAM_1,
        CORAL_1,
        CORAL_2,
        /// <summary>
        /// Comes to 20, one past CORAL_2, so it counts the kinds and is not one itself. A new kind
        /// goes just before it, which leaves the saved numbers unchanged.
        /// </summary>
        MAX,
    }

    /// <summary>By farm: its kinds in the album's order.</summary>
    public static readonly eType[,] tFISH_ORDER =
    {
        {
            eType.AYU_1, eType.TROUT_1, eType.RAINBOW_TROUT_1, eType.SMELT_1, eType.BUS_FISH_1, eType.SALMON_1, eType.CARP_1,
            eType.EEL_1, eType.ANGEL_FISH_1, eType.AROWANA_1,
        },
        {
            eType.CRAB_1, eType.SHRIMP_1, eType.OYSTER_1, eType.SQUID_1, eType.OCTOPUS_1, eType.YELLOW_TANG_1,
            eType.CONVICT_SURGEONFISH_1, eType.CLAM_1, eType.CORAL_1, eType.CORAL_2,
        },
    };

    /// <summary>By kind: what the farm needs before it bites.</summary>
    private static readonly Data.Condition?[,] tCONDITION = Table(
        columns: 3,
        (eType.AYU_1, [Built(RIVER_1), Level(6), Farm(NORMAL)]),
        (eType.TROUT_1, [Built(RIVER_1), Level(8), Farm(NORMAL)]),
        (eType.RAINBOW_TROUT_1, [Built(RIVER_1), Level(10), Farm(NORMAL)]),
        (eType.SMELT_1, [Built(RIVER_1), Level(12), Farm(NORMAL)]),
        (eType.BUS_FISH_1, [Built(RIVER_1), Level(15), Farm(NORMAL)]),
        (eType.SALMON_1, [Built(RIVER_1), Level(20), Farm(NORMAL)]),
        (eType.CARP_1, [Built(RIVER_1), Level(25), Farm(NORMAL)]),
        (eType.EEL_1, [Built(RIVER_1), Level(30), Farm(NORMAL)]),
        (eType.ANGEL_FISH_1, [Built(RIVER_1), Level(35), Farm(NORMAL)]),
        (eType.AROWANA_1, [Built(RIVER_1), Level(40), Farm(NORMAL)]),
        (eType.CRAB_1, [Built(ROCKYSPOT_1), Level(1), Farm(RESORT)]),
        (eType.SHRIMP_1, [Built(ROCKYSPOT_1), Level(2), Farm(RESORT)]),
        (eType.OYSTER_1, [Built(ROCKYSPOT_1), Level(5), Farm(RESORT)]),
        (eType.SQUID_1, [Built(ROCKYSPOT_1), Level(10), Farm(RESORT)]),
        (eType.OCTOPUS_1, [Built(ROCKYSPOT_1), Level(15), Farm(RESORT)]),
        (eType.YELLOW_TANG_1, [Built(ROCKYSPOT_1), Level(20), Farm(RESORT)]),
        (eType.CONVICT_SURGEONFISH_1, [Built(ROCKYSPOT_1), Level(25), Farm(RESORT)]),
        (eType.CLAM_1, [Built(ROCKYSPOT_1), Level(30), Farm(RESORT)]),
        (eType.CORAL_1, [Built(ROCKYSPOT_1), Level(35), Farm(RESORT)]),
        (eType.CORAL_2, [Built(ROCKYSPOT_1), Level(40), Farm(RESORT)]));

    /// <summary>
    /// Gives the width of the table, 3 cells for every kind, including any that are empty.
    /// </summary>
    public static int GetConditionLength() => tCONDITION.GetLength(1);

    /// <summary>One cell of a kind's row of conditions; null when it is empty.</summary>
    public static Data.Condition? GetConditions(eType type, int index) => tCONDITION[(int)type, index];
}
