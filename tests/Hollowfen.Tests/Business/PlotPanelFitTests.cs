/*
 * Walks through the cashier's panels for each combination of plot, farm type and screen height.
 * Open seeds a save, builds the farm and enters shop mode; the tests then tap icons, check each
 * panel with OnScreen.Assert and leave it through CloseInTurn. Layers must be closed innermost
 * first, because the next tap needs the one beneath uncovered. A case ends early where the plot is
 * unused or has no planting rows.
 */
using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

/// <summary>What the cashier opens over each plot fits on a tall and on a wide screen, and goes one layer at a time.</summary>
public sealed class PlotPanelFitTests : IDisposable
{
    private const string Families = "cash_add_facility(Clone)";
    private const string Grades = Families + "/cash_choose_facility(Clone)";
    private const string Animals = "cash_add_animal(Clone)";
    private const string Trees = "cash_add_tree(Clone)";

    private Farm farm = null!;

    /// <summary>
    /// Gives 11 x 2 x 2 = 44 cases, in the order of the test parameters. With the fixed width of
    /// 540, height 960 is the tall screen and 720 the wide one.
    /// </summary>
    public static IEnumerable<object[]> Plots =>
        from id in Enumerable.Range(0, 11)
        from farm_type in new[] { 0, 1 }
        from height in new[] { 960, 720 }
        select new object[] { id, farm_type, height };

    private static Facility PlotAt(int id) => Manager.instance.map.facility_list[id];

    /// <summary>
    /// Null when the menu, the cashier or the prompt is missing, so it can be tested at any moment
    /// to see whether a prompt is open.
    /// </summary>
    private static Prompt? Prompt => Manager.office.menu?.casher?.prompt;

    /// <summary>
    /// The shared name prefix covers the facility, animal and tree choosers alike.
    /// </summary>
    private static bool ChooserIsOpen(Facility plot) => plot.Node.Children.Any(node => node.Name.StartsWith("cash_add_"));

    public void Dispose() => farm.Dispose();

    [Theory]
    [MemberData(nameof(Plots))]
    public void EveryFacilityGradeOfACleanPlotOrItsUnlockLiesOnScreenAndClosesInTurn(int id, int farm_type, int height)
    {
        var plot = Open(id, farm_type, height, Facility.eType.NONE, Facility.eState.EMPTY, enabled: false);
        // A plot the farm does not use offers nothing in shop mode.
        if (plot.state == Facility.eState.NONE)
            return;

        // A plot that can be built on has a facility icon. One without it must show a lock, whose
        // tap leads straight to the unlock prompt.
        if (plot.GetIconInfo(Category.FACILITY) is { } icon)
        {
            Tap(icon.touch.Node);
            OnScreen.Assert(plot.Node.Child(Families));
            for (int family = 1; family <= 4; family++)
            {
                Tap(plot.Node.Child($"{Families}/content/icon{family}"));
                OnScreen.Assert(plot.Node.Child(Grades));
                // Children without a TouchEvent cannot be tapped and are passed over.
                foreach (Node grade in plot.Node.Child(Grades + "/content").Children.Where(entry => entry.TryGet<TouchEvent>() is not null))
                {
                    Tap(grade);
                    OnScreen.Assert(Prompt!.Node);
                    CloseInTurn(() => Prompt is not null);
                }

                // The grades close before the next family is tapped, since their panel lies over
                // the family icons.
                CloseInTurn(() => plot.Node.Find(Grades) is not null);
            }

            CloseInTurn(() => plot.Node.Find(Families) is not null);
        }
        else
        {
            Tap(plot.Node.Child("lock_icon(Clone)"));
            OnScreen.Assert(Prompt!.Node);
            CloseInTurn(() => Prompt is not null);
        }

        CloseCashier();
    }

    /// <summary>
    /// A pen with one animal and a bare tree: the animal chooser of its free slot and of the tree, every entry's price, the sale
    /// and the felling. Then, with the pen empty, the chooser of every species and the demolition.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plots))]
    public void EveryAnimalTreeAndRemovalPromptOfAStockedPlotLiesOnScreenAndClosesInTurn(int id, int farm_type, int height)
    {
        // Each farm type gets its own pen and animal, and the same farm type picks the keys they
        // are saved under in Open.
        var (pen, animal) = farm_type == 1
            ? (Facility.eType.NET_1, FarmAnimal.eType.WATER_BUFFALO_1)
            : (Facility.eType.GRAZE_1, FarmAnimal.eType.SHEEP_1);
        var plot = Open(id, farm_type, height, pen, Facility.eState.ACTIVE, enabled: true, animal);
        if (plot.state == Facility.eState.NONE)
            return;
        bool hasTree = plot.tree_info.obj is not null;
        // Open plants a tree only on plots with an id below PLANT_MAX, so the others must have
        // none.
        Assert.Equal(id < Facility.TreeInfo.PLANT_MAX, hasTree);

        // Slot 0 holds the seeded animal, which makes slot 1 the free one.
        ChooseEveryAnimal(plot, IconAt(plot, 1));
        if (hasTree)
            ChooseEveryAnimal(plot, IconAt(plot, 2, onTree: true));

        // On an occupied slot the icon opens the sale prompt directly, with no chooser between.
        Tap(IconAt(plot, 0));
        OnScreen.Assert(Prompt!.Node);
        CloseInTurn(() => Prompt is not null);

        if (hasTree)
        {
            // Both the felling and the demolition icon carry -1; looking under the tree's node
            // picks the felling.
            Tap(IconAt(plot, -1, onTree: true));
            OnScreen.Assert(Prompt!.Node);
            CloseInTurn(() => Prompt is not null);
        }

        CloseCashier();

        string suffix = farm_type == 1 ? "_1" : "";
        // The animal is taken out of the stored preferences and the restart loads the pen empty.
        // The plot must be fetched again afterwards, as the old reference dates from before the
        // restart.
        farm.Host.Preferences.SetInt($"FACILITY_FARM_ANIMAL0{id}{suffix}", (int)FarmAnimal.eType.NONE);
        farm.Restart();
        plot = PlotAt(id);
        OpenCashier();
        // With the animal gone, the icon of slot 0 opens the chooser where it opened the sale
        // before.
        ChooseEveryAnimal(plot, IconAt(plot, 0));
        Tap(IconAt(plot, -1));
        OnScreen.Assert(Prompt!.Node);
        CloseInTurn(() => Prompt is not null);
        CloseCashier();
    }

    [Theory]
    [MemberData(nameof(Plots))]
    public void EveryTreeOfAPlantingRowLiesOnScreenAndClosesInTurn(int id, int farm_type, int height)
    {
        var plot = Open(id, farm_type, height, Facility.eType.NONE, Facility.eState.EMPTY, enabled: true);
        // Planting icons carry their row, from 0 upwards. The test on the value leaves out removal
        // icons, which share the name but carry -1.
        bool planted = plot.Node.Children.Any(node => node.Name == "icon(Clone)" && node.Get<TouchEvent>().param.value1 >= 0);
        Assert.Equal(id < Facility.TreeInfo.PLANT_MAX, planted);
        if (!planted)
            return;

        for (int row = 0; row < (int)Facility.TreeInfo.ePlant.MAX; row++)
        {
            Tap(IconAt(plot, row));
            Node panel = plot.Node.Child(Trees);
            OnScreen.Assert(panel);
            foreach (TouchEvent tree in panel.GetAll<TouchEvent>().Where(area => area.Node.Name == "cash_tree_area(Clone)"))
            {
                Tap(tree.Node);
                OnScreen.Assert(Prompt!.Node);
                CloseInTurn(() => Prompt is not null);
            }

            CloseInTurn(() => ChooserIsOpen(plot));
        }

        CloseCashier();
    }

    private Facility Open(
        int id, int farm_type, int height, Facility.eType type, Facility.eState state, bool enabled, FarmAnimal.eType animal = FarmAnimal.eType.NONE)
    {
        // Keys for farm type 1 end in "_1". Plot 3 there has FACILITY_TYPE3_1, and its first
        // animal FACILITY_FARM_ANIMAL03_1, where the slot 0 stands before the plot.
        string suffix = farm_type == 1 ? "_1" : "";
        farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", farm_type);
            save.SetInt($"COIN{suffix}", 1_000_000);
            save.SetInt($"LEVEL{suffix}", 99);
            save.SetInt($"TREE_PLANT{suffix}", 1);
            save.SetInt($"FACILITY_TYPE{id}{suffix}", (int)type);
            save.SetInt($"FACILITY_STATE{id}{suffix}", (int)state);
            if (enabled)
                save.SetInt($"FACILITY_ENABLE{id}{suffix}", 1);
            save.SetInt($"FACILITY_FARM_ANIMAL0{id}{suffix}", (int)animal);
            // A tree is seeded only together with an animal, so the tests of clean plots and
            // planting rows start without one.
            if (animal != FarmAnimal.eType.NONE && id < Facility.TreeInfo.PLANT_MAX)
            {
                save.SetInt($"FACILITY_TREE{id}{suffix}", (int)(farm_type == 1 ? Facility.eItem.TREE_4 : Facility.eItem.TREE_1));
                save.SetInt($"FACILITY_TREE_PLANT{id}{suffix}", (int)Facility.TreeInfo.ePlant.TOP);
            }
        }, new Vector2(540, height));
        var plot = PlotAt(id);
        // Has to happen before the cashier opens, so that shop mode meets an empty plot. A plot in
        // state NONE is left alone for the tests to skip.
        if (plot.state == Facility.eState.GRASS)
            plot.ChangeState(Facility.eState.EMPTY);
        OpenCashier();
        return plot;
    }

    private void OpenCashier()
    {
        Tap(Manager.office.home.Node);
        Tap(Manager.office.menu!.GetCasherIcon().Node);
    }

    /// <summary>
    /// Takes two presses of the back key, the first for the cashier and the second for the menu.
    /// </summary>
    private void CloseCashier() => CloseInTurn(() => Scene.FindAll<Casher>().Any(), () => Manager.office.menu is not null);

    /// <summary>A shop icon by its parameter: a slot (2 is the tree's), a planting row, or -1 for the icons that remove.</summary>
    private static Node IconAt(Facility plot, int param, bool onTree = false)
    {
        Node parent = onTree ? plot.tree_info.obj! : plot.Node;
        // Single also checks the icons: it throws when none or more than one carries the
        // parameter.
        return parent.Children.Single(node => node.Name == "icon(Clone)" && node.Get<TouchEvent>().param.value1 == param);
    }

    /// <summary>Opens a slot's animal chooser and asks the price of every entry, sliding the list along to reach the far ones.</summary>
    private void ChooseEveryAnimal(Facility plot, Node icon)
    {
        Tap(icon);
        Node panel = plot.Node.Child(Animals);
        OnScreen.Assert(panel);
        // The mask's window is turned into world coordinates, which the drag below uses.
        var window = panel.Get<Mask>().Window!.Value.Transform(panel.WorldMatrix);
        foreach (Node entry in panel.Child("content").Children)
        {
            // An entry counts as reached when the mask cuts nothing of it and it is the topmost
            // node at its own centre. Otherwise the list is dragged 0.6 units to the left, at most
            // ten times before the test fails.
            for (int slide = 0; !IsWhollyShown(entry) || Scene.HitTest(Centre(entry))?.Node != entry; slide++)
            {
                Assert.True(slide < 10, $"{entry.Get<TouchEvent>().param.value1} cannot be slid into view");
                farm.Host.Drag(window.Center + new Vector2(0.3f, 0), window.Center - new Vector2(0.3f, 0), 20);
                farm.Wait(1);
            }

            AssertFigureStandsInside(entry);
            Tap(entry);
            OnScreen.Assert(Prompt!.Node);
            CloseInTurn(() => Prompt is not null);
        }

        CloseInTurn(() => ChooserIsOpen(plot));
    }

    /// <summary>A tall or long animal is drawn smaller, so that it keeps to its entry and the list's mask cuts nothing of it.</summary>
    private static void AssertFigureStandsInside(Node entry)
    {
        var picture = entry.Get<SpriteRenderer>("sprite");
        Rect figure = picture.Sprite!.Bounds.Transform(picture.Node.WorldMatrix);
        Rect room = entry.Get<BoxCollider>().WorldBounds;
        // Compares all four edges in world units, with a thousandth of slack for rounding.
        Assert.True(figure.X >= room.X - 1e-3f && figure.Y >= room.Y - 1e-3f && figure.Max.X <= room.Max.X + 1e-3f && figure.Max.Y <= room.Max.Y + 1e-3f,
            $"{picture.Sprite} ({figure}) stands out of its entry ({room})");
    }

    private static Vector2 Centre(Node node) => node.Get<BoxCollider>().WorldBounds.Center;

    /// <summary>A list takes a tap only on an entry that its mask does not cut.</summary>
    private static bool IsWhollyShown(Node entry)
    {
        var box = entry.Get<BoxCollider>();
        // No tappable area at all counts as not shown. Otherwise its width and height must match
        // the full collider, so an entry half cut by the mask fails.
        return OnScreen.Tappable(box) is { } shown && shown.Width >= box.WorldBounds.Width - 1e-4f && shown.Height >= box.WorldBounds.Height - 1e-4f;
    }

    /// <summary>
    /// Pass the layers innermost first. Each must be open before its single press and closed after
    /// it, so a press that does nothing, or one that closes two listed layers, fails.
    /// </summary>
    private void CloseInTurn(params Func<bool>[] layers)
    {
        foreach (Func<bool> isOpen in layers)
        {
            Assert.True(isOpen());
            farm.Back();
            farm.Wait(0.3);
            Assert.False(isOpen());
        }
    }

    private void Tap(Node node)
    {
        farm.Tap(node);
        farm.Wait(0.3);
    }
}
