namespace Hollowfen.Game;

/// <summary>The die in play and what it is to report to.</summary>
public sealed class RollingDie(Node gameObject, Action<int> pre_callback, Action<int> callback)
{
    public Node? gameObject { get; private set; } = gameObject;

    public Die die { get; private set; } = gameObject.Get<Die>();

    /// <summary>Takes each face that the die shows while it settles.</summary>
    public Action<int>? pre_callback { get; private set; } = pre_callback;

    /// <summary>Takes the final face.</summary>
    public Action<int>? callback { get; private set; } = callback;

    public void Destroy()
    {
        gameObject?.Destroy();
        (gameObject, callback) = (null, null);
    }
}
