namespace Hollowfen.Game;

/// <summary>The field: its plots, its walk grids, and the turn clock that keeps its walkers in step.</summary>
public sealed partial class Map : Component
{
    private const float MONITOR_TIME = 0.2f;

    private readonly List<Character> character_list = [];
    private readonly Monitor char_monitor = new(MONITOR_TIME);
    private Manager manager = null!;

    /// <summary>How many of each pop-up that comes at an animal are still to be readied: one for each animal, tree and river.</summary>
    private int pop_up_slots;

    /// <summary>How many harvests of each kind are to be ready to fly at once: one for every two plots in use.</summary>
    private int flights;

    public MainCharacter main { get; private set; } = null!;

    /// <summary>The plots, by id.</summary>
    public List<Facility> facility_list { get; } = [];

    public void Init(Manager m)
    {
        manager = m;
        CreateMapInfo();
        CreateMain(m.data.main_type);
        InitFacility();
        pop_up_slots = facility_list.Sum(static plot => plot.PopUpSlots);
        flights = (facility_list.Count(static plot => plot.PopUpSlots > 0) + 1) / 2;
        Scene.Find("UI/LevelManager").Get<LevelManager>().LeveledUp.Add(UpdateFacilityFlower);
        InitEgg();
        NextTurn();
    }

    /// <summary>Starts a step of every waiting walker, but only once nobody is still under way.</summary>
    public void NextTurn()
    {
        if (!character_list.Exists(static walker => walker.move == Character.eMove.ACTIVE))
        {
            for (var i = 0; i < character_list.Count; i++)
            {
                if (character_list[i].move == Character.eMove.WAIT)
                    character_list[i].NextTurn();
            }
        }

        char_monitor.Start();
    }

    public void AddTurnCharactor(Character c)
    {
        if (!character_list.Contains(c))
            character_list.Add(c);
    }

    public void RemoveTurnCharactor(Character c) => character_list.Remove(c);

    /// <summary>Grows every plot's flowers to the farm's level.</summary>
    public void UpdateFacilityFlower()
    {
        foreach (var plot in facility_list)
            plot.flower?.FlowerLevelup(manager.data.level);
    }

    protected override void Update()
    {
        CharacterMonitor();
        EggMonitor();
        ReadyPopUps();
    }

    // The whole farm wakes hungry at once after a launch, so the copies that its first feeding and harvests take are made
    // beforehand, one a frame, rather than all in those frames.
    private void ReadyPopUps()
    {
        if (pop_up_slots > 0 && !Common.TopUpAnimalPopUps(pop_up_slots) && !Common.TopUpHarvestFlights(flights))
            pop_up_slots = 0;
    }

    private void CharacterMonitor()
    {
        if (char_monitor.TimeOut())
            NextTurn();
    }

    private void CreateMain(Data.eMainType type)
    {
        main = manager.main;
        var square = ReseveRandomPos(eType.FIELD);
        main.Open(manager, square, GetFieldPos(square, eType.FIELD), Character.eState.FIELD, (int)type, -1);
        AddTurnCharactor(main);
    }

    private void InitFacility()
    {
        for (var id = 0; id < Data.FACILITY_MAX; id++)
        {
            facility_list.Add(Scene.Find("facility" + id).Get<Facility>());
            facility_list[id].Init(id, manager, main);
        }
    }
}
