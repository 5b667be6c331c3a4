namespace Hollowfen.Game;

/// <summary>The links out of the game, and the camera icon's share of a screenshot.</summary>
public static partial class LinkEvent
{
    public const string ScreenshotName = "screenshot.png";

    /// <summary>How long the share waits for the old picture to go and for the new one to fill.</summary>
    private const float WaitSeconds = 5;

    /// <summary>By language: the first line of the share text.</summary>
    public static readonly string[] TITLE = ["[Hollowfen] \n", "Hollowfen\n"];

    /// <summary>By language: the second line, the game's page in the iOS store.</summary>
    public static readonly string[] LINK_IOS = [$"iOS: {Links.IosStoreJapanese} \n", $"iOS: {Links.IosStore} \n"];

    /// <summary>By language: the last line, which ends without a line break.</summary>
    public static readonly string[] LINK_ANDROID = [AndroidLine, AndroidLine];

    public static readonly string APPS_ANDROID_LINK = Links.DeveloperPage;

    public static readonly string TWITTER_LINK = Links.SocialAccount;

    /// <summary>By language: the recommended game's identifier, the same in both.</summary>
    public static readonly string[] androidID = [Links.RecommendedPackage, Links.RecommendedPackage];

    /// <summary>The state object whose language the share text speaks. The hub sets it at every start-up.</summary>
    public static Data? data { get; set; }

    /// <summary>A share is under way, and the camera icon does nothing until it ends.</summary>
    public static bool m_ImageSaving { get; private set; }

    private static string AndroidLine => $"Android: {Links.StoreDetails}{Links.SharePackage}";

    public static void Init(Data d) => data = d;

    public static void GoTodApps() => App.System.OpenUrl(APPS_ANDROID_LINK);

    public static void GoToSns() => App.System.OpenUrl(TWITTER_LINK);

    public static void GoToPrivacyPolicy() => App.System.OpenUrl(Links.PrivacyPolicy);

    /// <summary>The recommendation banner passes the display language as <paramref name="type"/>.</summary>
    public static void PushedRecommend(int type)
    {
        if (type >= 0 && type < androidID.Length)
            App.System.OpenUrl(Links.StoreDetails + androidID[type]);
    }

    /// <summary>Captures the screen and offers it with the share text. A second tap while one runs does nothing.</summary>
    public static void DoTweet(Component host)
    {
        if (m_ImageSaving)
            return;

        m_ImageSaving = true;
        host.StartRoutine(Share());
    }

    public static string GetTweetStr()
    {
        var lang = (int)(data?.lang ?? Data.eLang.EN);
        var text = TITLE[lang] + LINK_IOS[lang] + LINK_ANDROID[lang];
        Log.Info(text);
        return text;
    }

    /// <summary>Forgets a share whose host went with its scene, so that the camera icon of the next scene works.</summary>
    public static void OnSceneUnloading() => m_ImageSaving = false;

    public static IEnumerable<Wait> Share()
    {
        m_ImageSaving = true;
        var folder = App.DataFolder;
        var path = folder + "/" + ScreenshotName;
        var image = false;
        if (Directory.Exists(folder))
        {
            foreach (var wait in MakeScreenshot(path, made => image = made))
                yield return wait;
        }

        var text = GetTweetStr();
        if (!WebMediator.no_native)
            SharePlugin.Open(text, image ? path : null);
        m_ImageSaving = false;
    }

    private static IEnumerable<Wait> MakeScreenshot(string path, Action<bool> made)
    {
        TryDelete(path);
        yield return Wait.EndOfFrame;
        float timer = 0;
        yield return Wait.NextFrame;
        while (File.Exists(path) && timer < WaitSeconds)
        {
            timer += Time.Delta;
            yield return Wait.NextFrame;
        }

        if (File.Exists(path))
        {
            made(false);
            yield break;
        }

        Screen.Capture(ScreenshotName);
        timer = 0;
        yield return Wait.NextFrame;
        while (timer < WaitSeconds)
        {
            if (File.Exists(path) && new FileInfo(path).Length != 0)
            {
                made(true);
                yield break;
            }

            timer += Time.Delta;
            yield return Wait.NextFrame;
        }

        made(false);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException exception)
        {
            Log.Warning($"Could not remove the old screenshot: {exception.Message}");
        }
        catch (UnauthorizedAccessException exception)
        {
            Log.Warning($"Could not remove the old screenshot: {exception.Message}");
        }
    }
}
