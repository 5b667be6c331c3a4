namespace Hollowfen.Game;

/// <summary>
/// Decides when wild animals visit, where they may stay and which kind comes. Each category keeps its own clock on frame
/// time and its own areas; a stay lasts five minutes of wall-clock time, also while the game is closed.
/// </summary>
public sealed class WildAnimalManager : Component
{
    /// <summary>The seconds that a visitor stays.</summary>
    public const int STAY_TIME = 300;

    /// <summary>A farm opens one more area for each four levels.</summary>
    private const int LevelsPerArea = 4;

    private Manager manager = null!;
    private Data.WildAnimalData wad = null!;

    /// <summary>By category.</summary>
    private VisitAnimal[] visit_animals = [];

    /// <summary>By category and area: the stay that is running there.</summary>
    private Timer.TimeData?[][] timer_list = [];

    /// <summary>Restores each category's clock at the phase it had, and the visitors that were here.</summary>
    public void Init(Manager m)
    {
        manager = m;
        wad = m.data.wild_animal_data;
        var now = Clock.Ticks;
        visit_animals = [.. Enumerable.Range(0, (int)WildAnimal.eCATEGORY.MAX).Select(category => new VisitAnimal((WildAnimal.eCATEGORY)category))];
        timer_list = [.. wad.visit.Select(visit => new Timer.TimeData?[visit.areas.Count])];
        foreach (VisitAnimal visit_animal in visit_animals)
        {
            var category = (int)visit_animal.category;
            var since = unchecked(now - wad.visit_time[category]) / TimeSpan.TicksPerSecond;
            visit_animal.elapsed_time = since % (ulong)visit_animal.Interval;
            List<Data.WildAnimalData.Area> areas = wad.visit[category].areas;
            for (var area = 0; area < areas.Count; area++)
            {
                if (areas[area].type == WildAnimal.eType.NONE)
                    continue;

                var type = areas[area].type;
                manager.map.GoToFarm(type, area, false);
                timer_list[category][area] = Stay(areas[area].time, visit_animal.category, type, area);
            }
        }
    }

    /// <summary>Sends one visitor home at once, as when its tree or its water is taken away.</summary>
    public void ForceAnimalDestroy(WildAnimal.eType type, int area_id)
    {
        var category = WildAnimal.TypeToCategory(type);
        Timer.Remove(timer_list[(int)category][area_id]);
        GoBack(category, type, area_id);
    }

    protected override void Update()
    {
        foreach (VisitAnimal visit_animal in visit_animals)
            Visit(visit_animal);
    }

    /// <summary>At each tick of a category's clock, a visitor may come. The tick is saved whether or not one does.</summary>
    private void Visit(VisitAnimal visit_animal)
    {
        visit_animal.elapsed_time += Time.Delta;
        if (visit_animal.elapsed_time <= visit_animal.Interval)
            return;

        var now = Clock.Ticks;
        var category = visit_animal.category;
        visit_animal.elapsed_time = 0;
        wad.SetVisitTime(now, category);
        var area = VacantArea(visit_animal);
        if (area < 0)
            return;

        var type = DecideAnimal(category, Common.GetCompareData(manager, true));
        if (type == WildAnimal.eType.NONE)
            return;

        // The area is the visitor's for the whole stay, even when the field's lane is too busy to let it in.
        wad.Visiting(category, area, type, now);
        manager.map.GoToFarm(type, area, true);
        if (type == WildAnimal.eType.SEAGULL_1)
            Manager.sound.PlaySe(Sound.eSe.SEAGULL);
        else if (type == WildAnimal.eType.OWL_1)
            Manager.sound.PlaySe(Sound.eSe.OWL);
        timer_list[(int)category][area] = Stay(now, category, type, area);
        if (manager.data.GetReg(Data.CharacterData.eType.WILDANIMAL, (int)type) == Data.NO)
            manager.data.SetReg(Data.CharacterData.eType.WILDANIMAL, (int)type);
    }

    /// <summary>The first free area among those that the farm's level has opened, or -1.</summary>
    private int VacantArea(VisitAnimal visit_animal)
    {
        List<Data.WildAnimalData.Area> areas = wad.visit[(int)visit_animal.category].areas;
        var open = Math.Min(areas.Count, (manager.data.level / LevelsPerArea) + 1);
        return areas.Take(open).ToList().FindIndex(area => area.type == WildAnimal.eType.NONE);
    }

    /// <summary>Any kind of the category that has room now and that the farm has earned; NONE when there is none.</summary>
    private WildAnimal.eType DecideAnimal(WildAnimal.eCATEGORY category, Common.ConditionCompare compare)
    {
        List<WildAnimal.eType> kinds =
            [.. WildAnimal.GetList(category).Where(type => manager.map.IsGoToFarm(type) && Common.IsMeetConditions(type, compare))];
        return kinds.Count == 0 ? WildAnimal.eType.NONE : Rng.Pick(kinds);
    }

    private void GoBack(WildAnimal.eCATEGORY category, WildAnimal.eType type, int area_id)
    {
        manager.map.ReturnFromFarm(type, area_id);
        wad.Visiting(category, area_id, WildAnimal.eType.NONE, 0);
        timer_list[(int)category][area_id] = null;
    }

    private Timer.TimeData Stay(ulong start, WildAnimal.eCATEGORY category, WildAnimal.eType type, int area) =>
        Timer.Create(start, STAY_TIME, () => GoBack(category, type, area));

    /// <summary>One category's visit clock.</summary>
    public sealed class VisitAnimal(WildAnimal.eCATEGORY kind)
    {
        /// <summary>By category: the seconds between two tries.</summary>
        public static readonly int[] VISIT_INTERVAL = [30, 50, 45, 55, 50];

        public WildAnimal.eCATEGORY category => kind;

        /// <summary>Frame time since the clock's last tick.</summary>
        public float elapsed_time { get; set; }

        public int Interval => VISIT_INTERVAL[(int)category];
    }
}
