/*
 * Keeps at most one banner view. LoadBannerAd creates the view when there is none and then loads
 * into it, while CreateBannerView first destroys a view already held. Setting the field to null
 * after destroying is what lets the next load build a new view.
 */
namespace Hollowfen.Game;

public sealed partial class AdController
{
    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        if (_bannerView is not null)
            DestroyBannerView();

        // The handlers capture this local and not the field, so each logs its own view even after
        // the field is cleared or replaced.
        var view = _bannerView = new AdKit.BannerView(_bannerAdId);
        view.Loaded += () => Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
        view.FailedToLoad += error => Log.Error("Banner view failed to load an ad with error : " + error);
        view.Paid += (value, currency) => Log.Info(Paid("Banner view paid {0} {1}.", value, currency));
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.FullScreenContentOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenContentClosed += () => Log.Info("Banner view full screen content closed.");
    }

    public void LoadBannerAd()
    {
        if (_bannerView is null)
            CreateBannerView();
        Log.Info("Loading banner ad.");
        _bannerView!.Load();
    }

    public void DestroyBannerView()
    {
        if (_bannerView is null)
            return;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }
}
