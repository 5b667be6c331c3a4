/*
 * Picks panel pictures by farm, main type, language, sugoroku mass or app from tables held by the
 * shared sprite_manager. The getters cast the enum to an index and read straight through, so the
 * order of a table must match its enum's numbering. Tables start empty, and a lookup throws until
 * the one it reads has been filled.
 */
namespace Hollowfen.Game;

// The pictures of the panels.
public sealed partial class SpriteManager
{
    public Sprite?[] silo_mini_icon_sprite { get; set; } = [];

    public Sprite?[] room_deco_sprite { get; set; } = [];

    public Sprite?[] hotel_star { get; set; } = [];

    public Sprite?[] casher_ng_icon { get; set; } = [];

    public Sprite?[] casher_fishing_icon { get; set; } = [];

    public Sprite?[] commercial_icon { get; set; } = [];

    public Sprite?[] sugoroku_mass { get; set; } = [];

    public Sprite?[] recommend_banner_en { get; set; } = [];

    public Sprite?[] recommend_banner_jp { get; set; } = [];

    public static Sprite? GetSiloMiniIcon(Data.eFarmType ftype) => sprite_manager.silo_mini_icon_sprite[(int)ftype];

    public static Sprite? GetRoomDeco(Data.eFarmType ftype) => sprite_manager.room_deco_sprite[(int)ftype];

    /// <summary>
    /// Takes a position counted from 0 and uses it unshifted, whereas GetCondHotelStar takes a
    /// level and subtracts 1.
    /// </summary>
    public static Sprite? GetHotelStar(int index) => sprite_manager.hotel_star[index];

    public static Sprite? GetCasherNG(Data.eMainType type) => sprite_manager.casher_ng_icon[(int)type];

    public static Sprite? GetCasherFishing(Data.eMainType type) => sprite_manager.casher_fishing_icon[(int)type];

    public static Sprite? GetCommercial(Data.eLang lang) => sprite_manager.commercial_icon[(int)lang];

    public static Sprite? GetSugorokuMass(SugorokuManager.Mass.eType type) => sprite_manager.sugoroku_mass[(int)type];

    public static Sprite? GetRecommendEn(LinkEvent.eApp app) => sprite_manager.recommend_banner_en[(int)app];

    public static Sprite? GetRecommendJp(LinkEvent.eApp app) => sprite_manager.recommend_banner_jp[(int)app];
}
