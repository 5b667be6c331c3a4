namespace Hollowfen.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="Engine.Node"/>. What one of its steps throws is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneElement
{
    private bool isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component is not started, updated, drawn or hit.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NotifyEnabled();
        }
    } = true;

    /// <summary>Enabled, on an active node, and not destroyed.</summary>
    public bool IsRunning => Enabled && !IsDestroyed && Node.ActiveInHierarchy;

    internal bool HasStarted { get; private set; }

    /// <summary>Runs a timed routine up to its first wait, and on from there until it ends or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    // The steps are called in a try of their own rather than through Log.Guard, which would make a delegate at every call.
    internal void Wake()
    {
        isAwake = true;
        World.Current.Scheduler.Add(this);
        try
        {
            Awake();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        NotifyEnabled();
    }

    internal void RunStart()
    {
        HasStarted = true;
        try
        {
            Start();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void RunUpdate() => Update();

    internal void NotifyEnabled()
    {
        if (!isAwake || !IsRunning)
            return;

        try
        {
            OnEnable();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyLeaving() => OnSceneUnloading();

    internal void NotifyQuit() => OnQuit();

    internal void NotifyDestroy()
    {
        try
        {
            OnDestroy();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Runs when the component is made, active or not, once its whole template stands.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Runs after <see cref="Awake"/> and whenever the component starts running again.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs every frame, in the order in which the components woke.</summary>
    protected virtual void Update()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>The scene is about to go, at a scene load or at quit. Everything in it still exists.</summary>
    protected virtual void OnSceneUnloading()
    {
    }

    /// <summary>The game is ending; <see cref="OnSceneUnloading"/> has run everywhere.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
