namespace Hollowfen.Game;

/// <summary>A target that follows a drag inside its layout rectangle. It polls the pointer itself, so nothing shields it.</summary>
public sealed class TouchEventRect : Component
{
    private LayoutRect? rect_transform;
    private bool down_enable;
    private bool touching;

    /// <summary>The main camera, unless it is set.</summary>
    public Camera camera { get => field ?? Camera.Main; set; }

    public bool touch_enabled { get; set; } = true;

    public TouchEvent.Param param { get; } = new();

    public Signal ClickDown { get; } = new();

    public Signal ClickMove { get; } = new();

    public Signal ClickUp { get; } = new();

    /// <summary>Raised once when a touch leaves the rectangle or ends.</summary>
    public Signal ClickCancel { get; } = new();

    /// <summary>Raises <paramref name="signal"/> if the pointer is inside the rectangle, and tells whether it was.</summary>
    public bool DoTouchEvent(Signal signal)
    {
        var point = TouchPos();
        if (rect_transform?.Rect.Contains(point) != true)
            return false;

        touching = true;
        param.pos = point;
        signal.Raise();
        return true;
    }

    /// <summary>The pointer in the node's space, or in the world for a node at the top of the scene.</summary>
    public Vector2 TouchPos() => Node.Parent is null ? camera.Pointer : Node.ToLocal(camera.Pointer);

    protected override void Awake()
    {
        rect_transform = Node.TryGet<LayoutRect>();
        if (rect_transform is null)
            Log.Error("Error", "RectTransformが必要です。");
    }

    protected override void Update()
    {
        if (!touch_enabled)
            return;

        if (Input.PointerPressed)
        {
            down_enable |= DoTouchEvent(ClickDown);
        }
        else if (Input.PointerHeld)
        {
            if (!DoTouchEvent(ClickMove))
                Cancel();
        }
        else if (Input.PointerReleased)
        {
            if (down_enable && !DoTouchEvent(ClickUp))
                Cancel();
            down_enable = false;
        }
        else
        {
            Cancel();
            down_enable = false;
        }
    }

    private void Cancel()
    {
        if (touching)
            ClickCancel.Raise();
        touching = false;
    }
}
