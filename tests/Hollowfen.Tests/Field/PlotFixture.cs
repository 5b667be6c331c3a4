/*
 * Gives the plot tests a running farm and short ways to reach its objects. Start writes a save,
 * with an optional building and animals on plot 0, and launches the Farm from it. The static
 * properties go through Manager at each use, so they also find the current objects after a
 * restart. A test must set Farm, by Start or by itself, before using the other members, and
 * Dispose ends it.
 */
namespace Hollowfen.Tests;

/// <summary>A farm with ten thousand coins, and the steps that plot tests share.</summary>
public abstract class PlotFixture : IDisposable
{
    private protected const int Purse = 10_000;

    private protected Farm Farm { get; set; } = null!;

    protected static Data Saved => Manager.GetData();

    protected static Facility Plot => PlotAt(0);

    protected static List<MainCharacter.HarvestInfo> Jobs => Plot.main.harvest_info;

    /// <summary>
    /// Covers both vehicles, so the same check serves the land farm and the resort.
    /// </summary>
    protected static bool BusIsThere => Manager.instance.Node.Children.Any(node => node.Name is "bus(Clone)" or "helicopter(Clone)");

    public void Dispose()
    {
        Farm.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Facility PlotAt(int id) => Manager.instance.map.facility_list[id];

    /// <summary>
    /// The null mark is only dropped for the compiler: an empty slot still gives null.
    /// </summary>
    protected static FarmAnimal AnimalIn(int slot) => Plot.animal_info.animals[slot]!;

    protected static bool TakesTaps(Component thing) => thing.Node.Get<TouchEvent>().GetEnabled();

    /// <summary>Starts with an open facility on plot 0 that holds these animals, fed and ready.</summary>
    protected void Start(Facility.eType built = Facility.eType.NONE, params FarmAnimal.eType[] animals)
    {
        // Relies on the order of the enum: NET_1 and all types after it belong to the resort,
        // whose save keys end in _1. A kind in slot 0 of plot 0 is saved under
        // FACILITY_FARM_ANIMAL00 on land and FACILITY_FARM_ANIMAL00_1 at the resort.
        bool resort = built >= Facility.eType.NET_1;
        string suffix = resort ? "_1" : "";
        Farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", resort ? 1 : 0);
            save.SetInt($"COIN{suffix}", Purse);
            save.SetInt($"LEVEL{suffix}", 4);
            save.SetInt($"TREE_PLANT{suffix}", 1);
            save.SetInt($"FACILITY_TYPE0{suffix}", (int)built);
            save.SetInt($"FACILITY_STATE0{suffix}", (int)(built == Facility.eType.NONE ? Facility.eState.GRASS : Facility.eState.ACTIVE));
            foreach ((int slot, FarmAnimal.eType kind) in animals.Index())
            {
                save.SetInt($"FACILITY_FARM_ANIMAL{slot}0{suffix}", (int)kind);
                save.SetInt($"FACILITY_GIVE_GRASS{slot}0{suffix}", Facility.AnimalInfo.FeedingsFor(FarmAnimal.TypeToPrefix(kind)));
            }
        });
    }

    protected static void OpenCashier()
    {
        Manager.office.TouchOffice(Manager.office.home);
        Manager.office.menu!.TouchCasher();
    }

    /// <summary>Enters shop mode, taps plot 0's first icon of a category, and confirms as the cashier would.</summary>
    protected void Shop(Data.Condition.eCATEGORY category, Action confirm)
    {
        OpenCashier();
        Farm.Tap(Plot.GetIconInfo(category)!.touch.Node);
        confirm();
        // Reads the menu again on each pass and goes back until none is left, since purchases and
        // sales are made inside shop mode and the game should run on afterwards. The final step
        // lets the change take effect.
        while (Manager.office.menu is { } menu)
            menu.Back();
        Farm.Host.Step();
    }

    protected void Buy(FarmAnimal.eType kind) => Shop(Data.Condition.eCATEGORY.FARMANIMAL, () => Plot.FixAnimal(kind));

    protected void SellFirstAnimal() => Shop(Data.Condition.eCATEGORY.CASHER, () => Plot.FixDelAnimal(Plot.Animal(0)));
}
