namespace Hollowfen.Game;

// A full horse is not harvested where it stands. The bus comes, the harvester sees it off, and it is back with its prize when the
// bus has gone.
public sealed partial class Facility
{
    private const float BoardingSeconds = 1.2f;

    /// <summary>By slot: the race that is under way.</summary>
    private readonly Race?[] races = new Race?[ANIMAL_MAX];

    private enum RaceStage
    {
        BusCalled,
        BusWaiting,
        Boarded,
    }

    private Trip RaceTrip => StandsApart ? new(0.3f, 1.2f) : new(1, 0.5f);

    /// <summary>The harvester is at the waiting bus: the horse walks aboard.</summary>
    public void GoToRace(FarmAnimal animal)
    {
        if (races[animal.my_id] is not { Stage: RaceStage.BusWaiting } race)
            return;
        race.Stage = RaceStage.Boarded;
        CreateBusMovePos(out _, out Vector2 stop);
        Vector2 door = stop + new Vector2(0, 0.05f);
        DelGrassGauge(animal);
        animal.RideBus(door + new Vector2(0.4f * Inward, 0), door, BoardingSeconds, IsInRightColumn, RidedBus);
    }

    private void RidedBus() => ReleaseBus(RaceTrip);

    private void StartRace(FarmAnimal horse, MainCharacter harvester)
    {
        var roadside = new Vector2(Node.Position.X + (StandsApart ? 0.57f : 0.4f * Inward), horse.Node.Position.Y - 0.12f);
        var job = new MainCharacter.HarvestInfo(roadside, IsInRightColumn, this, horse);
        var race = new Race(horse, harvester);
        races[horse.my_id] = race;
        CallBus(RaceTrip, () => MeetRaceBus(race, job), () => FinishRace(race));
    }

    private void MeetRaceBus(Race race, MainCharacter.HarvestInfo job)
    {
        if (races[race.Horse.my_id] != race)
        {
            ReleaseBus(RaceTrip);
            return;
        }

        race.Stage = RaceStage.BusWaiting;
        race.Harvester.RegistHarvestQueue(job);
    }

    private void FinishRace(Race race)
    {
        if (race.Stage != RaceStage.Boarded)
            return;
        races[race.Horse.my_id] = null;
        race.Horse.ReturnBase();
    }

    /// <summary>Drops a race whose horse has not boarded yet, and lets its bus go. A horse that has boarded runs its race.</summary>
    private void CallOffRace(int slot)
    {
        if (races[slot] is not { Stage: not RaceStage.Boarded } race)
            return;
        races[slot] = null;
        race.Horse.SetTouchEnable(true);
        if (race.Stage == RaceStage.BusWaiting)
            ReleaseBus(RaceTrip);
    }

    private void CallOffRacesOf(MainCharacter leaver)
    {
        for (int slot = 0; slot < races.Length; slot++)
        {
            if (races[slot]?.Harvester == leaver)
                CallOffRace(slot);
        }
    }

    private sealed class Race(FarmAnimal horse, MainCharacter harvester)
    {
        public FarmAnimal Horse { get; } = horse;

        public MainCharacter Harvester { get; } = harvester;

        public RaceStage Stage { get; set; }
    }
}
