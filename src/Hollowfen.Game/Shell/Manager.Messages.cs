/*
 * Turns named messages into calls that move the advert state on. OnMessage picks the handler; the
 * video handlers drive load_video from LOADING to LOAD_COMPLETED or back to NONE, and the
 * interstitial ones keep data.interstitial_ON and the commercial board in step. Handlers that end
 * a video also run the callback that PlayVideo stored.
 */
namespace Hollowfen.Game;

// The answers of the phone's own code, or of the bridge in its place. Each comes with a text that the game does not read.
public sealed partial class Manager
{
    /// <summary>
    /// Messages are matched by the handlers' own names, case included, so renaming a handler
    /// changes the message it answers to. An unknown one is only logged.
    /// </summary>
    public void OnMessage(string message, string argument)
    {
        switch (message)
        {
            case nameof(bannerAdLoaded): bannerAdLoaded(argument); break;
            case nameof(videoAdLoaded): videoAdLoaded(argument); break;
            case nameof(videoAdFailedToLoad): videoAdFailedToLoad(argument); break;
            case nameof(videoAdPlayed): videoAdPlayed(argument); break;
            case nameof(videoAdFailedToPlay): videoAdFailedToPlay(argument); break;
            case nameof(interstitialAdLoaded): interstitialAdLoaded(); break;
            case nameof(interstitialAdFailedToLoad): interstitialAdFailedToLoad(); break;
            case nameof(interstitialAdShowed): interstitialAdShowed(); break;
            case nameof(interstitialAdFailedToShow): interstitialAdFailedToShow(); break;
            case nameof(changedConsentState): changedConsentState(); break;
            default: Log.Info($"Unknown message {message}"); break;
        }
    }

    public void bannerAdLoaded(string param)
    {
    }

    public void videoAdLoaded(string param)
    {
        Utils.Log($"[FARM] videoAdLoaded : state={load_video.state}");
        // An answer that comes after WaitForLoad has given up finds NONE and is ignored. If the
        // reward advert is not ready, the state stays LOADING until that timer resets it.
        if (load_video.state == VideoRwd.eState.LOADING && AdController.IsRewardAdReady())
            load_video.SetState(VideoRwd.eState.LOAD_COMPLETED);
    }

    public void videoAdFailedToLoad(string param)
    {
        Utils.Log($"[FARM] videoAdFailedToLoad : state={load_video.state}");
        // Only a pending load is reset, so a late failure cannot drop a video that is loaded or
        // playing.
        if (load_video.state == VideoRwd.eState.LOADING)
            load_video.SetState(VideoRwd.eState.NONE);
    }

    public void videoAdPlayed(string param)
    {
        Utils.Log($"[FARM] videoAdPlayed : state={load_video.state}");
        data.InterstitialCountReset();
        // The state is cleared before the callback runs, because LoadVideo refuses while it is
        // PLAYING: a callback may thus ask for the next video.
        load_video.SetState(VideoRwd.eState.NONE);
        load_video.play_video_completed_cb?.Invoke();
    }

    public void videoAdFailedToPlay(string param)
    {
        Utils.Log($"[FARM] videoAdFailedToPlay : state={load_video.state}");
        load_video.SetState(VideoRwd.eState.NONE);
        load_video.play_video_failed_cb?.Invoke();
    }

    public void interstitialAdLoaded()
    {
        Log.Info("interstitialAdLoaded");
        data.interstitial_ON = true;
    }

    public void interstitialAdFailedToLoad() => Log.Info("interstitialAdFailedToLoad");

    public void interstitialAdShowed()
    {
        Log.Info("interstitialAdShowed");
        data.interstitial_ON = false;
        data.InterstitialCountReset();
        // Coins fly only from a board that still exists; the count and the timer are reset either
        // way.
        if (commercial.OrNull() is { } board)
        {
            Common.SetIntertitialAfter(board);
            var coins = Effect.Coin(Price.CoinInterstitial(), COMMERCIAL_COINS, board.Position, CoinManager.CoinTarget(), Color.White);
            coins.AddFinishCallback(() => sound.PlaySe(Sound.eSe.COINS_ARRIVAL));
            // The board is passed along because ShowInterstitial may have put up another by the
            // time the wait ends; only a matching commercial is then cleared.
            StartRoutine(RemoveCommercialLater(board));
        }
        interstitial.SetTimer();
    }

    public void interstitialAdFailedToShow()
    {
        Log.Info("interstitialAdFailedToShow");
        data.interstitial_ON = false;
        commercial.OrNull()?.Destroy();
        commercial = null;
    }

    public void changedConsentState()
    {
        Log.Info("FARM: changedConsentState");
        StartRoutine(ShowBanner());
    }
}
