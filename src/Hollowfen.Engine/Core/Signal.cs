namespace Hollowfen.Engine;

/// <summary>An event whose listeners run in the order they were added. One that throws is logged and the rest still run.</summary>
public sealed class Signal
{
    // Replaced, never changed, so that a listener may add or remove listeners.
    private Action[] listeners = [];

    public bool HasListeners => listeners.Length > 0;

    public void Add(Action listener) => listeners = [.. listeners, listener];

    public void Remove(Action listener) => listeners = Array.FindAll(listeners, other => other != listener);

    public void Clear() => listeners = [];

    public void Raise()
    {
        foreach (var listener in listeners)
            Log.Guard(listener);
    }
}
