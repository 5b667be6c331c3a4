namespace Hollowfen.Engine;

/// <summary>Runs a world with no window: time passes on request, chance is seeded, and input is injected frame by frame.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly Library library;
    private readonly Random random;
    private World? world;
    private InputState input;

    public HeadlessHost(Library library, int seed = 1, PreferenceStore? preferences = null)
    {
        this.library = library;
        random = new Random(seed);
        Preferences = preferences ?? new PreferenceStore();
        Log.Written += Record;
    }

    /// <summary>Starts on a spring morning, clear of every season's event.</summary>
    public ManualClock Clock { get; } = new(new DateTime(2026, 4, 14, 10, 0, 0));

    public HeadlessSystem System { get; } = new();

    public PreferenceStore Preferences { get; }

    /// <summary>The current launch's sound device.</summary>
    public RecordingAudio Audio { get; private set; } = new();

    /// <summary>Handed to each launch as <see cref="Host.Services"/>.</summary>
    public List<object> Services { get; } = [];

    /// <summary>Restored before each launch.</summary>
    public StaticSnapshot? Statics { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Every error logged so far. Whoever expects one takes it out.</summary>
    public List<string> Errors { get; } = [];

    public World World => world ?? throw new InvalidOperationException("Nothing has been launched.");

    /// <summary>Starts a world on the same preferences and clock. One that still runs is dropped, as if it had been killed.</summary>
    public void Launch(string scene)
    {
        world?.Dispose();
        Statics?.Restore();
        (input, Audio, System.QuitRequested) = (default, new RecordingAudio(), false);
        world = new World(new Host(Clock, random, Audio, System, Preferences) { Services = Services }, library) { ScreenSize = ScreenSize };
        world.Start(scene);
    }

    /// <summary>Runs some frames, with the wall clock keeping pace.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A sixtieth of a second is no whole number of ticks; this way sixty frames make exactly one second.
            Clock.Now += TimeSpan.FromTicks(TicksAt(World.Frame + 1) - TicksAt(World.Frame));
            World.Step(input);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * World.StepsPerSecond));

    /// <summary>Presses at a world point, or slides there when the pointer is down already. Takes one frame.</summary>
    public void Press(Vector2 point) => Send(input with { Pointer = Camera.Main.WorldToScreen(point), PointerDown = true });

    /// <summary>Lets go where the pointer is. Takes one frame.</summary>
    public void Release() => Send(input with { PointerDown = false });

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (var i = 0; i <= frames; i++)
            Press(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    /// <summary>Holds exactly these keys from now on. Takes one frame.</summary>
    public void HoldKeys(Keys keys) => Send(input with { Keys = keys });

    public void TapKey(Keys key)
    {
        HoldKeys(key);
        HoldKeys(Keys.None);
    }

    /// <summary>What the screen would show now.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        world?.Dispose();
        System.Dispose();
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / World.StepsPerSecond;

    private void Send(InputState state)
    {
        input = state;
        Step();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
