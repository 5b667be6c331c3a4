namespace Hollowfen.Engine;

/// <summary>A scene that is waiting to replace the current one.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>The scenes change places at the end of the first frame in which this is set.</summary>
    public bool AllowActivation { get; set; } = true;
}
