using System.Diagnostics;
using Hollowfen.Content;

namespace Hollowfen.Benchmark;

/// <summary>
/// The real game without a window, as the tests run it: a manual clock that keeps pace with the steps, seeded chance and a
/// silent sound device. Unlike the tests' host it records nothing, so that what it measures is the game's own work.
/// </summary>
internal sealed class HeadlessGame : IDisposable
{
    private static readonly StaticSnapshot Statics = new(typeof(Manager).Assembly);
    private static readonly Lazy<Library> Library = new(() => GameContent.Create(AssetIndex.Load(AssetIndex.DefaultFolder)));

    private readonly HeadlessSystem system = new();
    private long frame;

    public HeadlessGame(PreferenceStore preferences, DateTime now)
    {
        Preferences = preferences;
        Clock = new ManualClock(now);
        Log.Written += Count;
    }

    public ManualClock Clock { get; }

    public PreferenceStore Preferences { get; }

    public World World { get; private set; } = null!;

    public DrawList List { get; } = new();

    /// <summary>Errors logged since the game was made; a sound run has none.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Starts a new process's worth of game on the same save, and returns how long that took.</summary>
    public TimeSpan Launch()
    {
        var started = Stopwatch.GetTimestamp();
        World?.Dispose();
        Statics.Restore();
        frame = 0;
        var host = new Host(Clock, new Random(1), new SilentAudio(), system, Preferences) { Services = [new HeadlessAds()] };
        World = new World(host, Library.Value);
        World.Start(GameContent.FirstScene);
        return Stopwatch.GetElapsedTime(started);
    }

    /// <summary>One step of 1/60 s, with the wall clock keeping pace, then the draw list.</summary>
    public void Frame(InputState input = default)
    {
        Clock.Now += TimeSpan.FromTicks(TicksAt(frame + 1) - TicksAt(frame));
        frame++;
        World.Step(input);
        World.Draw(List);
    }

    public void Run(double seconds, InputState input = default)
    {
        for (var i = 0; i < seconds * World.StepsPerSecond; i++)
            Frame(input);
    }

    /// <summary>A press on the middle of a node's collider, which must be the one that takes it.</summary>
    public InputState PressOn(Node node)
    {
        var point = node.Get<BoxCollider>().WorldBounds.Center;
        if (Scene.HitTest(point)?.Node != node)
            throw new InvalidOperationException($"{Scene.HitTest(point)?.Node.Path ?? "nothing"} takes the tap meant for {node.Path}");

        return new InputState(Camera.Main.WorldToScreen(point), PointerDown: true);
    }

    public void Dispose()
    {
        Log.Written -= Count;
        World?.Dispose();
        system.Dispose();
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / World.StepsPerSecond;

    private void Count(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
