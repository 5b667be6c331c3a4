/*
 * Handles the trade in a plot's animals, from the touch on a slot to the settling of the price. A
 * touch handler stores the slot in select_index, which the offer list, the preview and the two Fix
 * methods then read. Each Fix method marks the slot as awaiting the bus and hands CallBus a
 * callback; on arrival that callback releases the bus, fills or empties the slot, and settles the
 * money.
 */
namespace Hollowfen.Game;

// Buying and selling animals. Nothing is paid or saved until the bus arrives, so closing the game mid-delivery costs nothing.
public sealed partial class Facility
{
    private Trip PurchaseTrip => StandsApart ? new(0.3f, 2) : new(2, 1);

    private Trip SaleTrip => new(StandsApart ? 0.1f : 1, 0.5f);

    /// <summary>The species of the ground slots' animals, or none. A pen holds only one.</summary>
    private FarmAnimal.ePrefix PenSpecies
    {
        get
        {
            // Kinds are set on ordering and cleared on selling, so an animal still on the bus
            // already decides the species, while a sold one still standing there no longer does.
            FarmAnimal.eType kind = Animal(0) != FarmAnimal.eType.NONE ? Animal(0) : Animal(1);
            return kind == FarmAnimal.eType.NONE ? FarmAnimal.ePrefix.NONE : FarmAnimal.TypeToPrefix(kind);
        }
    }

    /// <summary>The kinds on offer for the chosen slot.</summary>
    public List<FarmAnimal.eType> GetAnimalList()
    {
        if (select_index == TreeSlot)
            return [.. tree_animal_prefix[(int)Data.farm_type]];
        return PenSpecies == FarmAnimal.ePrefix.NONE ? CreateAnimalList(prefix) : CreateSelectAnimalList(prefix, PenSpecies);
    }

    public void SelectAnimal(FarmAnimal.eType animal_type)
    {
        FarmAnimal.eState pose = select_index == TreeSlot ? FarmAnimal.eState._STAY_2 : FarmAnimal.eState._ALBUM_1;
        animal_info.Selector(animal_type, pose, SlotParent(select_index), select_index, SELECT_ORDER);
    }

    public void CancelAnimal(FarmAnimal.eType animal_type) => animal_info.DelSelector();

    /// <summary>Orders an animal for the chosen slot. Its price is set aside until it arrives.</summary>
    public void FixAnimal(FarmAnimal.eType animal_type)
    {
        // Copied because select_index may point to another slot by the time the bus arrives.
        int slot = select_index;
        animal_info.DelSelector();
        if (animal_info.shoping[slot] || IsThereAnimals(slot))
            return;
        // Worked out once and passed along, so that the sum owed now and the sum paid on arrival
        // are the same.
        int price = Price.OpenFarmAnimalPrice(animal_type);
        SaveData.Owe(price);
        animal_info.Shoping(slot);
        animal_info.types[slot] = animal_type;
        CallBus(PurchaseTrip, () => BuyAnimal(animal_type, slot, price));
    }

    /// <summary>Sells the animal of the chosen slot, and drops every job that waits for it.</summary>
    public void FixDelAnimal(FarmAnimal.eType type)
    {
        int slot = select_index;
        if (animal_info.shoping[slot] || animal_info.animals[slot] is not { } animal)
            return;
        // Running jobs are dropped first; the mark set by Shoping then makes IsReady refuse new
        // harvests until the bus has come.
        CallOffRace(slot);
        main.DelHarvestQueue(animal);
        worker?.DelHarvestQueue(animal);
        DelGrassGauge(animal);
        animal_info.Shoping(slot);
        animal.SetTouchEnable(false);
        animal_info.types[slot] = FarmAnimal.eType.NONE;
        CallBus(SaleTrip, () => BuyOutAnimal(animal));
    }

    /// <summary>A sale shows no preview, so there is nothing to undo.</summary>
    public void CancelDelAnimal()
    {
    }

    private static IEnumerable<FarmAnimal.eType> GradesOf(FarmAnimal.ePrefix species)
    {
        string stem = facility_animal_prefix_to_string[(int)species];
        // Grades count up from 1 and end at the first name the enum lacks, so a gap in the
        // numbering would hide the higher grades.
        for (int grade = 1; Enum.TryParse(stem + grade, out FarmAnimal.eType kind); grade++)
            yield return kind;
    }

    private List<FarmAnimal.eType> CreateAnimalList(ePrefix family) =>
        OpenKindsFirst(facility_animal_prefix[(int)family].Order(Comparer<FarmAnimal.ePrefix>.Create(Utils.CompareFarmPrefix)));

    private List<FarmAnimal.eType> CreateSelectAnimalList(ePrefix family, FarmAnimal.ePrefix animal_prefix) =>
        OpenKindsFirst(facility_animal_prefix[(int)family].Where(species => species == animal_prefix));

    /// <summary>
    /// False sorts before true and the sort is stable: at level 5, kinds that open at 3, 7 and 5
    /// are listed as 3, 5, 7.
    /// </summary>
    private List<FarmAnimal.eType> OpenKindsFirst(IEnumerable<FarmAnimal.ePrefix> species) =>
        [.. species.SelectMany(GradesOf).OrderBy(kind => Price.OpenFarmAnimalLevel(kind) > SaveData.level)];

    private void AddAnimal(TouchEvent touch)
    {
        select_index = touch.param.value1;
        casher.AddAnimal(this, GetAnimalList());
    }

    private void DelAnimal(TouchEvent touch)
    {
        select_index = touch.param.value1;
        casher.DelAnimal(this, Animal(select_index));
    }

    private void BuyAnimal(FarmAnimal.eType animal_type, int index, int price)
    {
        ReleaseBus(PurchaseTrip);
        FarmAnimal animal = PlaceAnimal(animal_type, index, ready: true);
        Manager.sound.PlaySe(Sound.eSe.APPEAR);
        CreateEffectTrash(animal.Node.Position);
        Reward.Exp(Price.ExpAddAnimal(animal_type), 3, Node.Position);
        // A new animal arrives ready for harvest. FeedingsNeeded reads the animal in the slot, so
        // this must follow PlaceAnimal: with the slot empty, a horse would get 2 feedings instead
        // of 3.
        if (index == TreeSlot)
            SetTimer(TreeSlot, 0);
        else
            SetFeedings(index, FeedingsNeeded(index));
        ShowAnimalBar(animal).Once(1, PROGRESS_NOTIFY_TIME);
        if (SaveData.GetReg(Data.CharacterData.eType.FARMANIMAL, (int)animal_type) == Data.NO)
            SaveData.SetReg(Data.CharacterData.eType.FARMANIMAL, (int)animal_type);
        SaveData.PayOwed(price);
    }

    private void BuyOutAnimal(FarmAnimal animal)
    {
        ReleaseBus(SaleTrip);
        Smoke(animal.Node);
        Reward.Coins(Price.OpenAnimalReleasePrice(animal.type), 3, animal.Node.Position);
        // Comes last because it destroys the node that the smoke and coins above are placed by.
        animal_info.Delete(animal.my_id);
    }
}
