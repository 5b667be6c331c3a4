using Hollowfen.Content;

namespace Hollowfen.Tests;

/// <summary>The real game on the headless host, played as a player would. An error left in the log fails the test.</summary>
internal sealed class Farm : IDisposable
{
    internal static readonly StaticSnapshot Statics = new(typeof(Manager).Assembly);
    internal static readonly Library Library = GameContent.Create(AssetIndex.Load(AssetIndex.DefaultFolder));

    /// <summary>Starts on a save whose opening is over, with what <paramref name="save"/> writes on top.</summary>
    public Farm(Action<PreferenceStore>? save = null, Vector2? screen = null)
    {
        Host = new HeadlessHost(Library) { Statics = Statics, ScreenSize = screen ?? new Vector2(540, 960) };
        Host.Services.Add(Ads);
        Host.Preferences.SetInt("OPENING", 1);
        save?.Invoke(Host.Preferences);
        Launch();
    }

    public HeadlessHost Host { get; }

    /// <summary>The advertising network, which serves everything until a test says otherwise.</summary>
    public HeadlessAds Ads { get; } = new();

    public void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>Taps the middle of a node's collider, and fails if something else takes the tap.</summary>
    public void Tap(Node node)
    {
        var point = node.Get<BoxCollider>().WorldBounds.Center;
        Assert.Same(node, Scene.HitTest(point)?.Node);
        Host.Tap(point);
    }

    public void Back() => Host.TapKey(Keys.Escape);

    /// <summary>Quits and starts again on the same save, as a new process would.</summary>
    public void Restart()
    {
        Host.World.Quit();
        Launch();
    }

    /// <summary>Fails unless an error with this text was logged, and takes it out of the log.</summary>
    public void ExpectError(string text) => Assert.NotEqual(0, Host.Errors.RemoveAll(error => error.Contains(text)));

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Distinct()));
    }

    private void Launch()
    {
        Host.Launch(GameContent.FirstScene);
        Host.Step();
    }
}
