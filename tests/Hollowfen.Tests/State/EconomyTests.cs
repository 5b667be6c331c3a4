/*
 * Checks what the economy pays and charges, and how the kinds of characters are divided between
 * the two farms. Load stores the given levels or farm, loads a Data and assigns it to the static
 * Price class, so it has to run before the Price methods, which are given no Data. Amounts are
 * gathered into one array in the order of the expected numbers, so the two lists must change
 * together.
 */
namespace Hollowfen.Tests;

public sealed class EconomyTests : SaveFixture
{
    [Theory]
    [InlineData(1, new[] { 5, 4, 50, 1, 1, 1, 1, 3, 1500, 1200 })]
    [InlineData(3, new[] { 7, 6, 54, 2, 2, 1, 2, 7, 1502, 1201 })]
    [InlineData(10, new[] { 17, 16, 68, 4, 4, 2, 5, 21, 1509, 1207 })]
    [InlineData(99, new[] { 132, 131, 246, 34, 34, 10, 40, 199, 1598, 1278 })]
    public void ACharacterPaysByItsOwnLevel(int level, int[] expected)
    {
        // The digits after CHARACTER_LEVEL are the group and then the number: 034 is farm animal
        // 34 (FRUIT_3), 11 wild animal 1, 22 fish 2, 33 guest 3. They must name the characters
        // chosen below.
        Load($"CHARACTER_LEVEL034={level} CHARACTER_LEVEL11={level} CHARACTER_LEVEL22={level} CHARACTER_LEVEL33={level}");
        var (fruit, bird) = (FarmAnimal.eType.FRUIT_3, WildAnimal.eType.WOODPECKER_1);
        var (fish, guest) = (Fish.eType.RAINBOW_TROUT_1, Customer.eType.CUSTOMER_4);

        int[] paid =
        [
            Price.HarvestPrice(fruit), Price.HarvestPrice(fish), Price.CustomerPrice(guest), Price.CoinCustomerTip(guest),
            Price.ExpLodging(guest), Price.ExpWildAnimalHeart(bird), Price.ExpHarvest(fish), Price.ExpAddAnimal(fruit),
            Price.OpenFarmAnimalPrice(fruit), Price.OpenAnimalReleasePrice(fruit),
        ];
        Assert.Equal(expected, paid);
    }

    /// <summary>
    /// LEVEL belongs to the normal farm and LEVEL_1 to the resort. CoinInterstitial shows which was
    /// read: 4 * 5 = 20 in the second case despite LEVEL_1=50, and 39 * 5 = 195 in the third.
    /// </summary>
    [Theory]
    [InlineData("LEVEL=1", new[] { 1, 50, 5, 20, 30, 1, 10, 1, 16 })]
    [InlineData("LEVEL=4 LEVEL_1=50", new[] { 2, 100, 20, 40, 60, 1, 20, 2, 46 })]
    [InlineData("LEVEL=4 LEVEL_1=39 FARM_TYPE=1", new[] { 19, 700, 195, 380, 570, 8, 140, 10, 2701 })]
    [InlineData("LEVEL=99", new[] { 49, 1700, 495, 980, 1470, 20, 340, 25, 20701 })]
    public void RewardsGrowWithTheLevelOfTheLoadedFarm(string stored, int[] expected)
    {
        Load(stored);

        int[] paid =
        [
            Price.CoinGrassCut(), Price.CoinEgg(), Price.CoinInterstitial(), Price.CoinSugorokuBag(), Price.ExpSugorokuFarm(),
            Price.ExpGrassCut(), Price.ExpAddFacility(Facility.eType.GRAZE_1), Price.ExpSiloGrass(), Price.ExpEgg(),
        ];
        Assert.Equal(expected, paid);
    }

    [Theory]
    [InlineData(24, 960)]
    [InlineData(25, 1000)]
    [InlineData(40, 16000)]
    [InlineData(41, 51000)]
    [InlineData(60, 84000)] // Thirteen workers hold only 52 stars.
    public void AWorkersStarCostsMoreWithEveryStarOnTheFarm(int stars, int price)
    {
        Data data = Load();
        // Going round the slots raises the workers evenly. With 60 calls all are full after the
        // 52nd, and the last eight change nothing.
        for (int star = 0; star < stars; star++)
            data.worker_data.SetWorkerLvUP(WorkerSlot(star % 13));

        Assert.Equal(price, Price.LvUpWorkerPrice());
    }

    [Theory]
    [InlineData(Data.eFarmType.NORMAL, new[] { 18, 13, 10, 9 }, new[] { 0, 0, 0, 0 }, Worker.eType.WORKER_8, Worker.eType.SPECIAL_1)]
    [InlineData(Data.eFarmType.RESORT, new[] { 18, 13, 10, 8 }, new[] { 18, 13, 10, 9 }, Worker.eType.WORKER_16, Worker.eType.SPECIAL_6)]
    public void EachFarmHasItsShareOfTheKinds(Data.eFarmType farm, int[] lengths, int[] firsts, Worker.eType eighth, Worker.eType ninth)
    {
        Load($"FARM_TYPE={(int)farm}");
        Array[] orders = [FarmAnimal.tFARMANIMAL_ORDER, WildAnimal.tWILDANIMAL_ORDER, Fish.tFISH_ORDER, Customer.tCUSTOMER_ORDER];
        int[] starts =
        [
            Convert.FarmAnimalInitValue(farm), Convert.WildAnimalInitValue(farm),
            Convert.FishInitValue(farm), Convert.CustomerInitValue(farm),
        ];

        Assert.Equal(firsts, starts);
        for (int kind = 0; kind < orders.Length; kind++)
        {
            // The album may list its kinds in any order, but sorted they must form one unbroken
            // run, such as resort guests 9 to 16.
            var album = Enumerable.Range(0, Convert.GetCharaDataLength(kind, farm))
                .Select(place => (int)orders[kind].GetValue((int)farm, place)!);
            Assert.Equal(Enumerable.Range(firsts[kind], lengths[kind]), album.Order());
        }

        var slots = Enumerable.Range(0, Data.WorkerData.WORKER_MAX + Data.WorkerData.SpecialMax(farm));
        // Going from slot to worker and back must give the same slot, so no two slots can share a
        // worker.
        Assert.Equal(slots, slots.Select(slot => Convert.WorkerTypeToIndex[(int)Convert.ToWorkerType(slot)]));
        Assert.Equal((eighth, ninth), (Convert.ToWorkerType(7), Convert.ToWorkerType(8)));
    }
}
