namespace Hollowfen.Desktop;

/// <summary>
/// Gives the game each press and each release on a step of its own, where it happened. A touchpad tap begins and ends between two
/// frames, so looking at the buttons once a frame would miss it.
/// </summary>
internal sealed class InputQueue
{
    private readonly Queue<InputState> changes = new();
    private InputState latest;

    public WindowLayout Layout { get; set; }

    public void Move(Vector2 point) => latest = latest with { Pointer = Layout.ToPicture(point) };

    public void SetButton(Vector2 point, bool down)
    {
        Move(point);

        // What waits off screen behind a border must not be tapped.
        Change(latest with { PointerDown = down && Layout.Visible.Contains(point) });
    }

    public void SetKey(Keys key, bool down) => Change(latest with { Keys = down ? latest.Keys | key : latest.Keys & ~key });

    /// <summary>The state for one step.</summary>
    public InputState Next() => changes.TryDequeue(out var change) ? change : latest;

    private void Change(InputState state)
    {
        if (state != latest)
            changes.Enqueue(state);

        latest = state;
    }
}
