using Hollowfen.Content;

namespace Hollowfen.Chaos;

/// <summary>The real game on the headless host, with a manual clock, a seeded random source and a network that can fail.</summary>
internal sealed class ChaosGame : IDisposable
{
    /// <param name="save">Writes the save to start from, given the clock's reading.</param>
    /// <param name="store">Where the save is kept; a store in memory when none is given.</param>
    public ChaosGame(Library library, StaticSnapshot statics, int seed, Action<PreferenceStore, DateTime> save, PreferenceStore? store = null)
    {
        Host = new HeadlessHost(library, seed, store) { Statics = statics };
        Host.Services.Add(Ads);
        save(Host.Preferences, Host.Clock.Now);
        Launch();
    }

    public HeadlessHost Host { get; }

    public HeadlessAds Ads { get; } = new();

    /// <summary>Whether the main scene runs, so that the hub and the state can be read.</summary>
    public static bool InField => Scene.Name == GameContent.FirstScene && Manager.instance.Exists() && Manager.instance.data is not null;

    public void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>Quits and starts again on the same save, as a new process would.</summary>
    public void Restart()
    {
        Host.World.Quit();
        Launch();
    }

    public void Dispose() => Host.Dispose();

    private void Launch()
    {
        Host.Launch(GameContent.FirstScene);
        Host.Step();
    }
}
