/*
 * Hires workers with a given number of stars, puts them on plots or in the silo, and checks which
 * jobs they do and which they leave to the farmer. Stars and silo values are written to the
 * preferences and reach the game only through a restart, so the tests set them first and assign
 * the worker to a plot afterwards. Results are read from the saved data, the worker's own job list
 * and the farmer's jobs.
 */
using Building = Hollowfen.Game.Facility.eType;
using Kind = Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Tests;

/// <summary>What workers do at their workplaces, by their stars.</summary>
public sealed class WorkerTests : PlotFixture
{
    private static MainCharacter Farmer => Manager.instance.main;

    [Theory]
    [InlineData(Building.NONE, 0, new[] { 0, 5, 10, 11, 12, 13 })]
    [InlineData(Building.NONE, 3, new[] { 4, 9, 11, 12, 13, 14 })]
    [InlineData(Building.NONE, 10, new[] { 11, 12, 13 })]
    [InlineData(Building.NET_1, 2, new[] { 11, 12, 13 })]
    [InlineData(Building.NET_1, 5, new[] { 11, 12, 13 })]
    public void AWorkerRoamsOnlyTheEdgeOfItsPlotThatFacesTheRoad(Building farm, int plot, int[] walkable)
    {
        Start(farm);
        PlotAt(plot).AssignWorker(Worker.eType.WORKER_1);
        Worker hand = PlotAt(plot).worker!;
        var visited = new HashSet<int>();
        // One look a second for 150 s. The sets have to be equal, so a square outside the list
        // fails the test, and so does a listed one that the worker never visits.
        for (int step = 0; step < 150; step++)
        {
            visited.Add(hand.current_index);
            Farm.Wait(1);
        }

        Assert.Equal(walkable.Order(), visited.Order());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AWorkerKeepsItsPlotCutAndFromTwoStarsPicksUpWhatTheGrassDrops(int stars, bool collects)
    {
        // The farm's first coin always drops from this plot's grass.
        Start();
        // Both values have to be written before Hire, whose restart makes the game read them.
        Farm.Host.Preferences.SetInt("FIRST_COIN", 0);
        Farm.Host.Preferences.SetInt("FACILITY_ENABLE2", 1);
        Hire(stars);
        PlotAt(2).AssignWorker(Worker.eType.WORKER_1);
        Farm.Wait(10);

        Assert.All(PlotAt(2).Node.GetAll<Grass>(), patch => Assert.False(patch.IsLong()));
        Assert.Equal(collects, Saved.coin > Purse);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void FromThreeStarsAWorkerHarvestsThePenAndFromFourTheTreeToo(int stars, bool pen, bool tree)
    {
        StartWithTree();
        Hire(stars);
        Plot.AssignWorker(Worker.eType.WORKER_1);
        Farm.Wait(8);

        // An animal's give_grass falls back to 0 when it is harvested, and a timer other than 0 at
        // index 2 shows that the tree was harvested. Jobs stays empty, so the farmer did none of
        // it.
        Assert.Equal(pen, Saved.facility_data[0].give_grass[0] == 0 && Saved.facility_data[0].give_grass[1] == 0);
        Assert.Equal(tree, Saved.facility_data[0].timer[2] != 0);
        Assert.Empty(Jobs);
    }

    [Fact]
    public void AWorkerFacingAFullStoreGivesItsNoticeEveryThirdTimeAndLooksAgainFiveSecondsLater()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1);
        Hire(3);
        Plot.AssignWorker(Worker.eType.WORKER_1);
        Worker hand = Plot.worker!;
        ClipPlayer store = Manager.instance.store.store_exterior.Get<ClipPlayer>();
        List<int> tries = [];
        (int notices, bool had, bool noticed) = (0, false, false);
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            // Whatever the store's visitors buy is stocked again at once.
            while (Manager.instance.store.AddHarvest(Kind.SHEEP_1))
            {
            }

            Farm.Host.Step();
            bool has = hand.harvest_info.Count > 0;
            // Counts only the frame in which the list goes from empty to filled, so a job that
            // waits over many frames is one try. The notice below is counted in the same way.
            if (has && !had)
                tries.Add(frame);
            bool notice = store.IsPlaying && store.Current?.Name == "store_max";
            if (notice && !noticed)
                notices++;
            (had, noticed) = (has, notice);
        }

        Assert.InRange(tries.Count, 10, 12);
        // Frames run at 60 a second, so 300 of them are the five seconds between two tries.
        Assert.All(tries.Zip(tries.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 5 * 60, $"{pair.First} then {pair.Second}"));
        // This rounds a third of the tries up, because the first try already gives a notice: 10
        // tries give notices at 1, 4, 7 and 10, and (10 + 2) / 3 is 4.
        Assert.Equal((tries.Count + 2) / 3, notices);
    }

    [Fact]
    public void AWorkerTakenOffWithJobsWaitingLeavesEveryAnimalToTheFarmer()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1, Kind.SHEEP_1);
        Hire(3);
        Plot.AssignWorker(Worker.eType.WORKER_1);
        // Fills the worker's list at once, before any frame lets it start, so both sheep are still
        // waiting when it is taken off.
        Plot.CheckHarvest();
        Assert.Equal(2, Plot.worker!.harvest_info.Count);

        Plot.FreeWorker();
        Farm.Wait(3);
        Assert.Equal(FarmAnimal.eState._STAY_1, AnimalIn(1).state);
        // A sheep still claimed by the old job couldn't be given to the farmer; the tap has to
        // make exactly one new job.
        Farm.Tap(AnimalIn(1).Node);
        Assert.Single(Jobs);
    }

    [Fact]
    public void AWorkerTakesABuildingSiteOverFromTheFarmerAndHandsItBack()
    {
        Start();
        Plot.FixFacility(Building.GRAZE_1);
        Farm.Wait(1);
        Assert.Equal(Character.eMove.EVENT, Farmer.move);

        Plot.AssignWorker(Worker.eType.WORKER_1);
        Farm.Wait(1);
        Assert.NotEqual(Character.eMove.EVENT, Farmer.move);
        Assert.InRange(Vector2.Distance(Plot.Node.Position, Plot.worker!.Node.Position), 0, 0.3f);

        Plot.FreeWorker();
        Farm.Wait(1);
        Assert.Equal(Character.eMove.EVENT, Farmer.move);
        // Skips the building time by moving the clock; the frames that follow notice that the site
        // is finished.
        Farm.Host.Clock.Now += TimeSpan.FromMinutes(10);
        Farm.Wait(1);
        Assert.Equal(Facility.eState.FIX, Plot.state);
    }

    [Fact]
    public void ASiloWorkerCutsOnlyInTheMeadowsItsStarsReach()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1);
        Farm.Host.Preferences.SetInt("SAILO_LEVEL", 4);
        Farm.Host.Preferences.SetInt("SAILO_GRASS_STOCK", 0);
        Farm.Host.Preferences.SetInt("WORKER_LEVEL0", 2);
        Farm.Host.Preferences.SetInt("WORKER_PLACE0", (int)Worker.eWorkPlace.SAILO);
        Farm.Restart();
        Farm.Wait(8);

        Data.SailoData silo = Saved.sailo_data;
        int[] cut = [.. silo.areas.Select(area => area.grasses.Count(grass => grass.time != 0))];
        // Two stars reach the first two of four meadows, three patches in each. A cut patch is
        // known by a time other than 0.
        Assert.Equal([3, 3, 0, 0], cut);
        // The stock began at 0 and six patches were cut, so each brings 2.
        Assert.Equal(12, silo.grass_stock);
    }

    /// <summary>Hires the worker of slot 0 with these stars, as the panel would have saved it.</summary>
    private void Hire(int stars)
    {
        Farm.Host.Preferences.SetInt("WORKER_LEVEL0", stars);
        Farm.Host.Preferences.SetInt("WORKER_RELEASE0", 0);
        Farm.Restart();
    }

    /// <summary>Two sheep in the pen and bees in a tree, all ready.</summary>
    private void StartWithTree()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1, Kind.SHEEP_1);
        Farm.Host.Preferences.SetInt("FACILITY_TREE0", (int)Facility.eItem.TREE_1);
        Farm.Host.Preferences.SetInt("FACILITY_TREE_PLANT0", 0);
        // The key ends in the animal slot and then the plot: slot 2 of plot 0 holds the bees, next
        // to the sheep in slots 0 and 1. It is the same index as the tree's timer.
        Farm.Host.Preferences.SetInt("FACILITY_FARM_ANIMAL20", (int)Kind.HONEY_1);
        Farm.Restart();
    }
}
