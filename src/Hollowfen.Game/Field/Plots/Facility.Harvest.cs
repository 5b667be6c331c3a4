namespace Hollowfen.Game;

// The plot decides whether an animal is ready and builds the job; the farmer or the worker carries it out.
public sealed partial class Facility
{
    private const float NewTimerShownSeconds = 1;
    private static readonly Vector2 HarvesterOffset = new(0, -0.26f);

    /// <summary>Gives the harvester the job of taking an animal's product, if it is ready.</summary>
    public bool HarvestAnimal(FarmAnimal animal, MainCharacter harvester)
    {
        if (!IsReady(animal))
            return false;
        if (animal.prefix == FarmAnimal.ePrefix.HORSE)
            StartRace(animal, harvester);
        else
            harvester.RegistHarvestQueue(new MainCharacter.HarvestInfo(animal.Node.Position + HarvesterOffset, false, this, animal));
        return true;
    }

    /// <summary>The harvester takes an animal's product now, or with no animal the fishing spot's catch.</summary>
    public void DelGrassGauge(FarmAnimal? animal)
    {
        if (animal is null)
            TakeCatch();
        else
            progress.ForcedDestroy(animal.Node, animal.my_id);
    }

    /// <summary>An animal's harvest has ended: it is hungry again, or in the tree starts to produce anew.</summary>
    public void NotifyHarvest(FarmAnimal animal)
    {
        if (animal.my_id == TreeSlot)
        {
            SetTimer(TreeSlot, Clock.Ticks);
            RunTreeBar(animal);
            Peek(TreeSlot, NewTimerShownSeconds);
        }
        else
        {
            SetFeedings(animal.my_id, 0);
        }

        animal.ChangeSate(FarmAnimal.eState._STAY_2);
    }

    private bool IsReady(FarmAnimal animal)
    {
        int slot = animal.my_id;
        bool isSold = animal_info.shoping[slot];
        bool isBeingHarvested = animal.state == FarmAnimal.eState._GET_1 || races[slot] is not null;
        if (isSold || isBeingHarvested)
            return false;
        return slot == TreeSlot ? animal_info.honey_time == 0 : !IsHungry(slot);
    }

    private void RunTreeBar(FarmAnimal animal) =>
        RunTimerBar(TreeSlot, animal.Node, BAR_POS[TreeSlot], HONEY_HARVEST_TIME, HoneyHarvestTime);

    private void HoneyHarvestTime()
    {
        SetTimer(TreeSlot, 0);
        if (animal_info.animals[TreeSlot] is not { } animal)
            return;
        animal.ChangeSate(FarmAnimal.eState._STAY_1);
        ShowAnimalBar(animal).Once(1, PROGRESS_NOTIFY_TIME);
    }
}
