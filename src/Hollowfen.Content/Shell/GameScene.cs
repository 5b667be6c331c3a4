/*
 * Puts together the main scene from the traits of the other template classes. Order matters in the
 * list: the camera comes before the "UI" and "Manager" nodes, whose setups look it up by name, and
 * SpriteManager is added before the traits that fill its tables. MainCamera is public because the
 * loading scene uses the same view.
 */
namespace Hollowfen.Content;

/// <summary>The main scene.</summary>
internal sealed class GameScene : IContentModule
{
    /// <summary>The view that both scenes share: y from -2.4 to 2.4.</summary>
    public static Trait MainCamera => With<Camera>(camera => camera.HalfHeight = 2.4f);

    /// <summary>
    /// There are AUDIOSOURCE_MAX speakers in total. The first one loops and the rest do not, and
    /// Sound is added after them on the same node.
    /// </summary>
    private static Trait Speakers => All(
        Speaker(loop: true),
        Repeat(Sound.AUDIOSOURCE_MAX - 1, _ => Speaker()),
        With<Sound>(sound =>
        {
            // Track i is loaded from "bgm_" and its number, so the files must be numbered from 0
            // without gaps up to eBgm.MAX - 1.
            sound.BGM = [.. Enumerable.Range(0, (int)Sound.eBgm.MAX).Select(i => Resources.Sound($"sound/bgm_{i}"))];
            // The last name of the enum is dropped and the others become file names in lower case,
            // so CANCEL loads "sound/se/cancel". A sound's index equals its enum value only while
            // the values count up from 0 without gaps.
            sound.SE = [.. Enum.GetNames<Sound.eSe>()[..^1].Select(name => Resources.Sound($"sound/se/{name.ToLowerInvariant()}"))];
        }));

    // The hub stands last, so that everything it starts up has woken before it.
    public void Register(Library library) => library.Scene(GameContent.FirstScene, () =>
    [
        Child("Main Camera", MainCamera, With<FixUI>(layout => layout.target = layout.Node.Get<Camera>())),
        Child("SpriteManager", With<SpriteManager>(), CurrencySprites.Tables, CharacterSprites.Tables, PlotSprites.Tables,
            SiloTemplates.Sprites, CasherTemplates.Sprites, HotelTemplates.Sprites, PresentTemplates.Sprites, MenuTemplates.Sprites,
            AlbumTemplates.Sprites, WorkerTemplates.Sprites, BoardTemplates.Sprites),
        Child("BGM", Speakers),
        AdTemplates.Controller,
        Child("UI", Counters.Both, SiloTemplates.OnMap, ShareTemplates.Camera, OnlineTimeTemplates.Icon, BoardTemplates.OnMap),
        OnlineTimeTemplates.Ladder,
        PermissionTemplates.Reminders,
        Child("Manager",
            With<Event>(),
            With<Timer>(),
            With<Map>(),
            With<WildAnimalManager>(),
            With<TouchManager>(touch => touch.target_camera = Scene.Find("Main Camera").Get<Camera>()),
            Child("main_character", HumanFigure.Rig(), With<MainCharacter>()),
            PlotTemplates.Plots,
            MenuTemplates.Office,
            Child("StoreManager", With<StoreManager>()),
            Child("Review", With<Review>()),
            HotelTemplates.OnMap,
            With<Manager>()),
    ]);
}
