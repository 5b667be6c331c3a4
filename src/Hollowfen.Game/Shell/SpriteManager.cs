/*
 * Holds sprite tables and the static sprite_manager through which the static getters read them. A
 * lookup goes from the static method to the current instance and then to one entry, so the
 * instance must be assigned before the first call. Replacing it switches later lookups to the new
 * tables, since the getters keep no sprite themselves.
 */
namespace Hollowfen.Game;

/// <summary>The pictures that the game picks at run time. The scene fills the tables, in the order of what indexes them.</summary>
public sealed partial class SpriteManager : Component
{
    /// <summary>The tables of the current scene.</summary>
    public static SpriteManager sprite_manager { get; set; } = null!;

    public Sprite?[] character_hat { get; set; } = [];

    public Sprite?[] character_cloth { get; set; } = [];

    public Sprite?[] character_cloth_worker { get; set; } = [];

    public Sprite?[] character_cloth_customer { get; set; } = [];

    public Sprite?[] character_face { get; set; } = [];

    public Sprite?[] character_hair { get; set; } = [];

    public Sprite?[] character_item { get; set; } = [];

    public Sprite? main_hat_sprite { get; set; }

    public static Sprite? GetHat() => sprite_manager.main_hat_sprite;

    public static Sprite? GetCharacterHat(int i) => sprite_manager.character_hat[i];

    /// <summary>
    /// MAIN and WORKER have their own tables, and any other value falls to the customers' clothes.
    /// The same i can therefore give a different picture for each character.
    /// </summary>
    public static Sprite? GetCharacterCloth(PartsController.eCharacter character, int i) => character switch
    {
        PartsController.eCharacter.MAIN => sprite_manager.character_cloth[i],
        PartsController.eCharacter.WORKER => sprite_manager.character_cloth_worker[i],
        _ => sprite_manager.character_cloth_customer[i],
    };

    public static Sprite? GetCharacterFace(int i) => sprite_manager.character_face[i];

    public static Sprite? GetCharacterHair(int i) => sprite_manager.character_hair[i];

    public static Sprite? GetCharacterItem(int i) => sprite_manager.character_item[i];
}
