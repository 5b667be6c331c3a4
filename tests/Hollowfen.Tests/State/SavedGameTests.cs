/*
 * Tests that a save survives being written, damaged, wiped and loaded again. PlayShared and
 * PlayResort call the setters on a resort save, and SharedKeys and FarmKeys list what must then be
 * stored, so scripts and lists change together. Everything reads the store back as text that Load
 * accepts, and Describe turns a Data into JSON so that two loads can be compared.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kind = Hollowfen.Game.Data.CharacterData.eType;

namespace Hollowfen.Tests;

public sealed class SavedGameTests : SaveFixture
{
    /// <summary>
    /// Keys that both farms share. Indexes follow the name directly: CHARACTER_REG215 is fish 15
    /// (group 2), and CHARACTER_WATCHED_VIDEO15 is wild animal 5 (group 1). FARM_TYPE comes from
    /// the test's first load, not from PlayShared.
    /// </summary>
    private const string SharedKeys = """
        OPENING=1 ENDING=1 MAIN_TYPE=1 FARM_TYPE=1 VOLUME=0 INTERSTITIAL_COUNT=1 FIRST_COIN=1 REVIEW=1 RESORT_EVENT=1 CHK_SPECIAL_WORKER=1
        CHARACTER_REG215=1 CHARACTER_NEW_REG215=1 CHARACTER_LEVEL015=2 LEVEL_CONDITION_COUNT015=1 CHARACTER_WATCHED_VIDEO15=1
        ALBUM_DISP0_1=1 ALBUM_DISP1_1=1 ALBUM_DISP2_1=1 ALBUM_DISP3_1=1 ALBUM_DISP3=-1
        SUGOROKU_DICE_VALUE=5 SUGOROKU_MOVE_COUNT=2 SUGOROKU_HISTORY1=12 SUGOROKU_DICE_REMIND_COUNT=1 SUGOROKU_CURRENT=9
        SUGOROKU_TIMER='61' SUGOROKU_CAR_DIR=0 SUGOROKU_FARM=19 SUGOROKU_COIN=4 SUGOROKU_EXP=21 SUGOROKU_EVENT=1
        """;

    /// <summary>
    /// Keys kept per farm, written here without the _1 that the test appends for the resort. NOW
    /// becomes the clock's ticks, which GrassCut and SpoutOut store without being given a time.
    /// </summary>
    private const string FarmKeys = """
        LEVEL=2 EXP=85 COIN=77 TREE_PLANT=1
        STORE_LEVEL=2 STORE_BASKET_1_5=0 STORE_BASKET_ITEM_1_5_7=18 STORE_NEXT_CUSTOMER_TIME='11' STORE_STOCK_EARNINGS=9
        STORE_UPDATE_TIME='12'
        SAILO_LEVEL=2 SAILO_GRASS_STOCK=60 SAILO_GRASS_TIME_1_14='NOW' SAILO_SPOUT_OUT_TIME='NOW' SAILO_UPDATE_TIME='21'
        HOTEL_LEVEL=2 HOTEL_CUSTOMER_TYPE_1=16 HOTEL_CUSTOMER_TIME_1='31' HOTEL_CUSTOMER_VISIT_TIME='32' HOTEL_UPDATE_TIME='33'
        FACILITY_STATE7=4 FACILITY_TYPE7=17 FACILITY_TIME27='41' FACILITY_FARM_ANIMAL17=31 FACILITY_GIVE_GRASS17=3 FACILITY_TREE7=5
        FACILITY_TREE_PLANT7=2 FACILITY_ENABLE7=1
        WILD_ANIMAL_VISIT_TIME_2='51' WILD_ANIMAL_TYPE_2_1=23 WILD_ANIMAL_TIME_2_1='52'
        WORKER_LEVEL11=1 WORKER_PLACE11=12 WORKER_RELEASE11=0
        """;

    [Fact]
    public void EverySetterWritesItsKeyAndTheSaveLoadsAsItWasLeft()
    {
        Data data = Load("FARM_TYPE=1");
        PlayShared(data);
        PlayResort(data);

        // The sorted lists must match whole, so an extra key fails as a wrong value does, and the
        // quotes tell strings from integers.
        var expected = Pairs(SharedKeys).Select(pair => $"{pair.Key}={pair.Value}")
            .Concat(Pairs(FarmKeys.Replace("NOW", $"{Clock.Ticks}")).Select(pair => $"{pair.Key}_1={pair.Value}"));
        Assert.Equal(expected.Order(), Everything());

        // Moved away from the saved 0, so that only the load can bring it back.
        Audio.MasterVolume = 1;
        Assert.Equal(Describe(data), Describe(Load()));
        Assert.Equal(0, Audio.MasterVolume);
        Assert.Empty(Warnings);

        // The one name that nothing writes is the board's layout.
        var written = Prefs.Store.Keys.Select(key => key.TrimEnd("_0123456789".ToCharArray()));
        Assert.Equal(["SUGOROKU_MAP"], Enum.GetNames<Data.eSAVE>().Except(written));
        Assert.Equal(62, Enum.GetNames<Data.eSAVE>().Length);
    }

    [Theory]
    [InlineData(0, 180, 0, 0, Facility.eState.GRASS, 0)]
    [InlineData(1, 500, 1, 1, Facility.eState.NONE, -1)]
    public void ANewFarmStartsFromDefaultsThatAreNotWritten(int farm, int coins, int rooms, int trees, Facility.eState last, int owned)
    {
        Data data = Load($"FARM_TYPE={farm}");

        Assert.Equal((1, 0, coins, rooms, trees), (data.level, data.exp, data.coin, data.hotel_data.level, data.tree_plant));
        // The resort has ten plots, so its eleventh holds -1 instead of 0.
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0, 0, 0, owned], data.facility_data.Select(plot => plot.enabled));
        Assert.Equal(last, data.facility_data[10].state);
        Assert.Equal((2, 3, 1f), (data.sailo_data.grass_stock, data.sugoroku_data.dice_remind_count, Audio.MasterVolume));
        Assert.Equal(Clock.Ticks, data.store_data.next_customer_time);
        Assert.Equal(Clock.Ticks - 2_900_000_000, data.hotel_data.customer_visit_time);
        Assert.Equal([36, 2, 20, 2], data.character_data.Select(kind => kind.contents.Sum(entry => entry.watched_video)));
        // The test and the fixture stored these two; the load itself may add only album tabs.
        Assert.Equal(["FARM_TYPE", "OPENING"], Prefs.Store.Keys.Where(key => !key.StartsWith("ALBUM_DISP")).Order());
    }

    /// <summary>
    /// OPENING=0 causes a wipe unasked, and deleteAll wipes even a game past its opening. Coins are
    /// stored for both farms so that either one surviving would show.
    /// </summary>
    [Theory]
    [InlineData("OPENING=0", false)]
    [InlineData("OPENING=1", true)]
    public void AWipeBeginsOnTheNormalFarm(string opening, bool deleteAll)
    {
        Data data = Load($"{opening} FARM_TYPE=1 COIN=9 COIN_1=9", deleteAll);

        Assert.Equal((Data.eFarmType.NORMAL, "", 180, 0), (Data.farm_type, Data.suf, data.coin, data.opening));
        Assert.All(Prefs.Store.Keys, key => Assert.StartsWith("ALBUM_DISP", key));
    }

    [Fact]
    public void AFarmSwitchChangesTheKeysOnlyAtTheNextLoad()
    {
        Data normal = Load();
        // SetFarmType stores the choice, but the suffix was fixed at the load. So 7 still goes to
        // COIN, and only after the next load does 8 go to COIN_1.
        normal.SetFarmType(Data.eFarmType.RESORT);
        normal.SetCoinCount(7);
        Load().SetCoinCount(8);

        Assert.Equal(("7", "8"), (Stored("COIN"), Stored("COIN_1")));
    }

    /// <summary>
    /// The second text lists only the keys to check after the load. A value may be bad by itself,
    /// as STORE_LEVEL=5, which becomes 4, or only beside another: of two workers at place 0 the
    /// second loses it, and an exp square equal to the coin square is cleared. A value of the wrong
    /// kind, such as LEVEL='7', falls back to its default.
    /// </summary>
    [Theory]
    [InlineData("OPENING='x' COIN=9", "OPENING=1 COIN=9")]
    [InlineData("OPENING=-3 FARM_TYPE=2 MAIN_TYPE=2 VOLUME=40", "OPENING=1 FARM_TYPE=0 MAIN_TYPE=0 VOLUME=1")]
    [InlineData("LEVEL=100 EXP=70000 COIN=-5", "LEVEL=99 EXP=69000 COIN=0")]
    [InlineData("LEVEL='7' CHARACTER_LEVEL00=0 ALBUM_DISP0=9", "LEVEL=1 CHARACTER_LEVEL00=1 ALBUM_DISP0=1")]
    [InlineData("FACILITY_TIME010='-1' STORE_UPDATE_TIME=5", "FACILITY_TIME010='0' STORE_UPDATE_TIME='0'")]
    [InlineData("SAILO_UPDATE_TIME='3155378975999999999' HOTEL_UPDATE_TIME='1e9'", "SAILO_UPDATE_TIME='0' HOTEL_UPDATE_TIME='0'")]
    [InlineData("STORE_LEVEL=5 STORE_UPDATE_TIME='5' SAILO_GRASS_STOCK=31", "STORE_LEVEL=4 STORE_UPDATE_TIME='0' SAILO_GRASS_STOCK=30")]
    [InlineData("STORE_BASKET_0_0=7 STORE_BASKET_0_1=0 STORE_BASKET_ITEM_0_1_0=3", "STORE_BASKET_0_0=-1 STORE_BASKET_ITEM_0_1_0=-1")]
    [InlineData("HOTEL_LEVEL=1 HOTEL_CUSTOMER_TYPE_0=9 HOTEL_CUSTOMER_TYPE_1=0", "HOTEL_CUSTOMER_TYPE_0=-1 HOTEL_CUSTOMER_TYPE_1=-1")]
    [InlineData("FACILITY_STATE0=4 FACILITY_FARM_ANIMAL00=0", "FACILITY_STATE0=0 FACILITY_FARM_ANIMAL00=-1")]
    [InlineData("FACILITY_STATE1=-1 FACILITY_TREE8=0", "FACILITY_STATE1=0 FACILITY_TREE8=-1")]
    [InlineData("FACILITY_STATE2=4 FACILITY_TYPE2=3 FACILITY_FARM_ANIMAL02=0", "FACILITY_ENABLE2=1 FACILITY_FARM_ANIMAL02=-1")]
    [InlineData("FACILITY_STATE0=4 FACILITY_TYPE0=0 FACILITY_FARM_ANIMAL00=0 FACILITY_GIVE_GRASS00=3", "FACILITY_GIVE_GRASS00=2")]
    [InlineData("FACILITY_FARM_ANIMAL20=16 FACILITY_TREE1=0", "FACILITY_FARM_ANIMAL20=-1 FACILITY_TREE_PLANT1=0")]
    [InlineData("FARM_TYPE=1 FACILITY_STATE10_1=0 FACILITY_ENABLE10_1=1", "FACILITY_STATE10_1=-1 FACILITY_ENABLE10_1=-1")]
    [InlineData("WILD_ANIMAL_TYPE_1_0=0 WILD_ANIMAL_TYPE_4_0=26", "WILD_ANIMAL_TYPE_1_0=-1 WILD_ANIMAL_TYPE_4_0=-1")]
    [InlineData("WORKER_LEVEL0=9 WORKER_LEVEL1=1 WORKER_PLACE0=0 WORKER_PLACE1=0", "WORKER_LEVEL0=4 WORKER_PLACE0=0 WORKER_PLACE1=-1")]
    [InlineData("FARM_TYPE=1 WORKER_LEVEL12_1=1 WORKER_LEVEL0_1=1 WORKER_PLACE0_1=10", "WORKER_LEVEL12_1=0 WORKER_PLACE0_1=-1")]
    [InlineData("SUGOROKU_MAP=1 SUGOROKU_CURRENT=22 SUGOROKU_FARM=5", "SUGOROKU_MAP=0 SUGOROKU_CURRENT=-1 SUGOROKU_FARM=-1")]
    [InlineData("SUGOROKU_DICE_VALUE=2 SUGOROKU_MOVE_COUNT=5 SUGOROKU_COIN=4 SUGOROKU_EXP=4", "SUGOROKU_MOVE_COUNT=2 SUGOROKU_EXP=-1")]
    public void ADamagedValueIsRepairedAndLoggedOnce(string stored, string repaired)
    {
        Data first = Load(stored);
        Assert.Equal(Pairs(repaired), Pairs(repaired).Select(pair => (pair.Key, Stored(pair.Key))));
        Assert.NotEmpty(Warnings);

        // Repairs are written back, so the second load must give the same data without a warning.
        Warnings.Clear();
        Assert.Equal(Describe(first), Describe(Load()));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AnyDamageLoadsAndNeedsNoSecondRepair()
    {
        Data data = Load("FARM_TYPE=1");
        PlayShared(data);
        PlayResort(data);
        string sound = string.Join(' ', Everything());
        string[] junk = ["-2147483648", "-2", "-1", "0", "1", "2", "12", "22", "36", "2147483647", "''", "'x'", "'99999999999999999999'"];
        foreach (var (key, _) in Pairs(sound))
        {
            foreach (string value in junk)
            {
                // Load writes over the store without emptying it, so the last round's repairs are
                // removed first. The spoilt pair comes after the sound ones and so replaces its
                // own.
                Prefs.DeleteAll();
                Load($"{sound} {key}={value}");
                // What the first load logs is not judged, since a junk value may be valid for its
                // key. Only the second load has to be silent.
                Warnings.Clear();
                Load();
                Assert.Empty(Warnings);
            }
        }
    }

    [Fact]
    public void ATabOfTheNormalAlbumIsNewAfterTheFirstCharacterCollectedThere()
    {
        // The crab belongs to the resort, so the normal album's fish tab, third in the list below,
        // must stay at 0.
        Load("FARM_TYPE=1").SetReg(Kind.FISH, (int)Fish.eType.CRAB_1);
        Data data = Load("FARM_TYPE=0 CHARACTER_REG10=1");
        Assert.Equal([0, 1, 0, 0], Tabs());

        // The first normal fish turns its tab to -1, whereas the wild animal that was registered
        // before the load gave 1.
        data.SetReg(Kind.FISH, (int)Fish.eType.AYU_1);
        Load();
        Assert.Equal([0, 1, -1, 0], Tabs());

        int[] Tabs() => [.. Enumerable.Range(0, 4).Select(kind => data.GetAlbumDisp(kind, 0))];
    }

    [Theory]
    [InlineData(Kind.FARMANIMAL, 2 + 2 + 3 + 5 + 5 + 50 + 200 + 300 + 4386)]
    [InlineData(Kind.WILDANIMAL, 2 + 2 + 3 + 5 + 5 + 50 + 4796)]
    [InlineData(Kind.CUSTOMER, 2 * 98)]
    public void ACharacterRisesToLevel99AndStaysThere(Kind kind, int counts)
    {
        Data data = Load();
        // Holds the number of each call, counted from 1, that gained a level. The spread runs the
        // query once, which matters because each run adds counts. The 200 extra calls show that
        // nothing rises past 99.
        int[] rises = [.. Enumerable.Range(1, counts + 200).Where(_ => data.AddLevelCondCount(kind, 0))];

        // From level 1 to 99 there are 98 rises; guests need two counts for each, 196 in all.
        Assert.Equal((98, counts), (rises.Length, rises[^1]));
        Assert.Equal(("99", "0"), (Stored($"CHARACTER_LEVEL{(int)kind}0"), Stored($"LEVEL_CONDITION_COUNT{(int)kind}0")));
    }

    [Fact]
    public void ABasketCountsItsItemsAndGoesWithTheLast()
    {
        Data.StoreData store = Load().store_data;
        Data.StoreData.Table.Basket basket = store.tables[0].baskets[2];
        store.AddBasket(0, 2, Data.eHARVEST.MILK);
        for (int item = 0; item < 9; item++)
            store.AddItem(0, 2, item % 8, (int)FarmAnimal.eType.COW_1);
        // The ninth item goes into place 0 again, which is already taken, and the game reports an
        // error. It is cleared because Dispose fails on any that is left.
        Assert.EndsWith("MILK item_count=9", Assert.Single(Host.Errors));
        Host.Errors.Clear();

        for (int item = 0; item < 7; item++)
            store.DelItem(0, 2, item);
        // Seven of the eight places were emptied, so one item remains. This load makes another
        // Data, while store and basket still belong to the first.
        Assert.Equal(1, Load().store_data.tables[0].baskets[2].item_count);

        // Removing the last item also resets the basket's type. Its keys stay in the store with -1
        // instead of being deleted.
        store.DelItem(0, 2, 7);
        Assert.Equal((Data.eHARVEST.NONE, 0), (basket.type, basket.items.Count));
        Assert.All(Prefs.Store.Keys.Where(key => key.StartsWith("STORE_BASKET")), key => Assert.Equal("-1", Stored(key)));
    }

    private static IEnumerable<string> Everything() => Prefs.Store.Keys.Select(key => $"{key}={Stored(key)}").Order();

    /// <summary>Every value in memory but the hub and the open album's tabs, which a load does not restore.</summary>
    private static string Describe(Data data)
    {
        var members = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            // Copied to an array first, because removing from a list while walking it would throw.
            foreach (JsonPropertyInfo member in type.Properties.Where(member => member.Name is "manager" or "album").ToArray())
                type.Properties.Remove(member);
        });
        return JsonSerializer.Serialize(data, new JsonSerializerOptions { TypeInfoResolver = members });
    }

    /// <summary>
    /// The advertisement count is raised, reset and raised again, so the stored 1 proves the reset.
    /// Of the three harvests two lift farm animal 15 to level 2, and the third stays as a count of
    /// 1.
    /// </summary>
    private static void PlayShared(Data data)
    {
        data.SetOpening();
        data.SetEnding();
        data.SetMainType(Data.eMainType.MAIN_2);
        data.SetVolume(Data.OFF);
        data.InterstitialCount();
        data.InterstitialCountReset();
        data.InterstitialCount();
        data.SetFirstCoin();
        data.SetReview();
        data.SetResortEvent();
        data.SetSpecialWorker();
        data.SetReg(Kind.FISH, 15);
        for (int harvest = 0; harvest < 3; harvest++)
            data.AddLevelCondCount(Kind.FARMANIMAL, 15);
        data.SetWatchedVideo(Data.YES, (int)Kind.WILDANIMAL, 5);
        data.SetAlbumDisp(-1, (int)Kind.CUSTOMER, Data.eFarmType.NORMAL);

        Data.SugorokuData board = data.sugoroku_data;
        board.SetDiceValue(5);
        board.SetMoveCount(2);
        board.SetHistry(1, 12);
        board.SetDiceRemindCount(1);
        board.SetCurrent(9);
        board.SetRestoreTime(61);
        board.SetCarDir(Data.SugorokuData.eDir.UP);
        board.SetFarmMass(19);
        board.SetCoinMass(4);
        board.SetExpMass(21);
        board.SetMassEvent(Data.ON);
    }

    private static void PlayResort(Data data)
    {
        // 1000 is more than level 2 can hold, so EXP is stored as 85.
        data.SetLevelUp();
        data.SetExpCount(1000);
        data.SetCoinCount(77);
        data.SetTreePlant(Data.YES);

        // The farm starts with table 0 only, so AddTable must come before anything is put on table
        // 1.
        data.store_data.AddTable();
        data.store_data.AddBasket(1, 5, Data.eHARVEST.MILK);
        data.store_data.AddItem(1, 5, 7, (int)FarmAnimal.eType.WATER_BUFFALO_1);
        data.store_data.SetNextCustomerTime(11);
        data.store_data.AddStockEarnings(9);
        data.store_data.UpdateStore(12);

        // The stock starts at 2, so 58 more make 60. One area holds at most 30, so the second has
        // to be added first.
        data.sailo_data.AddGrassArea(3);
        data.sailo_data.AddGrassStock(58);
        data.sailo_data.GrassCut(1, 14);
        data.sailo_data.SpoutOut();
        data.sailo_data.UpdateSairo(21);

        // The resort starts with one room, so room 1, the second, exists only after AddRoom.
        data.hotel_data.AddRoom();
        data.hotel_data.SetCustomer(31, Customer.eType.CUSTOMER_RESORT_8, 1);
        data.hotel_data.SetVisit(32);
        data.hotel_data.UpdateHotel(33);

        // The keys put the inner index before the plot: time 2 of plot 7 is FACILITY_TIME27, and
        // animal place 1 of plot 7 is FACILITY_FARM_ANIMAL17.
        data.EnableFacility(7);
        data.SetFacilitySate(7, Facility.eState.ACTIVE);
        data.SetFacilityType(7, Facility.eType.LANDSHOW_2);
        data.SetFacilityTime(7, 2, 41);
        data.SetFacilityFarmAnimal(7, 1, FarmAnimal.eType.WALRUS_1);
        data.SetFacilityGiveGrass(7, 1, 3);
        data.SetFacilityTree(7, Facility.eItem.TREE_6);
        data.SetFacilityTreePlant(7, Facility.TreeInfo.ePlant.BOTTOM);

        data.wild_animal_data.SetVisitTime(51, WildAnimal.eCATEGORY.SMALL);
        data.wild_animal_data.Visiting(WildAnimal.eCATEGORY.SMALL, 1, WildAnimal.eType.MONKEY_1, 52);

        data.worker_data.SetWorkerLvUP(WorkerSlot(11));
        data.worker_data.SetWorkerPlace(11, Worker.eWorkPlace.SAILO);
        data.worker_data.SetWorkerRelease(WorkerSlot(11), 0);
    }
}
