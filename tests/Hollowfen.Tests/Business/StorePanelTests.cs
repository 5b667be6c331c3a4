/*
 * Checks the store's inner panel: table upgrades, stock and sales shown live, drawing order, and
 * customers during the story. Start builds a farm with a level and coins, and Open taps the
 * store's exterior, after which the table icons can be read. An upgrade lives in the saved store
 * data as a level and a start time, so it carries on through closing the panel and restarting.
 * Store and Saved are read through Manager on each use, which keeps them right after a restart.
 */
namespace Hollowfen.Tests;

public sealed class StorePanelTests : IDisposable
{
    private const FarmAnimal.eType Sheep = FarmAnimal.eType.SHEEP_1;

    private Farm farm = null!;

    private static StoreManager Store => Manager.instance.store;

    private static Data.StoreData Saved => Manager.GetData().store_data;

    private static StoreManager.TableArea Table(int id) => Store.table_area[id];

    public void Dispose() => farm.Dispose();

    /// <summary>
    /// Three rows per table: one level too low, one coin short, and exactly enough. Table 2 needs
    /// level 16 and 12,000 coins. A low level only beeps, however many coins there are, while a
    /// lack of coins still opens the prompt with its OK disabled.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 5000, false, false)]
    [InlineData(1, 9, 1999, true, false)]
    [InlineData(1, 9, 2000, true, true)]
    [InlineData(2, 15, 99_999, false, false)]
    [InlineData(2, 16, 11_999, true, false)]
    [InlineData(2, 16, 12_000, true, true)]
    [InlineData(3, 24, 99_999, false, false)]
    [InlineData(3, 25, 29_999, true, false)]
    [InlineData(3, 25, 30_000, true, true)]
    public void TheNextTableOpensFromItsLevelForItsPrice(int table, int level, int coins, bool asks, bool affordable)
    {
        // The saved store level equals the index of the next table, as tables count from 0.
        Start(level, coins, save => save.SetInt("STORE_LEVEL", table));
        Open();
        farm.Host.Audio.Forget();
        farm.Tap(Table(table).work_icon!.Node);
        Assert.Equal(asks, Store.prompt.Exists());
        Assert.Equal(!asks, farm.Host.Audio.Played.Contains("sound/se/beep"));
        if (asks)
        {
            Assert.Equal(affordable, Store.prompt!.Node.Get<TouchEvent>("bg/icon_ok").GetEnabled());
            // Tapping the icon again must not open a second prompt.
            farm.Tap(Table(table).work_icon!.Node);
            Assert.Single(Scene.FindAll<Prompt>());
        }
    }

    [Fact]
    public void AnUpgradeIsPaidOnceBuiltByTheFarmerAndOpenedByItsHammer()
    {
        Start(9, 5000);
        Open();
        farm.Tap(Table(1).work_icon!.Node);
        var ok = Store.prompt!.Node.Child("bg/icon_ok");
        farm.Tap(ok);
        // Raises the release a second time on the same button. The price of 2000 may be taken only
        // once, which leaves 3000 of 5000.
        ok.Get<TouchEvent>().ClickUp.Raise();
        Assert.Equal(3000, Manager.GetData().coin);
        Assert.Equal(Clock.Ticks, Saved.store_update_time);
        Assert.Same(Table(1).root, Store.progress!.Node.Parent);

        farm.Wait(8);
        Assert.True(NearASpot(Manager.instance.main.Node.Position));
        farm.Back();
        Assert.Null(Store.store_inner);
        // The progress display moves with the view: on the table while the panel is open, on the
        // exterior once it is closed.
        Assert.Same(Store.store_exterior, Store.progress!.Node.Parent);
        Open();
        Assert.Same(Table(1).root, Store.progress!.Node.Parent);

        farm.Host.Audio.Forget();
        // While the table is being built, its icon only beeps.
        farm.Tap(Table(1).work_icon!.Node);
        Assert.Contains("sound/se/beep", farm.Host.Audio.Played);

        // The clock jumps by the whole building time. After the restart the store must work out
        // from the saved start time that the work is done.
        farm.Host.Clock.Now += TimeSpan.FromSeconds(StoreManager.UPDATE_TIME);
        farm.Restart();
        farm.Wait(1);
        Assert.True(Store.fix_store_udpate);
        Open();
        // This tap finishes the upgrade: the level rises, the time returns to 0, the panel closes
        // and the exterior is replaced.
        farm.Tap(Table(1).work_icon!.Node);
        Assert.Equal((2, 0ul), (Saved.level, Saved.store_update_time));
        Assert.Null(Store.store_inner);
        Assert.Equal("store_2(Clone)", Store.store_exterior.Name);

        Open();
        Assert.Equal("soldout_icon(Clone)", Table(1).work_icon!.Node.Name);
        Assert.Equal("lock_icon(Clone)", Table(2).work_icon!.Node.Name);
        // Only the next table to buy shows a lock; the one beyond it has no icon.
        Assert.Null(Table(3).work_icon);
    }

    [Fact]
    public void TheOpenPanelFollowsItsStockAndSales()
    {
        Start(1, 0);
        Open();
        Assert.Equal("soldout_icon(Clone)", Table(0).work_icon!.Node.Name);
        // Eight pieces of wool fill one basket, so the sold-out icon goes and the full mark
        // appears.
        for (int i = 0; i < 8; i++)
            Store.AddHarvest(Sheep);
        var basket = Table(0).baskets_area[0]!;
        Assert.Null(Table(0).work_icon);
        Assert.True(basket.max.Enabled);
        Assert.All(basket.items, item => Assert.True(item.Enabled));

        var sold = Store.BuyHarvest()!;
        Assert.False(basket.max.Enabled);
        // Exactly one item is hidden, and it is the one the sale returned.
        Assert.Single(basket.items, item => item == sold.item && !item.Enabled);
        for (int i = 0; i < 7; i++)
            Store.BuyHarvest();
        Assert.Equal("soldout_icon(Clone)", Table(0).work_icon!.Node.Name);

        // A new product takes the emptied place, and shows its own basket there.
        Store.AddHarvest(FarmAnimal.eType.COW_1);
        Assert.True(Table(0).baskets_area[0]!.items[0].Enabled);
        // The wool basket must be gone, not merely covered, so just one node of that name may
        // remain.
        Assert.Single(Table(0).root.Children, node => node.Name.StartsWith("store_basket_1", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePanelCoversTheHandThatPointsAtTheFencedGrass()
    {
        Start(1, 0);
        var hint = new[] { Manager.events.notice!.Node, Manager.events.feels!.Node }.SelectMany(node => node.GetAll<SpriteRenderer>()).ToList();
        // The lowest part of the hint must lie above the highest part of the grass, and below the
        // lowest part of the panel once that opens.
        Assert.True(Manager.instance.map.facility_list[2].Node.GetAll<SpriteRenderer>().Max(part => part.Order) < hint.Min(part => part.Order));
        Open();
        Assert.True(hint.Max(part => part.Order) < Store.store_inner!.GetAll<SpriteRenderer>().Min(part => part.Order));
    }

    /// <summary>
    /// In the harvest step nobody comes and nothing sells. In the store step one visitor sets out,
    /// but the stock is still 5. Without a story the overdue time sells three pieces at once and
    /// nobody walks.
    /// </summary>
    [Theory]
    [InlineData(Event.eState.TUTORIAL_HARVEST, 0, 5)]
    [InlineData(Event.eState.TUTORIAL_STORE, 1, 5)]
    [InlineData(Event.eState.NONE, 0, 2)]
    public void TheStoryHoldsTheStoreBackButForItsStoreStep(Event.eState story, int visitors, int left)
    {
        Start(1, 0, save =>
        {
            save.SetInt("FACILITY_TYPE0", (int)Facility.eType.GRAZE_1);
            save.SetInt("FACILITY_STATE0", (int)Facility.eState.ACTIVE);
            save.SetInt("FACILITY_FARM_ANIMAL00", (int)Sheep);
            save.SetInt("FACILITY_GIVE_GRASS00", 1);
        });
        for (int i = 0; i < 5; i++)
            Store.AddHarvest(Sheep);
        // Customers already on their way are counted first, so that only new ones are compared.
        int walking = Store.store_customer.Count;
        Manager.events.state = story;
        Saved.SetNextCustomerTime(Clock.Ticks - (21 * TimeSpan.TicksPerSecond));
        farm.Host.Step();
        Assert.Equal(visitors, Store.store_customer.Count - walking);
        Assert.Equal(left, Saved.tables[0].baskets.Sum(basket => basket.item_count));
        Manager.events.state = Event.eState.NONE;
    }

    /// <summary>
    /// Spots are stored relative to the manager's node, so they are converted to world positions
    /// before the distance is taken.
    /// </summary>
    private static bool NearASpot(Vector2 farmer) =>
        Store.const_positions.Exists(spot => Vector2.Distance(Manager.instance.Node.ToWorld(spot.position), farmer) < 0.3f);

    private void Open() => farm.Tap(Store.store_exterior);

    private void Start(int level, int coins, Action<PreferenceStore>? save = null) => farm = new Farm(store =>
    {
        store.SetInt("LEVEL", level);
        store.SetInt("COIN", coins);
        save?.Invoke(store);
    });
}
