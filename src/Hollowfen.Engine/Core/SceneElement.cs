namespace Hollowfen.Engine;

/// <summary>A node or a component: something that lives in the scene until it is destroyed.</summary>
public abstract class SceneElement
{
    /// <summary>True from the end of the frame in which it, or a node above it, was told to go.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Removes it at the end of this frame. Until then it still exists, updates and can be found.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            World.Current.Graph.Doom(this);
    }
}
