/*
 * Turns levels into coin prices, coin rewards and experience amounts. Rewards tied to the farm
 * scale with data.level, those tied to an animal, fish or guest go through the LevelOf overloads
 * to that character's own level, and a worker's next star is priced from the stars already earned.
 * The methods only return numbers and leave the saved game unchanged. The data property has to be
 * set before a level-based formula is called, while the plain table lookups work without it.
 */
using Kind = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Game;

/// <summary>The game's economy. Every formula reads the farm's or a character's level at the moment it is asked.</summary>
public static partial class Price
{
    private const int FARM_BASE_COIN = 5;
    private const int FISH_BASE_COIN = 4;
    private const int CUSTOMER_BASE_COIN = 50;
    private const int GRASS_CUT_COIN = 1;
    private const int CUSTOMER_TIP_COIN = 1;
    private const int EGG_COIN = 50;
    private const int SUGOROKU_COIN_BAG = 20;
    private const int SUGOROKU_COIN_FARM = 30;

    /// <summary>
    /// GRASS_CUT_EXP, LODGING_EXP and SILO_GRASS_CUT are added to a level term; the others multiply
    /// one, so raising them also steepens the growth.
    /// </summary>
    private const int GRASS_CUT_EXP = 1;
    private const int WILD_ANIMAL_EXP = 2;
    private const int LODGING_EXP = 1;
    private const int ADD_FACILITY_EXP = 10;
    private const int ADD_ANIMAL_EXP = 2;
    private const int HARVEST_EXP = 2;
    private const int SILO_GRASS_CUT = 1;
    private const int SUGOROKU_EXP_BAG = 20;
    private const int SUGOROKU_EXP_FARM = 30;

    // A worker's next star costs more with every star on the farm, and steeply so beyond these totals.
    private const int tOPEN_WORKER_LVUP_PRICE_BASE = 40;
    private const int total_level_boundary = 24;
    private const int total_level_boundary_2 = 40;

    /// <summary>The loaded game. The hub sets it at start-up.</summary>
    public static Data data { get; set; } = null!;

    /// <summary>
    /// Shared by the grass-cutting coins and all four sugoroku rewards, so a change here moves them
    /// together.
    /// </summary>
    private static int HalfLevel => Utils.Round(data.level, 2);

    public static int OpenFarmAnimalPrice(FarmAnimal.eType type) => tOPEN_FARM_ANIMAL_PRICE[(int)type] + LevelOf(type) - 1;

    /// <summary>What selling an animal back brings.</summary>
    public static int OpenAnimalReleasePrice(FarmAnimal.eType type) => (int)(OpenFarmAnimalPrice(type) * 0.8f);

    /// <summary>
    /// Both upper bands count from 24 stars, and each boundary belongs to the band below it: 24
    /// stars give 960, 25 give 1000, 40 give 16000 and 41 give 51000.
    /// </summary>
    public static int LvUpWorkerPrice()
    {
        int stars = data.worker_data.worker_level.Sum();
        return stars switch
        {
            <= total_level_boundary => stars * tOPEN_WORKER_LVUP_PRICE_BASE,
            <= total_level_boundary_2 => (stars - total_level_boundary) * 1000,
            _ => (stars - total_level_boundary) * 3000,
        };
    }

    /// <summary>What one product sells for in the store.</summary>
    public static int HarvestPrice(FarmAnimal.eType type) => SalePrice(FARM_BASE_COIN, LevelOf(type));

    public static int HarvestPrice(Fish.eType type) => SalePrice(FISH_BASE_COIN, LevelOf(type));

    /// <summary>A hotel guest's bill.</summary>
    public static int CustomerPrice(Customer.eType type) => CUSTOMER_BASE_COIN + 2 * (LevelOf(type) - 1);

    public static int CoinCustomerTip(Customer.eType type) => CUSTOMER_TIP_COIN + LevelOf(type) / 3;

    public static int CoinGrassCut() => GRASS_CUT_COIN * HalfLevel;

    /// <summary>
    /// Rises once every three farm levels: 50 at levels 1 and 2, 100 from level 3.
    /// </summary>
    public static int CoinEgg() => EGG_COIN * (data.level / 3 + 1);

    public static int CoinInterstitial() => 5 * data.level;

    public static int CoinSugorokuBag() => SUGOROKU_COIN_BAG * HalfLevel;

    public static int CoinSugorokuFarm() => SUGOROKU_COIN_FARM * HalfLevel;

    public static int ExpGrassCut() => GRASS_CUT_EXP + data.level / 5;

    /// <summary>
    /// Multiplies before the integer division, so the amount steps up every ten levels: 1 at level
    /// 9, 2 at level 10.
    /// </summary>
    public static int ExpWildAnimalTip(WildAnimal.eType type) => WILD_ANIMAL_EXP * LevelOf(type) / 20 + 1;

    public static int ExpWildAnimalHeart(WildAnimal.eType type) => ExpWildAnimalTip(type);

    public static int ExpLodging(Customer.eType type) => LODGING_EXP + LevelOf(type) / 3;

    /// <summary>The same for every type of facility.</summary>
    public static int ExpAddFacility(Facility.eType type) => ADD_FACILITY_EXP * (data.level / 3 + 1);

    public static int ExpAddAnimal(FarmAnimal.eType type) => ADD_ANIMAL_EXP * LevelOf(type) + 1;

    public static int ExpHarvest(FarmAnimal.eType type) => HarvestExp(LevelOf(type));

    public static int ExpHarvest(Fish.eType type) => HarvestExp(LevelOf(type));

    public static int ExpSiloGrass() => SILO_GRASS_CUT + data.level / 4;

    /// <summary>
    /// Needs a farm level within tFARM_LEVEL, whose last index is 99. At level 2 the entry 85 gives
    /// 25.5, cut to 25, plus 1 makes 26.
    /// </summary>
    public static int ExpEgg() => (int)(Data.tFARM_LEVEL[data.level] * 0.3f) + 1;

    public static int ExpSugorokuBag() => SUGOROKU_EXP_BAG * HalfLevel;

    public static int ExpSugorokuFarm() => SUGOROKU_EXP_FARM * HalfLevel;

    /// <summary>
    /// At level 1 this is exactly the base. An animal product at level 7 brings 5 + 6 + 2 = 13, as
    /// 2.1 is cut to 2.
    /// </summary>
    private static int SalePrice(int atFirstLevel, int level) => atFirstLevel + level - 1 + (int)(level * 0.3f);

    /// <summary>
    /// The product is formed first, so level 3 gives 6 / 5 + 1 = 2; dividing the level first would
    /// give 1.
    /// </summary>
    private static int HarvestExp(int level) => HARVEST_EXP * level / 5 + 1;

    private static int LevelOf(FarmAnimal.eType type) => LevelOf(Kind.FARMANIMAL, (int)type);

    private static int LevelOf(WildAnimal.eType type) => LevelOf(Kind.WILDANIMAL, (int)type);

    private static int LevelOf(Fish.eType type) => LevelOf(Kind.FISH, (int)type);

    private static int LevelOf(Customer.eType type) => LevelOf(Kind.CUSTOMER, (int)type);

    /// <summary>
    /// The enum numbers serve as indexes, first the kind and then the type within it, so reordering
    /// either enum would read another character's level.
    /// </summary>
    private static int LevelOf(Kind kind, int id) => data.character_data[(int)kind].contents[id].level;
}
