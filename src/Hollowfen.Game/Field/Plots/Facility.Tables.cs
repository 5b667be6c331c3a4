using Species = Hollowfen.Game.FarmAnimal.ePrefix;

namespace Hollowfen.Game;

// What the farms offer on a plot, and where things stand on it. Positions are local to the plot unless they say otherwise.
public sealed partial class Facility
{
    public const int NORMAL_FACILITY_MAX = 11;
    public const int RESORT_FACILITY_MAX = 11;
    public const int COLM = 2;
    public const int ANIMAL_MAX = 3;
    public const int ANIMAL_GAUGE_MAX = 2;
    public const int GRASS_MAX = 6;
    private const int WILD_ANIMAL_MAX = 2;
    private const int WORK_MAX = 4;

    // Timer and bar slots. A plot is never built on and fished at once, so those two share a slot.
    private const int TIMER_MAX = 3;
    private const int CONSTRUCT_TIMER = 0;
    private const int FISH_TIMER = 0;
    private const int TreeSlot = (int)AnimalInfo.ePos.TREE;

    // Seconds.
    public const int CONSTRUCT_TIME = 600;
    public const int RIVER_HARVEST_TIME = 20;
    public const int HONEY_HARVEST_TIME = 30;
    private const float PROGRESS_NOTIFY_TIME = 3;
    private const float PROGRESS_TOUCH_TIME = 2;
    private const float PROGRESS_DULATION = 0.3f;
    private const float FinishedBarSeconds = 300;

    // Sorting orders on top of the plot's base order.
    public const int HARVEST_BASE_ORDER = 120;
    public const int BUS_BASE_ORDER = 175;
    private const int ADD_ORDER = 150;
    private const int BackFlowerOrder = 48;
    private const int BuilderOrder = 70;
    private const int KeepOutOrder = 75;
    private const int HungryBalloonOrder = 80;
    private const int FrontFlowerOrder = 100;
    private const int PresentOrder = 100;
    private const int GrassHintOrder = 10010;
    private static readonly int[] ADD_ANIMAL_ORDER = [70, 75, 60];

    // Sorting orders that are the same on every plot.
    private const int PROGRESS_ORDER = 800;
    private const int LockIconOrder = 10020;
    private const int SELECT_ORDER = 10100;

    private const string PROGRESS_NAME = "progress_1";
    private const float PreviewAlpha = 0.7f;
    private const float TREE_BASE_LOCAL_X = 0.39f;
    private const float TREE_BASE_LOCAL_Y = 0.04f;
    private const float TREE_LOCAL_MARGIN = 0.12f;
    private const float ICON_DEPTH = -12;
    private const float ICON_TREE_LPOS_X = 0.42f;
    private const float ICON_TREE_LPOS_Y = 0.17f;

    /// <summary>By farm: the first grade of each family that can be built there.</summary>
    public static readonly eType[][] base_type_list =
    [
        [eType.GRAZE_1, eType.POULTRY_1, eType.STABLE_1, eType.RIVER_1],
        [eType.NET_1, eType.LANDSHOW_1, eType.UNDERWATERSHOW_1, eType.ROCKYSPOT_1],
    ];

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

    /// <summary>By species: the name of its kinds without the grade, such as "SHEEP_".</summary>
    private static readonly string[] facility_animal_prefix_to_string =
        [.. Enumerable.Range(0, (int)Species.MAX).Select(species => $"{(Species)species}_")];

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

    // Relative to the tree.
    private static readonly Vector3 HONEY_LPOS = new(0, 0.225f, -1);
    private static readonly Vector3 ICON_HONEY_LPOS = new(0, 0.22f, ICON_DEPTH);
    private static readonly Vector3 ICON_DELTREE_LPOS = new(0, 0.026f, ICON_DEPTH);

    // Relative to the animal.
    private static readonly Vector2 ANIMAL_BAR_POS = new(0, 0.33f);
    private static readonly Vector2 HONEY_BAR_POS = new(0, 0.106f);
    private static readonly Vector2[] BAR_POS = [ANIMAL_BAR_POS, ANIMAL_BAR_POS, HONEY_BAR_POS];

    private static readonly Vector3 ICON_FACILITY_LPOS = new(0, -0.17f, ICON_DEPTH);
    private static readonly Vector2 CONST_BAR_POS = new(0, -0.045f);
    private static readonly Vector2 RIVER_BAR_POS = new(0, 0.185f);

    /// <summary>Where the builder stands in turn, and whether it faces right there.</summary>
    private static readonly Vector2[] const_pos = [new(-0.18f, 0), new(0.18f, 0), new(-0.18f, -0.2f), new(0.18f, -0.2f)];
    private static readonly bool[] flipX = [true, false, true, false];

    /// <summary>By family and ground slot.</summary>
    private static readonly Vector3[][] ANIMAL_POS =
    [
        [new(-0.135f, -0.088f, -1), new(0.135f, -0.12f, -1)], // GRAZE
        [new(-0.205f, -0.015f, -1), new(-0.05f, -0.11f, -1)], // POULTRY
        [new(-0.145f, -0.21f, -1), new(0.135f, -0.23f, -1)], // STABLE
        [new(0.15f, -0.1f, -1), new(0.15f, -0.1f, -1)], // RIVER
        [new(-0.135f, -0.08f, -1), new(0.135f, -0.095f, -1)], // NET
        [new(-0.135f, -0.028f, -1), new(0.135f, -0.06f, -1)], // LANDSHOW
        [new(-0.135f, -0.044f, -1), new(0.135f, -0.076f, -1)], // UNDERWATERSHOW
        [new(0.15f, -0.1f, -1), new(0.15f, -0.1f, -1)], // ROCKYSPOT
    ];

    /// <summary>The great whales are too long to lie side by side, so one lies behind the other, far enough back to show whole.</summary>
    private static readonly Vector3[] WhalePositions = [new(-0.06f, 0.06f, -1), new(0.06f, -0.1f, -1)];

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

    private static Vector3 ICON_FARMANIMAL_LPOS(ePrefix family, int slot) => (family, slot) switch
    {
        (ePrefix.POULTRY, 0) => new(-0.23f, 0.152f, ICON_DEPTH),
        (ePrefix.POULTRY, _) => new(-0.028f, 0.055f, ICON_DEPTH),
        (_, 0) => new(-0.14f, 0.04f, ICON_DEPTH),
        _ => new(0.14f, 0.04f, ICON_DEPTH),
    };

    /// <summary>Where a finished facility stands.</summary>
    private static Vector2 tFACILITY_POS(eType type) => new(0, type switch
    {
        eType.LANDSHOW_1 or eType.LANDSHOW_2 or eType.LANDSHOW_3 => 0.03f,
        eType.ROCKYSPOT_1 or eType.ROCKYSPOT_2 => 0.02f,
        eType.UNDERWATERSHOW_2 => -0.015f,
        eType.NET_1 or eType.NET_2 => -0.02f,
        eType.UNDERWATERSHOW_3 => -0.025f,
        eType.NET_3 => -0.055f,
        _ => 0,
    });

    /// <summary>Where a chick or a water bird sits.</summary>
    private static Vector2 wild_animal_pos(ePrefix family, int spot) => (family, spot) switch
    {
        (ePrefix.POULTRY, 0) => new(-0.23f, -0.09f),
        (ePrefix.POULTRY, _) => new(-0.04f, 0.06f),
        (ePrefix.RIVER, _) => new(0.128f, -0.124f),
        (ePrefix.ROCKYSPOT, _) => new(0.08f, -0.124f),
        _ => Vector2.Zero,
    };
}
