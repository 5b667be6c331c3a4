/*
 * Checks the life of animals on a plot: buying, feeding, harvesting, selling, and the workers and
 * the farmer who do the harvests. Most tests call Start with a building and its animals, act
 * through taps or plot methods, wait, and then compare the job list, the purse and the saved
 * feedings. Several restart the farm midway, to see what the save keeps and what it drops. Others
 * check that balloons, feed and progress bars are used again from one animal to the next without
 * traces of their last use.
 */
using Building = Hollowfen.Game.Facility.eType;
using Kind = Hollowfen.Game.FarmAnimal.eType;

namespace Hollowfen.Tests;

public sealed class PlotAnimalTests : PlotFixture
{
    [Theory]
    [InlineData(Building.GRAZE_1, Kind.SHEEP_1, 2)]
    [InlineData(Building.POULTRY_1, Kind.CHICKEN_1, 2)]
    [InlineData(Building.NET_1, Kind.BLUE_WHALE_1, 2)]
    [InlineData(Building.LANDSHOW_1, Kind.SEA_LION_1, 3)]
    [InlineData(Building.UNDERWATERSHOW_1, Kind.DOLPHIN_1, 3)]
    public void A_harvested_animal_is_ready_again_after_its_feedings_and_extra_grass_is_wasted(Building built, Kind kind, int feedings)
    {
        Start(built, kind);
        Farm.Tap(AnimalIn(0).Node);
        Assert.Single(Jobs);
        Farm.Wait(2);
        Farm.Restart();
        // Runs one round more than the animal needs. With 2 feedings it is hungry at rounds 0 and
        // 1 and full at round 2, and the third grass must leave the count at 2.
        for (int fed = 0; fed <= feedings; fed++)
        {
            Assert.Equal(fed < feedings, Plot.IsHungry(0));
            Plot.GiveGrass(0, grass: true, immediate: false);
            Farm.Wait(3);
        }

        Assert.Equal(feedings, Saved.facility_data[0].give_grass[0]);
        Assert.Equal(FarmAnimal.eState._STAY_1, AnimalIn(0).state);
        Farm.Tap(AnimalIn(0).Node);
        Assert.Single(Jobs);
    }

    [Fact]
    public void The_feed_and_the_full_stores_balloon_come_back_whole_at_the_next_animal()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1, Kind.SHEEP_1);
        // Start saves the animals as fed. The keys end in slot and then plot, so 00 and 10 are
        // both sheep of plot 0, and the restart loads them hungry.
        Farm.Host.Preferences.SetInt("FACILITY_GIVE_GRASS00", 0);
        Farm.Host.Preferences.SetInt("FACILITY_GIVE_GRASS10", 0);
        Farm.Restart();
        // Single throws when there is no such visible child or more than one, so each lookup also
        // checks that just one is shown.
        static Node Shown(Node under, string name) => under.Children.Single(child => child.Name == name && child.ActiveInHierarchy);

        AnimalIn(0).FailedHarvest(balloon: true);
        Plot.GiveGrass(0, grass: true, immediate: false);
        var (balloon, feed) = (Shown(AnimalIn(0).Node, "store_max_balloon(Clone)"), Shown(Plot.Node, "eat_grass(Clone)"));
        // Stops partway through both animations to spoil their opacity. The next use must undo
        // that.
        Farm.Wait(0.5);
        (balloon.Opacity, feed.Child("sheaf").Opacity) = (0.2f, 0.3f);
        Farm.Wait(2);
        Assert.Equal((1, 0), (Saved.facility_data[0].give_grass[0], Saved.facility_data[0].give_grass[1]));

        AnimalIn(1).FailedHarvest(balloon: true);
        Plot.GiveGrass(1, grass: true, immediate: false);
        // The same two nodes now serve the second sheep: the balloon has moved under that animal,
        // while the feed stays under the plot and is placed at the animal's home position.
        Assert.Same(balloon, Shown(AnimalIn(1).Node, "store_max_balloon(Clone)"));
        Assert.Same(feed, Shown(Plot.Node, "eat_grass(Clone)"));
        Assert.Equal((new Vector2(0, 0.16f), 1f), (balloon.LocalPosition, balloon.Opacity));
        Assert.Equal((AnimalIn(1).HomePosition, 0f, 0.42f), (feed.LocalPosition, feed.Child("sheaf").Opacity, feed.Child("sheaf").LocalY));

        // Each plays from its start again, and calls back only for the second animal.
        Farm.Wait(0.5);
        Assert.Equal((1f, 1000), (balloon.Child("sprite").LocalScale.X, balloon.Get<SpriteRenderer>("sprite").Order));
        Assert.Equal(1f, feed.Child("sheaf").Opacity);
        Farm.Wait(2);
        // The first sheep's count stays at 1, so the reused feed has dropped its link to the
        // animal it served before.
        Assert.Equal((1, 1), (Saved.facility_data[0].give_grass[0], Saved.facility_data[0].give_grass[1]));
        Assert.False(balloon.ActiveInHierarchy || feed.ActiveInHierarchy);
    }

    [Fact]
    public void A_feeding_bar_that_has_been_seen_comes_back_fresh_at_the_next_animal()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1, Kind.SHEEP_1);
        Farm.Host.Preferences.SetInt("FACILITY_GIVE_GRASS00", 0);
        Farm.Host.Preferences.SetInt("FACILITY_GIVE_GRASS10", 0);
        Farm.Restart();
        // Gives null when no bar is visible and throws when there are two.
        static Progress? Shown(Node under) =>
            under.Children.SingleOrDefault(child => child.Name == "progress_1" && child.ActiveInHierarchy)?.Get<Progress>();

        Plot.GiveGrass(0, grass: true, immediate: false);
        Farm.Wait(3);
        Progress first = Shown(AnimalIn(0).Node)!;
        // Keeps the draw orders and then tints the frame, so that the second use can show that
        // orders do not add up and colours are reset.
        int[] orders = [.. first.Node.GetAll<SpriteRenderer>().Select(renderer => renderer.Order)];
        first.Node.Get<SpriteRenderer>("frame").Color = new Color(1, 0, 0);
        // Waits at most 100 steps of 0.1 seconds for the bar to hide, so a bar that stays fails
        // the assert below instead of hanging the test.
        for (int step = 0; step < 100 && first.Node.ActiveInHierarchy; step++)
            Farm.Wait(0.1);
        Assert.False(first.Node.ActiveInHierarchy);

        Plot.GiveGrass(1, grass: true, immediate: true);
        Progress again = Shown(AnimalIn(1).Node)!;
        Assert.Same(first, again);
        Assert.Equal((Progress.eType.ONCE, Progress.eSTATE.RUN), (again.type, again.state));
        Assert.Equal(orders, again.Node.GetAll<SpriteRenderer>().Select(renderer => renderer.Order));
        Assert.NotEqual(new Color(1, 0, 0), again.Node.Get<SpriteRenderer>("frame").Color);
    }

    [Fact]
    public void A_feeding_bar_replaced_before_it_was_seen_out_is_used_again_rather_than_lost()
    {
        Start(Building.GRAZE_1, Kind.SHEEP_1);
        Farm.Host.Preferences.SetInt("FACILITY_GIVE_GRASS00", 0);
        Farm.Restart();
        Node sheep = AnimalIn(0).Node;
        // Returns every visible bar, so a second one left behind by the replacement would make
        // Assert.Single fail.
        Progress[] Shown() => [.. sheep.Children.Where(child => child.Name == "progress_1" && child.ActiveInHierarchy).Select(child => child.Get<Progress>())];

        Plot.GiveGrass(0, grass: true, immediate: true);
        Farm.Wait(0.2);
        Progress first = Assert.Single(Shown());
        // Comes 0.2 seconds after the first feeding, while its bar is still running.
        Plot.GiveGrass(0, grass: true, immediate: true);
        Farm.Wait(0.1);

        Assert.Same(first, Assert.Single(Shown()));
        Assert.Equal((Progress.eType.ONCE, Progress.eSTATE.RUN), (first.type, first.state));
    }

    [Fact]
    public void An_order_is_set_aside_at_once_and_paid_on_arrival_unless_the_game_ends_first()
    {
        Start(Building.GRAZE_1);
        Assert.Equal([Kind.SHEEP_1, Kind.COW_1, Kind.PIG_1, Kind.SHEEP_2], Plot.GetAnimalList()[..4]);
        int price = Price.OpenFarmAnimalPrice(Kind.SHEEP_1);
        Buy(Kind.SHEEP_1);
        // The ordered sheep already ties the plot to its kind before it arrives, so cows and pigs
        // drop out of the list.
        Assert.Equal([Kind.SHEEP_1, Kind.SHEEP_2], Plot.GetAnimalList());
        // An order lowers only the coins that can be spent. The saved coins change on arrival, so
        // a restart before that gives back the whole sum.
        Assert.Equal((Purse, Purse - price), (Saved.coin, Saved.SpendableCoins));
        Farm.Restart();
        Assert.Equal((Purse, Kind.NONE), (Saved.SpendableCoins, Plot.Animal(0)));

        Buy(Kind.SHEEP_1);
        Buy(Kind.SHEEP_1);
        Farm.Wait(7);
        Assert.Equal((2, Purse - 2 * price, Purse - 2 * price), (Plot.AnimalCount(), Saved.coin, Saved.SpendableCoins));
        Assert.False(BusIsThere);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2, true)]
    public void A_horse_sold_at_any_point_of_its_race_is_fetched_and_no_bus_stays(double secondsAfterTap, bool boards)
    {
        Start(Building.STABLE_1, Kind.HORSE_1);
        // At 0.5 seconds the horse has not boarded and earns nothing. At 2 seconds it has, and the
        // prize is paid on top of the release price even though the horse is sold.
        int prize = boards ? Price.HarvestPrice(Kind.HORSE_1) : 0;
        Farm.Tap(AnimalIn(0).Node);
        Farm.Wait(secondsAfterTap);
        SellFirstAnimal();
        Farm.Wait(15);

        Assert.Empty(Jobs);
        Assert.False(BusIsThere);
        Assert.Equal(Kind.NONE, Saved.facility_data[0].farm_animals[0]);
        Assert.Equal(Purse + prize + Price.OpenAnimalReleasePrice(Kind.HORSE_1), Saved.coin);
    }

    [Fact]
    public void A_worker_taken_off_mid_race_leaves_the_horse_to_the_farmer()
    {
        Start(Building.STABLE_1, Kind.HORSE_1);
        Plot.AssignWorker(Worker.eType.WORKER_1);
        AnimalIn(0).AutoHarvest();

        // The bus is still on its way when the worker goes.
        Farm.Wait(0.5);
        Plot.FreeWorker();
        // Leaves time for the bus called by the worker to go, so that the one seen after the tap
        // must be new.
        Farm.Wait(3);
        Assert.False(BusIsThere);
        Farm.Tap(AnimalIn(0).Node);
        Assert.True(BusIsThere);
    }

    [Fact]
    public void A_worker_fishes_once_and_its_catch_counts_when_it_is_taken_off()
    {
        Start(Building.RIVER_1);
        Plot.AssignWorker(Worker.eType.WORKER_1);
        // The second call finds the worker's catch already entered and must not add another.
        Plot.CheckHarvest();
        Plot.CheckHarvest();
        Assert.Single(Plot.worker!.harvest_info);
        Plot.DelGrassGauge(null);
        Plot.FreeWorker();

        // The worker's catch has used up the spot, so a tap gives no job until the spot has
        // recovered, which it has after 21 seconds.
        Farm.Tap(Plot.Node);
        Assert.Empty(Jobs);
        Farm.Wait(21);
        Farm.Tap(Plot.Node);
        Assert.Single(Jobs);
    }

    [Theory]
    [InlineData(Building.RIVER_1)]
    [InlineData(Building.ROCKYSPOT_1)]
    public void A_spot_demolished_during_a_catch_drops_the_job_and_stays_shut(Building spot)
    {
        Start(spot);
        Farm.Tap(Plot.Node);
        Assert.Single(Jobs);
        // Shows the balloon while the catch is still open, so the demolition has to deal with
        // both.
        Plot.FailedFishng(balloon: true);
        Plot.FixDelFacility(spot);
        Farm.Wait(3);
        Assert.Empty(Jobs);
        Assert.False(TakesTaps(Plot));
    }

    [Fact]
    public void A_heart_pays_once_however_long_it_is_held()
    {
        Start();
        int collected = 0;
        var visitor = new Node("visitor");
        Common.OccurHeart(WildAnimal.eType.FOX_1, visitor, 100, () => collected++);
        // A drag of only 0.01 stands for a held touch. The callback counts the payments, and five
        // seconds later it must have run just once.
        Farm.Host.Drag(new Vector2(0, 0.27f), new Vector2(0.01f, 0.27f));
        Farm.Wait(5);
        Assert.Equal((1, Price.ExpWildAnimalHeart(WildAnimal.eType.FOX_1)), (collected, Saved.exp));
    }
}
