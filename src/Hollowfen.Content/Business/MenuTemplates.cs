using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The office and its menu.</summary>
internal sealed class MenuTemplates : IContentModule
{
    private const int Order = Data.LAYER_UP;

    public static Trait Office =>
        Child("OfficeManager", With<OfficeManager>(office => office.menuPrefab = Resources.Template("Prefab/menu")));

    public void Register(Library library) => library.Template("Prefab/menu", () =>
    [
        Depth(-15), With<Menu>(Wire), Clips(PopIn("bg")), Autoplay(),
        Child("pixcel_black", Depth(1), CasherTemplates.Shade(Order)),
        Child("bg", At(0, 0.68f), Sliced("ui/panel", 0.9f, 1.24f, Order + 1), HitBox(0.9f, 1.24f),
            Child("close", At(0.4f, 0.57f, -1), PressButton("ui/button_close", 0.22f, 0.22f, Order + 4))),
        Button("b_casher", 0.95f, "office/cashier"),
        Button("b_volume", 0.42f, "office/sound_on"),
    ]);

    private static Trait Button(string name, float y, string picture) => Child(name,
        At(0, y, -1), HitBox(0.46f, 0.46f), With<TouchEvent>(),
        Clips(Clip.Once("PushIcon", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1)))),
        Child("contents", Sliced("ui/button_cream", 0.46f, 0.46f, Order + 2), Child("sprite", At(0, 0.01f), Picture(picture, Order + 3))));

    private static void Wire(Menu menu)
    {
        Node node = menu.Node;
        menu.pixcel_black = node.Get<SpriteRenderer>("pixcel_black");
        menu.volume_button = node.Get<SpriteRenderer>("b_volume/contents/sprite");
        menu.volume_sprite = [Resources.Sprite("office/sound_off"), Resources.Sprite("office/sound_on")];
        menu.casherPrefab = Resources.Template("Prefab/casher");
        node.Get<TouchEvent>("b_casher").ClickUp.Add(menu.TouchCasher);
        node.Get<TouchEvent>("b_volume").ClickUp.Add(menu.TouchVolume);
        foreach (string path in (string[])["pixcel_black", "bg/close"])
        {
            node.Get<TouchEvent>(path).ClickDown.Add(Menu.CancelSE);
            node.Get<TouchEvent>(path).ClickUp.Add(() => menu.CloseMenu(false));
        }
    }
}
