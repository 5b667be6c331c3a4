namespace Hollowfen.Engine;

/// <summary>Draws one picture with its origin on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? size;

    /// <summary>None draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture, and not the nodes under it.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>In units; the picture's own until it is set. A picture with borders keeps them when it is stretched.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Bounds.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>The size that was set, if any.</summary>
    internal Vector2? SetSize
    {
        get => size;
        set => size = value;
    }

    protected internal override bool HasContent => Sprite is not null;

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, Color color)
    {
        var sprite = Sprite!;
        var placed = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * transform : transform;
        if (Material is { } material && (material.Features & ShaderFeatures.NineSlice) != 0)
            NineSlice.DrawScaled(list, sprite, material, placed, color);
        else if (size is { } stretched)
            NineSlice.DrawSized(list, sprite, stretched, placed, color);
        else
            list.Add(sprite, placed, color);
    }
}
