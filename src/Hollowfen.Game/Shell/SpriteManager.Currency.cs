/*
 * Serves coin, level and prompt pictures from tables on the shared sprite_manager, with the enum
 * argument's number as the index. That instance and its tables must be set before a getter runs,
 * because each table starts empty and an index outside it throws. A null entry comes back as null.
 */
namespace Hollowfen.Game;

// Coins and experience, as the counters, pickups and prompts of each farm show them.
public sealed partial class SpriteManager
{
    public Sprite?[] ui_coin_sprite { get; set; } = [];

    public Sprite?[] ui_level_sprite { get; set; } = [];

    public Sprite?[] map_coin_and_exp_sprite { get; set; } = [];

    public Sprite?[] prompt_coin_type { get; set; } = [];

    public Sprite?[] present_prompt { get; set; } = [];

    public static Sprite? GetUiCoinSprite(Data.eFarmType ftype) => sprite_manager.ui_coin_sprite[(int)ftype];

    public static Sprite? GetUiLevelSprite(Data.eFarmType ftype) => sprite_manager.ui_level_sprite[(int)ftype];

    public static Sprite? GetMapCoinExp(Common.eCOIN_EXP coin_exp) => sprite_manager.map_coin_and_exp_sprite[(int)coin_exp];

    public static Sprite? GetPromptCoinType(Data.eFarmType ftype) => sprite_manager.prompt_coin_type[(int)ftype];

    public static Sprite? GetPresentPromptBg(Data.eFarmType ftype) => sprite_manager.present_prompt[(int)ftype];
}
