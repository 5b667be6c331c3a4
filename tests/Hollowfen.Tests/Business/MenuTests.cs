/*
 * Drives the office menu of a simulated farm and checks its level locks, the farm switch, the
 * banner, the grandfather and the ending condition. Each test builds a farm from a seeded save,
 * opens the menu by tapping the office's home node, then reads child nodes, played sounds and
 * saved values. The menu is looked up through the static Manager, so it can be read only while one
 * is open. A test that compares several saves disposes its farm before it starts the next.
 */
namespace Hollowfen.Tests;

public sealed class MenuTests : IDisposable
{
    private Farm farm = null!;

    private static Menu Opened => Manager.office.menu!;

    public void Dispose() => farm.Dispose();

    /// <summary>
    /// The rows sit on both sides of each limit: the worker opens at level 2 and the farm button at
    /// 20, with 19 still locked. The last row shows that with FARM_TYPE 1 the farm button is free
    /// even at level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(2, 0, false, true)]
    [InlineData(19, 0, false, true)]
    [InlineData(20, 0, false, false)]
    [InlineData(1, 1, true, false)]
    public void TheWorkerAndFarmButtonsStayLockedBelowTheirLevel(int level, int farmType, bool workerLocked, bool farmLocked)
    {
        Start(level, save => save.SetInt("FARM_TYPE", farmType));
        Assert.Equal(workerLocked, Locked("b_worker"));
        Assert.Equal(farmLocked, Locked("b_farm"));

        // Sounds played while starting are dropped, so a beep found below can only come from this
        // tap.
        farm.Host.Audio.Forget();
        farm.Tap(Opened.Node.Child("b_worker"));
        Assert.Equal(workerLocked, farm.Host.Audio.Played.Contains("sound/se/beep"));
        Assert.Equal(workerLocked ? Menu.eMENU.MENU : Menu.eMENU.WORKER, Opened.menu_flag);
    }

    [Fact]
    public void TheFarmButtonLeadsToTheResortOpeningOnceAndThenSwitchesFarms()
    {
        // Without RESORT_EVENT in the save, the tap closes the menu but leaves the farm type at 0.
        // With it set, the same tap switches farms.
        Start(20);
        Assert.True(Opened.Node.Child("b_farm/contents/new").Active);
        farm.Tap(Opened.Node.Child("b_farm"));
        Assert.Null(Manager.office.menu);
        Assert.Equal(0, farm.Host.Preferences.GetInt("FARM_TYPE"));
        farm.Dispose();

        Start(20, save => save.SetInt("RESORT_EVENT", 1));
        Assert.False(Opened.Node.Child("b_farm/contents/new").Active);
        farm.Tap(Opened.Node.Child("b_farm"));
        Assert.Equal(1, farm.Host.Preferences.GetInt("FARM_TYPE"));
        // The saved type changes with the tap itself, while Data.farm_type is read only after this
        // wait.
        farm.Wait(2);
        Assert.Equal(Data.eFarmType.RESORT, Data.farm_type);
    }

    [Fact]
    public void TheBannerShowsOnEveryEighthOpening()
    {
        Start(1);
        var shown = new List<bool>();
        for (int opening = 1; opening <= 16; opening++)
        {
            // Start has already made the first opening, so only later passes open the menu again.
            // The banner is expected at openings 8 and 16.
            if (opening > 1)
                Open();
            shown.Add(Opened.Node.Child("b_recommend").Active);
            farm.Back();
        }

        Assert.Equal([.. Enumerable.Range(1, 16).Select(opening => opening % 8 == 0)], shown);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(35, false)]
    public void TheGrandfatherDozesInEveryOtherTenMinutes(int minute, bool asleep)
    {
        farm = new Farm(save => save.SetInt("LEVEL", 1));
        // The clock is set before the menu opens. Minutes 25 and 35 fall in neighbouring blocks of
        // ten, 20 to 29 and 30 to 39.
        farm.Host.Clock.Now = new DateTime(2026, 4, 14, 10, minute, 0);
        Open();
        farm.Wait(4);
        Node granpa = Opened.Node.Child("granpa");
        Assert.Equal(asleep, granpa.Find("feel_zzz(Clone)") is not null);
        Assert.Equal(asleep ? "granpa_1_sitting_2_down" : "granpa_1_sitting_1_down", granpa.Get<Animator>().State);
    }

    [Fact]
    public void TheGrandfatherPaysAtTheFirstTapAndMostlyBeepsAfterwards()
    {
        Start(37);
        Node granpa = Opened.Node.Child("granpa");
        // Two taps follow each other with no wait between, and together they may add only 1 to 4
        // coins to the starting 500.
        farm.Tap(granpa);
        farm.Tap(granpa);
        farm.Wait(2);
        int first = Manager.GetData().coin - 500;
        Assert.InRange(first, 1, 4);

        var paid = 0;
        for (int tap = 0; tap < 60; tap++)
        {
            int before = Manager.GetData().coin;
            farm.Tap(granpa);
            farm.Wait(2);
            // Counts the taps that paid, not the coins. Of 60 taps, at least one and at most a
            // quarter may pay.
            paid += Manager.GetData().coin > before ? 1 : 0;
        }

        Assert.InRange(paid, 1, 15);
    }

    [Fact]
    public void TheEndingWaitsForAFullNormalFarm()
    {
        Start(40, Complete);
        Assert.True(Opened.ChkEnding());
        farm.Dispose();

        Start(40, save =>
        {
            Complete(save);
            // Must follow Complete, which sets this key to 1. The digits are kind 1 and id 0, so
            // one missing animal is enough to hold the ending back.
            save.SetInt("CHARACTER_REG10", 0);
        });
        Assert.False(Opened.ChkEnding());
        farm.Dispose();

        Start(40, save =>
        {
            Complete(save);
            save.SetInt("FARM_TYPE", 1);
        });
        Assert.False(Opened.ChkEnding());
    }

    private static bool Locked(string button) => Opened.Node.Child(button).Find("lock_icon(Clone)") is not null;

    /// <summary>Everything at its last grade, all land bought and every kind met but the seasonal ones.</summary>
    internal static void Complete(PreferenceStore save)
    {
        foreach (string key in (string[])["STORE_LEVEL", "SAILO_LEVEL", "HOTEL_LEVEL"])
            save.SetInt(key, 4);
        for (int plot = 0; plot < Data.FACILITY_MAX; plot++)
            save.SetInt($"FACILITY_ENABLE{plot}", 1);
        foreach ((int kind, int count) in (ReadOnlySpan<(int, int)>)[(0, 18), (1, 13), (2, 10), (3, 7)])
        {
            for (int id = 0; id < count; id++)
                save.SetInt($"CHARACTER_REG{kind}{id}", 1);
        }

        // The loop above has marked ids 7 and 8 of kind 0 as met, so they are cleared only after
        // it.
        save.SetInt("CHARACTER_REG07", 0);
        save.SetInt("CHARACTER_REG08", 0);
    }

    /// <summary>
    /// Writes the level under both keys, so a save that picks farm type 1 starts at the same level.
    /// The caller's action runs last and can override the defaults.
    /// </summary>
    private void Start(int level, Action<PreferenceStore>? save = null)
    {
        farm = new Farm(store =>
        {
            store.SetInt("LEVEL", level);
            store.SetInt("LEVEL_1", level);
            store.SetInt("COIN", 500);
            save?.Invoke(store);
        });
        Open();
    }

    private void Open() => farm.Tap(Manager.office.home.Node);
}
