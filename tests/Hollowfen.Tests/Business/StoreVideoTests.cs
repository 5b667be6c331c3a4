/*
 * Plays the store's video offers in a running farm: selling the whole stock from the open panel or
 * from the building, and finishing a table early. Start comes first in each test because it
 * creates the farm that the helpers and Dispose use. Stock then fills the baskets, Open brings up
 * the panel, and Watch takes an offer through its prompt and its video. The static properties look
 * up the live manager and save on each read, so results show the state after the sale.
 */
namespace Hollowfen.Tests;

/// <summary>The store's video offers: the spot sale inside and outside the panel, and the shortcut of an upgrade.</summary>
public sealed class StoreVideoTests : IDisposable
{
    private const FarmAnimal.eType Sheep = FarmAnimal.eType.SHEEP_1;

    private Farm farm = null!;

    private static StoreManager Store => Manager.instance.store;

    private static Data.StoreData Saved => Manager.GetData().store_data;

    private static int Items => Saved.tables.Sum(table => table.baskets.Sum(basket => basket.item_count));

    private static int Coins => Manager.GetData().coin;

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void A_well_filled_store_offers_to_sell_everything_for_a_video(int stock, bool offers)
    {
        // Starting with no coins makes the final balance equal to the sale's proceeds.
        Start(1, 0);
        Stock(stock);
        // Switched on beforehand so that the false expected at the end can only come from the
        // watched video.
        Manager.GetData().interstitial_ON = true;
        Open();
        farm.Wait(3);
        Assert.Equal(offers, Store.present_video.obj.Exists());
        if (!offers)
            return;

        Watch(Store.present_video.obj!);
        farm.Wait(3);
        Assert.Equal((0, stock * Price.HarvestPrice(Sheep), false), (Items, Coins, Manager.GetData().interstitial_ON));
    }

    [Fact]
    public void A_harvest_that_finds_no_room_offers_the_sale_at_the_building_and_the_video_opens_the_panel_to_sell()
    {
        Start(1, 0);
        // Fills the store until a harvest is refused; that last refusal is what brings up the
        // offer at the building.
        while (Store.AddHarvest(Sheep))
        {
        }
        int stock = Items;
        farm.Wait(3);

        Watch(Store.present_video_exterior.obj!);
        Assert.NotNull(Store.store_inner);
        farm.Wait(4);
        Assert.Equal((0, stock * Price.HarvestPrice(Sheep)), (Items, Coins));
    }

    [Fact]
    public void A_sale_with_the_panel_closed_credits_every_item_from_the_building()
    {
        Start(1, 0);
        Stock(5);
        Store.DoSpotSale();
        farm.Wait(3);
        Assert.Equal((0, 5 * Price.HarvestPrice(Sheep)), (Items, Coins));
    }

    [Fact]
    public void A_watched_video_finishes_the_next_table_and_saves_it_as_done()
    {
        Start(9, 5000);
        Open();
        farm.Tap(Store.table_area[1].work_icon!.Node);
        farm.Tap(Store.prompt!.Node.Child("bg/icon_ok"));
        farm.Wait(3);

        Watch(Store.present_video_construct.obj!);
        farm.Wait(3);
        Assert.True(Store.fix_store_udpate);
        // The video moves the saved start at least 600 seconds into the past; the other 10 seconds
        // allow for game time spent since.
        Assert.InRange(Saved.store_update_time, Clock.Ticks - (610 * Clock.TicksPerSecond), Clock.Ticks - (600 * Clock.TicksPerSecond));
    }

    private static void Stock(int count)
    {
        for (int i = 0; i < count; i++)
            Assert.True(Store.AddHarvest(Sheep));
    }

    private void Watch(Node box)
    {
        farm.Tap(box);
        farm.Wait(0.5);
        // Single also fails the test if the offer opened no prompt or more than one.
        farm.Tap(Scene.FindAll<Prompt>().Single().ok.collider.Node);
        farm.Wait(AdCard.VIDEO_SECONDS + 0.5);
    }

    private void Open()
    {
        farm.Tap(Store.store_exterior);
        farm.Wait(0.5);
    }

    /// <summary>Starts once the adverts are ready, and keeps the visitors away so that only the sale sells.</summary>
    private void Start(int level, int coins)
    {
        farm = new Farm(store =>
        {
            store.SetInt("LEVEL", level);
            store.SetInt("COIN", coins);
        });
        farm.Wait(3);
        // Puts the next customer 3600 seconds ahead, far beyond the few seconds a test plays.
        Saved.SetNextCustomerTime(Clock.Ticks + (3600 * Clock.TicksPerSecond));
    }
}
