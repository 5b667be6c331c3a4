/*
 * Checks what can happen to a plot itself: grass cut and grown back, buildings put up, opened and
 * demolished, trees planted and land bought. The tests act on plot 0, or on plot 2 for land, and
 * follow Facility.state from GRASS through EMPTY, or through CONSTRUCT and FIX to ACTIVE. Waits
 * are set just before and just after a change is due, and restarts in between show that progress
 * is saved.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

public sealed class PlotBuildingTests : PlotFixture
{
    [Fact]
    public void Six_cuts_clear_a_plot_until_the_grass_grows_back_and_shop_mode_holds_it()
    {
        Start();
        Grass[] patches = [.. Plot.Node.GetAll<Grass>()];
        // One stroke from the first patch to the third also crosses the second, so with the two
        // taps five are cut. The plot counts as cleared only at the sixth.
        Farm.Host.Drag(patches[0].Node.Get<BoxCollider>().WorldBounds.Center, patches[2].Node.Get<BoxCollider>().WorldBounds.Center);
        Farm.Tap(patches[3].Node);
        Farm.Tap(patches[4].Node);
        Farm.Wait(1);
        Assert.Equal(Facility.eState.GRASS, Plot.state);

        Farm.Tap(patches[5].Node);
        OpenCashier();
        // Thirty seconds would be ample for regrowth, but shop mode holds it back. After shopping
        // ends, the grass is still missing at 8 seconds and back at 10.
        Farm.Wait(30);
        Assert.Equal(Facility.eState.EMPTY, Plot.state);

        Plot.FinishShoping();
        Farm.Wait(8);
        Assert.Equal(Facility.eState.EMPTY, Plot.state);
        Farm.Wait(2);
        Assert.Equal(Facility.eState.GRASS, Plot.state);
    }

    [Fact]
    public void A_construction_survives_restarts_and_is_opened_by_a_tap()
    {
        Start();
        Plot.FixFacility(Facility.eType.RIVER_1);
        Farm.Wait(300);
        Farm.Restart();
        // 300 + 295 = 595 seconds is still too early, and 6 more make 601, which is enough. The
        // plot then waits in FIX until it is tapped.
        Farm.Wait(295);
        Assert.Equal(Facility.eState.CONSTRUCT, Plot.state);
        Farm.Wait(6);
        Farm.Restart();
        Assert.Equal(Facility.eState.FIX, Plot.state);

        Farm.Tap(Plot.Node);
        Assert.Equal(Facility.eState.ACTIVE, Saved.facility_data[0].state);
        Farm.Tap(Plot.Node);
        // A catch at the river belongs to no animal, so its job has none.
        Assert.Null(Assert.Single(Jobs).animal);
    }

    [Fact]
    public void Every_facility_can_be_previewed_built_and_demolished()
    {
        Start();
        foreach (Facility.eType type in Facility.type_list.SelectMany(grades => grades))
        {
            Plot.SelectFacility(type);
            Plot.FixFacility(type);
            Plot.CreateFacility();
            Farm.Wait(1);
            Shop(Category.CASHER, () => Plot.FixDelFacility(type));
            // Demolishing must bring back all six long patches, which also gives the next type in
            // the loop the same starting ground.
            Assert.Equal(6, Plot.Node.GetAll<Grass>().Count(patch => patch.IsLong()));
        }
    }

    [Theory]
    [InlineData(Facility.eType.NONE, Facility.eItem.TREE_1, FarmAnimal.eType.HONEY_1)]
    [InlineData(Facility.eType.ROCKYSPOT_1, Facility.eItem.TREE_4, FarmAnimal.eType.FRUIT_1)]
    public void A_tree_and_its_honey_or_fruit_are_kept_across_a_restart(Facility.eType ground, Facility.eItem tree, FarmAnimal.eType kind)
    {
        Start(ground);
        Shop(Category.FACILITYITEM, () => Plot.FixFacility(tree));
        Buy(kind);
        Farm.Wait(4);
        // Honey and fruit live in slot 2, whichever building stands on the plot.
        Farm.Tap(AnimalIn(2).Node);
        Assert.Single(Jobs);
        Farm.Wait(20);

        Farm.Restart();
        Assert.Equal([3, 0], Plot.tree_info.map_index);
        Assert.False(Plot.HarvestAnimal(AnimalIn(2), Plot.main));
        Farm.Wait(12);
        Assert.True(Plot.HarvestAnimal(AnimalIn(2), Plot.main));
    }

    [Fact]
    public void Land_is_charged_once()
    {
        Start();
        PlotAt(2).FixOpenFacility();
        // The second purchase of the same land must cost nothing, so the purse is short by one
        // price only.
        PlotAt(2).FixOpenFacility();
        Farm.Restart();
        Assert.Equal(Purse - Price.OpenFacilityUnlockPrice(2), Saved.coin);
        Assert.Null(PlotAt(2).Node.Find("facility_keep_out(Clone)"));
    }
}
