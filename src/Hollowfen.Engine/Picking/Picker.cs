namespace Hollowfen.Engine;

/// <summary>The hit test. What a mask cuts away cannot be hit.</summary>
internal struct Picker
{
    private const float SameDepth = 1e-4f;

    private Vector2 point;
    private BoxCollider? best;

    public static BoxCollider? Pick(Node root, Vector2 point)
    {
        var picker = new Picker { point = point };
        picker.Visit(root, isCutAway: false);
        return picker.best;
    }

    /// <summary>The order at which a node appears: its own renderer's, or else the highest under it.</summary>
    private static int OrderOf(Node node)
    {
        if (node.Renderer is { } renderer)
            return renderer.Order;

        var order = int.MinValue;
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                order = Math.Max(order, OrderOf(child));
        }

        return order;
    }

    private void Visit(Node node, bool isCutAway)
    {
        if (!node.Active)
            return;

        if (node.Mask is { Enabled: true } mask)
            isCutAway = mask.Window is { } window && (isCutAway || !window.Transform(node.WorldMatrix).Contains(point));

        if (!isCutAway && node.TryGet<BoxCollider>() is { Enabled: true } collider && collider.Contains(point) && Beats(collider))
            best = collider;

        foreach (var child in node.ChildList)
            Visit(child, isCutAway);
    }

    // On a full tie the later node wins, as it is drawn later.
    private readonly bool Beats(BoxCollider collider)
    {
        if (best is null)
            return true;

        var nearer = best.Node.Z - collider.Node.Z;
        return Math.Abs(nearer) > SameDepth ? nearer > 0 : OrderOf(collider.Node) >= OrderOf(best.Node);
    }
}
