namespace Hollowfen.Game;

/// <summary>
/// A component of which one lives for the whole run: the first that wakes is kept across scenes, and the copy that each later
/// scene brings goes at once, so that nothing is counted or scheduled twice.
/// </summary>
public abstract class RunSingleton<T> : Component
    where T : RunSingleton<T>
{
    public static T? instance { get; private set; }

    /// <summary>False on a copy that is going.</summary>
    protected bool IsTheOne => instance == this;

    protected override void Awake()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
