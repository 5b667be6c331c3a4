/*
 * Turns a table written by product into a static lookup by animal, which stocking reads through
 * TryGetValue, so an animal left out of every row is simply refused.
 */
using static Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Game;

public partial class StoreManager
{
    /// <summary>What each animal gives the store. Those that race or perform give it nothing.</summary>
    public static readonly IReadOnlyDictionary<FarmAnimal.eType, Data.eHARVEST> tFARM_TO_HARVEST = ByAnimal(
        (Data.eHARVEST.MILK, [COW_1, GOAT_1, WATER_BUFFALO_1, WATER_BUFFALO_2]),
        (Data.eHARVEST.FUR, [SHEEP_1, SHEEP_2, ALPACA_1, ALPACA_2, BLUE_WHALE_1, SPERM_WHALE_1, SEA_OTTER_1, CROCODILE_1, TURTLE_1]),
        (Data.eHARVEST.MEAT, [COW_2, CHICKEN_2, PIG_1, PIG_2, TURKEY_1, SHARK_1, GIANT_SQUID_1]),
        (Data.eHARVEST.EGG, [CHICKEN_1, CHICKEN_3]),
        (Data.eHARVEST.HONEY, [HONEY_1, HONEY_2]),
        (Data.eHARVEST.FRUIT, [FRUIT_1, FRUIT_2, FRUIT_3]));

    /// <summary>
    /// Flattens each row into animal and product pairs, so MILK yields four entries; an animal
    /// listed twice would make ToDictionary throw during static initialization.
    /// </summary>
    private static Dictionary<FarmAnimal.eType, Data.eHARVEST> ByAnimal(params (Data.eHARVEST Product, FarmAnimal.eType[] Givers)[] rows) =>
        rows.SelectMany(row => row.Givers.Select(animal => (animal, row.Product))).ToDictionary();
}
