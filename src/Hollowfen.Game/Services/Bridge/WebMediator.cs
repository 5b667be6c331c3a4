namespace Hollowfen.Game;

/// <summary>
/// The game's one door to the phone's own code. It is made once, at the first start-up, and outlives every scene load. The
/// phone's code answers with named messages to the hub's object. Without it, the bridge makes those answers up itself.
/// </summary>
public sealed partial class WebMediator : Component
{
    public const string WebMediatorPath = "WebMediator";

    public static bool no_native { get; internal set; }

    public static WebMediator? instance { get; private set; }

    /// <summary>What the phone's code is given at start-up. The template sets it.</summary>
    public NativeSetting setting { get; set; } = new();

    public static bool IsThereInstance() => instance.Exists();

    public static void Install(bool __no_native)
    {
        if (IsThereInstance())
            return;

        no_native = __no_native;
        var template = Resources.Template(WebMediatorPath);
        var node = template.Create(null);
        node.Name = WebMediatorPath;
        instance = node.Get<WebMediator>();
        node.KeepAcrossScenes();
        InstallPlatform();
    }

    public static void InstallPlatform()
    {
        if (no_native || instance is not { } bridge)
        {
            Utils.Log("InstallPlatform");
            return;
        }

        var s = bridge.setting;
        Call("Init", s.log_tag, s.publisher_id, s.android.app, s.android.banner, s.android.interstitial, s.android.video,
            s.privacy_policy_url, s.object_name);
    }

    public static string GetPrivacyPolicy() => instance is { } bridge ? bridge.setting.privacy_policy_url : "";

    public static void IOSLog(string text)
    {
    }

    public static string GetVersion() => no_native ? App.Version : CallText("getVersion");

    public static void DoTweet(string text, string image_path) => Call("doTweet", text, image_path);

    public static void Quit() => Call("quit");

    public static void SaveGallery(string path) => Call("doSaveGallery", path);

    public static void ShowInterstitial() => CallOrAnswer("showInterstitial", nameof(ShowInterstitial), "interstitialAdShowed");

    public static void LoadInterstitial() => CallOrAnswer("loadInterstitial", nameof(LoadInterstitial), "interstitialAdLoaded");

    /// <summary>Asks the plug-in, or without it answers as the plug-in would once its advert had shown.</summary>
    private static void CallOrAnswer(string method, string name, string answer)
    {
        if (!no_native)
        {
            Call(method);
            return;
        }

        Utils.Log("no_native: " + name);
        SimulateNativeCallback(answer);
    }

    public static void PlayVideo()
    {
        if (!no_native)
        {
            Call("showVideo");
            return;
        }

        if (AdController.current is not { } ads)
        {
            Log.Error("AdController.current is null!");
        }
        else
        {
            Log.Info("AdController.current is OK. Calling ShowVideoAds()");
            ads.ShowVideoAds();
        }
        SimulateNativeCallback("videoAdPlayed");
    }

    public static void LoadVideo()
    {
        if (!no_native)
            Call("loadVideo");
        else if (instance is { } bridge)
            Send(bridge.setting.object_name, "videoAdLoaded");
    }

    public static void ShowBanner()
    {
        if (!no_native)
            Call("showBanner");
    }

    public static void RemoveBanner()
    {
        if (!no_native)
            Call("removeBanner");
    }

    public static ScreenInfo GetScreenInfo() => new(0, 0, Screen.Size.X, Screen.Size.Y);

    public static bool ChkAmazon() => !no_native && CallFlag("chkAmazon");

    public static bool IsEEA() => !no_native && CallFlag("isEEA");

    public static void SetConsentForm()
    {
        if (no_native)
            Utils.Log("SetContentForm...");
        else
            Call("setConsentForm");
    }

    public static void PostReportMail(IReadOnlyList<string> paths)
    {
        if (no_native)
        {
            Utils.Log("PostReportMail...");
            foreach (var path in paths)
                Utils.Log(" -> Report File Name [ " + path + " ]");
            return;
        }

        Call("initFilePathData");
        foreach (var path in paths)
            Call("addFilePathData", path);
        Call("postReportMail");
    }

    /// <summary>Hands a message to the component of the named scene object that takes messages.</summary>
    internal static void Send(string object_name, string message, string argument = "") =>
        Scene.TryFind(object_name)?.TryGet<IMessageReceiver>()?.OnMessage(message, argument);

    // Started on the bridge's own object, so that it carries on through a scene load.
    private static void SimulateNativeCallback(string message, float delay = 0.1f)
    {
        if (instance is { } bridge)
            bridge.StartRoutine(bridge.NativeCallback(bridge.setting.object_name, message, delay));
    }

    private IEnumerable<Wait> NativeCallback(string object_name, string message, float delay)
    {
        yield return Wait.Seconds(delay);
        Send(object_name, message);
    }
}
