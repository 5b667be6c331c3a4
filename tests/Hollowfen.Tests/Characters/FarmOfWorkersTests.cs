/*
 * Builds a complete save in which top-level workers hold each plot, the silo and the hotel, then
 * lets an hour of game time pass with no input. The save is written in the callback before the
 * game loads it; afterwards the test confirms that the workers took their places, notes level and
 * coins, and compares them at the end.
 */
using Building = Hollowfen.Game.Facility.eType;
using Kind = Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Tests;

/// <summary>A farm that is left to four-star workers.</summary>
public sealed class FarmOfWorkersTests
{
    [Theory]
    [InlineData(Data.eFarmType.NORMAL, Building.GRAZE_1, Kind.SHEEP_1)]
    [InlineData(Data.eFarmType.RESORT, Building.NET_1, Kind.BLUE_WHALE_1)]
    public void FourStarWorkersEverywhereKeepTheFarmEarningForAnHourWithoutATap(Data.eFarmType farm, Building built, Kind kind)
    {
        // The resort keeps its progress under the same keys with "_1" added, and has 10 plots
        // instead of 11.
        string suffix = farm == Data.eFarmType.RESORT ? "_1" : "";
        int plots = farm == Data.eFarmType.RESORT ? 10 : 11;
        using var game = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", (int)farm);
            save.SetInt($"LEVEL{suffix}", 10);
            save.SetInt($"SAILO_LEVEL{suffix}", 4);
            for (int plot = 0; plot < plots; plot++)
            {
                save.SetInt($"FACILITY_ENABLE{plot}{suffix}", 1);
                save.SetInt($"FACILITY_TYPE{plot}{suffix}", (int)built);
                save.SetInt($"FACILITY_STATE{plot}{suffix}", (int)Facility.eState.ACTIVE);
                // The key joins animal slot and plot without a separator: slot 1 of plot 10 gives
                // FACILITY_FARM_ANIMAL110.
                for (int slot = 0; slot < 2; slot++)
                    save.SetInt($"FACILITY_FARM_ANIMAL{slot}{plot}{suffix}", (int)kind);
                Place(save, plot, plot, suffix);
            }

            // Worker slots follow the plots: on the normal farm 0 to 10 work the plots, 11 the
            // silo and 12 the hotel.
            Place(save, plots, (int)Worker.eWorkPlace.SAILO, suffix);

            // The hotel's rooms all hold bills when the game starts.
            Place(save, plots + 1, (int)Worker.eWorkPlace.HOTEL, suffix);
            save.SetInt($"HOTEL_LEVEL{suffix}", Data.HotelData.LEVEL_MAX);
            for (int room = 0; room < Data.HotelData.LEVEL_MAX; room++)
            {
                save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}{suffix}", Game.Convert.CustomerInitValue(farm) + room);
                save.SetString($"HOTEL_CUSTOMER_TIME_{room}{suffix}", "0");
            }
        });
        Data saved = Manager.GetData();
        var map = Manager.instance.map;
        Assert.All(map.facility_list.Take(plots), plot => Assert.NotNull(plot.worker));
        Assert.True(Manager.instance.silo.worker.regist);
        (int level, int coin) = (saved.level, saved.coin);

        for (int minute = 0; minute < 60; minute++)
            game.Wait(60);

        Assert.True(saved.level > level, $"level {saved.level}");
        Assert.True(saved.coin > coin, $"coins {saved.coin}");
        // An empty room means that its bill was collected.
        Assert.All(saved.hotel_data.rooms, room => Assert.Equal(Customer.eType.NONE, room.type));
    }

    private static void Place(PreferenceStore save, int slot, int place, string suffix)
    {
        save.SetInt($"WORKER_LEVEL{slot}{suffix}", Data.WorkerData.WORKER_LEVEL_MAX);
        save.SetInt($"WORKER_PLACE{slot}{suffix}", place);
        save.SetInt($"WORKER_RELEASE{slot}{suffix}", slot);
    }
}
