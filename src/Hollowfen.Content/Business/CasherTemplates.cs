/*
 * Declares the templates of the cashier: its dimmed backdrop, the choosers for facilities, trees
 * and animals, and the entries that go into them. Register hands the library a builder for each
 * prefab name, and the builders share a few pieces: Panel for the frame, Row for a scrolling strip
 * with its end markers, Shade for a dim layer that takes taps. Pictures declared as null start
 * blank. The names of prefabs and children are the contract with the code that looks them up.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>The cashier, its choosers and their entries.</summary>
internal sealed class CasherTemplates : IContentModule
{
    private const int Chooser = Data.LAYER_UP + 30;
    /// <summary>
    /// This lies 70 above Chooser, while an animal entry's parts reach only Chooser + 5, so the dim
    /// covers a whole entry.
    /// </summary>
    private const int AnimalShade = Data.LAYER_UP + 100;
    private const int Grades = 14990;

    /// <summary>
    /// All four slots hold one and the same sprite, as Repeat is given the result of a single
    /// lookup.
    /// </summary>
    public static Trait Sprites => Setup(node =>
        node.Get<SpriteManager>().casher_fishing_icon = [.. Enumerable.Repeat(Resources.Sprite("office/fishing"), 4)]);

    /// <summary>A layer that takes every tap once its owner has spread it over the screen.</summary>
    public static Trait Shade(int order) => All(Picture("ui/dim", order), HitBox(0.16f, 0.16f), With<TouchEvent>());

    public void Register(Library library)
    {
        library.Template("Prefab/casher", () =>
        [
            Child("Pixcel_Black", Depth(-3), Shade(Data.LAYER_UP - 100)),
            With<Casher>(casher =>
            {
                // Closing takes a whole tap: the press runs CancelSE and the release runs
                // BlackPrefabDestroy.
                var shade = casher.Node.Get<TouchEvent>("Pixcel_Black");
                shade.ClickDown.Add(Casher.CancelSE);
                shade.ClickUp.Add(casher.BlackPrefabDestroy);
            }),
        ]);

        foreach (int farm in (int[])[0, 1])
        {
            // Each farm's list must hold at least four types. They become icon1 to icon4, with x
            // running from -0.435 to 0.435 in steps of 0.29, centred on the panel.
            library.Template($"Prefab/farm_{farm}/cash_add_facility", () =>
                [Panel(1.3f, 0.4f, Chooser), Child("content", Repeat(4, i => Family(Facility.base_type_list[farm][i], i)))]);
            library.Template($"Prefab/farm_{farm}/cash_choose_facility", GradeList);
        }

        library.Template("Prefab/facility_touch_prefab", () =>
            [At(-0.75f, 0), HitBox(0.66f, 0.46f), With<TouchEvent>(), Child("stand", At(0, -0.05f), Scale(0.8f))]);
        library.Template("Prefab/cash_icon", () => [Scale(0.8f), Picture(null, Grades + 2)]);
        library.Template("Prefab/cash_level_lock", () =>
            [Child("icon", Picture("office/level_lock")), Child("text", At(0, -0.02f), Figure(0.055f, Ink, 1))]);
        library.Template("Prefab/cash_add_tree", () => [Panel(1.24f, 0.54f, Chooser), Row(0.5f, y: -0.1f)]);
        library.Template("Prefab/cash_tree_area", () => [At(0, 0.15f), HitBox(0.32f, 0.36f), With<TouchEvent>()]);
        library.Template("Prefab/cash_add_animal", () =>
            [Panel(2.14f, 0.5f, Chooser), Masked(2.04f, 0.5f), Row(0.78f, leftEnd: -1)]);
        library.Template("Prefab/cash_animal_dim", () => [Depth(-0.5f), Unmasked(), Shade(AnimalShade)]);
        library.Template("Prefab/cash_animal_character", Animal);
    }

    /// <summary>The frame takes the taps that miss the entries, and is never cut by its list's mask.</summary>
    private static Trait Panel(float width, float height, int order) =>
        Child("bg", Unmasked(), Sliced("ui/panel", width, height, order), HitBox(width, height));

    /// <summary>
    /// Only content scrolls; the end markers are its siblings and keep their places.
    /// </summary>
    private static Trait Row(float rightEnd, float leftEnd = 0, float y = 0) => All(
        Child("obj_left_max", At(leftEnd, 0)),
        Child("obj_right_max", At(rightEnd, 0)),
        Child("content", At(0, y, -1), NoticeTemplates.Scroller(11, 0.5f, x: 4.4f)));

    // The families stand in front of the grades' backdrop, so that one tap changes between them.
    private static Trait Family(Facility.eType type, int i) => Child($"icon{i + 1}",
        At((i - 1.5f) * 0.29f, 0, -3), HitBox(0.28f, 0.28f), With<TouchEvent>(),
        Child("area", Sliced("ui/inset", 0.28f, 0.26f, Chooser + 1)),
        Child("sprite", Picture($"facility/{type}/icon".ToLowerInvariant(), Chooser + 2)));

    /// <summary>
    /// The wall draws just under the frame and stands deeper, so the frame's hit box gets the taps
    /// inside it and the wall gets those outside.
    /// </summary>
    private static Trait[] GradeList() =>
    [
        Depth(-2), Panel(2.4f, 0.58f, Grades), Row(1),
        Child("black_wall", Depth(1), Shade(Grades - 1)),
        Child("icons", At(0.8f, 0.44f), Child("balloon", Sliced("ui/paper", 0.3f, 0.22f, Grades + 1))),
    ];

    private static Trait[] Animal() =>
    [
        At(-0.8f, 0), HitBox(0.33f, 0.38f), With<TouchEvent>(), Animated(),
        Child("area", Sliced("ui/inset", 0.33f, 0.36f, Chooser + 1)),
        Child("shadow", At(0, -0.12f), Picture("farmanimal/shadow", Chooser + 2)),
        Child("sprite", At(0, -0.12f), Picture(null, Chooser + 3)),
        Child("hint", At(0.08f, 0.1f), Picture("office/level_lock", Chooser + 4)),
        Child("level_text", At(0.08f, 0.08f), Figure(0.055f, Ink, Chooser + 5)),
    ];
}
