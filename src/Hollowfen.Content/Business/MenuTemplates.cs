/*
 * Declares the office menu and the small signs around it, and connects the menu's buttons to the
 * game. Register stores the layout under Prefab/menu; Office passes that template to the
 * OfficeManager and adds the worker manager to the same node. When a Menu is attached, Wire finds
 * the children by path, fills the Menu's fields and hooks its methods to their touch events. The
 * layout and Wire therefore have to agree on every name.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The office and its menu: seven buttons in three rows, the grandfather in his chair, and the banner.</summary>
internal sealed class MenuTemplates : IContentModule
{
    /// <summary>
    /// Layers from here up: the shade, the panel at + 1, button faces at + 2, icons at + 3, the
    /// close button at + 4, the snore at + 5 and the badge at + 6.
    /// </summary>
    private const int Order = Data.LAYER_UP;
    private const float Left = -0.62f;
    private const float Right = 0.62f;
    /// <summary>
    /// Ties the grandfather's Animated trait to the controller registered under the same path.
    /// </summary>
    private const string GranpaController = "Animation/granpa_office";

    /// <summary>The banners of the recommended game, by language.</summary>
    public static Trait Sprites => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        sprites.recommend_banner_en = [Resources.Sprite("office/recommend_en")];
        sprites.recommend_banner_jp = [Resources.Sprite("office/recommend_jp")];
    });

    public static Trait Office =>
        Child("OfficeManager", With<OfficeManager>(office => office.menuPrefab = Resources.Template("Prefab/menu")), WorkerTemplates.Manager);

    public void Register(Library library)
    {
        // b_consent and b_policy share one place, so their hit boxes coincide whenever both are
        // active. The badge on b_farm starts hidden, the one on b_album does not.
        library.Template("Prefab/menu", () =>
        [
            Depth(-15), With<Menu>(Wire), Clips(PopIn("bg")), Autoplay(),
            Child("pixcel_black", Depth(1), CasherTemplates.Shade(Order)),
            Child("bg", At(0, 0.2f), Sliced("ui/panel", 2.1f, 2.56f, Order + 1), HitBox(2.1f, 2.56f),
                Child("close", At(0.94f, 1.17f, -1), PressButton("ui/button_close", 0.22f, 0.22f, Order + 4))),
            Button("b_album", Left, 0.95f, "office/album", Child("new", At(0.17f, 0.17f), NewBadge())),
            Button("b_casher", 0, 0.95f, "office/cashier"),
            Button("b_worker", Right, 0.95f, "office/worker"),
            Button("b_farm", Left, 0.38f, "office/farm", Child("new", At(0.17f, 0.17f), NewBadge(), Hidden())),
            Button("b_volume", 0, 0.38f, "office/sound_on"),
            Button("b_app", Right, 0.38f, "office/app"),
            Button("b_twitter", Left, -0.19f, "office/social"),
            Button("b_consent", Right, -0.19f, "office/consent"),
            Button("b_policy", Right, -0.19f, "office/policy"),
            Child("granpa", At(0, -0.47f, -1), Scale(1.3f), Animated(GranpaController), HitBox(0.26f, 0.4f, y: 0.19f), With<TouchEvent>(),
                Child("sprite", Picture(null, Order + 3))),
            Child("b_recommend", At(0, -0.83f, -1), HitBox(1.7f, 0.36f), With<TouchEvent>(),
                Child("contents", Picture(null, Order + 2))),
        ]);
        library.Template("Prefab/new_office", () => [Depth(-1), NewBadge()]);
        // The letters climb and grow: each is 0.07 to the right of the last and 0.08 above it, at
        // scales 0.5, 0.7 and 0.9.
        library.Template("Prefab/feel_zzz", () =>
        [
            At(0.1f, 0.4f),
            Clips(Clip.Once("op_appear", 1, [.. Enumerable.Range(0, 3).SelectMany(i => Letter(i))])),
            .. Enumerable.Range(0, 3).Select(i => Child($"z{i}", At(0.07f * i, 0.08f * i), Scale(0.5f + (0.2f * i)),
                Picture("office/zzz", Order + 5))),
        ]);
        // In the first loop the second picture shows twice, each time for 0.04 of 4.2 seconds,
        // about 0.17 s. In the second loop the two pictures take half the time each.
        library.Controller(GranpaController, () =>
        [
            Clip.Loop("granpa_1_sitting_1_down", 4.2f, Frames("sprite",
                (0, "granpa/sitting_1_down_0"), (0.46f, "granpa/sitting_1_down_1"), (0.5f, "granpa/sitting_1_down_0"),
                (0.9f, "granpa/sitting_1_down_1"), (0.94f, "granpa/sitting_1_down_0"))),
            Clip.Loop("granpa_1_sitting_2_down", 3.2f, Frames("sprite",
                (0, "granpa/sitting_2_down_0"), (0.5f, "granpa/sitting_2_down_1"))),
        ]);
    }

    /// <summary>The letters of a snore rise one after the other.</summary>
    private static Track[] Letter(int i)
    {
        // Letter i fades in during its own third of the clip: for i = 1 it is clear until 0.33 and
        // full from 0.67. For the first and last letters two keys fall on the same time, but with
        // equal values, so nothing jumps.
        float from = i / 3f;
        float to = (i + 1) / 3f;
        return [Fade($"z{i}", Linear((0, 0), (from, 0), (to, 1), (1, 1)))];
    }

    /// <summary>A red "new" burst that throbs.</summary>
    private static Trait NewBadge() => All(
        Clips(Clip.Loop("new", 1.2f, Zoom("sprite", Smooth(1, 1.12f, 1)))),
        Child("sprite", Scale(0.8f), Picture("ui/new", Order + 6)));

    /// <summary>
    /// The push clips move contents only, so the hit box stays still during a press. Extras go
    /// inside contents: they move with the face, and their path is the button's name, then
    /// contents, then their own name.
    /// </summary>
    private static Trait Button(string name, float x, float y, string picture, params Trait[] more) => Child(name,
        At(x, y, -1), HitBox(0.46f, 0.46f), With<TouchEvent>(),
        Clips(
            Clip.Once("PushIcon", 0.2f, Zoom("contents", Smooth(1, 0.86f, 1.04f, 1))),
            Clip.Once("PushIconDeny", 0.3f, MoveX("contents", Smooth(0, -0.03f, 0.03f, -0.02f, 0.01f, 0)))),
        Child("contents", Sliced("ui/button_cream", 0.46f, 0.46f, Order + 2),
            Child("sprite", At(0, 0.01f), Picture(picture, Order + 3)), All(more)));

    private static void Wire(Menu menu)
    {
        Node node = menu.Node;
        menu.pixcel_black = node.Get<SpriteRenderer>("pixcel_black");
        menu.volume_button = node.Get<SpriteRenderer>("b_volume/contents/sprite");
        // Index 0 is off and 1 is on; the button is declared with the picture of index 1.
        menu.volume_sprite = [Resources.Sprite("office/sound_off"), Resources.Sprite("office/sound_on")];
        menu.casherPrefab = Resources.Template("Prefab/casher");
        menu.albumPrefab = Resources.Template("Prefab/album");
        menu.new_icon = node.Get<ClipPlayer>("b_album/contents/new");
        (string Button, Action Call)[] taps =
        [
            ("b_casher", menu.TouchCasher), ("b_album", () => menu.TouchAlbum(0)), ("b_volume", menu.TouchVolume),
            ("b_app", menu.TouchApp), ("b_twitter", menu.TouchTwitter), ("b_worker", menu.TouchWorker),
            ("b_farm", menu.TouchFarm), ("b_consent", menu.TouchConsent), ("b_policy", menu.TouchPrivacyPolicy),
            ("b_recommend", menu.ClickRecommend),
        ];
        // The calls run on release, not on press.
        foreach ((string button, Action call) in taps)
            node.Get<TouchEvent>(button).ClickUp.Add(call);
        var granpa = node.Get<TouchEvent>("granpa");
        granpa.ClickUp.Add(() => menu.ClickGranpa(granpa));
        // The shade and the close button do the same thing. A tap on the panel beside the buttons
        // meets the hit box of bg and does not reach the shade behind it.
        foreach (string path in (string[])["pixcel_black", "bg/close"])
        {
            node.Get<TouchEvent>(path).ClickDown.Add(Menu.CancelSE);
            node.Get<TouchEvent>(path).ClickUp.Add(() => menu.CloseMenu(false));
        }
    }
}
