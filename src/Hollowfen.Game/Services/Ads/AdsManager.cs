/*
 * Obtains consent at start-up and then loads a rewarded advert for ShowRewardedAd to put up. Start
 * runs the chain: consent update, the form if it is needed, then the loads; an error from the
 * update ends it with nothing requested. A loaded advert asks for its successor when it closes or
 * fails to open.
 */
using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

/// <summary>A self-contained rewarded advert with its own consent step, for a scene that carries one. Nothing else refers to it.</summary>
public sealed class AdsManager : Component
{
    public static AdsManager? instance { get; private set; }

    public bool isTesting { get; set; } = true;

    public bool isHasFull { get; set; } = true;

    public string android_rewarded_id { get; set; } = "";

    /// <summary>The other phone's unit. Nothing reads it.</summary>
    public string ios_rewarded_id { get; set; } = "";

    public string sample_rewarded_id { get; set; } = "";

    public string rewarded_id { get; private set; } = "";

    public FullScreenAd? rewarded_ad { get; private set; }

    public void ShowRewardedAd()
    {
        if (rewarded_ad is { } ad && ad.CanShow())
            ad.Show((_, _) => { });
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        string picked = AdsFull.InstalledFromStore ? android_rewarded_id : sample_rewarded_id;
        // While isTesting is set, a non-empty pick still gives way to the sample unit; an empty
        // pick leaves rewarded_id empty.
        if (picked.Length > 0)
            rewarded_id = isTesting ? sample_rewarded_id : picked;
        AdKit.Consent.Update(error =>
        {
            if (error is not null)
                return;
            AdKit.Consent.LoadAndShowIfRequired(_ =>
            {
                // The form's own error is ignored, since only the resulting consent state decides.
                if (!AdKit.Consent.CanRequestAds)
                    return;
                LoadRewardedAd();
                AdsFull.instance?.LoadInterstitialAd();
            });
        });
    }

    private void LoadRewardedAd() => FullScreenAd.Load(AdFormat.Rewarded, rewarded_id, (ad, _) =>
    {
        // A failed load keeps the earlier rewarded_ad and is not retried here.
        if (ad is null)
            return;
        rewarded_ad = ad;
        ad.FullScreenContentClosed += LoadRewardedAd;
        ad.FullScreenContentFailed += _ => LoadRewardedAd();
    });
}
