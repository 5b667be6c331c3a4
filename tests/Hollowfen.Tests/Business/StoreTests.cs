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
        Assert.False(Store.AddHarvest(FarmAnimal.eType.HORSE_1));
        Assert.True(Store.AddHarvest(FarmAnimal.eType.COW_1));
        StockWool(5 * 8);

        Assert.False(Store.AddHarvest(Sheep));
        Assert.True(Store.AddHarvest(FarmAnimal.eType.GOAT_1));
        farm.Restart();
        Assert.Equal(42, Items);
    }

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
        farm.Wait(3.5);
        Assert.Equal(3, Items);

        farm.Wait(4);
        Assert.Equal((2, before, Price.HarvestPrice(Sheep)), (Items, Coins, Saved.stock_earnings));
        MissVisitorsFor(22);
        Assert.Equal(2, Items);

        farm.Wait(60);
        Assert.Equal(Event.eState.NONE, Manager.events.state);
        Assert.Equal(0, Items);
    }

    private static void StockWool(int count)
    {
        for (int i = 0; i < count; i++)
            Assert.True(Store.AddHarvest(Sheep));
    }

    private void MissVisitorsFor(int seconds)
    {
        Saved.SetNextCustomerTime(Clock.Ticks - ((ulong)seconds * TimeSpan.TicksPerSecond));
        farm.Host.Step();
    }
}
