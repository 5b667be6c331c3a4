/*
 * Finds pictures for animals, facilities, sales and album pages by using a kind or a plain number
 * as an index into tables on the shared sprite_manager. Nothing checks the index, so a negative
 * value or a table that is too short throws instead of giving null. The level mark is a single
 * picture and needs no index.
 */
namespace Hollowfen.Game;

// The pictures of animals, products, facilities and album entries.
public sealed partial class SpriteManager
{
    public Sprite?[] harvest_farm_sprite { get; set; } = [];

    public Sprite?[] harvest_fish_sprite { get; set; } = [];

    public Sprite?[] animal_icon_farm_sprite { get; set; } = [];

    public Sprite?[] facility_icon_sprite { get; set; } = [];

    public Sprite?[] item_icon_sprite { get; set; } = [];

    public Sprite?[] sale_icon_sprite { get; set; } = [];

    public Sprite?[] cond_levelup_sprite { get; set; } = [];

    public Sprite?[] album_levelup_harvest_sprite { get; set; } = [];

    public Sprite?[] album_area_sprite { get; set; } = [];

    public Sprite?[] album_tab { get; set; } = [];

    public Sprite?[] cond_season_sprite { get; set; } = [];

    public Sprite?[] cond_hotel_star { get; set; } = [];

    public Sprite? level_mark_sprite { get; set; }

    public static Sprite? GetHarvest(FarmAnimal.eType type) => sprite_manager.harvest_farm_sprite[(int)type];

    /// <summary>
    /// The argument's enum type chooses between this table and the farm animals' one, so a bare
    /// number must first be cast to the right kind.
    /// </summary>
    public static Sprite? GetHarvest(Fish.eType type) => sprite_manager.harvest_fish_sprite[(int)type];

    public static Sprite? GetAnimalIcon(FarmAnimal.eType type) => sprite_manager.animal_icon_farm_sprite[(int)type];

    public static Sprite? GetFacilityIcon(Facility.eType type) => sprite_manager.facility_icon_sprite[(int)type];

    public static Sprite? GetItemIcon(Facility.eItem type) => sprite_manager.item_icon_sprite[(int)type];

    public static Sprite? GetSaleIcon(int type) => sprite_manager.sale_icon_sprite[type];

    public static Sprite? GetCondLevelUpHarvest(Data.CharacterData.eType type) => sprite_manager.cond_levelup_sprite[(int)type];

    public static Sprite? GetLevelUpHarvest(Data.CharacterData.eType type) => sprite_manager.album_levelup_harvest_sprite[(int)type];

    public static Sprite? GetAlbumArea(Data.CharacterData.eType type) => sprite_manager.album_area_sprite[(int)type];

    public static Sprite? GetAlbumTabBg(int album_type) => sprite_manager.album_tab[album_type];

    /// <summary>
    /// HALLOWEEN is 1 and SUMMER is 3, so the table needs four entries, and entry 0 answers to no
    /// named event. NONE is -1 and throws, so it must be ruled out before the call.
    /// </summary>
    public static Sprite? GetCondSeasonHarvest(Common.eSEASON_EVENT event_type) => sprite_manager.cond_season_sprite[(int)event_type];

    /// <summary>
    /// Levels count from 1 and the table from 0: level 1 reads entry 0, level 3 reads entry 2, and
    /// level 0 throws.
    /// </summary>
    public static Sprite? GetCondHotelStar(int hotel_level) => sprite_manager.cond_hotel_star[hotel_level - 1];

    public static Sprite? GetLevelMark() => sprite_manager.level_mark_sprite;
}
