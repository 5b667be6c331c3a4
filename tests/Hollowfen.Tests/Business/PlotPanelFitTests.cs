using Category = Hollowfen.Game.Data.Condition.eCATEGORY;

namespace Hollowfen.Tests;

/// <summary>What the cashier opens over each plot fits on a tall and on a wide screen, and goes one layer at a time.</summary>
public sealed class PlotPanelFitTests : IDisposable
{
    private const string Families = "cash_add_facility(Clone)";
    private const string Grade = Families + "/cash_choose_facility(Clone)/content/facility_touch_prefab(Clone)";

    private Farm farm = null!;

    public static IEnumerable<object[]> Plots =>
        from id in Enumerable.Range(0, 11)
        from farm_type in new[] { 0, 1 }
        from height in new[] { 960, 720 }
        select new object[] { id, farm_type, height };

    private static Facility PlotAt(int id) => Manager.instance.map.facility_list[id];

    private static Prompt? Prompt => Manager.office.menu?.casher?.prompt;

    public void Dispose() => farm.Dispose();

    [Theory]
    [MemberData(nameof(Plots))]
    public void EveryChooserAndPromptOfAPlotLiesOnScreenAndClosesInTurn(int id, int farm_type, int height)
    {
        string suffix = farm_type == 1 ? "_1" : "";
        farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", farm_type);
            save.SetInt($"COIN{suffix}", 1_000_000);
            save.SetInt($"LEVEL{suffix}", 30);
            save.SetInt($"FACILITY_TYPE{id}{suffix}", (int)Facility.eType.NONE);
            save.SetInt($"FACILITY_STATE{id}{suffix}", (int)Facility.eState.EMPTY);
        }, new Vector2(540, height));
        var plot = PlotAt(id);

        // A plot the farm does not use offers nothing in shop mode.
        if (plot.state == Facility.eState.NONE)
            return;
        if (plot.state == Facility.eState.GRASS)
            plot.ChangeState(Facility.eState.EMPTY);
        Tap(Manager.office.home.Node);
        Tap(Manager.office.menu!.GetCasherIcon().Node);

        if (plot.GetIconInfo(Category.FACILITY) is { } icon)
        {
            Tap(icon.touch.Node);
            AssertOnScreen(plot.Node.Child(Families));
            Tap(plot.Node.Child(Families + "/content/icon1"));
            AssertOnScreen(plot.Node.Child(Families + "/cash_choose_facility(Clone)"));
            Tap(plot.Node.Child(Grade));
            AssertOnScreen(Prompt!.Node);
            CloseInTurn(() => Prompt is not null, () => plot.Node.Find(Families + "/cash_choose_facility(Clone)") is not null,
                () => plot.Node.Find(Families) is not null);
        }
        else
        {
            Tap(plot.Node.Child("lock_icon(Clone)"));
            AssertOnScreen(Prompt!.Node);
            CloseInTurn(() => Prompt is not null);
        }

        CloseInTurn(() => Scene.FindAll<Casher>().Any(), () => Manager.office.menu is not null);
    }

    /// <summary>Every button and entry that can be tapped lies wholly within the camera's view; screen-wide shades are left out.</summary>
    private static void AssertOnScreen(Node panel)
    {
        var view = Camera.Main.View;
        var parts = panel.GetAll<BoxCollider>().Where(box => box.Enabled && box.Node.ActiveInHierarchy)
            .Select(box => box.WorldBounds).Where(box => box.Width < view.Width && box.Height < view.Height).ToList();
        Assert.NotEmpty(parts);
        Assert.All(parts, box => Assert.True(
            box.X >= view.X - 1e-3f && box.Y >= view.Y - 1e-3f && box.Max.X <= view.Max.X + 1e-3f && box.Max.Y <= view.Max.Y + 1e-3f,
            $"{box} lies outside {view}"));
    }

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
