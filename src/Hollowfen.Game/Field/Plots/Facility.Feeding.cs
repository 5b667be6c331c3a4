namespace Hollowfen.Game;

// An animal on the ground is ready for harvest when it has been fed often enough.
public sealed partial class Facility
{
    private static readonly Vector2 HungryBalloonPosition = new(0.05f, 0.13f);

    /// <summary>The balloons in which the two animals on the ground ask for grass.</summary>
    private readonly Node?[] give_grass = new Node?[ANIMAL_GAUGE_MAX];

    private static bool EventRuns => Manager.events.state != Event.eState.NONE;

    public bool IsHungry(int id) => animal_info.give_grass[id] < FeedingsNeeded(id);

    /// <summary>Feeds a slot, or with no <paramref name="grass"/> to give lets its animal ask for some.</summary>
    /// <param name="immediate">Whether the feeding counts at once, without waiting for the grass to fall.</param>
    public void GiveGrass(int id, bool grass, bool immediate)
    {
        if (grass && immediate)
        {
            Eating(id);
            return;
        }

        if (animal_info.animals[id] is not { } animal)
            return;
        if (grass)
            Common.OccurGrass(Node, animal.HomePosition, () => Eating(id));
        else if (!give_grass[id].Exists())
            give_grass[id] = Common.OccurGiveGrassBalloon(animal.Node, HungryBalloonPosition, GetBaseOrder() + HungryBalloonOrder, false);
    }

    /// <summary>Shows for a moment how far an animal is from its next harvest.</summary>
    public void TouchAnimal(FarmAnimal animal)
    {
        int slot = animal.my_id;
        if (slot == TreeSlot)
            Peek(slot, PROGRESS_TOUCH_TIME);
        else
            ShowAnimalBar(animal).Once(Fullness(slot), PROGRESS_TOUCH_TIME);
    }

    private void Eating(int id)
    {
        give_grass[id].OrNull()?.Destroy();
        give_grass[id] = null;

        // Grass can land on a full animal, when the hungry one was replaced while it fell. It is wasted.
        if (!IsHungry(id))
            return;
        float before = Fullness(id);
        SetFeedings(id, animal_info.give_grass[id] + 1);
        if (animal_info.animals[id] is not { } animal)
            return;
        if (!EventRuns)
        {
            Manager.sound.PlayEat();
            ShowAnimalBar(animal).Once(before, Fullness(id), PROGRESS_DULATION, PROGRESS_NOTIFY_TIME);
        }

        if (!IsHungry(id))
            animal.ChangeSate(FarmAnimal.eState._STAY_1);
    }

    private int FeedingsNeeded(int slot) =>
        animal_info.animals[slot] is { } animal ? AnimalInfo.FeedingsFor(animal.prefix) : AnimalInfo.GIVE_GRASS_MAX;

    private float Fullness(int slot) => (float)animal_info.give_grass[slot] / FeedingsNeeded(slot);

    private void SetFeedings(int slot, int count) => animal_info.give_grass[slot] = SaveData.SetFacilityGiveGrass(my_id, slot, count);

    private Progress ShowAnimalBar(FarmAnimal animal) => ShowLooseBar(animal.my_id, animal.Node, BAR_POS[animal.my_id]);
}
