/*
 * Fills the SpriteManager's character tables with flat arrays, one slot per picture, built when
 * the returned trait is set up. Sheet lays a table out by variant and then by piece, and Pieces
 * supplies the piece names from an enum. Enum order therefore fixes both the picture paths and the
 * slots, so reordering or renaming a member moves or breaks look-ups.
 */
using static Hollowfen.Game.PartsController;

namespace Hollowfen.Content;

/// <summary>The sprite look-up's sheets for the human rig. Each starts with the empty picture of a hidden layer.</summary>
internal static class CharacterSprites
{
    private const int FarmerOutfits = 4;
    private const int GuestOutfits = 18;

    public static Trait Tables => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        var hats = Sheet<ePartsHat>("hat", (int)eHat.TYPE_15);
        // A whole blank set comes before the sheet's own leading null, so the first drawn hat
        // picture is at ePartsHat.MAX + 1.
        sprites.character_hat = [.. new Sprite?[(int)ePartsHat.MAX], .. hats];
        sprites.character_hair = Sheet<ePartsHair>("hair", Enum.GetValues<eHair>().Length);
        sprites.character_face = Sheet<ePartsFace>("face", Enum.GetValues<eFace>().Length);
        sprites.character_cloth = Sheet<ePartsCloth>("main", FarmerOutfits);
        sprites.character_cloth_worker = Sheet<ePartsCloth>("worker", (int)eCloth.MAX);
        sprites.character_cloth_customer = Sheet<ePartsCloth>("customer", GuestOutfits);
        sprites.character_item = [null, .. Pieces<ePartsItem>().Select(item => Resources.Sprite($"human/item/{item}"))];
        sprites.main_hat_sprite = Resources.Sprite("human/main_hat");
    });

    /// <summary>
    /// Piece p (from 0) of variant n (from 1) lands at 1 + (n - 1) * pieces.Length + p; with three
    /// pieces, variant 2 starts at 4.
    /// </summary>
    private static Sprite?[] Sheet<TPiece>(string name, int variants)
        where TPiece : struct, Enum
    {
        var pieces = Pieces<TPiece>();
        var names = Enumerable.Range(1, variants).SelectMany(n => pieces.Select(piece => $"human/{name}_{n}/{piece}"));
        return [null, .. names.Select(Resources.Sprite)];
    }

    private static string[] Pieces<TPiece>()
        where TPiece : struct, Enum =>
        [.. Enum.GetNames<TPiece>().Where(name => name is not ("NONE" or "MAX")).Select(name => name.ToLowerInvariant())];
}
