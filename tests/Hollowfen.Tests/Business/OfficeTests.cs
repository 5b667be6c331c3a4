/*
 * Plays the office's shop mode on a plot: building, backing out, buying an animal, unlocking land,
 * planting and removing. OpenChooser is the common path, from the home node to the cashier icon
 * and on to the plot's icon for a category. The chooser panels hang under the plot's node, while
 * the price prompt belongs to the cashier, so tests look in both places. Most outcomes are judged
 * by the saved coins against the starting purse.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

public sealed class OfficeTests : PlotFixture
{
    /// <summary>
    /// Paths are relative to the plot's node. The grade panel lies inside the families panel, so
    /// closing the families would take the grades with it.
    /// </summary>
    private const string Families = "cash_add_facility(Clone)";
    private const string Grade = Families + "/cash_choose_facility(Clone)/content/facility_touch_prefab(Clone)";
    private const string Animal = "cash_add_animal(Clone)/content/cash_animal_character(Clone)";

    private static Menu? Menu => Manager.office.menu;

    /// <summary>
    /// Needs an open menu, cashier and prompt; with any of them missing this throws instead of
    /// returning null.
    /// </summary>
    private static Node Ok => Menu!.casher!.prompt!.Node.Child("bg/icon_ok");

    [Fact]
    public void AFacilityIsBuiltAndPaidForOnce()
    {
        ChooseFirstGrade();
        // ChooseFirstGrade has already tapped this entry, so the second tap must not stack another
        // prompt.
        Tap(Plot.Node.Child(Grade));
        Assert.Single(Scene.FindAll<Prompt>());
        Tap(Ok);

        Assert.Equal((Facility.eState.CONSTRUCT, Facility.eType.GRAZE_1), (Plot.state, Plot.type));
        Assert.Equal(Purse - Price.OpenFacilityPrice(Facility.eType.GRAZE_1), Saved.coin);
        Assert.Null(Menu);
        Assert.Empty(Scene.FindAll<Casher>());
    }

    [Fact]
    public void TheBackKeyClosesOneLayerAtATime()
    {
        ChooseFirstGrade();
        // Ordered from the innermost layer outwards. If one press closed two layers, the next pass
        // would fail on its first assertion.
        Func<bool>[] layers =
        [
            () => Scene.FindAll<Prompt>().Any(), () => Plot.Node.Find(Grade) is not null, () => Plot.Node.Find(Families) is not null,
            () => Scene.FindAll<Casher>().Any(), () => Menu is not null,
        ];
        foreach (Func<bool> isOpen in layers)
        {
            Assert.True(isOpen());
            Farm.Back();
            Farm.Wait(0.1);
            Assert.False(isOpen());
        }

        Assert.Equal(Purse, Saved.coin);
    }

    [Fact]
    public void TheDimLayersAndCancelCloseOneLayerAtATime()
    {
        ChooseFirstGrade();
        // Held in a local so that its node can still be asked whether it exists after the cashier
        // has closed.
        Casher casher = Menu!.casher!;
        Tap(casher.prompt!.Node.Child("bg/icon_cancel"));
        Assert.Null(casher.prompt);
        (Node shade, Func<bool> isOpen)[] layers =
        [
            (Plot.Node.Child(Families + "/cash_choose_facility(Clone)/black_wall"), () => Plot.Node.Find(Grade) is not null),
            (casher.Node.Child("Pixcel_Black"), () => Plot.Node.Find(Families) is not null),
            (casher.Node.Child("Pixcel_Black"), () => casher.Node.Exists()),
            (Menu.Node.Child("pixcel_black"), () => Menu is { } shown && shown.Node.ActiveInHierarchy),
        ];
        foreach ((Node shade, Func<bool> isOpen) in layers)
        {
            Assert.True(isOpen());
            // The same point serves for each layer. The hit test proves that the expected shade is
            // on top there before the tap. The cashier's own shade is used twice, first to close
            // the families and then the cashier.
            var beside = new Vector2(0, -1.85f);
            Assert.Same(shade, Scene.HitTest(beside)?.Node);
            Farm.Host.Tap(beside);
            Farm.Wait(0.3);
            Assert.False(isOpen());
        }

        Assert.Equal(Purse, Saved.coin);
    }

    [Fact]
    public void TheAnimalsDimLayerDropsTheChosenEntryAndLeavesItsPrompt()
    {
        Start(Facility.eType.GRAZE_1);
        OpenChooser(Category.FARMANIMAL);
        Tap(Plot.Node.Child(Animal));
        Node shade = Plot.Node.Child("cash_add_animal(Clone)/cash_animal_dim(Clone)");
        var beside = new Vector2(0, -1.85f);
        Assert.Same(shade, Scene.HitTest(beside)?.Node);
        Farm.Host.Tap(beside);
        Farm.Wait(0.3);
        // Only the entry's dim layer goes; the price prompt opened by the same tap on the animal
        // stays.
        Assert.Null(Plot.Node.Find("cash_add_animal(Clone)/cash_animal_dim(Clone)"));
        Assert.NotNull(Menu!.casher!.prompt);
    }

    [Fact]
    public void CoinsOwedForAnAnimalCannotBuyAnother()
    {
        Start(Facility.eType.GRAZE_1);
        int price = Price.OpenFarmAnimalPrice(FarmAnimal.eType.SHEEP_1);
        // The purse holds exactly one sheep's price, so a second purchase could succeed only if
        // the first were not counted.
        Saved.SetCoinCount(price);
        OpenChooser(Category.FARMANIMAL);
        Tap(Plot.Node.Child(Animal));
        Tap(Ok);
        // Confirming takes no coins yet. The next prompt must still refuse, although the saved
        // amount equals the price, and the coins are gone once the animal stands in slot 0.
        Assert.Equal(price, Saved.coin);

        OpenChooser(Category.FARMANIMAL);
        Tap(Plot.Node.Child(Animal));
        Assert.False(Ok.Get<BoxCollider>().Enabled);
        Farm.Wait(20);
        Assert.Equal((FarmAnimal.eType.SHEEP_1, 0), (Plot.Animal(0), Saved.coin));
    }

    [Fact]
    public void LandIsUnlockedATreePlantedAndAFacilityRemoved()
    {
        Start(Facility.eType.GRAZE_1);
        Tap(Manager.office.home.Node);
        Tap(Menu!.GetCasherIcon().Node);
        // The land unlocked is plot 2, while the tree and the removal below concern the fixture's
        // own plot.
        Tap(PlotAt(2).Node.Child("lock_icon(Clone)"));
        Farm.Wait(0.5);
        Tap(Ok);

        OpenChooser(Category.FACILITYITEM);
        Tap(Plot.Node.Child("cash_add_tree(Clone)/content/facility_tree_1(Clone)/cash_tree_area(Clone)"));
        Tap(Ok);

        // The CASHER icon leads to the removal prompt. The tree outlives the facility, and the
        // final sum has only the land and tree prices in it, so removal neither costs nor refunds
        // coins.
        OpenChooser(Category.CASHER);
        Tap(Ok);
        Assert.Equal((Facility.eState.GRASS, Facility.eItem.TREE_1), (Plot.state, Plot.Tree()));
        Assert.Equal(Purse - Price.OpenFacilityUnlockPrice(2) - Price.OpenFacilityItemPrice(Facility.eItem.TREE_1), Saved.coin);
    }

    /// <summary>
    /// The pause lets a panel open or close before the next step looks for its nodes.
    /// </summary>
    private void Tap(Node node)
    {
        Farm.Tap(node);
        Farm.Wait(0.3);
    }

    private void OpenChooser(Category category)
    {
        Tap(Manager.office.home.Node);
        Tap(Menu!.GetCasherIcon().Node);
        Tap(Plot.GetIconInfo(category)!.touch.Node);
    }

    /// <summary>
    /// Leaves the price prompt of the first family's first grade open, with all five layers in
    /// place.
    /// </summary>
    private void ChooseFirstGrade()
    {
        Start();
        Plot.ChangeState(Facility.eState.EMPTY);
        OpenChooser(Category.FACILITY);
        Tap(Plot.Node.Child(Families + "/content/icon1"));
        Tap(Plot.Node.Child(Grade));
    }
}
