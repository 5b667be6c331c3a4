/*
 * Loads an opening advert and sees to its replacement. LoadAppOpenAd drops the advert it holds,
 * requests another and hooks up handlers that call it again once that advert closes or fails to
 * show. A failed load is logged and not tried again from here.
 */
using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

// The opening advert is ready to be used, but its unit is empty, so nothing ever loads one.
public sealed partial class AdController
{
    private const int UNIT_ID_MIN_LENGTH = 10;
    private const int APP_OPEN_HOURS = 4;

    public void LoadAppOpenAd()
    {
        // An id of fewer than ten characters counts as not set, and the method leaves before
        // touching any state.
        if (_appOpenAdId.Length < UNIT_ID_MIN_LENGTH)
            return;
        _appOpenAd?.Destroy();
        _appOpenAd = null;
        Log.Info("Loading the appopenad.");
        FullScreenAd.Load(AdFormat.AppOpen, _appOpenAdId, (ad, error) =>
        {
            // Set as soon as the request is answered, with or without an advert, so true does not
            // mean that one is held.
            isLoadedAppOpenAd = true;
            if (ad is null)
            {
                Log.Error("app open ad failed to load an ad with error : " + error);
                return;
            }

            Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
            _expireTime = Clock.Now.AddHours(APP_OPEN_HOURS);
            _appOpenAd = ad;
            ad.Paid += (value, currency) => Log.Info(Paid("App open ad paid {0} {1}.", value, currency));
            ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
            ad.Clicked += () => Log.Info("App open ad was clicked.");
            ad.FullScreenContentOpened += () => Log.Info("App open ad full screen content opened.");
            ad.FullScreenContentClosed += () =>
            {
                Log.Info("App open ad full screen content closed.");
                isCloseAppOpenAd = true;
                LoadAppOpenAd();
            };
            ad.FullScreenContentFailed += failure =>
            {
                Log.Error("App open ad failed to open full screen content with error : " + failure);
                LoadAppOpenAd();
            };
        });
    }
}
