namespace Hollowfen.Game;

/// <summary>A component of which the scene holds one. A second one is reported, and left alone.</summary>
public abstract class SingletonComponent<T> : InitOnceComponent
    where T : SingletonComponent<T>
{
    private static T? _instance;

    /// <summary>The first active one in the scene, initialised.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            _instance = Scene.FindAll<T>().FirstOrDefault(component => component.Node.ActiveInHierarchy);
            if (_instance is null)
                Log.Error(typeof(T).Name + " is nothing");
            _instance?.InitIfNeeded();
            return _instance;
        }
    }

    protected override void Awake()
    {
        if (Instance != this)
            Log.Error(typeof(T).Name + " is duplicated");
    }
}
