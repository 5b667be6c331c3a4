/*
 * Calls the manager's advert methods directly against a headless network instead of tapping offers
 * on the field. A rewarded video moves from NONE through LOADING and LOAD_COMPLETED to PLAYING and
 * back to NONE, and Load brings a test as far as LOAD_COMPLETED. Tests then cut the connection,
 * make loads or shows fail, remove the phone's code or change the region. The completed and failed
 * counters tell which callback ran and how often.
 */
using State = Hollowfen.Game.Manager.VideoRwd.eState;

namespace Hollowfen.Tests;

/// <summary>The one rewarded video that every offer shares, the interstitials' pace, and the bridge to the phone's code.</summary>
public sealed class VideoTests : IDisposable
{
    /// <summary>
    /// The level sets what an interstitial's board pays: 5 coins a level, so 60 here.
    /// </summary>
    private readonly Farm farm = new(save => save.SetInt("LEVEL", 12));
    private int completed;
    private int failed;

    private static Manager Hub => Manager.instance;

    private static State Video => Hub.load_video.state;

    private static NativePlugin Plugin => WebMediator.instance!.Node.Get<NativePlugin>();

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_pays_only_when_it_has_run_to_the_end(bool watched)
    {
        Load();
        Hub.PlayVideo(() => completed++, () => failed++);
        Assert.Equal(State.PLAYING, Video);
        Assert.Equal(AdCard.eKind.VIDEO, AdCard.Current!.kind);

        if (watched)
            farm.Wait(AdCard.VIDEO_SECONDS);
        else
            farm.Tap(AdCard.Current.close_button);
        farm.Wait(1);

        Assert.Null(AdCard.Current);
        // Exactly one callback may run, and the state must be back at NONE so that the next offer
        // can load.
        Assert.Equal((watched ? 1 : 0, watched ? 0 : 1, State.NONE), (completed, failed, Video));
    }

    [Fact]
    public void The_game_stands_still_behind_a_card()
    {
        Load();
        // The farmer's position stands for the game's motion and is compared while the card is
        // still up.
        var farmer = Hub.main.Node.Position;
        Hub.PlayVideo(null, null);
        farm.Wait(3);
        Assert.Equal(farmer, Hub.main.Node.Position);
    }

    [Fact]
    public void No_load_is_asked_for_offline_or_while_a_video_plays()
    {
        farm.Ads.Offline = true;
        Assert.False(Hub.LoadVideo());
        Assert.Equal(State.NONE, Video);

        farm.Ads.Offline = false;
        Load();
        Hub.PlayVideo(null, null);
        // A refused request must also leave the state alone, or the running video would lose its
        // PLAYING.
        Assert.False(Hub.LoadVideo());
        Assert.Equal(State.PLAYING, Video);
        farm.Wait(AdCard.VIDEO_SECONDS + 1);
    }

    [Fact]
    public void A_load_that_nothing_answers_gives_way_after_a_short_wait()
    {
        // Straight after the start the phone's code answers before the kit has an advert of its own to show.
        Assert.True(Hub.LoadVideo());
        farm.Wait(1);
        Assert.Equal(State.LOADING, Video);

        // The request is given up only after the full waiting time. The Load that follows shows
        // that the state is then free for a new one.
        farm.Wait(Manager.LOAD_WAIT_SECONDS);
        Assert.Equal(State.NONE, Video);
        Load();
    }

    [Fact]
    public void Failures_of_the_network_end_in_the_failure_callback_and_let_offers_ask_again()
    {
        farm.Wait(3);
        farm.Ads.FailToLoad.Add(AdFormat.Rewarded);
        // True only says that the request went out. The network's failure arrives later and shows
        // as a return to NONE.
        Assert.True(Hub.LoadVideo());
        farm.Wait(1);
        Assert.Equal(State.NONE, Video);

        farm.Ads.FailToLoad.Clear();
        Load();
        // Here the load succeeds and the showing fails, so no card stays and the failure callback
        // runs once.
        farm.Ads.FailToShow.Add(AdFormat.Rewarded);
        Hub.PlayVideo(() => completed++, () => failed++);
        farm.Wait(1);
        Assert.Null(AdCard.Current);
        Assert.Equal((0, 1, State.NONE), (completed, failed, Video));
    }

    [Fact]
    public void The_eighth_chance_after_the_rest_loads_an_interstitial_whose_board_pays_once_it_is_seen()
    {
        var data = Manager.GetData();
        // These calls fall short of the count. The next one reaches it but is refused as well,
        // because the rest between interstitials is not over until LIMIT seconds have passed.
        Assert.All(Enumerable.Range(0, Data.INTERSTITIAL_COUNT_LIMIT - 1), _ => Assert.False(Hub.LoadInterstitial()));
        Assert.False(Hub.LoadInterstitial());
        farm.Wait(Manager.Interstitial.LIMIT);
        Assert.True(Hub.LoadInterstitial());
        farm.Wait(1);
        Assert.True(data.interstitial_ON);

        Hub.ShowInterstitial();
        var first = Hub.commercial!;
        // A second call while the first board is up replaces it, so one board and one card remain
        // and only one payment follows.
        Hub.ShowInterstitial();
        farm.Wait(2.5);
        Assert.False(first.Exists());
        Assert.Single(Scene.FindAll<AdCard>());

        int coin = data.coin;
        farm.Wait(AdCard.INTERSTITIAL_SECONDS + 3);
        // The board pays 5 * 12 = 60, and both the flag and the count start over.
        Assert.Equal((coin + (5 * 12), false, 0), (data.coin, data.interstitial_ON, data.interstitial_count));
        Assert.Null(Hub.commercial);
        // The rest has begun again, so the next interstitial has to wait for it.
        Assert.False(Hub.interstitial.IsExpired());
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_takes_its_board_away_and_pays_nothing()
    {
        farm.Wait(3);
        farm.Ads.FailToShow.Add(AdFormat.Interstitial);
        // Set by hand to skip the counting and the rest, which play no part in this case.
        Manager.GetData().interstitial_ON = true;
        int coin = Manager.GetData().coin;

        Hub.ShowInterstitial();
        farm.Wait(3);

        farm.ExpectError("Interstitial ad failed to open");
        Assert.Null(Hub.commercial);
        Assert.Equal((coin, false), (Manager.GetData().coin, Manager.GetData().interstitial_ON));
    }

    [Fact]
    public void The_bridge_is_made_once_and_hands_the_phone_its_settings_once()
    {
        WebMediator.Install(true);
        farm.Restart();
        Assert.False(WebMediator.no_native);
        // The plugin records its calls, so settings handed over twice would show as a second Init.
        Assert.Single(Plugin.calls, call => call.method == "Init");
        Assert.Equal("Manager", Plugin.calls[0].args[^1]);
    }

    [Fact]
    public void Without_the_phone_code_the_bridge_answers_for_it_and_pays_even_an_unseen_video()
    {
        farm.Wait(3);
        WebMediator.no_native = true;
        Assert.False(WebMediator.IsEEA());

        Assert.True(Hub.LoadVideo());
        // There is no wait before this check: without the phone's code the load is complete as
        // soon as LoadVideo returns.
        Assert.Equal(State.LOAD_COMPLETED, Video);
        Hub.PlayVideo(() => completed++, () => failed++);
        // Closing early would normally count as a failure, but here the completed callback runs
        // all the same.
        farm.Tap(AdCard.Current!.close_button);
        farm.Wait(0.2);
        Assert.Equal((1, 0), (completed, failed));
    }

    [Theory]
    [InlineData("DE", true)]
    [InlineData("US", false)]
    public void The_consent_form_comes_only_in_its_region_and_holds_the_adverts_back_until_it_is_read(string region, bool asks)
    {
        // The region is set before the restart because the form is decided on as the game starts.
        farm.Host.System.Region = region;
        farm.Restart();
        farm.Wait(2);
        Assert.Equal(asks, ConsentForm.IsOpen);
        Assert.Equal(asks, WebMediator.IsEEA());
        // Adverts are ready exactly where no form is asked for; in its region they wait until the
        // form is read.
        Assert.NotEqual(asks, AdController.IsRewardAdReady());

        if (!asks)
            return;
        farm.Tap(Scene.FindAll<ConsentForm>().Single().ok_button);
        farm.Wait(2);
        Assert.True(AdController.IsRewardAdReady());
        // The answer must outlast the restart, so the form does not come a second time.
        farm.Restart();
        farm.Wait(2);
        Assert.False(ConsentForm.IsOpen);
    }

    private void Load()
    {
        // Three seconds let the kit get an advert of its own, without which the request would go
        // unanswered. The state must be NONE when this is called.
        farm.Wait(3);
        Assert.True(Hub.LoadVideo());
        farm.Wait(1);
        Assert.Equal(State.LOAD_COMPLETED, Video);
    }
}
