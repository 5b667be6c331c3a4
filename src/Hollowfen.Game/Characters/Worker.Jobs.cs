namespace Hollowfen.Game;

// The chores that a plot hands its worker. Unlike the farmer, a worker cuts grass without going to it.
public sealed partial class Worker
{
    public override void RegistGrassCutQueue(Grass grass)
    {
        if (!grass.IsLong())
            return;
        grass_cut_info.queue.Add(grass);
        grass.Cut(NotifyGrassCut);
        if (grass_cut_info.queue.Count == 1)
            grass_cut_info.prev_id = grass.facility.my_id;
    }

    /// <summary>From two stars, the last patch of a batch sends it round the drops.</summary>
    public override void NotifyGrassCut(Grass grass)
    {
        // A patch that was cut for a worker since taken off the plot has nobody left to tell.
        if (!this.Exists())
            return;
        grass_cut_info.queue.Remove(grass);
        if (grass_cut_info.queue.Count == 0 && Level >= eLevel.STAR_2)
            grass.facility.WorkerGetCoinExp(static () => { });
    }

    public override void RegistConstructQueue(List<Data.ConstructPosition> list)
    {
        construct_info.queue.AddRange(list);
        (construct_info.current, construct_info.hammer, construct_info.isConst) = (0, 0, true);
        DoConstruct();
    }

    public override void DoConstruct()
    {
        SetWorkItem(PartsController.ePartsItem.NONE, PartsController.ePartsItem.NONE);
        base.DoConstruct();
    }

    public override void NotifyConstruct(List<Data.ConstructPosition> list)
    {
        int first = construct_info.queue.IndexOf(list[0]);
        if (first >= 0)
            construct_info.queue.RemoveRange(first, Math.Min(list.Count, construct_info.queue.Count - first));
        construct_info.isConst = false;
        construct_info.monitor.Stop();
        ReturnField();
    }

    /// <summary>Jobs wait their turn; the first sends it to the animal, which lies outside its plot's space.</summary>
    public override void RegistHarvestQueue(HarvestInfo info)
    {
        harvest_info.Add(info);
        if (harvest_info.Count > 1)
            return;
        Node.SetParent(manager.Node);
        DoHarvest(info, true);
    }

    /// <summary>After a full store it waits longer before it looks for work again.</summary>
    public override bool DoHarvest(HarvestInfo info, bool interval_disp)
    {
        SetWorkItem(PartsController.ePartsItem.NONE, PartsController.ePartsItem.NONE);
        bool stored = base.DoHarvest(info, true);
        harvest_to = stored ? HARVEST_TIMER : HarvestRetry;
        return stored;
    }

    public override void FinishHarvest(bool intaval_disp)
    {
        if (harvest_info.Count > 0)
            harvest_info.RemoveAt(0);
        if (harvest_info.Count > 0)
        {
            DoHarvest(harvest_info[0], intaval_disp);
            return;
        }

        if (Plot is { } plot)
            Node.SetParent(plot.Node);
        ReturnField();
    }

    /// <summary>Ends a job, or a hotel pick-up, once its animation has played.</summary>
    public override void CheckHarvest()
    {
        if (!harvest || controller.IsPlaying())
            return;
        harvest = false;
        switch (MapIndex)
        {
            case MAP_FACILITY:
                if (work_motion == eWorkMotion._FISHING_1 && success_fishing && harvest_info.Count > 0)
                    harvest_info[0].facility.NotifyFishng();
                SetFlipX(false);
                FinishHarvest(true);
                break;
            case MAP_HOTEL:
                ReturnField();
                break;
        }
    }
}
