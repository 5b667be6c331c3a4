/*
 * Brings the adverts up in a fixed order. Start claims current and asks for consent,
 * ConsentUpdated loads the form if one is required, FormDismissed checks that adverts may be
 * requested, and Initialised then loads the rewarded advert, each interstitial slot and the
 * banner. An error in either consent step ends the chain before Initialised. The fields here are
 * shared with the methods for each advert kind, which replace their own adverts after that.
 */
using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

/// <summary>
/// Keeps one rewarded advert, one interstitial per slot and the banner loaded, and shows them when asked. One serves the whole
/// run; a later scene's copy steps aside.
/// </summary>
public sealed partial class AdController : Component
{
    private const float FULL_SCREEN_REST_SECONDS = 10;

    public static AdController? current { get; private set; }

    public string _rewardAdId { get; set; } = "";

    /// <summary>Empty, so no opening advert is ever loaded.</summary>
    public string _appOpenAdId { get; set; } = "";

    public string _bannerAdId { get; set; } = "";

    /// <summary>
    /// Starts with one entry because InterstitialAdId reads and writes index 0. Further slots
    /// belong after it.
    /// </summary>
    public List<ItemInterstitialAd> InterstitialAds { get; } = [new() { Position = "null" }];

    /// <summary>The unit of the slot "null".</summary>
    public string InterstitialAdId
    {
        get => InterstitialAds[0].AdUnitId;
        set => InterstitialAds[0].AdUnitId = value;
    }

    public bool isFinishVideo { get; private set; }

    public DateTime _expireTime { get; private set; }

    /// <summary>No interstitial is offered until the clock has passed this.</summary>
    public DateTime _delayTime { get; private set; } = DateTime.MinValue;

    public Action? VideoCompletedEvent { get; set; } = () => { };

    public Action? VideoClosedEvent { get; set; } = () => { };

    public Action? VideoFailedEvent { get; set; } = () => { };

    public bool isCloseAppOpenAd { get; private set; }

    public bool isLoadedAppOpenAd { get; private set; }

    /// <summary>
    /// Also true after a consent error, so it does not mean that adverts may be requested. It stays
    /// false when the form ends without error but CanRequestAds is false.
    /// </summary>
    public bool isClosedConsentForm { get; private set; }

    private FullScreenAd? _rewardedAd;
    private FullScreenAd? _appOpenAd;
    private AdKit.BannerView? _bannerView;

    /// <summary>
    /// Answers false before Start has set current. Asking can also start a load, through
    /// IsRewardedAdReady.
    /// </summary>
    public static bool IsRewardAdReady() => current is { } ads && ads.IsRewardedAdReady();

    /// <summary>Always true: the opening advert is never offered.</summary>
    public bool IsAppOpenAppAdAvailable => true;

    /// <summary>
    /// The event outlives the component, so OnDestroy has to unsubscribe; otherwise a copy removed
    /// in Start would go on being called and kept in memory.
    /// </summary>
    protected override void Awake() => AdKit.AppStateChanged += OnAppStateChanged;

    protected override void OnDestroy() => AdKit.AppStateChanged -= OnAppStateChanged;

    protected override void Start()
    {
        // The Exists check lets a new copy take over when the earlier one has been destroyed.
        // Otherwise this copy removes its node and leaves before asking for consent a second time.
        if (current is { } first && first.Exists() && first != this)
        {
            Node.Destroy();
            return;
        }

        current = this;
        Node.KeepAcrossScenes();
        AdKit.Consent.Update(ConsentUpdated);
    }

    public void OnAppStateChanged(bool foreground) => Log.Info("App State changed to : " + (foreground ? "Foreground" : "Background"));

    public void CompleteVideoAds() => Log.Info("Rewarded VideoAds");

    public void CloseVideoAds()
    {
    }

    public void ShowAppOpenAd()
    {
    }

    private void ConsentUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            isClosedConsentForm = true;
            return;
        }

        AdKit.Consent.LoadAndShowIfRequired(FormDismissed);
    }

    private void FormDismissed(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            isClosedConsentForm = true;
            return;
        }

        if (!AdKit.Consent.CanRequestAds)
            return;
        isClosedConsentForm = true;
        AdKit.Later(Initialised);
    }

    private void Initialised()
    {
        Log.Info("Ads Initialised !!");
        LoadRewardedAd();
        foreach (var slot in InterstitialAds)
            LoadInterstitialAd(slot.Position);
        LoadBannerAd();
    }

    private bool IsRewardedAdReady()
    {
        // A held advert gives its own answer and no load is requested, even when it cannot be
        // shown. Only an empty field leads to a request, and the answer is then false because the
        // advert arrives later, through the callback.
        if (_rewardedAd is { } ad)
            return ad.CanShow();
        LoadRewardedAd();
        return false;
    }

}
