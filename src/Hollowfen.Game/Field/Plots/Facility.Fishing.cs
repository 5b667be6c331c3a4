namespace Hollowfen.Game;

// A river or rocky spot holds no animals. It is fished, and its fish are back twenty seconds after a catch.
public sealed partial class Facility
{
    private static readonly Vector2 FisherPosition = new(-0.22f, 0);

    /// <summary>Who has the job of fishing here. The spot takes no other until that has ended.</summary>
    private MainCharacter? angler;

    /// <summary>The fish is in the store, and the angler has yet to report the catch.</summary>
    private bool catchTaken;

    // Made once: a worker retries a catch that found the store full every few seconds.
    private Action? endFishingJob;

    private bool IsFishingSpot => prefix is ePrefix.RIVER or ePrefix.ROCKYSPOT;

    private bool IsOpenForFishing => state == eState.ACTIVE && IsFishingSpot;

    private bool HasFish => timer[FISH_TIMER] == 0;

    /// <summary>Sends someone fishing, or shows how long it will be until the fish are back.</summary>
    public void Fishing(MainCharacter fisher)
    {
        if (!HasFish)
        {
            Peek(FISH_TIMER, PROGRESS_TOUCH_TIME);
        }
        else if (angler is null)
        {
            angler = fisher;
            SetTouchEnabled(false);
            fisher.RegistHarvestQueue(new MainCharacter.HarvestInfo(Node.ToWorld(FisherPosition), true, this, null));
        }
    }

    /// <summary>A catch has been landed; the wait for new fish begins.</summary>
    public void NotifyFishng()
    {
        if (!IsOpenForFishing)
            return;
        SetTimer(FISH_TIMER, Clock.Ticks);
        RunFishingBar();
        Peek(FISH_TIMER, NewTimerShownSeconds);
        EndFishingJob();
    }

    /// <summary>The store had no room for the catch, so the fish stay.</summary>
    public void FailedFishng(bool balloon) => Common.RefuseHarvest(Node, balloon, endFishingJob ??= EndFishingJob);

    private void TouchRiver(TouchEvent touch)
    {
        if (IsOpenForFishing)
            Fishing(main);
    }

    private void RestoreFishing()
    {
        if (!IsOpenForFishing)
            return;
        if (HasFish)
            FishingTime();
        else
            RunFishingBar();
    }

    private void RunFishingBar() => RunTimerBar(FISH_TIMER, Node, RIVER_BAR_POS, RIVER_HARVEST_TIME, FishingTime);

    private void FishingTime()
    {
        SetTimer(FISH_TIMER, 0);
        ShowLooseBar(FISH_TIMER, Node, RIVER_BAR_POS).Once(1, PROGRESS_NOTIFY_TIME);
        structures?.Fish(true);
    }

    private void TakeCatch()
    {
        catchTaken = true;
        structures?.Fish(false);
        progress.ForcedDestroy(Node, FISH_TIMER);
    }

    private void EndFishingJob()
    {
        (angler, catchTaken) = (null, false);
        if (IsOpenForFishing)
            SetTouchEnabled(true);
    }

    /// <summary>Ends the fishing of someone who is leaving: a fish that is already stored counts as caught.</summary>
    private void SettleCatchOf(MainCharacter leaver)
    {
        if (angler != leaver)
            return;
        if (catchTaken)
            NotifyFishng();
        else
            EndFishingJob();
    }

    private void CloseFishingSpot()
    {
        main.DelFishingQueue(this);
        worker?.DelFishingQueue(this);
        EndFishingJob();
        progress.ForcedDestroy(Node, FISH_TIMER);
    }
}
