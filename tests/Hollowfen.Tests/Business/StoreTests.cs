/*
 * Checks what the store accepts, how it sells and where the takings go, without opening its panel.
 * Each test case gets a fresh farm, since xUnit creates the class anew for each one. Goods enter
 * through AddHarvest into the saved baskets and leave through BuyHarvest, a visitor at the
 * counter, or a catch-up for visitors missed during an absence. Takings of an absence gather in
 * stock_earnings and reach the coins only when the bag is tapped.
 */
namespace Hollowfen.Tests;

public sealed class StoreTests : IDisposable
{
    private const FarmAnimal.eType Sheep = FarmAnimal.eType.SHEEP_1;

    private readonly Farm farm = new();

    private static StoreManager Store => Manager.instance.store;

    private static Data.StoreData Saved => Manager.GetData().store_data;

    private static int Items => Saved.tables.Sum(table => table.baskets.Sum(basket => basket.item_count));

    private static int Coins => Manager.GetData().coin;

    private static Node Bag => Store.Node.Child("pay_bag_large(Clone)");

    public void Dispose() => farm.Dispose();

    [Fact]
    public void ProductsShareBasketsUntilTheTableIsFull()
    {
        // Horses yield nothing to sell, so they are refused even by an empty store.
        Assert.False(Store.AddHarvest(FarmAnimal.eType.HORSE_1));
        Assert.True(Store.AddHarvest(FarmAnimal.eType.COW_1));
        // One basket of milk and five full ones of wool take up the table. More wool is refused,
        // but goat's milk still joins the cow's: 1 + 40 + 1 = 42.
        StockWool(5 * 8);

        Assert.False(Store.AddHarvest(Sheep));
        Assert.True(Store.AddHarvest(FarmAnimal.eType.GOAT_1));
        farm.Restart();
        Assert.Equal(42, Items);
    }

    [Theory]
    [InlineData(Data.eHARVEST.MILK, 8, "COW_1 GOAT_1 WATER_BUFFALO_1 WATER_BUFFALO_2")]
    [InlineData(Data.eHARVEST.FUR, 8, "SHEEP_1 SHEEP_2 ALPACA_1 ALPACA_2 BLUE_WHALE_1 SPERM_WHALE_1 SEA_OTTER_1 CROCODILE_1 TURTLE_1")]
    [InlineData(Data.eHARVEST.MEAT, 8, "COW_2 CHICKEN_2 PIG_1 PIG_2 TURKEY_1 SHARK_1 GIANT_SQUID_1")]
    [InlineData(Data.eHARVEST.EGG, 8, "CHICKEN_1 CHICKEN_3")]
    [InlineData(Data.eHARVEST.HONEY, 9, "HONEY_1 HONEY_2")]
    [InlineData(Data.eHARVEST.FRUIT, 9, "FRUIT_1 FRUIT_2 FRUIT_3")]
    [InlineData(Data.eHARVEST.NONE, 0, "HORSE_1 HORSE_2 HORSE_3 DOLPHIN_1 DOLPHIN_2 DOLPHIN_3 SEA_LION_1 WALRUS_1 KILLER_WHALE_1")]
    public void EachAnimalFillsABasketOfItsProductToThatProductsSize(Data.eHARVEST product, int size, string animals)
    {
        foreach (FarmAnimal.eType kind in animals.Split(' ').Select(Enum.Parse<FarmAnimal.eType>))
            FillsBaskets(() => Store.AddHarvest(kind), product, size);
    }

    [Fact]
    public void EveryFishFillsAFishBasketOfFive()
    {
        foreach (Fish.eType fish in Enumerable.Range(0, (int)Fish.eType.MAX).Select(id => (Fish.eType)id))
            FillsBaskets(() => Store.AddHarvest(fish), Data.eHARVEST.FISH, 5);
    }

    /// <summary>
    /// An absence of 22 seconds sells three pieces; a huge one sells no more than the five in
    /// stock.
    /// </summary>
    [Theory]
    [InlineData(22, 3)]
    [InlineData(1_000_000_000, 5)]
    public void AnAbsenceSellsIntoABagThatOutlastsARestart(int seconds, int sold)
    {
        int takings = sold * Price.HarvestPrice(Sheep);
        int before = Coins;
        StockWool(5);
        MissVisitorsFor(seconds);
        Assert.Equal(5 - sold, Items);

        // The restart comes before the tap, so the bag has to be rebuilt from the saved earnings.
        farm.Restart();
        farm.Tap(Bag);
        farm.Wait(4);
        Assert.Equal((before + takings, 0), (Coins, Saved.stock_earnings));
    }

    [Fact]
    public void TakingsThatComeWhileTheBagFadesGoIntoANewOne()
    {
        int before = Coins;
        Store.Stock(10);
        // The first two amounts share a bag. The 5 arrives just after the tap, while that bag
        // fades, and must wait in a second one: 30 + 5 = 35.
        Store.Stock(20);
        farm.Wait(1);
        farm.Tap(Bag);
        Store.Stock(5);
        farm.Wait(1);
        farm.Tap(Bag);
        farm.Wait(4);
        Assert.Equal(before + 35, Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AVisitorPaysForWhatIsThereAndLeaves(int stock)
    {
        int before = Coins;
        StockWool(stock);
        // Puts the next regular customer out of reach, so that only the visitor created here can
        // buy.
        Saved.SetNextCustomerTime(ulong.MaxValue);
        var visitor = Resources.Create("Prefab/farm_0/store_customer", Manager.instance.Node).Get<StoreCustomer>();
        visitor.Run(Store, Store.GetStorePos().X, 0);
        farm.Wait(7.1);

        Assert.Equal((before + (stock * Price.HarvestPrice(Sheep)), 0), (Coins, Items));
        Assert.False(visitor.Exists());
    }

    [Fact]
    public void DuringTheEndingNobodyBuysAtTheCounterAndMissedVisitorsWaitForItsEnd()
    {
        int before = Coins;
        StockWool(3);
        Saved.SetNextCustomerTime(ulong.MaxValue);
        Manager.events.Ending();
        var visitor = Resources.Create("Prefab/farm_0/store_customer", Manager.instance.Node).Get<StoreCustomer>();
        visitor.Run(Store, Store.GetStorePos().X, 0);
        // By now the visitor has bought nothing, although wool is in stock.
        farm.Wait(3.5);
        Assert.Equal(3, Items);

        farm.Wait(4);
        // One piece has gone, yet its price lies in the stock earnings and not in the coins.
        Assert.Equal((2, before, Price.HarvestPrice(Sheep)), (Items, Coins, Saved.stock_earnings));
        // Visitors missed during the ending are kept, not dropped: the two remaining pieces sell
        // only after its state has returned to NONE.
        MissVisitorsFor(22);
        Assert.Equal(2, Items);

        farm.Wait(60);
        Assert.Equal(Event.eState.NONE, Manager.events.state);
        Assert.Equal(0, Items);
    }

    /// <summary>Stocks one more than a basket holds into an empty store, and sells it all again.</summary>
    private static void FillsBaskets(Func<bool> stockOne, Data.eHARVEST product, int size)
    {
        bool gives = product != Data.eHARVEST.NONE;
        // Runs size + 1 times, so a size of 8 must give baskets of 8 and 1. A kind without a
        // product must be refused each time and leave no basket.
        for (int i = 0; i <= size; i++)
            Assert.Equal(gives, stockOne());
        var stocked = Saved.tables[0].baskets.Where(basket => basket.type != Data.eHARVEST.NONE).Select(basket => (basket.type, basket.item_count));
        Assert.Equal(gives ? [(product, size), (product, 1)] : [], stocked);
        // Sells until nothing is left, because the next kind needs an empty store for its counts
        // to hold.
        while (Store.BuyHarvest() is not null)
        {
        }
    }

    private static void StockWool(int count)
    {
        for (int i = 0; i < count; i++)
            Assert.True(Store.AddHarvest(Sheep));
    }

    private void MissVisitorsFor(int seconds)
    {
        // Sets the customer time back by the given seconds, and the single step that follows makes
        // the store catch up on all of it.
        Saved.SetNextCustomerTime(Clock.Ticks - ((ulong)seconds * TimeSpan.TicksPerSecond));
        farm.Host.Step();
    }
}
