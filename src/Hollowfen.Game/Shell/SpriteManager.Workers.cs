/*
 * Chooses the worker panel's pictures, by farm, by position or by the state of a worker's slot.
 * GetWorkerIcon reads the slot's level and place from the game data and falls through to
 * GetWorkingIcon when the worker is hired but has no place. Both share worker_icon, whose first
 * two entries are states and whose rest are workers.
 */
namespace Hollowfen.Game;

// The pictures of the worker panel.
public sealed partial class SpriteManager
{
    public Sprite?[] worker_icon { get; set; } = [];

    public Sprite?[] green_icon { get; set; } = [];

    public Sprite?[] worker_star { get; set; } = [];

    public Sprite?[] worker_prompt_star { get; set; } = [];

    public Sprite?[] worker_prompt_button { get; set; } = [];

    public Sprite?[] woker_store { get; set; } = [];

    public Sprite?[] woker_office { get; set; } = [];

    public Sprite?[] woker_sailo { get; set; } = [];

    public Sprite?[] woker_hotel { get; set; } = [];

    public Sprite?[] woker_facility { get; set; } = [];

    /// <summary>
    /// Skips the two state pictures at the front of the table: type 0 reads entry 2, type 5 entry
    /// 7. Adding another state picture there means changing this offset too.
    /// </summary>
    public static Sprite? GetWorkingIcon(Worker.eType type) => sprite_manager.worker_icon[(int)type + 2];

    public static Sprite? GetGreenIcon() => sprite_manager.green_icon[0];

    public static Sprite? GetWorkerStar(int i) => sprite_manager.worker_star[i];

    public static Sprite? GetWorkerPromptStar(int i) => sprite_manager.worker_prompt_star[i];

    public static Sprite? GetWorkerPromptButton(int i) => sprite_manager.worker_prompt_button[i];

    public static Sprite? GetWorkeStore(Data.eFarmType ftype) => sprite_manager.woker_store[(int)ftype];

    public static Sprite? GetWorkeOffice(Data.eFarmType ftype) => sprite_manager.woker_office[(int)ftype];

    public static Sprite? GetWorkeSailo(Data.eFarmType ftype) => sprite_manager.woker_sailo[(int)ftype];

    public static Sprite? GetWorkeHotel(Data.eFarmType ftype) => sprite_manager.woker_hotel[(int)ftype];

    public static Sprite? GetWorkeFacility(Data.eFarmType ftype) => sprite_manager.woker_facility[(int)ftype];

    /// <summary>A slot's picture: not hired, out at work, or the worker waiting for a workplace.</summary>
    public static Sprite? GetWorkerIcon(Manager m, Worker.eType type, int i)
    {
        var workers = m.data.worker_data;
        // Level is tested before place, so a slot at level 0 shows entry 0 whatever its place
        // holds.
        if (workers.worker_level[i] == 0)
            return sprite_manager.worker_icon[0];

        // Place 0 is a real workplace; only a negative place means waiting. The type matters only
        // then, and must belong to the worker in slot i, as nothing here checks the pair.
        return workers.worker_place[i] >= 0 ? sprite_manager.worker_icon[1] : GetWorkingIcon(type);
    }
}
