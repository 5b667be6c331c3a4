namespace Hollowfen.Game;

// The game's side of the adverts: the one rewarded video that every offer shares, and the pace of the interstitials.
public sealed partial class Manager : IMessageReceiver
{
    /// <summary>A load that nothing answers is given up after this long, so that the offers can ask again.</summary>
    public const int LOAD_WAIT_SECONDS = 5;

    private const float COMMERCIAL_LEAD_SECONDS = 2;
    private const float COMMERCIAL_STAY_SECONDS = 2;
    private const float BANNER_DELAY_SECONDS = 2;
    private const int COMMERCIAL_COINS = 3;

    private Timer.TimeData? load_wait;
    private Routine? interstitial_show;

    /// <summary>Runs the bridge without the phone's own code.</summary>
    public bool no_ads { get; set; }

    public VideoRwd load_video { get; } = new();

    public Interstitial interstitial { get; } = new();

    /// <summary>The board that announces an interstitial, while it is up.</summary>
    public Node? commercial { get; private set; }

    public bool LoadVideo()
    {
        Utils.Log($"[FARM] <LoadVideo> : state={load_video.state} --- Internet Reachability={(Ads.IsReachable ? "Reachable" : "NotReachable")}");
        if (!Ads.IsReachable || load_video.state == VideoRwd.eState.PLAYING)
            return false;

        if (load_video.state == VideoRwd.eState.NONE)
        {
            load_video.SetState(VideoRwd.eState.LOADING);
            WaitForLoad();
            WebMediator.LoadVideo();
        }
        return true;
    }

    public void PlayVideo(Action? completed_cb, Action? failed_cb)
    {
        Utils.Log($"1[FARM] <PlayVideo> : state={load_video.state}");
        load_video.SetState(VideoRwd.eState.PLAYING);
        Utils.Log($"2[FARM] <PlayVideo> : state={load_video.state}");
        WebMediator.PlayVideo();
        Utils.Log($"[FARM] <PlayVideo> : state={load_video.state}");
        load_video.SetCallback(completed_cb, failed_cb);
        Utils.Log($"4[FARM] <PlayVideo> : state={load_video.state}");
    }

    /// <summary>Counts one chance for an interstitial, and loads one when it is due.</summary>
    public bool LoadInterstitial()
    {
        data.InterstitialCount();
        if (data.interstitial_count < Data.INTERSTITIAL_COUNT_LIMIT || !interstitial.IsExpired())
            return false;

        WebMediator.LoadInterstitial();
        AdController.current?.LoadInterstitialAd("null");
        return true;
    }

    /// <summary>Puts up the board, and shows the interstitial 2 s later.</summary>
    public void ShowInterstitial()
    {
        // A board left from an interstitial that never answered would otherwise stay on the farm for good.
        commercial.OrNull()?.Destroy();
        interstitial_show?.Stop();
        commercial = Common.OccurInterstitialSet(Node, Vector2.Zero);
        interstitial_show = StartRoutine(ShowInterstitialLater());
    }

    public IEnumerable<Wait> ShowBanner()
    {
        yield return Wait.Seconds(BANNER_DELAY_SECONDS);
        WebMediator.ShowBanner();
        AdController.current?.CreateBannerView();
        AdController.current?.LoadBannerAd();
    }

    // Called at the start of Awake, before anything can ask for a video.
    private void InstallBridge()
    {
        if (!WebMediator.IsThereInstance())
            WebMediator.Install(no_ads);
    }

    private IEnumerable<Wait> ShowInterstitialLater()
    {
        yield return Wait.Seconds(COMMERCIAL_LEAD_SECONDS);
        WebMediator.ShowInterstitial();
        AdController.current?.ShowInterstitialAd("null", 100);
    }

    private void WaitForLoad()
    {
        Timer.Remove(load_wait);
        load_wait = Timer.Create(Clock.Ticks, LOAD_WAIT_SECONDS, () =>
        {
            load_wait = null;
            if (load_video.state == VideoRwd.eState.LOADING)
                load_video.SetState(VideoRwd.eState.NONE);
        });
    }

    private IEnumerable<Wait> RemoveCommercialLater(Node board)
    {
        yield return Wait.Seconds(COMMERCIAL_STAY_SECONDS);
        board.Destroy();
        if (commercial == board)
            commercial = null;
    }
}
