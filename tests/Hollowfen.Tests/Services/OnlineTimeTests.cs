/*
 * Covers the ladder of coin rewards for time spent in the game: time adds up until a step is
 * reached, stands still until the claim, then runs on towards the next step. A claim passes
 * through an interstitial before it pays. Progress is kept in the preferences, so tests restart
 * the farm, move its clock or write the keys by hand to see what is carried over, reset or paid
 * late.
 */
namespace Hollowfen.Tests;

public sealed class OnlineTimeTests : IDisposable
{
    /// <summary>
    /// With no coins at the start, a balance of 50 is exactly one payment of the first step.
    /// </summary>
    private readonly Farm farm = new(save => save.SetInt("COIN", 0));

    private static CountDownRewardTime Ladder => CountDownRewardTime.instance!;

    private static string TimeText(int step) => Ladder.timeRewardText[step].Text;

    public void Dispose() => farm.Dispose();

    /// <summary>
    /// Minutes do not roll over into hours and fractions are cut off: 4570.9 is 76 * 60 + 10.9,
    /// shown as 76:10.
    /// </summary>
    [Theory]
    [InlineData(10, "00:10")]
    [InlineData(360, "06:00")]
    [InlineData(4560, "76:00")]
    [InlineData(4570.9f, "76:10")]
    public void Times_are_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, CountDownRewardTime.FormatTime(seconds));

    [Fact]
    public void A_reached_step_pauses_the_count_until_it_is_claimed_and_paid_once()
    {
        farm.Tap(Scene.Find("UI/online_time/icon"));
        Assert.True(Ladder.go_panel.Active);
        Assert.Equal("00:10", TimeText(0));

        farm.Wait(10.1);
        Assert.Equal(CountDownRewardTime.CLAIM, TimeText(0));
        Assert.False(Ladder.coinReward[0].Enabled);
        // The step was reached at 10, so these five seconds must not be added.
        farm.Wait(5);
        Assert.Equal(10, Ladder.onlineTime);

        var row = Ladder.coinReward[0].Node.Parent!;
        farm.Tap(row);

        // The claim shows an interstitial first, and pays when it closes.
        Assert.NotNull(AdCard.Current);
        farm.Wait(AdCard.INTERSTITIAL_SECONDS + 1);
        // The step is already claimed by now, so this second tap must add nothing to the 50.
        farm.Tap(row);
        // These three seconds and the one after the card closed count towards the next step: 360 -
        // 4 = 356, which is 05:56.
        farm.Wait(3);
        Assert.Equal(50, Manager.GetData().coin);
        Assert.Equal((CountDownRewardTime.CLAIMED, 1), (TimeText(0), Ladder.currentRewardIndex));

        // Play time stood still behind the advert.
        Assert.Equal("05:56", TimeText(1));
    }

    [Fact]
    public void A_claim_whose_interstitial_fails_to_open_is_paid_at_once_and_the_ladder_goes_on()
    {
        farm.Ads.FailToShow.Add(AdFormat.Interstitial);
        Ladder.Open();
        farm.Wait(10.1);
        farm.Tap(Ladder.coinReward[0].Node.Parent!);
        farm.Wait(3);
        // Also takes the error out of the log, which would otherwise fail the test when the farm
        // is disposed.
        farm.ExpectError("Interstitial ad failed to open");

        Assert.Equal((50, 1), (Manager.GetData().coin, Ladder.currentRewardIndex));
        Assert.False(Ladder.isReward);
    }

    [Fact]
    public void The_day_goes_on_after_a_restart_and_starts_over_on_the_next()
    {
        Ladder.Open();
        farm.Wait(10.1);
        farm.Tap(Ladder.coinReward[0].Node.Parent!);
        farm.Wait(25);
        farm.Restart();

        // The total runs on across steps: 10 seconds from the first and 20 of the 25 waited here,
        // the rest having passed behind the interstitial.
        Assert.Equal((1, 30f), (Ladder.currentRewardIndex, Ladder.onlineTime));
        Assert.Equal(CountDownRewardTime.CLAIMED, TimeText(0));
        Assert.False(Ladder.coinReward[0].Enabled);

        // Only the clock moves and the saved progress is still there, so the reset has to come
        // from the change of date.
        farm.Host.Clock.Now = farm.Host.Clock.Now.Date.AddDays(1).AddHours(8);
        farm.Restart();
        Assert.Equal((0, 0f), (Ladder.currentRewardIndex, Ladder.onlineTime));
        Assert.Equal("00:10", TimeText(0));
        Assert.True(Ladder.coinReward[0].Enabled);
    }

    [Fact]
    public void A_date_that_cannot_be_read_counts_as_another_day()
    {
        Prefs.SetString("LastLoginDate", "le 14 avril, vers midi");
        // Were the date accepted, the count would resume at 300; 0 shows that it was dropped.
        Prefs.SetFloat("OnlineTime", 300);
        farm.Restart();
        Assert.Equal(0, Ladder.onlineTime);
    }

    [Fact]
    public void A_claim_left_unpaid_by_a_game_that_ended_is_paid_once_at_the_next_start()
    {
        // These keys rebuild the moment between claim and payment: today's date, the first step
        // reached and its claim marked, with no coins paid yet.
        Prefs.SetString("LastLoginDate", farm.Host.Clock.Now.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetFloat("OnlineTime", 10);
        Prefs.SetInt("RewardClaimed0", 1);
        farm.Restart();
        farm.Wait(3);
        Assert.Equal((50, 1), (Manager.GetData().coin, Ladder.currentRewardIndex));

        farm.Restart();
        farm.Wait(3);
        Assert.Equal(50, Manager.GetData().coin);
    }

    [Fact]
    public void The_silo_and_the_dice_board_put_the_ladder_away_as_they_open()
    {
        Ladder.Open();
        Manager.instance.silo.Open();
        Assert.False(Ladder.go_panel.Active);
        Manager.instance.silo.Close();

        Ladder.Open();
        Manager.instance.sugoroku.Open();
        Assert.False(Ladder.go_panel.Active);
    }

    [Fact]
    public void A_farm_switch_keeps_one_ladder_counting()
    {
        farm.Wait(5);
        var ladder = Ladder;
        Manager.GetData().SetFarmType(Data.eFarmType.RESORT);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        farm.Wait(4);

        Assert.Same(ladder, Ladder);
        Assert.Single(Scene.FindAll<CountDownRewardTime>());
        // The count goes on through the scene change: 5 seconds before it and 4 after.
        Assert.Equal(9, Ladder.onlineTime);
    }
}
