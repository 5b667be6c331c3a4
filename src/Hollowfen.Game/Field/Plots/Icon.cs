namespace Hollowfen.Game;

/// <summary>A balloon over a plot in shop mode. It shows its pictures in turn, one a second.</summary>
public sealed class Icon : Component
{
    private const float SWITCH_TIME = 1;

    /// <summary>A larger picture is shrunk to this, to fit the balloon.</summary>
    private const float PictureRoom = 0.13f;
    private static readonly Vector2[] icon_pos = [new(0, 0.16f), new(0, 0.13f), new(0, 0.1f)];

    private ClipPlayer anim = null!;
    private SpriteRenderer ren = null!;
    private IReadOnlyList<Sprite?> sprite_list = [];
    private int list_index;
    private float switch_time;

    /// <summary>How high in the balloon the picture's origin lies.</summary>
    public enum ePos
    {
        UP,
        CENTER,
        DOWN,
        MAX,
    }

    private bool Switch => sprite_list.Count > 1;

    public void Open(IReadOnlyList<Sprite?> list, ePos pos)
    {
        anim = Node.Get<ClipPlayer>();
        ren = Node.Get<SpriteRenderer>("contents/icon");
        ren.Node.Place(icon_pos[(int)pos], 0);
        sprite_list = list;
        Show(Switch ? Rng.Range(0, list.Count) : 0);
    }

    /// <summary>Gives way under a press.</summary>
    public void Push() => anim.Play();

    protected override void Update()
    {
        if (!Switch)
            return;
        switch_time += Time.Delta;
        if (switch_time >= SWITCH_TIME)
            Show((list_index + 1) % sprite_list.Count);
    }

    private void Show(int index)
    {
        (list_index, switch_time) = (index, 0);
        ren.Sprite = sprite_list[index];
        ren.Node.LocalScale = new Vector2(PictureRoom / Math.Max(PictureRoom, Math.Max(ren.Size.X, ren.Size.Y)));
    }
}
