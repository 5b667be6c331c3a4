namespace Hollowfen.Playthrough;

/// <summary>
/// Runs the farm after the tutorial as a thrifty player would: it gathers what lies about, harvests and fishes, keeps the silo
/// full, and spends its coins on the next thing that the farm lacks.
/// </summary>
internal sealed partial class Farmer(Player player)
{
    /// <summary>With no new level, kind met or part built in this much game time, the player is stuck.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromHours(4);

    private readonly Dictionary<Node, double> tapped = [];
    private (int Level, int Met, int Built) progress;
    private double progressed;

    private static Manager Hub => Manager.instance;

    private static List<Facility> Plots => Hub.map.facility_list;

    private static Data Saved => Player.Saved;

    private string Doing { get; set; } = "farming";

    /// <summary>Farms the normal farm to level 20, opens the resort and comes back, then farms on until the ending has played.</summary>
    public void PlayToEnd()
    {
        int restartedAt = Saved.level;
        while (Saved.ending == Data.NO)
        {
            if (Saved.level >= Price.RESORT_MENU_LEVEL && Saved.resort_event == Data.NO)
                VisitResort();

            Turn();
            player.Report(Doing);
            CheckProgress();
            WatchWalkers();

            // Every few levels the game is closed, now for a moment and now for a night.
            if (Saved.level >= restartedAt + 3 && Player.Story.state == Event.eState.NONE && Office is null)
            {
                restartedAt = Saved.level;
                if (Saved.level % 2 == 0)
                    player.Restart();
                else
                    player.Away(TimeSpan.FromHours(8));
                tapped.Clear();
                player.Report($"back after a restart at level {Saved.level}", force: true);
            }
        }

        if (!player.WaitFor(() => Player.Story.state == Event.eState.NONE, 80))
            throw new Stall("the ending does not end");

        // The ending is seen once: after a restart the office closes on the farm as ever.
        player.Restart();
        player.Tap(Manager.office.home.Node, 1);
        LeaveOffice();
        if (Player.Story.state != Event.eState.NONE || Saved.ending != Data.YES)
            throw new Stall($"after a restart the ending is {(Saved.ending == Data.YES ? "played again" : "forgotten")}");
    }

    /// <summary>One look at the farm, and what it calls for.</summary>
    private void Turn()
    {
        if (Player.Story.state != Event.eState.NONE)
        {
            Doing = $"watching {Player.Story.state}";
            player.Wait(1);
            return;
        }

        Doing = "farming";
        ClearScreen();
        Gather();
        CutPlots();
        Harvest();
        FillSilo();
        Lodge();
        Spend();
        Build();
        Employ();
        OfferTheEnding();
        player.Wait(1);
    }

    /// <summary>Puts away what may have come up over the farm by itself.</summary>
    private void ClearScreen()
    {
        if (ReviewManager.review_popup.Exists())
            player.Back(0.5);
        if (Office is not null || StoreOpen || HotelOpen || SiloOpen)
            throw new Stall("a panel stays open between turns");
    }

    /// <summary>Once the farm looks complete, opens and closes the office, whose closing decides on the ending.</summary>
    private void OfferTheEnding()
    {
        if (Data.farm_type != Data.eFarmType.NORMAL || !FarmLooksComplete())
            return;
        Doing = "closing the office on a complete farm";
        player.Tap(Manager.office.home.Node, 1);
        LeaveOffice();
        if (Player.Story.state != Event.eState.ENDING)
            throw new Stall("the farm is complete, but closing the office starts no ending");
    }

    /// <summary>What the office's closing looks for: every part built, all land bought, every regular kind met.</summary>
    private static bool FarmLooksComplete()
    {
        static bool Met(Data.CharacterData.eType section, int count, params int[] besides) =>
            Enumerable.Range(0, count).All(id => Saved.GetReg(section, id) != 0 || besides.Contains(id));

        const int turkey = (int)FarmAnimal.eType.TURKEY_1, secondCow = (int)FarmAnimal.eType.COW_2;
        const int christmas = (int)Customer.eType.CUSTOMER_8, halloween = (int)Customer.eType.CUSTOMER_9;

        const Data.eFarmType normal = Data.eFarmType.NORMAL;
        return Saved.ending == Data.NO
            && Saved.store_data.level == Data.StoreData.LEVEL_MAX && Saved.sailo_data.level == Data.SailoData.LEVEL_MAX
            && Saved.hotel_data.level == Data.HotelData.LEVEL_MAX
            && Saved.facility_data.All(plot => plot.enabled == Data.YES)
            && Met(Data.CharacterData.eType.FARMANIMAL, Convert.FarmAnimalLength(normal), turkey, secondCow)
            && Met(Data.CharacterData.eType.WILDANIMAL, Convert.WildAnimalLength(normal))
            && Met(Data.CharacterData.eType.FISH, Convert.FishLength(normal))
            && Met(Data.CharacterData.eType.CUSTOMER, Convert.CustomerLength(normal), christmas, halloween);
    }

    private void CheckProgress()
    {
        int met = Enumerable.Range(0, (int)Data.CharacterData.eType.MAX)
            .Sum(section => Saved.character_data[section].contents.Count(record => record.reg != 0));
        int built = Saved.store_data.level + Saved.sailo_data.level + Saved.hotel_data.level
            + Saved.facility_data.Count(plot => plot.enabled == Data.YES && plot.state == Facility.eState.ACTIVE);
        var now = (Saved.level, met, built);
        if (now != progress)
        {
            (progress, progressed) = (now, player.Played);
            return;
        }

        if (player.Played - progressed > Patience.TotalSeconds * World.StepsPerSecond)
            throw new Stall($"nothing has come of {Patience.TotalHours} hours of play ({Doing})");
    }

    /// <summary>Taps an animal, a patch or a plot once in a while, not at every look.</summary>
    private bool TapNow(Node node, double every = 6)
    {
        if (tapped.TryGetValue(node, out double at) && player.Played - at < every * World.StepsPerSecond)
            return false;
        tapped[node] = player.Played;
        return player.TryTap(node, 0.1);
    }

    /// <summary>Bags, coins and tokens on the map or in an open panel.</summary>
    private void Gather()
    {
        foreach (Node node in Scene.Roots.SelectMany(root => root.Descendants().Prepend(root)).Where(IsPickup).ToList())
            player.TryTap(node, 0.1);
    }

    private static bool IsPickup(Node node) =>
        node.Name is "pay_bag_large(Clone)" or "pay_bag(Clone)" or "exp_bag(Clone)" or "map_coin_exp(Clone)" or "heart(Clone)"
        && node.ActiveInHierarchy && node.TryGet<TouchEvent>() is { } touch && touch.GetEnabled();

    private void CutPlots()
    {
        foreach (Facility plot in Plots)
        {
            if (Saved.facility_data[plot.my_id].enabled == Data.NO)
                continue;
            if (plot.state == Facility.eState.FIX)
                TapNow(plot.Node, 2);
            foreach (Grass patch in plot.Node.GetAll<Grass>())
            {
                if (patch.IsLong())
                    TapNow(patch.Node, 10);
            }
        }
    }

    private void Harvest()
    {
        foreach (Facility plot in Plots)
        {
            if (plot.state != Facility.eState.ACTIVE)
                continue;
            if (plot.Type() is Facility.eType.RIVER_1 or Facility.eType.RIVER_2 or Facility.eType.ROCKYSPOT_1 or Facility.eType.ROCKYSPOT_2)
            {
                TapNow(plot.Node, 5);
                continue;
            }

            for (int slot = 0; slot < Facility.ANIMAL_MAX; slot++)
            {
                if (plot.animal_info.animals[slot] is { } animal && (slot == TreeSlot || !plot.IsHungry(slot)))
                    TapNow(animal.Node, 8);
            }
        }
    }

    /// <summary>Cuts the silo's grown grass when the animals are hungry and the silo is low.</summary>
    private void FillSilo()
    {
        Data.SailoData silo = Saved.sailo_data;
        if (!Hub.silo.IsHungry() || silo.grass_stock >= Data.SailoData.GRASS_STOCK_MAX[silo.level] / 2)
            return;

        player.Tap(Hub.silo.Node.Child("icon"), 1);
        if (Hub.silo.open is not { } panel)
            throw new Stall("the silo does not open");
        foreach (var area in panel.areas.Take(silo.level))
        {
            foreach (ClipPlayer tile in area.grass_anim)
                player.TryTap(tile.Node, 0.05);
        }

        player.Wait(1);
        CloseWith("the silo", () => SiloOpen);
    }
}
