/*
 * Fills the picture tables of the SpriteManager on the same node, which must therefore be added
 * before this trait.
 */
namespace Hollowfen.Content;

/// <summary>The sprite look-up's pictures of coins and experience.</summary>
internal static class CurrencySprites
{
    public static Trait Tables => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        // A picture's place in the call is its index in the table, so the order of names matters.
        sprites.ui_coin_sprite = Load("ui/coin_large", "ui/coin_resort_large");
        sprites.ui_level_sprite = Load("ui/exp_large", "ui/exp_resort_large");
        sprites.map_coin_and_exp_sprite = Load("ui/coin", "ui/exp", "ui/coin_resort");
        sprites.prompt_coin_type = Load("ui/coin", "ui/coin_resort");
        sprites.present_prompt = Load("prompt/present_0", "prompt/present_1");
    });

    /// <summary>
    /// ConvertAll keeps order and length, so a picture that comes back null still holds its place.
    /// </summary>
    private static Sprite?[] Load(params string[] names) => Array.ConvertAll(names, Resources.Sprite);
}
