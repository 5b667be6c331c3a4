using Species = Hollowfen.Game.FarmAnimal.ePrefix;

namespace Hollowfen.Game;

// What the farms offer on a plot.
public sealed partial class Facility
{
    public const int ANIMAL_MAX = 3;

    /// <summary>By family: its grades, lowest first.</summary>
    public static readonly eType[][] type_list =
    [
        [eType.GRAZE_1, eType.GRAZE_2, eType.GRAZE_3],
        [eType.POULTRY_1, eType.POULTRY_2, eType.POULTRY_3],
        [eType.STABLE_1, eType.STABLE_2, eType.STABLE_3],
        [eType.RIVER_1, eType.RIVER_2],
        [eType.NET_1, eType.NET_2, eType.NET_3],
        [eType.LANDSHOW_1, eType.LANDSHOW_2, eType.LANDSHOW_3],
        [eType.UNDERWATERSHOW_1, eType.UNDERWATERSHOW_2, eType.UNDERWATERSHOW_3],
        [eType.ROCKYSPOT_1, eType.ROCKYSPOT_2],
    ];

    /// <summary>By family: the species it can hold.</summary>
    private static readonly Species[][] facility_animal_prefix =
    [
        [Species.SHEEP, Species.COW, Species.PIG, Species.ALPACA, Species.GOAT],
        [Species.CHICKEN, Species.TURKEY],
        [Species.HORSE],
        [],
        [
            Species.WATER_BUFFALO, Species.BLUE_WHALE, Species.SPERM_WHALE, Species.SEA_OTTER,
            Species.SHARK, Species.CROCODILE, Species.TURTLE, Species.GIANT_SQUID,
        ],
        [Species.SEA_LION, Species.WALRUS],
        [Species.DOLPHIN, Species.KILLER_WHALE],
        [],
    ];

    /// <summary>By farm: the trees that can be planted.</summary>
    private static readonly eItem[][] tree_prefix =
    [
        [eItem.TREE_1, eItem.TREE_2, eItem.TREE_3],
        [eItem.TREE_4, eItem.TREE_5, eItem.TREE_6],
    ];

    /// <summary>By farm: what can hang in a tree.</summary>
    private static readonly FarmAnimal.eType[][] tree_animal_prefix =
    [
        [FarmAnimal.eType.HONEY_1, FarmAnimal.eType.HONEY_2],
        [FarmAnimal.eType.FRUIT_1, FarmAnimal.eType.FRUIT_2, FarmAnimal.eType.FRUIT_3],
    ];

    /// <summary>The family of a type; a plot that was never built on counts as a pen.</summary>
    public static ePrefix TypeToPrefix(eType type)
    {
        for (int family = 0; family < type_list.Length; family++)
        {
            if (Array.IndexOf(type_list[family], type) >= 0)
                return (ePrefix)family;
        }

        return ePrefix.GRAZE;
    }
}
