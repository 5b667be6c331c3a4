/*
 * Keeps a nine-slice material on the node's SpriteRenderer in step with the sprite's borders and
 * the node's local scale. Adjust does all the work: it runs on enabling and again in each frame,
 * so a changed sprite, scale or stencil flag shows without any further call.
 */
namespace Hollowfen.Game;

/// <summary>Feeds a picture's borders and its node's scale to a nine-slice material, so that scaling leaves the corners alone.</summary>
public sealed class NineSlicedProvider : Component
{
    private Material? _material;
    private bool old_stencil;
    private bool old_stencil3;

    public bool stencil { get; set; }

    public bool stencil3 { get; set; }

    private SpriteRenderer _spriteRenderer => field ??= Node.Get<SpriteRenderer>();

    public void Adjust()
    {
        // A material is built only on the first call or when a flag has changed; other frames
        // reuse it. With both flags set, stencil wins.
        if (_material is null || stencil != old_stencil || stencil3 != old_stencil3)
        {
            _spriteRenderer.Material = _material = new Material(
                stencil ? "Custom/NineSlicedShaderStencil" : stencil3 ? "Custom/NineSlicedShaderStencilRef3" : "Custom/NineSlicedShader");
            (old_stencil, old_stencil3) = (stencil, stencil3);
        }

        if (_spriteRenderer.Sprite is not { } sprite)
            return;

        // Borders go in as shares of the picture's size: 16 on a height of 64 gives 0.25.
        _material.SetFloat("top", sprite.Border.Top / sprite.Height);
        _material.SetFloat("bottom", sprite.Border.Bottom / sprite.Height);
        _material.SetFloat("right", sprite.Border.Right / sprite.Width);
        _material.SetFloat("left", sprite.Border.Left / sprite.Width);
        _material.SetFloat("sx", Node.LocalScale.X);
        _material.SetFloat("sy", Node.LocalScale.Y);
    }

    protected override void OnEnable() => Adjust();

    protected override void Update() => Adjust();
}
