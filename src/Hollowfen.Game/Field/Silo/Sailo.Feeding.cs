namespace Hollowfen.Game;

// One feeding pass is due every seven seconds. A run makes all that are due, so time away from the game is made up.
public sealed partial class Sailo
{
    private const int SPOUT_OUT_SEC = 7;
    private const ulong SPOUT_OUT_INTERVAL = SPOUT_OUT_SEC * Clock.TicksPerSecond;
    private const ulong MostPassesPerRun = 10;
    private const int FedSlots = 2;

    /// <summary>The animals that the current pass has not yet come to.</summary>
    private readonly List<SpoutOut> spout_out = [];

    /// <summary>The last pass's orders, which wait until the figure is back.</summary>
    private readonly List<SpoutOut> give_grass_list = [];

    public bool IsHungry()
    {
        foreach (Facility plot in map.facility_list)
        {
            for (int slot = 0; slot < FedSlots; slot++)
            {
                if (plot.IsThereAnimals(slot) && plot.IsHungry(slot))
                    return true;
            }
        }

        return false;
    }

    public bool IsThereAnimal() => map.facility_list.Exists(static plot => plot.AnimalCount() > 0);

    private void SpoutOuting()
    {
        if (Manager.events.state != Event.eState.NONE || silo_boy.spout_outing)
            return;

        // A clock that was set back wraps round to a long absence, so feeding never stalls.
        ulong periods = unchecked(Clock.Ticks - sailo_data.spout_out_time) / SPOUT_OUT_INTERVAL;
        if (periods < 1)
            return;
        StartAutoCut();
        if (!IsThereAnimal())
            return;

        silo_boy.count = (int)Math.Min(periods, MostPassesPerRun);
        BoyGotoSilo();
    }

    /// <returns>How many hungry animals got grass or asked for it.</returns>
    private int DoSpoutOut(bool immediate)
    {
        ListAnimals();
        int fed = 0;
        while (fed < sailo_data.grass_stock && spout_out.Count > 0)
        {
            int drawn = Rng.Range(0, spout_out.Count);
            if (Serve(spout_out[drawn] with { grass = true }, immediate))
                fed++;
            spout_out.RemoveAt(drawn);
        }

        sailo_data.AddGrassStock(-fed);
        int served = fed;
        foreach (SpoutOut unfed in spout_out)
        {
            if (Serve(unfed, immediate))
                served++;
        }

        if (served > 0 && spout_out.Count > 0)
            sailo_anim.Play(SailoOpen.SAILO_EMERGENCY);
        spout_out.Clear();
        sailo_data.SpoutOut();
        if (fed > 0)
            sailo_anim.Play(SailoOpen.SAILO_SPOUT_OUT, 1, 0);
        return served;
    }

    private void ListAnimals()
    {
        for (int plot = 0; plot < map.facility_list.Count; plot++)
        {
            for (int slot = 0; slot < FedSlots; slot++)
            {
                if (map.facility_list[plot].IsThereAnimals(slot))
                    spout_out.Add(new SpoutOut(plot, slot, grass: false));
            }
        }
    }

    /// <returns>Whether the animal was hungry.</returns>
    private bool Serve(SpoutOut order, bool immediate)
    {
        Facility plot = map.facility_list[order.facility];
        if (!plot.IsHungry(order.animal))
            return false;

        if (immediate)
            plot.GiveGrass(order.animal, order.grass, true);
        else
            give_grass_list.Add(order);
        return true;
    }

    private void GiveGrassAll()
    {
        foreach (SpoutOut order in give_grass_list)
            map.facility_list[order.facility].GiveGrass(order.animal, order.grass, false);
    }

    /// <summary>An order for one animal of a plot: a feeding, or without grass only its asking balloon.</summary>
    private readonly record struct SpoutOut(int facility, int animal, bool grass);
}
