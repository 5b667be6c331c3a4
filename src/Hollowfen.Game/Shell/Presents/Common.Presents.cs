namespace Hollowfen.Game;

// The video offers on the map: a present that drops from the top of the screen onto what it would finish or sell.
public static partial class Common
{
    private const float PRESENT_HOP = 0.1f;
    private const float PRESENT_STEP_SECONDS = 1;

    /// <summary>A box whose tap offers a video that finishes a construction or an upgrade.</summary>
    public static Node CreatePresentConstructBox(Node parent, Vector3 pos, int base_order_in_layer, Action ok, Action? cancel) =>
        CreatePresentBox(parent, pos, base_order_in_layer, () => Prompt.CreateVideoConstructPrompt(Manager.instance.Node, Vector2.Zero, ok, cancel));

    /// <summary>A box whose tap offers a video that sells the whole stock.</summary>
    public static Node CreatePresentStoreBox(Node t_parent, Vector3 pos, int base_order_in_layer, Action ok, Action? cancel) =>
        CreatePresentBox(t_parent, pos, base_order_in_layer, () => Prompt.CreateVideoStorePrompt(Manager.instance.Node, Vector2.Zero, ok, cancel));

    /// <summary>The tutorial's box, which runs <paramref name="call"/> without a video.</summary>
    public static Node CreatePresentConstructBoxEarly(Node t_parent, Vector3 pos, int base_order_in_layer, Action call) =>
        CreatePresentBox(t_parent, pos, base_order_in_layer, () =>
        {
            call();
            return null;
        });

    /// <summary>Drops a box from the top edge of the screen to <paramref name="pos"/>, in 2 s.</summary>
    public static void AppearPresent(Node t, Vector3 pos)
    {
        // Screen points count up from the bottom, so the top edge is at the screen's height.
        var top = Camera.Main.ScreenToWorld(new Vector2(0, Screen.Size.Y));
        float y = t.Parent is { } parent ? parent.ToLocal(new Vector2(0, top.Y)).Y : top.Y;
        t.Place(new Vector2(pos.X, y), pos.Z);
        Tween.Sequence(t)
            .Call(() => Manager.sound.PlaySe(Sound.eSe.FALL))
            .Append(t.MoveLocalY(pos.Y + PRESENT_HOP, PRESENT_STEP_SECONDS))
            .Call(() => Manager.sound.PlaySe(Sound.eSe.PRESENT))
            .Append(t.MoveLocalY(pos.Y, PRESENT_STEP_SECONDS));
    }

    private static Node CreatePresentBox(Node parent, Vector3 pos, int base_order_in_layer, Func<Prompt?> tapped)
    {
        var node = Resources.Create("Prefab/present_video", parent);
        var touch = node.Get<TouchEvent>();
        var anim = node.Get<ClipPlayer>();
        touch.ClickDown.Add(() =>
        {
            Manager.sound.PlaySe(Sound.eSe.HARVEST);
            anim.Play();
        });
        touch.ClickUp.Add(() =>
        {
            if (!node.Exists())
                return;

            // A box inside a panel stands in front of the farm, and so must its prompt.
            if (tapped() is { } prompt)
                prompt.Node.Z = MathF.Min(prompt.Node.Z, node.Z - 1);
            node.Destroy();
        });
        Utils.SetOrderInLayer(node, base_order_in_layer);
        AppearPresent(node, pos);
        return node;
    }
}
