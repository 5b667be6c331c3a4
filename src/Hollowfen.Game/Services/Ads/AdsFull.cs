using FullScreenAd = Hollowfen.Game.AdKit.FullScreenAd;

namespace Hollowfen.Game;

/// <summary>A self-contained interstitial, for a scene that carries one. Nothing else in the game refers to it.</summary>
public sealed class AdsFull : Component
{
    public static AdsFull? instance { get; private set; }

    /// <summary>The unit used when the game was installed from the phone's store.</summary>
    public string production_unit_id { get; set; } = "";

    /// <summary>The kit's public sample unit, for every other installation.</summary>
    public string sample_unit_id { get; set; } = "";

    /// <summary>Whether the game was installed from the phone's store; never so on this machine.</summary>
    public static bool InstalledFromStore => false;

    public string _adUnitId { get; private set; } = "";

    public FullScreenAd? _interstitialAd { get; private set; }

    public void LoadInterstitialAd()
    {
        _adUnitId = InstalledFromStore ? production_unit_id : sample_unit_id;
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        FullScreenAd.Load(AdFormat.Interstitial, _adUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error);
                return;
            }

            Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
            _interstitialAd = ad;
            ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
            ad.Clicked += () => Log.Info("Interstitial ad was clicked.");
            ad.FullScreenContentOpened += () => Log.Info("Interstitial ad full screen content opened.");
            ad.FullScreenContentClosed += () =>
            {
                LoadInterstitialAd();
                Log.Info("Interstitial ad full screen content closed.");
            };
            ad.FullScreenContentFailed += failure =>
            {
                Log.Error("Interstitial ad failed to open full screen content with error : " + failure);
                LoadInterstitialAd();
            };
        });
    }

    public void ShowAd()
    {
        if (_interstitialAd is { } ad && ad.CanShow())
        {
            Log.Info("Showing interstitial ad.");
            ad.Show();
            return;
        }

        LoadInterstitialAd();
        Log.Error("Interstitial ad is not ready yet.");
    }

    protected override void Awake() => instance = this;
}
