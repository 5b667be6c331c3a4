namespace Hollowfen.Game;

/// <summary>Lets a row of items be dragged sideways. The row trails the pointer, and bounces back from beyond either end.</summary>
public sealed class ContentsScroller : Component
{
    private const float Overshoot = 0.3f;
    private const float LongRow = 12;
    private const float QuickSeconds = 0.1f;
    private const float GlideSeconds = 0.5f;
    private const float BounceSeconds = 0.6f;

    private LayoutRect rect = null!;
    private TouchEventRect touch = null!;
    private Action? cleanup_call;
    private Tween? movement;
    private float init_posX;
    private float content_scroll_end;
    private bool touch_down_flag;
    private Vector2 down_world_pos;
    private Vector2 down_local_pos;

    /// <summary>Whether dragging moves the row.</summary>
    public bool enabled { get; set; } = true;

    /// <summary>The right end of the visible area, in the space of the row's parent.</summary>
    public Vector2 right_end_pos { get; set; }

    /// <summary>Where the last item stands, in the same space.</summary>
    public Vector2 parts_right { get; set; }

    public void Init()
    {
        rect = Node.Get<LayoutRect>();
        touch = Node.Get<TouchEventRect>();
        touch.camera = Camera.Main;
        init_posX = Node.LocalX;
    }

    /// <summary>Sets what runs whenever a drag moves the row.</summary>
    public void SetCleanup(Action? call) => cleanup_call = call;

    public void SetTouchEventEnabled(bool on) => touch.touch_enabled = on;

    public void SetEnabled(bool on) => enabled = on;

    /// <summary>The press.</summary>
    public void SetContentsPosition()
    {
        touch_down_flag = true;
        content_scroll_end = parts_right.X - right_end_pos.X - init_posX;
        (down_world_pos, down_local_pos) = (Camera.Main.Pointer, Node.LocalPosition);
    }

    /// <summary>The drag.</summary>
    public void MoveContentsPosition()
    {
        var dx = Camera.Main.Pointer.X - down_world_pos.X;
        if (!enabled || !touch_down_flag || dx == 0)
            return;

        var wanted = down_local_pos.X + dx;
        var target = wanted > Overshoot ? Overshoot : Math.Max(wanted, -(content_scroll_end + Overshoot));
        var seconds = target == wanted && rect.Rect.Width > LongRow ? GlideSeconds : QuickSeconds;
        Move(target, seconds, Ease.OutQuint).OnComplete(() => AlbumBothEndsControll(Node.LocalPosition));
        cleanup_call?.Invoke();
    }

    /// <summary>The release.</summary>
    public void EndContentsScroll() => touch_down_flag = false;

    /// <summary>Springs back if <paramref name="pos"/> lies beyond an end.</summary>
    public void AlbumBothEndsControll(Vector2 pos)
    {
        if (pos.X > init_posX)
            Move(init_posX, BounceSeconds, Ease.OutBounce);
        else if (pos.X < -content_scroll_end)
            Move(-content_scroll_end, BounceSeconds, Ease.OutBounce);
    }

    private Tween Move(float x, float seconds, Ease ease)
    {
        // A drag replaces the move in every frame, and a tween only starts on the next: without a first step here it would never move.
        if (movement is { IsActive: true } && ease == Ease.OutQuint)
            Node.LocalX = float.Lerp(Node.LocalX, x, ease.At(Time.Delta / seconds));
        movement?.Kill();
        return movement = Node.MoveLocalX(x, seconds).Eased(ease);
    }
}
