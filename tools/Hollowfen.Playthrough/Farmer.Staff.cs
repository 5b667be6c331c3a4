/*
 * Staffs the normal farm through the office's worker panel. Employ decides from the saved levels
 * and the plots, and makes at most one purchase per call: a hire for the first active plot without
 * a hand, or else a star for the first hand below three. InWorkerPanel opens the panel, runs Hire
 * or Promote and leaves the office. Both check the saved data afterwards and throw a Stall when
 * the taps had no effect.
 */
namespace Hollowfen.Playthrough;

// The worker panel: a hand is hired for each working plot and raised to three stars, from which it harvests by itself.
internal sealed partial class Farmer
{
    private const int HarvestingStars = 3;

    private static Data.WorkerData Staff => Saved.worker_data;

    /// <summary>
    /// Gives the panel only once its menu exists too, which is what lets Hire and Promote use
    /// worker_menu without a check.
    /// </summary>
    private static WorkerManager? Panel => Office?.worker is { worker_menu: not null } panel ? panel : null;

    /// <summary>Hires a hand for a working plot that has none, or gives a hand its next star. Says whether it spent.</summary>
    private bool Employ()
    {
        if (Data.farm_type != Data.eFarmType.NORMAL || Saved.level < Price.WORKER_MENU_LEVEL)
            return false;

        int slots = Data.WorkerData.WORKER_MAX + Data.WorkerData.SpecialMax(Data.farm_type);
        // A level of 0 marks a free slot. The count of hands hired also sets the price of the
        // next.
        int hired = Enumerable.Range(0, slots).Count(slot => Staff.worker_level[slot] > 0);
        Facility? idle = Plots.FirstOrDefault(plot => plot.state == Facility.eState.ACTIVE && plot.worker is null);
        if (idle is not null && hired < slots && Saved.SpendableCoins >= Price.OpenWorkerPrice(hired) + Reserve)
        {
            Doing = $"hiring a hand for plot {idle.my_id}";
            int slot = Enumerable.Range(0, slots).First(slot => Staff.worker_level[slot] == 0);
            InWorkerPanel(() => Hire(slot, idle.my_id));
            return true;
        }

        // The fallback is -1 because 0 is a real slot. Levels 3, 1, 0 give slot 1, shown as hand
        // 2. This is also reached when a plot lacks a hand but the hire cannot be paid for.
        int learner = Enumerable.Range(0, slots).FirstOrDefault(slot => Staff.worker_level[slot] is > 0 and < HarvestingStars, -1);
        if (learner >= 0 && Saved.SpendableCoins >= Price.LvUpWorkerPrice() + Reserve)
        {
            Doing = $"giving hand {learner + 1} a star";
            InWorkerPanel(() => Promote(learner));
            return true;
        }

        return false;
    }

    private void InWorkerPanel(Action work)
    {
        player.Tap(Manager.office.home.Node, 0.5);
        if (Office is not { } menu)
            throw new Stall("the office does not open");
        player.Tap(menu.Node.Child("b_worker"), 1);
        if (Panel is null)
            throw new Stall("the worker panel does not open");
        work();
        LeaveOffice();
    }

    /// <summary>
    /// Hires first and assigns second, in one visit. The hands' nodes count from 1, hence slot + 1,
    /// while the workplaces carry the plot's id unchanged.
    /// </summary>
    private void Hire(int slot, int plot)
    {
        WorkerManager panel = Panel!;
        player.Tap(panel.worker_menu!.Child($"worker{slot + 1}"), 0.5);
        if (panel.worker_prompt is not { } prompt)
            throw new Stall($"hand {slot + 1} is not offered for hire");
        player.Tap(prompt.Node.Child("bg/icon_ok"), 0.5);

        // The new hand's workplaces show once the panel has slid open.
        if (!player.WaitFor(() => panel.menu_flag == 1 && !panel.worker_menu.Get<ClipPlayer>().IsPlaying, 5))
            throw new Stall($"hand {slot + 1} is hired, but its workplaces do not show");
        player.Tap(panel.worker_menu.Child($"facility_bg/graze{plot}"), 0.5);
        if (panel.worker_place_prompt is not { } place)
            throw new Stall($"plot {plot} does not offer itself to hand {slot + 1}");
        player.Tap(place.Child("assign_button"), 1);
        // The save, not the screen, decides whether the assignment took.
        if (Staff.worker_place[slot] != plot)
            throw new Stall($"hand {slot + 1} is not placed at plot {plot}");
    }

    private void Promote(int slot)
    {
        WorkerManager panel = Panel!;
        // Read before the taps, so that the check at the end can ask for exactly one star more.
        int stars = Staff.worker_level[slot];
        player.Tap(panel.worker_menu!.Child($"worker{slot + 1}"), 0.5);
        // The wait covers the level button's frame as well as the slide, since the next tap looks
        // inside that frame.
        if (!player.WaitFor(() => panel.menu_flag == 1 && panel.framePrefab.Exists() && !panel.worker_menu.Get<ClipPlayer>().IsPlaying, 5))
            throw new Stall($"hand {slot + 1} shows no level button");
        player.Tap(panel.framePrefab!.Child("button"), 0.5);
        if (panel.promptPrefab is not { } prompt)
            throw new Stall($"hand {slot + 1} is offered no star");
        player.Tap(prompt.Child("ok_button"), 1);
        if (Staff.worker_level[slot] != stars + 1)
            throw new Stall($"hand {slot + 1} did not get its star");
    }
}
