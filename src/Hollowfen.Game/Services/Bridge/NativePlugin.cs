namespace Hollowfen.Game;

/// <summary>
/// The phone's own code, as this machine has it. It loads and shows adverts through the kit and answers the game with named
/// messages, as the phone's code does: a moment later, on the main thread.
/// </summary>
public sealed class NativePlugin : Component
{
    private string object_name = "";
    private bool video_ready;
    private bool interstitial_ready;

    /// <summary>Every method called so far, with its arguments.</summary>
    public List<(string method, string[] args)> calls { get; } = [];

    public void Call(string method, params string[] args)
    {
        calls.Add((method, args));
        switch (method)
        {
            case "Init":
                object_name = args[^1];
                break;
            case "loadVideo":
                AdKit.Later(() => Answer((video_ready = Ads.Fills(AdFormat.Rewarded)) ? "videoAdLoaded" : "videoAdFailedToLoad"));
                break;
            case "showVideo":
                Show(AdFormat.Rewarded, ref video_ready, watched => Answer(watched ? "videoAdPlayed" : "videoAdFailedToPlay"));
                break;
            case "loadInterstitial":
                AdKit.Later(() => Answer((interstitial_ready = Ads.Fills(AdFormat.Interstitial))
                    ? "interstitialAdLoaded"
                    : "interstitialAdFailedToLoad"));
                break;
            case "showInterstitial":
                Show(AdFormat.Interstitial, ref interstitial_ready, _ => Answer("interstitialAdShowed"));
                break;
            case "showBanner":
                AdKit.Later(() => Answer("bannerAdLoaded"));
                break;
            case "setConsentForm":
                AdKit.Consent.Show(() => Answer("changedConsentState"));
                break;
            case "quit":
                App.Quit();
                break;
            default:
                // Sharing to a network, the gallery and the report mail have no counterpart on this machine.
                Log.Info($"{method}: nothing to do here");
                break;
        }
    }

    public string CallText(string method)
    {
        calls.Add((method, []));
        return method == "getVersion" ? App.Version : "";
    }

    public bool CallFlag(string method)
    {
        calls.Add((method, []));
        return method == "isEEA" && AdKit.Consent.InConsentRegion;
    }

    private void Show(AdFormat format, ref bool ready, Action<bool> closed)
    {
        var could = ready && Ads.Opens(format);
        ready = false;
        if (!could)
        {
            AdKit.Later(() => Answer(format == AdFormat.Rewarded ? "videoAdFailedToPlay" : "interstitialAdFailedToShow"));
            return;
        }

        AdCard.Show(format == AdFormat.Rewarded ? AdCard.eKind.VIDEO : AdCard.eKind.INTERSTITIAL, closed);
    }

    private void Answer(string message) => WebMediator.Send(object_name, message);
}
