/*
 * Turns the node tree into one frame's draw list, as one camera sees it. Gather walks down from
 * the root, handing transform, depth, opacity and clip to the children, and records an Item and a
 * SortKey for each renderer to be shown. Draw then sorts the small keys alone and reaches the
 * items through their index. The buffers and cullingMask are shared by these steps, so an instance
 * handles one draw at a time.
 */
using System.Runtime.InteropServices;

namespace Hollowfen.Engine;

/// <summary>Gathers the visible renderers, sorts them and has them fill a draw list. It reuses its buffers.</summary>
internal sealed class SceneDrawer
{
    // Room for the busiest farm from the start, so that the buffers do not grow, and leave garbage, while it fills.
    private const int Room = 2048;

    private readonly List<Item> items = new(Room);
    private readonly List<SortKey> keys = new(Room);
    private int cullingMask;

    public void Draw(Node root, Camera? camera, DrawList list)
    {
        // Reset comes before the camera check, so that without a camera the list holds an empty
        // black picture and not the last frame.
        list.Reset(camera?.Background ?? Color.Black, camera?.View ?? new Rect(-1, -1, 2, 2));
        if (camera is null)
            return;

        cullingMask = camera.CullingMask;
        items.Clear();
        keys.Clear();
        Gather(root, new Context { Transform = Matrix3x2.Identity, Opacity = 1 });

        var sorted = CollectionsMarshal.AsSpan(keys);
        var gathered = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        foreach (var key in sorted)
            Draw(gathered[key.Index], list);
    }

    private static void Draw(in Item item, DrawList list)
    {
        // A renderer that throws loses only the rest of its own drawing; what it had already added
        // stays in the list.
        try
        {
            list.Clip = item.Clip;
            item.Renderer.Draw(list, item.Transform, item.Color);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Gather(Node node, in Context above)
    {
        if (!node.Active || node.Opacity <= 0)
            return;

        // A copy, so that what this node changes reaches its children but not its siblings.
        var context = above;
        context.Transform = node.LocalMatrix * above.Transform;
        context.Z += node.LocalZ;
        context.Opacity *= node.Opacity;
        if (node.Mask is { Enabled: true } mask)
            context.Apply(mask);

        // The layer decides only about this node's own renderer; its children are still visited
        // and tested by their own layers.
        if (node.Renderer is { Enabled: true, Color.A: > 0, HasContent: true } renderer && ((cullingMask & Layers.MaskOf(node.Layer)) != 0 || node.Layer == Layers.Overlay))
        {
            var isMasked = renderer.Material is { } material && (material.Features & ShaderFeatures.Masked) != 0;
            var color = renderer.Color.WithAlpha(renderer.Alpha * context.Opacity);
            keys.Add(new SortKey(renderer.Order, context.Z, items.Count));
            // A masked material keeps to the last window even below a mask that has lifted the
            // clip for other renderers.
            items.Add(new Item(renderer, context.Transform, color, isMasked ? context.LastWindow : context.Clip));
        }

        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
            Gather(child, context);
    }

    /// <summary>What a node inherits from those above it.</summary>
    private struct Context
    {
        public Matrix3x2 Transform;
        public float Z;
        public float Opacity;
        public Rect? Clip;
        public Rect? LastWindow;

        public void Apply(Mask mask)
        {
            // Nested windows narrow each other: 0 to 10 and then 5 to 15 leave 5 to 10. A mask
            // without a window sets Clip to null, while LastWindow stays at 5 to 10.
            var window = mask.Window?.Transform(Transform);
            Clip = window?.Intersect(Clip ?? window.Value);
            LastWindow = Clip ?? LastWindow;
        }
    }

    private readonly record struct Item(Renderer Renderer, Matrix3x2 Transform, Color Color, Rect? Clip);

    private readonly record struct SortKey(int Order, float Z, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// Larger Z counts as farther and comes first: within one order, Z 5 is drawn before Z 2.
        /// The index settles ties in tree order, which the sort alone would not preserve.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index - other.Index;
    }
}
