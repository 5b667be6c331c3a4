namespace Hollowfen.Tests;

/// <summary>Whether what a panel offers to tap lies within the camera's view.</summary>
internal static class OnScreen
{
    /// <summary>
    /// Every button and entry that can be tapped lies wholly within the camera's view. What a list's mask hides is left out, and
    /// so are screen-wide shades.
    /// </summary>
    public static void Assert(Node panel)
    {
        var view = Camera.Main.View;
        var parts = panel.GetAll<BoxCollider>().Where(box => box.Enabled && box.Node.ActiveInHierarchy)
            .Select(Tappable).OfType<Rect>().Where(box => box.Width < view.Width && box.Height < view.Height).ToList();
        Xunit.Assert.NotEmpty(parts);
        Xunit.Assert.All(parts, box => Xunit.Assert.True(
            box.X >= view.X - 1e-3f && box.Y >= view.Y - 1e-3f && box.Max.X <= view.Max.X + 1e-3f && box.Max.Y <= view.Max.Y + 1e-3f,
            $"{box} lies outside {view}"));
    }

    /// <summary>What the masks above a collider leave of it to tap, up to one that frees it from those further up.</summary>
    public static Rect? Tappable(BoxCollider box)
    {
        Rect bounds = box.WorldBounds;
        for (Node? node = box.Node; node is not null; node = node.Parent)
        {
            if (node.TryGet<Mask>() is not { Enabled: true } mask)
                continue;
            if (mask.Window is not { } window)
                break;
            bounds = bounds.Intersect(window.Transform(node.WorldMatrix));
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return null;
        }

        return bounds;
    }
}
