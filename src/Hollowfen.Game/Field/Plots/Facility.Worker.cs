namespace Hollowfen.Game;

// The worker that is placed at this plot, and the chores that the plot hands it.
public sealed partial class Facility
{
    private const float SecondsBetweenPatches = 0.1f;

    public Worker? worker { get; private set; }

    /// <summary>Places a worker here. It takes a construction over from the farmer.</summary>
    public void AssignWorker(Worker.eType type)
    {
        FreeWorker();
        worker = Worker.Create(manager, type, (Worker.eWorkPlace)my_id, Node);
        if (state != eState.CONSTRUCT)
            return;
        main.NotifyConstruct(const_positions);
        worker.RegistConstructQueue(const_worker_positions);
    }

    /// <summary>Takes the worker off the plot. The farmer takes a construction back, and no job is left half done.</summary>
    public void FreeWorker()
    {
        if (worker is null)
            return;
        if (state == eState.CONSTRUCT)
        {
            worker.NotifyConstruct(const_worker_positions);
            main.RegistConstructQueue(const_positions);
        }

        CallOffRacesOf(worker);
        SettleCatchOf(worker);
        worker.Close();
        worker.Node.Destroy();
        worker = null;
    }

    public void CheckGrass()
    {
        if (state == eState.GRASS && worker is not null)
            WorkerStartGrassCut();
    }

    /// <summary>Has the worker pick up what the cut grass dropped, one patch after another.</summary>
    public void WorkerGetCoinExp(Action? call)
    {
        Sequence round = Tween.Sequence(this);
        foreach (Grass patch in GrowingGrass)
        {
            if (patch.GetCoinExp() is not null)
                round.Call(() => HandOverDrop(patch)).Wait(SecondsBetweenPatches);
        }

        round.Call(call);
    }

    /// <summary>Gives the worker whatever is ready to be fished or harvested.</summary>
    public void CheckHarvest()
    {
        if (worker is null || (state != eState.ACTIVE && !HasTree))
            return;
        if (IsOpenForFishing && HasFish)
            Fishing(worker);
        WorkerStartHarvest(worker);
    }

    private void WorkerStartGrassCut()
    {
        Sequence round = Tween.Sequence(GrowingGrass[0]);
        foreach (Grass patch in GrowingGrass)
            round.Call(patch.AutoCut).Wait(SecondsBetweenPatches);
    }

    private void HandOverDrop(Grass patch)
    {
        if (patch.GetCoinExp() is { } drop)
            worker?.GetCoinExp(drop);
    }

    private void WorkerStartHarvest(Worker hand)
    {
        int slots = (Worker.eLevel)SaveData.worker_data.worker_level[Convert.WorkerTypeToIndex[(int)hand.type]] switch
        {
            Worker.eLevel.STAR_4 => ANIMAL_MAX,
            Worker.eLevel.STAR_3 => ANIMAL_GAUGE_MAX,
            _ => 0,
        };
        for (int slot = 0; slot < slots; slot++)
            animal_info.animals[slot]?.AutoHarvest();
    }
}
