/*
 * Compares a second, hand-written copy of the tables with what Price, FarmAnimal, Facility,
 * Customer and Fish return. Animals and facilities are text that Rows cuts into groups of words,
 * whose names are then parsed into the game's enumerations. Guests and fish go the other way: Row
 * and Describe turn the game's conditions into text. A deliberate change of a price, level or
 * condition has to be made here too.
 */
using Animal = Hollowfen.Game.FarmAnimal.eType;
using Building = Hollowfen.Game.Facility.eType;
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

// The game's tables, cell by cell and by name, so that a value typed into the wrong place or a kind moved in its enumeration shows.
public sealed class TableTests : SaveFixture
{
    // Number, kind, price, unlock level, album row and place, feedings (0 for a tree animal, which is not fed).
    private const string FarmAnimals = """
        0 SHEEP_1 50 1 NORMAL 0 2          18 WATER_BUFFALO_1 100 1 RESORT 0 2
        1 COW_1 50 4 NORMAL 3 2            19 WATER_BUFFALO_2 200 18 RESORT 1 2
        2 CHICKEN_1 50 2 NORMAL 1 2        20 BLUE_WHALE_1 100 2 RESORT 2 2
        3 HORSE_1 100 4 NORMAL 4 3         21 SPERM_WHALE_1 100 20 RESORT 3 2
        4 PIG_1 50 2 NORMAL 2 2            22 SEA_OTTER_1 100 12 RESORT 4 2
        5 ALPACA_1 100 7 NORMAL 6 2        23 SHARK_1 100 8 RESORT 5 2
        6 GOAT_1 100 8 NORMAL 7 2          24 CROCODILE_1 100 6 RESORT 6 2
        7 TURKEY_1 200 10 NORMAL 8 2       25 TURTLE_1 100 15 RESORT 7 2
        8 COW_2 200 10 NORMAL 9 2          26 GIANT_SQUID_1 100 28 RESORT 8 2
        9 CHICKEN_2 200 10 NORMAL 10 2     27 DOLPHIN_1 100 2 RESORT 9 3
        10 PIG_2 200 10 NORMAL 11 2        28 DOLPHIN_2 200 13 RESORT 10 3
        11 HORSE_2 200 10 NORMAL 12 3      29 DOLPHIN_3 300 24 RESORT 11 3
        12 HORSE_3 300 20 NORMAL 16 3      30 SEA_LION_1 100 1 RESORT 13 3
        13 SHEEP_2 200 15 NORMAL 14 2      31 WALRUS_1 100 21 RESORT 14 3
        14 ALPACA_2 200 18 NORMAL 15 2     32 FRUIT_1 500 3 RESORT 15 0
        15 CHICKEN_3 300 20 NORMAL 17 2    33 FRUIT_2 1000 12 RESORT 16 0
        16 HONEY_1 500 3 NORMAL 5 0        34 FRUIT_3 1500 23 RESORT 17 0
        17 HONEY_2 1000 15 NORMAL 13 0     35 KILLER_WHALE_1 100 18 RESORT 12 3
        """;

    // Kind, price, level from which the cashier offers it.
    private const string Facilities = """
        GRAZE_1 100 1       NET_1 100 1
        POULTRY_1 100 2     LANDSHOW_1 100 1
        STABLE_1 100 4      UNDERWATERSHOW_1 100 2
        RIVER_1 100 6       ROCKYSPOT_1 100 2
        GRAZE_2 200 10      NET_2 300 10
        POULTRY_2 200 12    NET_3 500 20
        STABLE_2 200 14     LANDSHOW_2 300 15
        RIVER_2 200 16      UNDERWATERSHOW_2 300 21
        GRAZE_3 300 20      ROCKYSPOT_2 300 28
        POULTRY_3 300 25    LANDSHOW_3 500 22
        STABLE_3 300 30     UNDERWATERSHOW_3 500 32
        """;

    /// <summary>
    /// A guest's place in this list is its number: 0 to 8 belong to the normal farm, 9 to 16 to the
    /// resort. Conditions stand in column order, so swapping two in a row fails even though the
    /// guest would need the same things.
    /// </summary>
    private static readonly string[] Guests =
    [
        "LEVEL 4; FARM_TYPE NORMAL",
        "LEVEL 1; FARM_TYPE NORMAL",
        "HOTEL STAR_1; LEVEL 10; FARM_TYPE NORMAL",
        "FARMANIMAL SHEEP_1; HOTEL STAR_1; LEVEL 10; FARM_TYPE NORMAL",
        "FARMANIMAL COW_2; HOTEL STAR_2; LEVEL 20; FARM_TYPE NORMAL",
        "FARMANIMAL ALPACA_1; FARMANIMAL ALPACA_2; FARMANIMAL PIG_2; HOTEL STAR_2; LEVEL 20; FARM_TYPE NORMAL",
        "FARMANIMAL HORSE_1; FARMANIMAL HORSE_2; FARMANIMAL HORSE_3; HOTEL STAR_3; LEVEL 30; FARM_TYPE NORMAL",
        "SEASON_EVENT CRISTMAS; FARMANIMAL TURKEY_1; FARMANIMAL PIG_1; HOTEL STAR_3; LEVEL 30; FARM_TYPE NORMAL",
        "SEASON_EVENT HALLOWEEN; FARMANIMAL GOAT_1; FARMANIMAL COW_1; HOTEL STAR_3; LEVEL 35; FARM_TYPE NORMAL",
        "LEVEL 1; FARM_TYPE RESORT",
        "HOTEL STAR_1; FARMANIMAL SPERM_WHALE_1; LEVEL 4; FARM_TYPE RESORT",
        "HOTEL STAR_1; FARMANIMAL BLUE_WHALE_1; LEVEL 8; FARM_TYPE RESORT",
        "HOTEL STAR_2; FARMANIMAL CROCODILE_1; FARMANIMAL TURTLE_1; LEVEL 12; FARM_TYPE RESORT",
        "HOTEL STAR_2; FARMANIMAL SEA_OTTER_1; FARMANIMAL DOLPHIN_2; FARMANIMAL KILLER_WHALE_1; LEVEL 18; FARM_TYPE RESORT",
        "HOTEL STAR_3; FARMANIMAL DOLPHIN_1; FARMANIMAL SEA_LION_1; FARMANIMAL WALRUS_1; LEVEL 25; FARM_TYPE RESORT",
        "HOTEL STAR_3; FARMANIMAL GIANT_SQUID_1; FARMANIMAL WATER_BUFFALO_2; FARMANIMAL DOLPHIN_3; LEVEL 32; FARM_TYPE RESORT",
        "SEASON_EVENT SUMMER; HOTEL STAR_3; FARMANIMAL SHARK_1; FARMANIMAL CROCODILE_1; LEVEL 35; FARM_TYPE RESORT",
    ];

    /// <summary>
    /// Indexed by fish number: ten fish of the normal farm, then ten of the resort, which start
    /// again at level 1.
    /// </summary>
    private static readonly int[] FishLevels = [6, 8, 10, 12, 15, 20, 25, 30, 35, 40, 1, 2, 5, 10, 15, 20, 25, 30, 35, 40];

    [Fact]
    public void EachFarmAnimalHasItsNumberPriceLevelAlbumPlaceAndFeedings()
    {
        Load();
        var rows = Rows(FarmAnimals, columns: 7).Select(row => (Number: int.Parse(row[0]), Kind: Enum.Parse<Animal>(row[1]), Row: row));

        // Two animals share a line of text, so rows arrive as 0, 18, 1, 19 and need sorting. Each
        // number below MAX must appear once, so a new animal needs a row.
        Assert.Equal(Enumerable.Range(0, (int)Animal.MAX), rows.Select(row => row.Number).Order());
        foreach (var (number, kind, row) in rows)
        {
            // The album place counts within the animal's own farm: KILLER_WHALE_1 is number 35 but
            // stands at place 12 of the resort. FeedingsFor is asked only about animals outside
            // trees; the others count as 0.
            var farm = Enum.Parse<Data.eFarmType>(row[4]);
            bool inTree = Facility.HangsInTree(kind, farm);
            Assert.Equal(
                (number, int.Parse(row[2]), int.Parse(row[3]), kind, int.Parse(row[6])),
                ((int)kind, Price.OpenFarmAnimalPrice(kind), Price.OpenFarmAnimalLevel(kind), FarmAnimal.tFARMANIMAL_ORDER[(int)farm, int.Parse(row[5])],
                    inTree ? 0 : Facility.AnimalInfo.FeedingsFor(FarmAnimal.TypeToPrefix(kind))));
            Assert.Equal(new Data.Condition(Category.CASHER, -1), FarmAnimal.GetConditions(kind, 0));
        }
    }

    [Fact]
    public void EachFacilityHasItsPriceAndLevel()
    {
        var rows = Rows(Facilities, columns: 3).ToList();

        // The loop below sees only the rows that exist, so this count is what reports a new
        // building without one.
        Assert.Equal((int)Building.MAX, rows.Count);
        foreach (string[] row in rows)
        {
            // Enum.Parse also accepts numbers and second names for a value, so the name is
            // compared with how the value prints.
            var kind = Enum.Parse<Building>(row[0]);
            Assert.Equal((row[0], int.Parse(row[1]), int.Parse(row[2])), ($"{kind}", Price.OpenFacilityPrice(kind), Price.OpenFacilityBuyUnlockLevel(kind)));
        }
    }

    /// <summary>
    /// Attributes can hold only constants, so a case carries the name of a method instead of the
    /// method. A number's position is the argument: OpenRoomPrice(2) is 30000.
    /// </summary>
    [Theory]
    [InlineData(nameof(Price.OpenRoomLevel), new[] { 4, 10, 20, 30 })]
    [InlineData(nameof(Price.OpenRoomPrice), new[] { 500, 3000, 30000, 60000 })]
    [InlineData(nameof(Price.OpenTableLevel), new[] { 1, 9, 16, 25 })]
    [InlineData(nameof(Price.OpenTablePrice), new[] { 0, 2000, 12000, 30000 })]
    [InlineData(nameof(Price.OpenSailoLevel), new[] { 1, 8, 15, 25 })]
    [InlineData(nameof(Price.OpenSailoPrice), new[] { 0, 3000, 15000, 40000 })]
    [InlineData(nameof(Price.OpenFacilityUnlockLevel), new[] { 1, 1, 4, 4, 8, 8, 16, 16, 25, 25, 30 })]
    [InlineData(nameof(Price.OpenFacilityUnlockPrice), new[] { 0, 0, 1000, 1000, 5000, 5000, 10000, 10000, 40000, 40000, 100000 })]
    [InlineData(nameof(Price.OpenFacilityItemPrice), new[] { 200, 1000, 3000, 200, 1000, 3000 })]
    [InlineData(nameof(Price.OpenFacilityItemBuyUnlockLevel), new[] { 3, 15, 30, 3, 15, 30 })]
    [InlineData(nameof(Price.OpenWorkerPrice), new[] { 10, 30, 50, 200, 500, 1000, 5000, 10000, 10000, 10000, 10000, 10000, 10000 })]
    public void EachPlaceAndStepHasItsPriceAndLevel(string table, int[] expected)
    {
        // The two item tables take an eItem, so their arms cast the position. A new table needs
        // its own arm, because an unlisted name ends at OpenWorkerPrice.
        Func<int, int> lookUp = table switch
        {
            nameof(Price.OpenRoomLevel) => Price.OpenRoomLevel,
            nameof(Price.OpenRoomPrice) => Price.OpenRoomPrice,
            nameof(Price.OpenTableLevel) => Price.OpenTableLevel,
            nameof(Price.OpenTablePrice) => Price.OpenTablePrice,
            nameof(Price.OpenSailoLevel) => Price.OpenSailoLevel,
            nameof(Price.OpenSailoPrice) => Price.OpenSailoPrice,
            nameof(Price.OpenFacilityUnlockLevel) => Price.OpenFacilityUnlockLevel,
            nameof(Price.OpenFacilityUnlockPrice) => Price.OpenFacilityUnlockPrice,
            nameof(Price.OpenFacilityItemPrice) => tree => Price.OpenFacilityItemPrice((Facility.eItem)tree),
            nameof(Price.OpenFacilityItemBuyUnlockLevel) => tree => Price.OpenFacilityItemBuyUnlockLevel((Facility.eItem)tree),
            _ => Price.OpenWorkerPrice,
        };

        Assert.Equal(expected, expected.Select((_, index) => lookUp(index)));
    }

    [Fact]
    public void EachGuestAndFishHasItsRowOfConditions()
    {
        // The width is the game's own column count. The fullest guests fill six cells, and with a
        // smaller width Padded would throw, since Repeat refuses a negative count.
        int columns = Customer.GetConditionLength();
        var guests = Enumerable.Range(0, (int)Customer.eType.MAX)
            .Select(kind => Row(columns, column => Customer.GetConditions((Customer.eType)kind, column)));
        // Padding brings the empty cells into the comparison, so a condition added at the end of a
        // row shows too.
        Assert.Equal(Guests.Select(row => Padded(row, columns)), guests);

        var fish = Enumerable.Range(0, (int)Fish.eType.MAX)
            .Select(kind => Row(Fish.GetConditionLength(), column => Fish.GetConditions((Fish.eType)kind, column)));
        // Within a farm only the level differs, so the rows are built: fish 10 gives "FACILITY
        // ROCKYSPOT_1; LEVEL 1; FARM_TYPE RESORT". Nothing is padded, so fish must have exactly
        // three columns.
        var expected = FishLevels.Select((level, kind) =>
            kind < Fish.NORMAL_FARM_MAX ? $"FACILITY RIVER_1; LEVEL {level}; FARM_TYPE NORMAL" : $"FACILITY ROCKYSPOT_1; LEVEL {level}; FARM_TYPE RESORT");
        Assert.Equal(expected, fish);
    }

    /// <summary>
    /// Line breaks and gaps count alike, so a table can be laid out freely, but one missing word
    /// shifts the rows after it.
    /// </summary>
    private static IEnumerable<string[]> Rows(string table, int columns) =>
        table.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Chunk(columns);

    // Empty cells come only after the filled ones; each shows as "-".
    private static string Padded(string row, int columns) => row + string.Concat(Enumerable.Repeat("; -", columns - row.Split("; ").Length));

    private static string Row(int columns, Func<int, Data.Condition?> cell) =>
        string.Join("; ", Enumerable.Range(0, columns).Select(column => cell(column) is { } condition ? Describe(condition) : "-"));

    /// <summary>
    /// The category decides which enumeration the number in type belongs to; a level has none and
    /// prints as it is. The switch binds more closely than the plus, so it applies to the category
    /// and not to the joined text.
    /// </summary>
    private static string Describe(Data.Condition condition) => $"{condition.category} " + condition.category switch
    {
        Category.FARMANIMAL => $"{(Animal)condition.type}",
        Category.FACILITY => $"{(Building)condition.type}",
        Category.HOTEL => $"{(Common.Conditions.eHotelStartRate)condition.type}",
        Category.SEASON_EVENT => $"{(Common.eSEASON_EVENT)condition.type}",
        Category.FARM_TYPE => $"{(Data.eFarmType)condition.type}",
        _ => $"{condition.type}",
    };
}
