/*
 * Builds the silo in three places: the icon on the map, the figures that walk to it, and the panel
 * that a tap on the icon opens. Silo makes the picture, alert and clips shared by the map icon and
 * the panel's "knob", and only its position and order differ. The panel adds the herd from
 * Animals, the stock bar from Gauge, and bare "worker" and "area_" nodes that hold nothing yet.
 * Clip names are constants of SailoOpen, apart from the figures', which are put together from
 * their own names.
 */
using static Hollowfen.Game.Sailo.SailoOpen;

namespace Hollowfen.Content;

/// <summary>The silo's icon, the figures that fetch from it, and its panel.</summary>
internal sealed class SiloTemplates : IContentModule
{
    /// <summary>The panel's backmost order. The figure climbs by 30 when it enters, which puts it just behind the panel's silo.</summary>
    public const int Order = MapOrder + 10;

    /// <summary>
    /// Base order of the silo on the map. The figure stands at it, its grass one below and the map
    /// icon two above.
    /// </summary>
    private const int MapOrder = Data.LAYER_UP - 500;
    private const float FillWidth = 0.665f;

    /// <summary>
    /// Indexed by farm number, so the order of the two pictures matters.
    /// </summary>
    public static Trait Sprites => Setup(node => node.Get<SpriteManager>().silo_mini_icon_sprite =
        [Resources.Sprite("silo/farm_0/icon"), Resources.Sprite("silo/farm_1/icon")]);

    /// <summary>
    /// The press only makes the click sound, and the panel opens on release.
    /// </summary>
    public static Trait OnMap => Child("silo", With<Sailo>(),
        Child("icon", At(1.12f, -2.35f, -1), Silo("farm_0", MapOrder + 2), HitBox(0.42f, 0.5f, y: 0.22f), With<TouchEvent>(touch =>
        {
            touch.ClickDown.Add(() => Manager.sound.ClickSound());
            touch.ClickUp.Add(() => Manager.instance.silo.Open());
        })));

    public void Register(Library library)
    {
        foreach (int farm in (int[])[0, 1])
        {
            // A foreach variable is new in each round, so every lambda keeps its own farm. In the
            // panel, areas fill two columns from the top: i = 3 gives "area_4" on the right at y =
            // -1.19.
            library.Template($"Prefab/farm_{farm}/silo_open", () => Panel(farm));
            foreach (string name in (string[])["silo_boy", "silo_girl"])
                library.Template($"Prefab/farm_{farm}/{name}", () => Figure($"silo_helper/farm_{farm}", name));
        }
    }

    /// <summary>
    /// The alert rests at scale 0 and appears only through the zoom in the emergency clip. Each
    /// clip also sets what the other one moves, so that starting one in the middle of the other
    /// leaves no tilt, stretch or alert behind.
    /// </summary>
    private static Trait Silo(string farm, int order) => All(
        Child("sprite", Picture($"silo/{farm}/icon", order)),
        Child("alert", At(-0.15f, 0.4f), Scale(0), Picture("ui/exclamation", order + 1)),
        Clips(
            Clip.Once(SAILO_SPOUT_OUT, 0.5f, Spin("sprite", 0), Zoom("alert", 0),
                ScaleX("sprite", Smooth(1, 1.12f, 0.94f, 1)), ScaleY("sprite", Smooth(1, 0.86f, 1.1f, 1))),
            Clip.Once(SAILO_EMERGENCY, 1.1f, Zoom("sprite", 1), Spin("sprite", Smooth(0, 6, -6, 4, 0, 0, 0)),
                Zoom("alert", Smooth(0, 1.15f, 1, 1, 1, 0)))));

    /// <summary>
    /// Clip names and picture names share a stem: for "silo_boy", State("_walk_1", 4, ...) makes
    /// the clip "silo_boy_walk_1" from pictures ending in _0 to _3.
    /// </summary>
    private static Trait[] Figure(string folder, string name)
    {
        // The load is the opacity of the grass the figure carries, 0 for none and 1 for full. Only
        // "_walk_2" shows it.
        Clip State(string state, int frames, float seconds, float load) => Clip.Loop(name + state, seconds, Fade("grass", load),
            Frames("", [.. Enumerable.Range(0, frames).Select(frame => $"{folder}/{name}{state}_{frame}")]));

        return
        [
            Picture($"{folder}/{name}_walk_1_0", MapOrder), Child("grass", Picture($"{folder}/grass", MapOrder - 1)),
            Animated(State("_walk_1", 4, 0.6f, 0), State("_walk_2", 4, 0.45f, 1), State("_empty", 2, 0.4f, 0)),
        ];
    }

    // The root takes the taps that miss the board.
    private static Trait[] Panel(int farm) =>
    [
        Depth(-20), HitBox(6, 16), With<TouchEvent>(), With<AnimEvent>(),
        Clips(Clip.Once(SAILO_OPEN_ANIM, 0.35f, MoveY("", Smooth((0, -4), (0.75f, 0.06f), (1, 0))), Fade("dim", Linear(0, 1)))),
        Child("dim", Scale(40, 100), Picture("ui/dim", Order, Widgets.Ink.WithAlpha(0.5f))),
        Child("board", At(0, -0.3f, -1), HitBox(2.54f, 3), With<TouchEvent>(), Sliced("ui/panel", 2.54f, 3, Order + 1)),
        Child("knob", At(0, 0.72f, -2), HitBox(2.3f, 0.72f), With<TouchEvent>(),
            Child("yard", Picture($"silo/farm_{farm}/yard", Order + 2)),
            Child("icon", At(0.08f, -0.28f), Scale(1.1f), Silo($"farm_{farm}", Order + 25)),
            Child("animals", At(-0.84f, -0.24f), Animals(farm)),
            Child("progress", At(0.72f, -0.16f), Gauge),
            Child("feed", At(0.72f, 0.19f), Scale(1.3f), Picture($"plot/feed_{farm}", Order + 3)),
            Child("stock_text", At(0.72f, 0.01f), Widgets.EdgedFigure(0.11f, Order + 6, maxWidth: 0.7f))),
        Child("worker", At(-0.62f, -0.06f, -3)),
        Repeat(Data.SailoData.LEVEL_MAX, i => Child($"area_{i + 1}", At(i % 2 == 0 ? -0.585f : 0.585f, -0.18f - (i / 2 * 1.01f), -2))),
    ];

    /// <summary>
    /// The bar grows from its left end. It is placed by its centre, so while the width goes from
    /// 0.08 to 0.665, x goes from -0.2925 to 0 and the left edge stays at -0.3325. A change to one
    /// track needs the same change to the other. The fill is hidden at the very start, and the full
    /// clip raises event 0 almost at once, 0.03 seconds in.
    /// </summary>
    private static Trait Gauge => All(
        With<AnimEvent>(),
        Child("frame", Sliced("ui/bar_frame", FillWidth + 0.035f, 0.11f, Order + 3)),
        Child("fill", Sliced("ui/bar_fill_green", FillWidth, 0.075f, Order + 4)),
        Clips(
            Clip.Once(PROGRESS_ANIM, 1, Zoom("", 1), Show("fill", Steps((0, 0), (0.001f, 1))),
                Width("fill", Linear(0.08f, FillWidth)), MoveX("fill", Linear((0.08f - FillWidth) / 2, 0))),
            Clip.Once(PROGRESS_FULL_ANIM, 0.6f, Zoom("", Smooth(1, 1.15f, 0.97f, 1.08f, 1)),
                Cue(0.05f, node => node.Get<AnimEvent>().Event(0)))));

    /// <summary>One animal stands for the whole herd, and a sign over it shows its mood.</summary>
    private static Trait Animals(int farm)
    {
        (string awake, string eating, string content) = farm == 0
            ? ("farmanimal/sheep_1/stay_1_0", "farmanimal/sheep_1/stay_1_4", "farmanimal/sheep_1/stay_2_0")
            : ("silo/seal_0", "silo/seal_1", "silo/seal_1");

        // Every mood sets the same four tracks, so no pose, sign or height carries over from the
        // mood before. The plain 0 that the content mood passes as its hop keeps the body still.
        Track[] Mood(string pose, string sign, Curve hop) =>
            [Frames("body", pose), Frames("sign", sign), MoveY("body", hop), Zoom("sign", Smooth(0.9f, 1.1f, 0.9f))];

        // The sign's resting picture is the farm's own feed, and "stay" shows it again after a
        // heart or an exclamation mark.
        string feed = $"plot/feed_{farm}";
        // The body is drawn flipped. On farm 1 eating and being content share one picture, so
        // there the sign and the hop tell them apart.
        return All(
            With<AnimEvent>(),
            Child("body", Scale(1.2f), Picture(awake, Order + 5, flipX: true)),
            Child("sign", At(0.14f, 0.37f), Picture(feed, Order + 6)),
            Animated(
                Clip.Loop(ANIMALS_STAY, 1.2f, Mood(awake, feed, Smooth(0, 0.012f, 0))),
                Clip.Once(ANIMALS_EAT, 1.4f, Mood(eating, "ui/heart", Smooth(0, 0.02f, 0, 0.02f, 0, 0.02f, 0))),
                Clip.Once(ANIMALS_SHOCK, 0.8f, Mood(awake, "ui/exclamation", Smooth(0, 0.09f, 0, 0))),
                Clip.Loop(ANIMALS_FULL_STAY, 2.4f, Mood(content, "ui/heart", 0)),
                Clip.Once(ANIMALS_FULL_EAT, 1, Mood(content, "ui/cross", Smooth(0, 0.015f, 0, 0.015f, 0)))));
    }
}
