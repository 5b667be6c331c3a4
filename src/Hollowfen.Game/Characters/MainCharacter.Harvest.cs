namespace Hollowfen.Game;

public partial class MainCharacter
{
    private const int MAX_INTERVAL = 2;

    // Failed harvests in a row since the last notice that the store is full.
    private int interval;

    // The farm as the fish see it and the fish that may bite, gathered afresh at every catch into the same objects.
    private readonly List<Fish.eType> biting = [];
    private Common.ConditionCompare? fishingFarm;

    /// <summary>The jobs, first in, first out. The head is under way.</summary>
    public List<HarvestInfo> harvest_info { get; } = [];

    /// <summary>Whether the last fishing job landed a catch.</summary>
    protected bool success_fishing { get; private set; }

    /// <summary>Whether a job's animation is running, for <see cref="CheckHarvest"/> to finish.</summary>
    protected bool harvest { get; set; }

    /// <summary>A job that arrives during another cuts that one short, so quick taps are never kept waiting.</summary>
    public virtual void RegistHarvestQueue(HarvestInfo info)
    {
        construct_info.monitor.Stop();
        harvest_info.Add(info);
        if (harvest_info.Count > 1)
            controller.Stop();
        else
            DoHarvest(info, false);
    }

    /// <summary>Starts a job, and grants its product and experience at once. False when the store had no room.</summary>
    /// <param name="interval_disp">Whether failures in a row show their notice only every third time.</param>
    public virtual bool DoHarvest(HarvestInfo info, bool interval_disp)
    {
        var isRace = info.animal?.prefix == FarmAnimal.ePrefix.HORSE;
        harvest = true;
        StartWork(info.animal is null ? eWorkMotion._FISHING_1 : isRace ? eWorkMotion._GET_2 : eWorkMotion._GET_1);
        SetFlipX(info.flipX);
        SetSortingOrder(info.facility.GetBaseOrder() + Facility.HARVEST_BASE_ORDER);
        SetPos(FromWorld(info.pos));

        if (info.animal is { } animal ? TakeProduct(info.facility, animal) : TakeFish(info.facility))
        {
            interval = 0;
            return true;
        }

        var showsNotice = interval == 0;
        if (showsNotice)
            manager.store.StoreMax();
        if (info.animal is null)
            info.facility.FailedFishng(showsNotice);
        else
            info.animal.FailedHarvest(showsNotice);
        interval = interval_disp && interval < MAX_INTERVAL ? interval + 1 : 0;
        return false;
    }

    public virtual void FinishHarvest(bool intaval_disp)
    {
        harvest_info.RemoveAt(0);
        if (harvest_info.Count > 0)
            DoHarvest(harvest_info[0], intaval_disp);
        else
            ResumeBuildingOrWalking();
    }

    /// <summary>Ends the job under way when its animation has played once.</summary>
    public virtual void CheckHarvest()
    {
        if (harvest_info.Count == 0 || !harvest || controller.IsPlaying())
            return;

        if (harvest_info[0].animal is null && success_fishing)
            harvest_info[0].facility.NotifyFishng();
        EndJob();
    }

    /// <summary>Drops the job of harvesting an animal, also when it is under way.</summary>
    public void DelHarvestQueue(FarmAnimal farm_animal) => Drop(harvest_info.FindIndex(job => job.animal == farm_animal));

    /// <summary>Drops the job of fishing at a plot, also when it is under way.</summary>
    public void DelFishingQueue(Facility plot) => Drop(harvest_info.FindIndex(job => job.facility == plot && job.animal is null));

    /// <summary>Any of the fish whose conditions the farm meets.</summary>
    public Fish.eType Fishing()
    {
        if (fishingFarm is { } farm)
            farm.Refill(manager);
        else
            farm = fishingFarm = Common.GetCompareData(manager, false);

        biting.Clear();
        for (var fish = (Fish.eType)0; fish < Fish.eType.MAX; fish++)
        {
            if (Common.IsMeetConditions(fish, farm))
                biting.Add(fish);
        }

        return biting.Count > 0 ? Rng.Pick(biting) : Fish.eType.AYU_1;
    }

    /// <summary>Enters a catch in the album and pays its experience.</summary>
    public void NotifyFishType(Fish.eType fish, Vector2 pos, Node parent)
    {
        manager.data.SetReg(Data.CharacterData.eType.FISH, (int)fish);
        Reward.Exp(Reward.CountForAlbum(Data.CharacterData.eType.FISH, (int)fish, Price.ExpHarvest(fish), pos, parent), 1, Node.Position);
    }

    private bool TakeProduct(Facility plot, FarmAnimal animal)
    {
        var voice = FarmAnimal.PrefixToSound[(int)animal.prefix];
        if (animal.prefix == FarmAnimal.ePrefix.HORSE)
        {
            Manager.sound.PlaySe(voice);
            plot.GoToRace(animal);
            return true;
        }

        // A show pays in coins and needs no room in the store.
        var performs = animal.prefix is >= FarmAnimal.ePrefix.DOLPHIN and <= FarmAnimal.ePrefix.KILLER_WHALE;
        if (!performs && !manager.store.AddHarvest(animal.type))
            return false;

        if (animal.prefix is not (FarmAnimal.ePrefix.HONEY or FarmAnimal.ePrefix.FRUIT))
            Manager.sound.PlaySe(voice);
        Manager.sound.PlayGet();
        plot.DelGrassGauge(animal);
        animal.ChangeSate(FarmAnimal.eState._GET_1);
        Common.OccurGetHarvest(animal.type, Above(Node, 0.3f), manager.store.GetStorePos(), FarmAnimal.GET_HARVEST_ORDER);
        var exp = Reward.CountForAlbum(
            Data.CharacterData.eType.FARMANIMAL, (int)animal.type, Price.ExpHarvest(animal.type), Above(animal.Node, 0.1f), plot.Node);
        Reward.Exp(exp, 1, Node.Position);
        return true;
    }

    private bool TakeFish(Facility plot)
    {
        var fish = Fishing();
        success_fishing = manager.store.AddHarvest(fish);
        if (!success_fishing)
            return false;

        Manager.sound.PlaySe(Sound.eSe.FISHING);
        plot.DelGrassGauge(null);
        Common.OccurGetHarvest(fish, Above(Node, 0.2f), manager.store.GetStorePos(), FarmAnimal.GET_HARVEST_ORDER);
        NotifyFishType(fish, Above(Node, 0.7f), plot.Node);
        return true;
    }

    private static Vector2 Above(Node node, float height) => node.Position + new Vector2(0, height);

    private void Drop(int index)
    {
        if (index == 0)
            EndJob();
        else if (index > 0)
            harvest_info.RemoveAt(index);
    }

    private void EndJob()
    {
        harvest = false;
        SetFlipX(false);
        FinishHarvest(false);
    }

    /// <summary>One job: where in the world to stand, and the animal to harvest, or none for fishing.</summary>
    public sealed record HarvestInfo(Vector2 pos, bool flipX, Facility facility, FarmAnimal? animal);
}
