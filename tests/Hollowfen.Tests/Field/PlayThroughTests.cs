/*
 * Plays one whole round of the game through taps: cut grass, build, buy a sheep, feed it, harvest
 * it and sell the wool. Each stage needs what the one before it left behind, such as grass in the
 * silo or an open plot, so the order cannot be changed. Tap, OpenChooser and CloseSilo work the
 * menus as a player would, and WaitFor lets game time run until a result shows.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

public sealed class PlayThroughTests : PlotFixture
{
    private const string Families = "cash_add_facility(Clone)";
    private const string Grade = Families + "/cash_choose_facility(Clone)/content/facility_touch_prefab(Clone)";
    private const string Animal = "cash_add_animal(Clone)/content/cash_animal_character(Clone)";

    private static Sailo Silo => Manager.instance.silo;

    /// <summary>
    /// Looked up anew at each use, because the prompt is there only after something has been
    /// chosen.
    /// </summary>
    private static Node Ok => Manager.office.menu!.casher!.prompt!.Node.Child("bg/icon_ok");

    [Fact]
    public void FromLongGrassToCoinsInTheTill()
    {
        Start();
        // Copies the patches first, so that cutting them cannot disturb the loop.
        foreach (Grass patch in Plot.Node.GetAll<Grass>().ToList())
            Tap(patch.Node);
        Assert.True(Manager.GetData().sailo_data.grass_stock > 0);

        OpenChooser(Category.FACILITY);
        Tap(Plot.Node.Child(Families + "/content/icon1"));
        Tap(Plot.Node.Child(Grade));
        Tap(Ok);
        Assert.Equal(Facility.eState.CONSTRUCT, Plot.state);
        Farm.Wait(5);
        Assert.InRange(Vector2.Distance(Plot.Node.Position, Plot.main.Node.Position), 0, 0.3f);

        // Half the time passes before the restart and half after it, so the plot is ready only if
        // the restart keeps the progress made. The extra second steps past the end.
        Farm.Wait(Facility.CONSTRUCT_TIME / 2);
        Farm.Restart();
        Farm.Wait((Facility.CONSTRUCT_TIME / 2) + 1);
        Tap(Plot.Node);
        Assert.Equal(Facility.eState.ACTIVE, Plot.state);

        OpenChooser(Category.FARMANIMAL);
        Tap(Plot.Node.Child(Animal));
        Tap(Ok);
        Farm.Wait(25);
        var sheep = AnimalIn(0);
        Assert.Equal(FarmAnimal.eType.SHEEP_1, sheep.type);

        Tap(Silo.Node.Child("icon"));
        Farm.Wait(6);
        CloseSilo();
        Assert.True(Plot.animal_info.give_grass[0] > 0);

        // One load from the silo may be too little, so this cuts plot 1 for more grass and feeds
        // again until the sheep has all its feedings.
        while (Plot.animal_info.give_grass[0] < Facility.AnimalInfo.FeedingsFor(sheep.prefix))
        {
            foreach (Grass patch in PlotAt(1).Node.GetAll<Grass>().ToList())
                Tap(patch.Node);
            Tap(Silo.Node.Child("icon"));
            Farm.Wait(6);
            CloseSilo();
        }

        int before = Saved.coin;
        Farm.Tap(sheep.Node);
        Assert.True(WaitFor(() => Stocked == 1, 10));

        // A visitor comes within an interval or two, buys the wool and pays for it.
        Assert.True(WaitFor(() => Saved.coin > before, 20));
        // An empty shelf and the exact price together show that the one piece of wool was sold
        // once.
        Assert.Equal((0, before + Price.HarvestPrice(FarmAnimal.eType.SHEEP_1)), (Stocked, Saved.coin));

        foreach (Grass patch in PlotAt(1).Node.GetAll<Grass>().ToList())
            Tap(patch.Node);
        // The harvest has set the feedings back to 0, so the round can begin again.
        Assert.Equal(0, Plot.animal_info.give_grass[0]);
        Tap(Silo.Node.Child("icon"));
        Farm.Wait(6);
        Assert.True(Plot.animal_info.give_grass[0] > 0);
    }

    private static int Stocked => Saved.store_data.tables.Sum(table => table.baskets.Sum(basket => basket.item_count));

    /// <summary>
    /// Tests the condition before each step of 0.1 seconds and once more at the end, so a result
    /// that comes with the last step still counts.
    /// </summary>
    private bool WaitFor(Func<bool> done, double seconds)
    {
        for (double waited = 0; waited < seconds && !done(); waited += 0.1)
            Farm.Wait(0.1);
        return done();
    }

    private void CloseSilo()
    {
        Farm.Back();
        Farm.Wait(1);
        Assert.Null(Silo.open);
    }

    private void Tap(Node node)
    {
        Farm.Tap(node);
        Farm.Wait(0.3);
    }

    private void OpenChooser(Category category)
    {
        // Order matters: the home opens the menu, the menu holds the cashier, and the plot's
        // category icons are tapped once the cashier is open.
        Tap(Manager.office.home.Node);
        Tap(Manager.office.menu!.GetCasherIcon().Node);
        Tap(Plot.GetIconInfo(category)!.touch.Node);
    }
}
