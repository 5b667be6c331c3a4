namespace Hollowfen.Game;

// What things cost, and the farm level from which they are offered.
public static partial class Price
{
    public const int WORKER_MENU_LEVEL = 2;
    public const int RESORT_MENU_LEVEL = 20;

    // By hotel room, store table and silo area.
    private static readonly int[] tOPEN_ROOM_LEVEL = [4, 10, 20, 30];
    private static readonly int[] tOPEN_ROOM_PRICE = [500, 3000, 30000, 60000];
    private static readonly int[] tOPEN_TABLE_LEVEL = [1, 9, 16, 25];
    private static readonly int[] tOPEN_TABLE_PRICE = [0, 2000, 12000, 30000];
    private static readonly int[] tOPEN_SAILO_LEVEL = [1, 8, 15, 25];
    private static readonly int[] tOPEN_SAILO_PRICE = [0, 3000, 15000, 40000];

    // By plot.
    private static readonly int[] tOPEN_FACILITY_UNLOCK_LEVEL = [1, 1, 4, 4, 8, 8, 16, 16, 25, 25, 30];
    private static readonly int[] tOPEN_FACILITY_UNLOCK_PRICE = [0, 0, 1000, 1000, 5000, 5000, 10000, 10000, 40000, 40000, 100000];

    // By tree.
    private static readonly int[] tOPEN_FACILITY_ITEM_PRICE = [200, 1000, 3000, 200, 1000, 3000];
    private static readonly int[] tOPEN_FACILITY_ITEM_BUY_UNLOCK_LEVEL = [3, 15, 30, 3, 15, 30];

    // By the number of workers hired before.
    private static readonly int[] tOPEN_WORKER_PRICE = [10, 30, 50, 200, 500, 1000, 5000, 10000, 10000, 10000, 10000, 10000, 10000];

    private static readonly int[] tOPEN_FACILITY_PRICE =
    [
        100, 100, 100, 100, // GRAZE_1, POULTRY_1, STABLE_1, RIVER_1
        200, 200, 200, 200, // GRAZE_2, POULTRY_2, STABLE_2, RIVER_2
        300, 300, 300, // GRAZE_3, POULTRY_3, STABLE_3
        100, 100, 100, 100, // NET_1, LANDSHOW_1, UNDERWATERSHOW_1, ROCKYSPOT_1
        300, 500, 300, 300, // NET_2, NET_3, LANDSHOW_2, UNDERWATERSHOW_2
        300, 500, 500, // ROCKYSPOT_2, LANDSHOW_3, UNDERWATERSHOW_3
    ];

    private static readonly int[] tOPEN_FACILITY_BUY_UNLOCK_LEVEL =
    [
        1, 2, 4, 6, // GRAZE_1, POULTRY_1, STABLE_1, RIVER_1
        10, 12, 14, 16, // GRAZE_2, POULTRY_2, STABLE_2, RIVER_2
        20, 25, 30, // GRAZE_3, POULTRY_3, STABLE_3
        1, 1, 2, 2, // NET_1, LANDSHOW_1, UNDERWATERSHOW_1, ROCKYSPOT_1
        10, 20, 15, 21, // NET_2, NET_3, LANDSHOW_2, UNDERWATERSHOW_2
        28, 22, 32, // ROCKYSPOT_2, LANDSHOW_3, UNDERWATERSHOW_3
    ];

    // At character level 1.
    private static readonly int[] tOPEN_FARM_ANIMAL_PRICE =
    [
        50, 50, 50, // SHEEP_1, COW_1, CHICKEN_1
        100, 50, 100, // HORSE_1, PIG_1, ALPACA_1
        100, 200, 200, // GOAT_1, TURKEY_1, COW_2
        200, 200, 200, // CHICKEN_2, PIG_2, HORSE_2
        300, 200, 200, // HORSE_3, SHEEP_2, ALPACA_2
        300, 500, 1000, // CHICKEN_3, HONEY_1, HONEY_2
        100, 200, 100, // WATER_BUFFALO_1, WATER_BUFFALO_2, BLUE_WHALE_1
        100, 100, 100, // SPERM_WHALE_1, SEA_OTTER_1, SHARK_1
        100, 100, 100, // CROCODILE_1, TURTLE_1, GIANT_SQUID_1
        100, 200, 300, // DOLPHIN_1, DOLPHIN_2, DOLPHIN_3
        100, 100, 500, // SEA_LION_1, WALRUS_1, FRUIT_1
        1000, 1500, 100, // FRUIT_2, FRUIT_3, KILLER_WHALE_1
    ];

    public static int OpenRoomLevel(int room_id) => tOPEN_ROOM_LEVEL[room_id];

    public static int OpenRoomPrice(int room_id) => tOPEN_ROOM_PRICE[room_id];

    public static int OpenTableLevel(int table_id) => tOPEN_TABLE_LEVEL[table_id];

    public static int OpenTablePrice(int table_id) => tOPEN_TABLE_PRICE[table_id];

    public static int OpenSailoLevel(int sailo_id) => tOPEN_SAILO_LEVEL[sailo_id];

    public static int OpenSailoPrice(int sailo_id) => tOPEN_SAILO_PRICE[sailo_id];

    public static int OpenFacilityPrice(Facility.eType type) => tOPEN_FACILITY_PRICE[(int)type];

    public static int OpenFacilityBuyUnlockLevel(Facility.eType type) => tOPEN_FACILITY_BUY_UNLOCK_LEVEL[(int)type];

    public static int OpenFacilityItemPrice(Facility.eItem item) => tOPEN_FACILITY_ITEM_PRICE[(int)item];

    public static int OpenFacilityItemBuyUnlockLevel(Facility.eItem item) => tOPEN_FACILITY_ITEM_BUY_UNLOCK_LEVEL[(int)item];

    public static int OpenFacilityUnlockLevel(int plot) => tOPEN_FACILITY_UNLOCK_LEVEL[plot];

    public static int OpenFacilityUnlockPrice(int plot) => tOPEN_FACILITY_UNLOCK_PRICE[plot];

    public static int OpenWorkerPrice(int count) => tOPEN_WORKER_PRICE[count];

    public static int OpenWorkerMenu() => WORKER_MENU_LEVEL;

    public static int OpenFarmMenu() => RESORT_MENU_LEVEL;

    /// <summary>The farm level from which the cashier offers an animal.</summary>
    public static int OpenFarmAnimalLevel(FarmAnimal.eType type)
    {
        for (int column = 0; column < FarmAnimal.GetConditionLength(); column++)
        {
            if (FarmAnimal.GetConditions(type, column) is { category: Data.Condition.eCATEGORY.LEVEL } condition)
                return condition.type;
        }

        return 0;
    }
}
