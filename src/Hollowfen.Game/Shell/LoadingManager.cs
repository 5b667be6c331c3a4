namespace Hollowfen.Game;

/// <summary>Runs the short loading scene that stands between one farm and the other.</summary>
public sealed class LoadingManager : Component
{
    private const double MinimumSeconds = 1;

    /// <summary>The scenes. Each is named after its value, in lower case.</summary>
    public enum eScene
    {
        LOAD,
        GAME,
    }

    public static eScene load_scene { get; private set; } = eScene.GAME;

    /// <summary>Leaves the current scene for <paramref name="next"/>, by way of the loading scene.</summary>
    public static void SetNextScene(eScene next)
    {
        load_scene = next;
        Scene.LoadAsync(NameOf(eScene.LOAD));
    }

    protected override void Start() => StartRoutine(LoadGame());

    private static string NameOf(eScene scene) => scene.ToString().ToLowerInvariant();

    private static IEnumerable<Wait> LoadGame()
    {
        var began = Time.Real;
        var load = Scene.LoadAsync(NameOf(eScene.GAME));
        load.AllowActivation = false;
        while (Time.Real - began < MinimumSeconds)
            yield return Wait.NextFrame;
        load.AllowActivation = true;
    }
}
