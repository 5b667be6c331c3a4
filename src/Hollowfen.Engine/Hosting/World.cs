namespace Hollowfen.Engine;

/// <summary>
/// A running game: its nodes, its clocks and the frame loop. A process has one at a time, and the game reaches it
/// through small static classes such as <see cref="Scene"/>, <see cref="Time"/> and <see cref="Input"/>.
/// </summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    private static World? current;

    private readonly SceneDrawer drawer = new();
    private bool isPaused;
    private bool hasQuit;

    /// <summary>Becomes the current world. It stays empty until <see cref="Start"/>.</summary>
    public World(Host host, Library library)
    {
        current?.Dispose();
        current = this;
        Host = host;
        Library = library;
        Scenes = new SceneLoader(this);
        Prefs.Store = host.Preferences;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public Library Library { get; }

    /// <summary>The size of the picture area in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>How many nodes, tweens and routines are alive, for finding leaks.</summary>
    public (int Nodes, int Tweens, int Routines) Census => (Graph.CountNodes(), Tweens.Count, Routines.Count);

    internal SceneGraph Graph { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal SceneLoader Scenes { get; }

    internal InputState Input { get; private set; }

    internal InputState PreviousInput { get; private set; }

    internal long Frame { get; private set; }

    internal Camera? MainCamera { get; set; }

    /// <summary>Builds the first scene.</summary>
    public void Start(string scene) => Scenes.Enter(scene);

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step(InputState input)
    {
        PreviousInput = Input;
        Input = input;
        Frame++;

        Graph.BeginFrame();
        Scheduler.Update();
        Routines.Run();
        Tweens.Run();
        Scheduler.Animate();
        Scheduler.StartNew();
        Routines.RunEndOfFrame();
        Graph.Bury();
        Scenes.Advance();
        Host.Preferences.Tick(Time.Real);
    }

    /// <summary>Refills <paramref name="list"/> with what the main camera sees.</summary>
    public void Draw(DrawList list) => drawer.Draw(Graph.Root, MainCamera.OrNull(), list);

    /// <summary>Tells the components that the game went to the background or came back. The host stops stepping meanwhile.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        Graph.Broadcast(component => component.NotifyPause(paused));
    }

    /// <summary>Gives the components their last word, then flushes the preferences.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Graph.Broadcast(component => component.NotifyLeaving());
        Graph.Broadcast(component => component.NotifyQuit());
        Host.Preferences.Flush();
    }

    /// <summary>Drops every node without a word to its components, as the end of the process would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Graph.Abandon();
        current = null;
    }
}
