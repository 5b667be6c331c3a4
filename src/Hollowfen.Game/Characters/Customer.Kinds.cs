/*
 * Lists the hotel's guest kinds, the order in which the album shows them by farm, and the
 * conditions tied to each kind. The number of an eType is the key throughout: it picks the row in
 * tCONDITION, the entry in style and the row in motion_pattarn, so these must stay in step. A
 * reader takes a kind, runs an index from 0 up to GetConditionLength and fetches the cells through
 * GetConditions. Whether a condition is met is not decided here.
 */
using static Hollowfen.Game.Common.Conditions.eHotelStartRate;
using static Hollowfen.Game.Common.eSEASON_EVENT;
using static Hollowfen.Game.Data.Condition;
using static Hollowfen.Game.Data.eFarmType;
using static Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Game;

public partial class Customer
{
    /// <summary>The hotel guests: the normal farm's, then the resort's. The numbers are saved.</summary>
    public enum eType
    {
        /// <summary>
        /// Cast to an index this is -1, so GetConditions throws on it. A walk over tCUSTOMER_ORDER
        /// has to skip it: the resort has eight kinds against the normal farm's nine, and its row
        /// ends with one.
        /// </summary>
        NONE = -1,
        CUSTOMER_1,
        CUSTOMER_2,
        CUSTOMER_3,
        CUSTOMER_4,
        CUSTOMER_5,
        CUSTOMER_6,
        CUSTOMER_7,
        CUSTOMER_8,
        CUSTOMER_9,
        CUSTOMER_RESORT_1,
        CUSTOMER_RESORT_2,
        CUSTOMER_RESORT_3,
        CUSTOMER_RESORT_4,
        CUSTOMER_RESORT_5,
        CUSTOMER_RESORT_6,
        CUSTOMER_RESORT_7,
        CUSTOMER_RESORT_8,
        /// <summary>
        /// Comes to 17, the number of kinds, and sizes motion_pattarn. A new kind belongs right
        /// before it: placed after CUSTOMER_9 it would push the resort's guests from 9-16 to 10-17,
        /// and numbers already saved would name other guests. It also needs its row in tCONDITION
        /// and its entry in style.
        /// </summary>
        MAX,
    }

    /// <summary>By farm: its kinds in the album's order. NONE pads a short row.</summary>
    public static readonly eType[,] tCUSTOMER_ORDER =
    {
        {
            eType.CUSTOMER_1, eType.CUSTOMER_2, eType.CUSTOMER_3, eType.CUSTOMER_4, eType.CUSTOMER_5, eType.CUSTOMER_6,
            eType.CUSTOMER_7, eType.CUSTOMER_8, eType.CUSTOMER_9,
        },
        {
            eType.CUSTOMER_RESORT_1, eType.CUSTOMER_RESORT_2, eType.CUSTOMER_RESORT_3, eType.CUSTOMER_RESORT_4,
            eType.CUSTOMER_RESORT_5, eType.CUSTOMER_RESORT_6, eType.CUSTOMER_RESORT_7, eType.CUSTOMER_RESORT_8, eType.NONE,
        },
    };

    /// <summary>By kind: what the farm needs before the guest comes, in the order that the album shows.</summary>
    private static readonly Data.Condition?[,] tCONDITION = Table(
        columns: 6,
        (eType.CUSTOMER_1, [Level(4), Farm(NORMAL)]),
        (eType.CUSTOMER_2, [Level(1), Farm(NORMAL)]),
        (eType.CUSTOMER_3, [Hotel(STAR_1), Level(10), Farm(NORMAL)]),
        (eType.CUSTOMER_4, [Animal(SHEEP_1), Hotel(STAR_1), Level(10), Farm(NORMAL)]),
        (eType.CUSTOMER_5, [Animal(COW_2), Hotel(STAR_2), Level(20), Farm(NORMAL)]),
        (eType.CUSTOMER_6, [Animal(ALPACA_1), Animal(ALPACA_2), Animal(PIG_2), Hotel(STAR_2), Level(20), Farm(NORMAL)]),
        (eType.CUSTOMER_7, [Animal(HORSE_1), Animal(HORSE_2), Animal(HORSE_3), Hotel(STAR_3), Level(30), Farm(NORMAL)]),
        (eType.CUSTOMER_8, [Season(CRISTMAS), Animal(TURKEY_1), Animal(PIG_1), Hotel(STAR_3), Level(30), Farm(NORMAL)]),
        (eType.CUSTOMER_9, [Season(HALLOWEEN), Animal(GOAT_1), Animal(COW_1), Hotel(STAR_3), Level(35), Farm(NORMAL)]),
        (eType.CUSTOMER_RESORT_1, [Level(1), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_2, [Hotel(STAR_1), Animal(SPERM_WHALE_1), Level(4), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_3, [Hotel(STAR_1), Animal(BLUE_WHALE_1), Level(8), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_4, [Hotel(STAR_2), Animal(CROCODILE_1), Animal(TURTLE_1), Level(12), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_5,
            [Hotel(STAR_2), Animal(SEA_OTTER_1), Animal(DOLPHIN_2), Animal(KILLER_WHALE_1), Level(18), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_6, [Hotel(STAR_3), Animal(DOLPHIN_1), Animal(SEA_LION_1), Animal(WALRUS_1), Level(25), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_7,
            [Hotel(STAR_3), Animal(GIANT_SQUID_1), Animal(WATER_BUFFALO_2), Animal(DOLPHIN_3), Level(32), Farm(RESORT)]),
        (eType.CUSTOMER_RESORT_8, [Season(SUMMER), Hotel(STAR_3), Animal(SHARK_1), Animal(CROCODILE_1), Level(35), Farm(RESORT)]));

    /// <summary>
    /// The width of the table, 6, and not the number of conditions that a kind has. CUSTOMER_2 has
    /// two, which leaves four of its cells null, so a loop up to this length must allow for null.
    /// </summary>
    public static int GetConditionLength() => tCONDITION.GetLength(1);

    /// <summary>One cell of a kind's row of conditions; null when it is empty.</summary>
    public static Data.Condition? GetConditions(eType type, int index) => tCONDITION[(int)type, index];
}
