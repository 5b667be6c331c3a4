/*
 * Holds one full-screen advert per named slot. Callers ask CheckCanShowInterstitialAd first, which
 * also requests a load for an empty slot, and then call ShowInterstitialAd. When an advert closes
 * or fails to show, its handlers pay a waiting CountDownRewardTime step and load the same slot
 * again. The pause in _delayTime is shared by all slots and is also set by rewarded adverts.
 */
using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

public sealed partial class AdController
{
    private const int CHANCE_DRAWS = 100;

    public void LoadInterstitialAd(string key)
    {
        if (Slot(key) is not { } slot)
            return;
        if (slot.InterstitialAd is { } held)
        {
            Log.Info("Destroying interstitial ad.");
            held.Destroy();
            // Emptied before the request, so that a failed load leaves the slot empty instead of
            // holding a destroyed advert.
            slot.InterstitialAd = null;
        }

        Log.Info("Loading interstitial ad.");
        FullScreenAd.Load(AdFormat.Interstitial, slot.AdUnitId, (ad, error) =>
        {
            if (error is not null)
            {
                Log.Error("Interstitial ad failed to load an ad with error : " + error);
                return;
            }

            if (ad is null)
            {
                Log.Error("Unexpected error: Interstitial load event fired with null ad and null error.");
                return;
            }

            slot.InterstitialAd = ad;
            Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo + " ");
            RegisterEventHandlers(ad, key);
        });
    }

    public bool CheckCanShowInterstitialAd(string key)
    {
        // An unknown slot or a running pause ends here without a request; only a slot with nothing
        // to show goes on to load.
        if (Slot(key) is not { } slot || Clock.Now <= _delayTime)
            return false;
        if (slot.InterstitialAd is { } ad && ad.CanShow())
            return true;
        LoadInterstitialAd(key);
        return false;
    }

    /// <summary>Shows the slot's advert when a draw from 0 to 99 is at most <paramref name="chance"/>.</summary>
    public void ShowInterstitialAd(string key, float chance)
    {
        // Does not look at _delayTime and requests no load, as CheckCanShowInterstitialAd does
        // both.
        if (Slot(key)?.InterstitialAd is not { } ad || !ad.CanShow())
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        if (Rng.Range(0, CHANCE_DRAWS) <= chance)
            ad.Show();
        Log.Info("Showing interstitial ad.");
    }

    /// <summary>
    /// The match is exact, including case, and takes the first hit, so positions have to be unique:
    /// a second slot of the same name would not be found. An unknown key gives null.
    /// </summary>
    private ItemInterstitialAd? Slot(string key) => InterstitialAds.Find(slot => string.Equals(slot.Position, key, StringComparison.Ordinal));

    private void RegisterEventHandlers(FullScreenAd ad, string key)
    {
        ad.Paid += (value, currency) => Log.Info(Paid("Interstitial ad paid {0} {1}.", value, currency));
        ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
        ad.FullScreenContentOpened += () => Log.Info("Interstitial ad full screen content opened.");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            // The pause counts from the closing, not from the showing: an advert closed at
            // 12:00:00 holds back the next until after 12:00:10.
            _delayTime = Clock.Now.AddSeconds(FULL_SCREEN_REST_SECONDS);
            if (CountDownRewardTime.instance is { isReward: true } ladder)
                ladder.RewardCoin();
            LoadInterstitialAd(key);
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);

            // No later advert is sure to close, so the claimed step is paid now rather than left waiting.
            if (CountDownRewardTime.instance is { isReward: true } ladder)
                ladder.RewardCoin();
            LoadInterstitialAd(key);
        };
    }
}
