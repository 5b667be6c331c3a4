/*
 * Follows a share from the camera icon through the screenshot file to the sheet that offers
 * picture and text. Tests swap the host's capture for a delegate of their own, which decides
 * whether the file is ever filled, and the share waits for that. LinkEvent.m_ImageSaving marks a
 * share under way and must be false again once it is over or cut off.
 */
namespace Hollowfen.Tests;

public sealed class ShareTests : IDisposable
{
    private readonly Farm farm = new();

    /// <summary>
    /// Looked up on each use, since a restart or farm switch builds the scene anew. Inside this
    /// class the name hides the Camera type.
    /// </summary>
    private Node Camera => Scene.Find("UI/camera/camera_image");

    public void Dispose() => farm.Dispose();

    [Theory]
    [InlineData("en", "Hollowfen\niOS: " + Links.IosStore + " \n")]
    [InlineData("ja", "[Hollowfen] \niOS: " + Links.IosStoreJapanese + " \n")]
    public void The_share_text_speaks_the_players_language_and_ends_on_the_android_line(string language, string start)
    {
        farm.Host.System.Language = language;
        farm.Restart();
        Assert.Equal(start + "Android: " + Links.StoreDetails + Links.SharePackage, LinkEvent.GetTweetStr());
    }

    [Fact]
    public void The_camera_icon_offers_a_fresh_screenshot_once_however_often_it_is_tapped()
    {
        var captures = 0;
        farm.Host.System.Capture = path =>
        {
            captures++;
            // The file needs some content, because an empty one counts as a picture not yet
            // written.
            File.WriteAllText(path, "screen");
        };
        farm.Tap(Camera);
        // Falls while the first share is still under way, so it must not start a second capture.
        farm.Tap(Camera);
        farm.Wait(0.5);

        Assert.Equal(1, captures);
        var sheet = SharePlugin.Sheet!.Get<ShareSheet>();
        Assert.True(sheet.picture.Node.Active);
        Assert.False(LinkEvent.m_ImageSaving);

        farm.Tap(sheet.Node.Child("bg/copy"));
        Assert.Equal(LinkEvent.GetTweetStr(), farm.Host.System.Clipboard);
        farm.Tap(sheet.Node.Child("bg/folder"));
        Assert.Equal([App.DataFolder], farm.Host.System.Opened);

        farm.Back();
        farm.Wait(0.1);
        Assert.Null(SharePlugin.Sheet);
        Assert.False(farm.Host.System.QuitRequested);
    }

    [Fact]
    public void A_video_that_shows_on_the_frame_the_share_sheet_opens_plays_to_its_end()
    {
        farm.Tap(Camera);
        // Brings the share to the frame before its sheet opens, so that card and sheet meet in the
        // next one.
        farm.Host.Step();
        var watched = false;

        // Due at once, so that the card shows in the next frame's updates, before the sheet does.
        Timer.Create(Clock.Ticks, 0, () => AdCard.Show(AdCard.eKind.VIDEO, done => watched = done));
        farm.Wait(AdCard.VIDEO_SECONDS + 0.5);
        Assert.True(watched);
        Assert.NotNull(SharePlugin.Sheet);
    }

    [Fact]
    public void A_capture_that_never_fills_gives_the_text_alone_after_five_seconds()
    {
        // The file exists but stays empty, so the share waits out its limit: no sheet at 4.9
        // seconds, and one without a picture at 5.2.
        farm.Host.System.Capture = path => File.WriteAllText(path, "");
        farm.Tap(Camera);
        farm.Wait(4.9);
        Assert.Null(SharePlugin.Sheet);

        farm.Wait(0.3);
        Assert.False(SharePlugin.Sheet!.Get<ShareSheet>().picture.Node.Active);
    }

    [Fact]
    public void Without_the_native_plugin_the_picture_is_taken_and_no_sheet_opens()
    {
        // Only the last stage depends on the plugin: the file is still written and the saving flag
        // cleared.
        WebMediator.no_native = true;
        farm.Tap(Camera);
        farm.Wait(0.5);
        Assert.True(File.Exists(Path.Combine(App.DataFolder, LinkEvent.ScreenshotName)));
        Assert.Null(SharePlugin.Sheet);
        Assert.False(LinkEvent.m_ImageSaving);
    }

    [Fact]
    public void A_farm_switch_during_a_share_leaves_the_camera_working()
    {
        // A capture that writes nothing keeps the share waiting, so the farm switch catches it
        // halfway.
        farm.Host.System.Capture = _ => { };
        farm.Tap(Camera);
        Manager.GetData().SetFarmType(Data.eFarmType.RESORT);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        farm.Wait(4);

        Assert.False(LinkEvent.m_ImageSaving);
        farm.Host.System.Capture = path => File.WriteAllText(path, "screen");
        farm.Tap(Camera);
        farm.Wait(0.5);
        Assert.NotNull(SharePlugin.Sheet);
    }
}
