namespace Hollowfen.Game;

/// <summary>The small bar over something that takes time: a timer on the wall clock, or a one-off look at a fill.</summary>
public sealed partial class Progress : Component
{
    private ClipPlayer anim = null!;
    private Parts? frame;
    private Parts? bar;
    private Parts? shadow;
    private float elapsed_time;

    public enum eType { NONE = -1, LOOP, ONCE }

    /// <summary>A timer bar is hidden in <see cref="RUN"/>; a one-off bar is seen in it.</summary>
    public enum eSTATE { NONE = -1, RUN, SHOW, PRE_HIDE, HIDE, EMERGENCY, MAX }

    /// <summary>Its normalised time is the fill. It also undoes whatever the other two clips move.</summary>
    public Clip progress_clip { get; set; } = null!;

    public Clip? progress_emergency_clip { get; set; }

    public Clip progress_end_clip { get; set; } = null!;

    public Sprite bar_sprite { get; set; } = null!;

    /// <summary>The bar's picture when it is complete.</summary>
    public Sprite fix_bar_sprite { get; set; } = null!;

    public eType type { get; private set; } = eType.NONE;

    public eSTATE state { get; private set; } = eSTATE.NONE;

    /// <summary>How full the bar is drawn, from 0 to 1.</summary>
    public float Fill { get; private set; }

    private Label TimeLeft => field ??= Node.Get<Label>("text");

    /// <summary>Adds to the sorting orders of the pictures. The time left has an order of its own.</summary>
    public void SetOrderInLayer(int order_in_layer)
    {
        Init();
        bar!.sr.Order += order_in_layer;
        frame!.sr.Order += order_in_layer;
        shadow!.sr.Order += order_in_layer;
    }

    protected override void Update()
    {
        if (type == eType.LOOP)
            UpdateLoop();
        else if (type == eType.ONCE)
            UpdateOnce();
    }

    private void Init()
    {
        if (bar is null)
        {
            anim = Node.Get<ClipPlayer>();
            frame = new Parts(Node.Get<SpriteRenderer>("frame"));
            bar = new Parts(Node.Get<SpriteRenderer>("frame/bar"));
            shadow = new Parts(Node.Get<SpriteRenderer>("frame/shadow"));
        }

        bar.sr.Sprite = bar_sprite;
    }

    private void Begin(eType mode, eSTATE first, float fill)
    {
        Init();
        (type, state, elapsed_time) = (mode, first, 0);
        TimeLeft.Node.Active = false;
        Hold(fill);
    }

    private void Hold(float fill)
    {
        Fill = Math.Clamp(fill, 0, 1);
        anim.Play(progress_clip.Name, 0, Fill);
    }

    private void ShowComplete() => bar!.sr.Sprite = fix_bar_sprite;

    private void PlayHiding()
    {
        state = eSTATE.HIDE;
        anim.Play(progress_end_clip.Name, 1, 0);
    }

    private void PlayEmergency()
    {
        if (progress_emergency_clip is { } clip)
            anim.Play(clip.Name, 1, 0);
    }

    private void SetVisible(bool visible)
    {
        frame!.SetVisible(visible);
        bar!.SetVisible(visible);
        shadow!.SetVisible(visible);
    }

    /// <summary>One picture of the bar, with the colour that it had at first.</summary>
    private sealed class Parts(SpriteRenderer renderer)
    {
        private readonly Color color = renderer.Color;

        public SpriteRenderer sr { get; } = renderer;

        public void SetVisible(bool visible) => (sr.Enabled, sr.Color) = (visible, color);
    }
}
