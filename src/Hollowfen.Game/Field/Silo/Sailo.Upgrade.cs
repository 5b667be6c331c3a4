/*
 * Takes the first closed area from lock to open grass. LockIconUp asks for the price,
 * StartUpdateArea pays and stores the start time, ShowUpgrade puts up the icon and the bar,
 * FixSailoUpdate marks the time as over, and a tap on the icon reaches ConstructIconUp, which
 * opens the area. sailo_update_time is 0 while nothing is being built and otherwise holds the
 * start in clock ticks. work_icon holds the lock first and the construction icon after it.
 */
namespace Hollowfen.Game;

// The next grass area is paid for, built for ten minutes, and opened with a tap.
public sealed partial class Sailo
{
    /// <summary>
    /// In seconds, so it is multiplied by Clock.TicksPerSecond before it is set against
    /// sailo_update_time.
    /// </summary>
    private const int UPDATE_TIME = 600;
    private const int LockOrder = 22000;
    private const int PromptOrder = 3000;
    private const int ConfettiOrder = 5000;
    private const float ConfettiRaise = 0.3f;
    private const int BarAboveFence = 300;
    private const float IconBelowBar = -0.34f;

    private Progress? progress;

    /// <summary>Whether the running upgrade's time is over. Its bar finds that out anew whenever the panel opens.</summary>
    private bool fix_sailo_udpate;

    /// <summary>The lock or the construction icon of the first closed area.</summary>
    public TouchEvent? work_icon { get; private set; }

    public Prompt? prompt { get; private set; }

    private void SetLockIcon(SailoOpen panel, int area) => work_icon = Common.CreateLockIcon(
        panel.areas[area].root, manager.data.level, Price.OpenSailoLevel(area), area, () => LockIconUp(area), LockOrder, true);

    private void LockIconUp(int area)
    {
        if (open is null || prompt.Exists())
            return;

        int price = Price.OpenSailoPrice(area);
        prompt = Prompt.CreateCoinPrompt(
            manager.data.SpendableCoins, price, open.areas[area].root, Vector2.Zero, () => StartUpdateArea(area), Cancel);
        prompt.SetOrderInLayer(PromptOrder);
    }

    private void Cancel()
    {
        Utils.Log("Cancel");
        prompt.OrNull()?.Node.Destroy();
    }

    private void StartUpdateArea(int area)
    {
        if (open is null)
            return;

        Utils.Log("StartUpdateArea");
        manager.data.SetCoinCount(manager.data.coin - Price.OpenSailoPrice(area));
        prompt.OrNull()?.Node.Destroy();
        work_icon.OrNull()?.Node.Destroy();
        // The start is stored before ShowUpgrade, which reads it back to set up the bar.
        sailo_data.UpdateSairo(Clock.Ticks);
        ShowUpgrade(open, area);
    }

    private void ShowUpgrade(SailoOpen panel, int area)
    {
        Node root = panel.areas[area].root;
        // The icon is made before the bar, so that FixSailoUpdate finds it in work_icon however
        // soon the bar reports the end.
        SetConstructIcon(root, area);
        progress = CreateProgress(sailo_data.sailo_update_time, root);
        progress.SetTextVisibility(true, new Vector2(0, -0.204f), Common.TextWhiteTranslucentColor, LockOrder);
    }

    private void SetConstructIcon(Node root, int area)
    {
        work_icon = Common.CreateConstructIcon(root, area, () => ConstructIconUp(area));
        work_icon.Node.LocalY = IconBelowBar;
    }

    private Progress CreateProgress(ulong time, Node root)
    {
        Progress bar = Resources.Create("Prefab/progress_1", root).Get<Progress>();
        bar.Node.Place(new Vector2(0, 0.2f), 0);
        bar.Loop(time, UPDATE_TIME, () => FixSailoUpdate(false));
        Utils.Log(root.Name);
        bar.SetOrderInLayer(root.Get<SpriteRenderer>("silo_grass_area/guard_front").Order + BarAboveFence);
        bar.Show();
        progress = bar;
        SetConstructVideo();
        return bar;
    }

    private void FixSailoUpdate(bool video)
    {
        // With no upgrade running there is nothing to finish, and setting the flag here would make
        // the next upgrade look finished from its start.
        if (sailo_data.sailo_update_time == 0)
            return;

        fix_sailo_udpate = true;
        if (video)
        {
            progress.OrNull()?.ChangeEndTime(2);
            // Moves the start back by the full 600 seconds, so that a bar made at a later opening
            // also finds the time over. Without this only the bar now on show would end early.
            sailo_data.UpdateSairo(Clock.Ticks - (UPDATE_TIME * Clock.TicksPerSecond));
            manager.data.Save();
        }
        if (open is not null && work_icon.OrNull() is { } icon)
            Common.ResetPushIcon(icon);
        RemoveOfferTimer();
    }

    private void ConstructIconUp(int area)
    {
        if (open is null)
            return;

        Utils.Log($"Fix : area={area} fix_sailo_udpate={fix_sailo_udpate}");
        Node root = open.areas[area].root;
        // The callback changes the data and hands back the area's root; the steps below it are for
        // show and run only when the upgrade did open.
        bool opened = FinishedUpgrade.Open(fix_sailo_udpate, progress, () =>
        {
            sailo_data.AddGrassArea(area);
            sailo_data.UpdateSairo(0);
            fix_sailo_udpate = false;

            // The stock is the same, but the silo now holds more.
            prev_stock = -1;
            return root;
        }, ConfettiRaise, ConfettiOrder);
        if (!opened)
            return;

        open.areas[area].area_anim.Play(SailoOpen.AREA_APPEAR_ANIM, 1, 0);
        SetGrass(open, area);
        work_icon.OrNull()?.Node.Destroy();
        // The level is also the index of the first closed area: at level 2, areas 0 and 1 are open
        // and the lock goes on area 2. At LEVEL_MAX no area is left to lock.
        if (sailo_data.level < Data.SailoData.LEVEL_MAX)
            SetLockIcon(open, sailo_data.level);
    }
}
