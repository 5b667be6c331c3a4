namespace Hollowfen.Engine;

/// <summary>A component that draws. Renderers are drawn by order, then from far to near, then in the order of the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>The sorting order; higher is drawn later.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>None for plain drawing.</summary>
    public Material? Material { get; set; }

    /// <summary>False when drawing would add nothing, which saves sorting it.</summary>
    protected internal virtual bool HasContent => true;

    /// <param name="transform">From the node's space to the world.</param>
    /// <param name="color">The renderer's colour with the nodes' opacity applied.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 transform, Color color);
}
