/*
 * Loads and shows the one rewarded advert. ShowRewardedAd stores the caller's callbacks and shows
 * the advert held; its closing runs the completion callback and requests the next one. With no
 * advert ready, the caller hears of it at once through on_failed, and a load is requested for a
 * later try. Only one set of callbacks is kept, so each successful show replaces the last.
 */
using System.Globalization;
using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

public sealed partial class AdController
{
    public void LoadRewardedAd()
    {
        if (_rewardedAd is { } held)
        {
            Log.Info("Destroying rewarded ad.");
            held.Destroy();
            // Cleared before the request, so that after a failed load IsRewardedAdReady sees no
            // advert and asks again.
            _rewardedAd = null;
        }

        Log.Info("Loading rewarded ad.");
        FullScreenAd.Load(AdFormat.Rewarded, _rewardAdId, (ad, error) =>
        {
            if (error is not null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }

            if (ad is null)
            {
                Log.Error("Unexpected error: Rewarded load event fired with null ad and null error.");
                return;
            }

            Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
            _rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void ShowVideoAds()
    {
        Log.Info("ShowVideoAds()");
        // The nulls overwrite the callbacks of an earlier show, so that closing this advert does
        // not run them again.
        ShowRewardedAd(null, null, null);
    }

    public void ShowRewardedAd(Action? on_completed, Action? on_close, Action? on_failed)
    {
        isFinishVideo = false;
        if (_rewardedAd is { } ad && ad.CanShow())
        {
            (VideoCompletedEvent, VideoClosedEvent, VideoFailedEvent) = (on_completed, on_close, on_failed);
            Log.Info("Showing rewarded ad.");
            // The grant is only logged; the caller's completion callback runs from the closing
            // handler.
            ad.Show((amount, type) => Log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded ad granted a reward: {0} {1}", amount, type)));
            return;
        }

        Log.Error("Rewarded ad is not ready yet. ");
        LoadRewardedAd();
        // Called directly, since the callbacks are stored only when an advert is shown.
        on_failed?.Invoke();
    }

    private void RegisterEventHandlers(FullScreenAd ad)
    {
        ad.Paid += (value, currency) =>
        {
            Log.Info(Paid("Rewarded ad paid {0} {1}.", value, currency));
            // Set by the paid event, not by the reward; ShowRewardedAd clears it before each try.
            isFinishVideo = true;
        };
        ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log.Info("Rewarded ad was clicked.");
        ad.FullScreenContentOpened += () => Log.Info("Rewarded ad full screen content opened.");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            // Interstitials read this same field, so they also rest for ten seconds after a
            // rewarded advert.
            _delayTime = Clock.Now.AddSeconds(FULL_SCREEN_REST_SECONDS);
            CompleteVideoAds();
            VideoCompletedEvent?.Invoke();
            LoadRewardedAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            LoadRewardedAd();
        };
    }

    /// <summary>
    /// Shared by the paid messages of each advert kind. The invariant culture keeps the logged
    /// numbers alike whatever the device's language.
    /// </summary>
    private static string Paid(string text, long value, string currency) => string.Format(CultureInfo.InvariantCulture, text, value, currency);
}
