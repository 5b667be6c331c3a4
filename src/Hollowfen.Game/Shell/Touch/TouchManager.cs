namespace Hollowfen.Game;

/// <summary>Casts the pointer into the scene once a frame and raises the events of the target under it.</summary>
public sealed class TouchManager : Component
{
    private readonly Specific specific = new();
    private Node? objDown;
    private Node? obj;
    private TouchEvent? evt;

    public Camera target_camera { get; set; } = null!;

    /// <summary>Where the pointer was in the world at the last dispatch.</summary>
    public Vector2 current_pos { get; private set; }

    /// <summary>The node of the first collider under the pointer, if there is one.</summary>
    public static Node? GetObject(Camera camera) => Scene.HitTest(camera.Pointer)?.Node;

    /// <summary>While this is on, only the whitelisted targets react.</summary>
    public void SetSpecificEnabled(bool enabled) => specific.enabled = enabled;

    public void AddSpecific(TouchEvent touch) => specific.hash.Add(touch);

    public void ClearSpecific() => specific.hash.Clear();

    /// <summary>Looks for a target under the pointer. The first collider decides, so one without a target swallows the tap.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(evt))]
    public bool DoTouch()
    {
        current_pos = target_camera.Pointer;
        obj = GetObject(target_camera);
        evt = obj?.TryGet<TouchEvent>();
        if (evt is null || (specific.enabled && !specific.hash.Contains(evt)))
            return false;

        evt.param.pos = current_pos;
        return true;
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            if (!DoTouch())
                return;

            objDown = obj;
            evt.ClickDown.Raise();
        }
        else if (Input.PointerHeld)
        {
            if (DoTouch())
                evt.ClickMove.Raise();
        }
        else if (Input.PointerReleased)
        {
            if (DoTouch() && obj == objDown)
                evt.ClickUp.Raise();
            objDown = null;
        }
    }

    /// <summary>The whitelist of the tutorial and the cut-scenes.</summary>
    private sealed class Specific
    {
        public bool enabled { get; set; }

        public HashSet<TouchEvent> hash { get; } = [];
    }
}
