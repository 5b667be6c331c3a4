/*
 * Declares the worker panel and what opens over it, and loads the pictures that the worker code
 * picks by index. Panel lays out the map, the hands' slots and the special workers' slots, with
 * one running number for both kinds of slot. Frame marks a chosen slot, and three prompts cover
 * levelling up, the chores at a plot or the hotel, and the silo. Register stores these builders by
 * name; Sprites and Manager are traits for nodes that belong to the office and the sprite manager.
 * Sorting orders are all offsets from Order, so that the layers keep their places when the base
 * moves.
 */
using static Hollowfen.Content.Widgets;

namespace Hollowfen.Content;

/// <summary>
/// The worker panel: the hands' slots in two columns on either side of a small map of the farm, the special workers in a row
/// below, and the frames and prompts that open over them.
/// </summary>
internal sealed class WorkerTemplates : IContentModule
{
    /// <summary>
    /// Taken from WorkerManager so that both sides share one base. Above it come slot parts at + 3
    /// to + 10, a slot's dim at + 40, the moving icon at + 60, the selection frame at + 130 to +
    /// 135, and the prompts from + 300.
    /// </summary>
    private const int Order = WorkerManager.PanelOrder;
    private const int Prompts = Order + 300;
    /// <summary>
    /// The slot's card, hit box, dim and selection frame all take their size from these constants,
    /// so a change here keeps them aligned.
    /// </summary>
    private const float SlotWidth = 0.76f;
    private const float SlotHeight = 0.46f;
    private const float SpecialWidth = 0.46f;
    private const float SpecialHeight = 0.5f;
    /// <summary>
    /// Shared by the paper strip and the slots on it, which must stay at one height.
    /// </summary>
    private const float SpecialRow = -1.6f;
    private const float MapScale = 0.3f;

    /// <summary>
    /// Each row holds two slots, so these four serve at most eight hands. The step of 0.48 leaves a
    /// gap of 0.02 between slots 0.46 high.
    /// </summary>
    private static readonly float[] Rows = [0.4f, -0.08f, -0.56f, -1.04f];

    /// <summary>Where each plot lies on the map, by its number; the same places that a worker's icon goes to.</summary>
    private static readonly Vector2[] Plots =
    [
        new(-0.17f, 0.154f), new(0.27f, 0.154f), new(-0.17f, -0.116f), new(0.27f, -0.116f), new(-0.17f, -0.387f), new(0.27f, -0.387f),
        new(-0.17f, -0.651f), new(0.27f, -0.651f), new(-0.17f, -0.922f), new(0.27f, -0.922f), new(0.05f, -0.922f),
    ];

    public static Trait Sprites => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        // Range takes a start and a count, so the names run from 1 up to and including WORKER_MAX.
        string[] hands = [.. Enumerable.Range(1, (int)Worker.eType.WORKER_MAX).Select(n => $"worker/icon_worker_{n}")];
        // Subtracting two enum values gives a plain number, here how many special types lie from
        // SPECIAL_1 up to but not including MAX.
        string[] specials = [.. Enumerable.Range(1, Worker.eType.MAX - Worker.eType.SPECIAL_1).Select(n => $"worker/icon_special_{n}")];
        // The order is an index scheme: 0 is unreg, 1 is at_work, hand n is at n + 1, and special
        // n is at WORKER_MAX + n + 1. An entry put in the middle would shift the icons after it.
        sprites.worker_icon = [.. ((string[])["worker/unreg", "worker/at_work", .. hands, .. specials]).Select(Resources.Sprite)];
        sprites.green_icon = [Resources.Sprite("worker/green")];
        // Index 0 is the empty star and 1 the full one.
        sprites.worker_star = [Resources.Sprite("ui/star_empty"), Resources.Sprite("ui/star_full")];
        // By a level less one: the stars that a level-up prompt shows on either side of its arrow.
        sprites.worker_prompt_star = [.. Enumerable.Range(1, Data.WorkerData.WORKER_LEVEL_MAX).Select(n => Resources.Sprite($"worker/stars_{n}"))];
        sprites.worker_prompt_button = [Resources.Sprite("worker/assign_0"), Resources.Sprite("worker/assign_1")];
        sprites.woker_store = ByFarm(farm => $"store/farm_{farm}/building_1");
        sprites.woker_office = ByFarm(farm => $"home/farm_{farm}/building");
        sprites.woker_sailo = ByFarm(farm => $"silo/farm_{farm}/icon");
        sprites.woker_hotel = ByFarm(farm => $"hotel/farm_{farm}/building_4");
        sprites.woker_facility = ByFarm(farm => $"plot/farm_{farm}/ground");
    });

    /// <summary>The worker manager's part of the office.</summary>
    public static Trait Manager => With<WorkerManager>(manager =>
        (manager.button_on, manager.button_off) = (Resources.Sprite("worker/levelup_on"), Resources.Sprite("worker/levelup_off")));

    public void Register(Library library)
    {
        library.Template("Prefab/worker", Panel);
        // Both columns use the same frame, with the button inside the slot, low and right of its
        // centre. The border is 0.06 larger than the slot each way, which leaves a rim of 0.03 on
        // every side.
        library.Template("Prefab/worker_select_left", () => Frame(SlotWidth, SlotHeight, new Vector2(0.19f, -0.1f)));
        library.Template("Prefab/worker_select_right", () => Frame(SlotWidth, SlotHeight, new Vector2(0.19f, -0.1f)));
        // A special slot is too narrow for the button beside the figure, so it hangs below: the
        // slot ends 0.25 under its centre, and the button sits at 0.36.
        foreach (string kind in (string[])["bg_2", "bg_3", "bg_4"])
            library.Template($"Prefab/worker_select_{kind}", () => Frame(SpecialWidth, SpecialHeight, new Vector2(0, -0.36f)));
        // At + 60 the icon is drawn over the dims that lie on the slots at + 40.
        library.Template("Prefab/worker_icon", () => [Depth(-2), Child("sprite", Scale(0.42f), Picture(null, Order + 60))]);
        // The empty path makes the clip act on the node itself. The balloon rises by 0.12 while it
        // pops up and shrinks to nothing, and auto_destroy is set on its AnimEvent.
        library.Template("Prefab/worker_ok_baloon", () =>
        [
            Depth(-3), With<AnimEvent>(events => events.auto_destroy = true), Picture("worker/hired", Prompts + 20),
            Clips(Clip.Once("appear", 1.4f, Zoom("", Smooth((0, 0), (0.12f, 1.15f), (0.2f, 1), (0.85f, 1), (1, 0))),
                MoveY("", Linear(0, 0.12f)))),
            Autoplay(),
        ]);
        library.Template("Prefab/worker_lv_prompt", LevelUpPrompt);
        foreach (int farm in (int[])[0, 1])
        {
            library.Template($"Prefab/farm_{farm}/worker_hotel_prompt", () => ChorePrompt(farm));
            // The prompt shows one bed for each silo level, named from sailo1 and spaced 0.2
            // apart.
            library.Template($"Prefab/farm_{farm}/worker_sailo_prompt", () => SiloPrompt(farm));
        }
    }

    /// <summary>
    /// The farm's number is the index, and exactly two farms are covered.
    /// </summary>
    private static Sprite?[] ByFarm(Func<int, string> name) => [Resources.Sprite(name(0)), Resources.Sprite(name(1))];

    // The root's clip brings the map up to full strength once a worker is chosen.
    private static Trait[] Panel() =>
    [
        At(0, 0.62f, -16), With<AnimEvent>(),
        Clips(Clip.Once(WorkerManager.OpenClip, 0.3f, Fade("facility_bg", Linear(0.35f, 1)), Zoom("facility_bg", Smooth(1, 1.06f, 1)))),
        Child("pixel_black", Depth(2), CasherTemplates.Shade(Order - 1)),
        Child("board", At(0, -0.56f, 1), Sliced("ui/panel", 2.62f, 2.8f, Order), HitBox(2.62f, 2.8f)),
        Child("special_bg", At(0, SpecialRow, 0.5f), Sliced("ui/paper", 2.5f, 0.6f, Order + 1)),
        Child("facility_bg", At(0, 0, 0.5f), Map()),
        Repeat(Data.WorkerData.WORKER_MAX, slot => Slot(slot, slot % 2 == 0 ? -0.85f : 0.85f, Rows[slot / 2])),
        Repeat(Data.WorkerData.SPECIAL_MAX, i => Special(Data.WorkerData.WORKER_MAX + i, (i - 2) * 0.5f)),
    ];

    /// <summary>
    /// The map starts at opacity 0.35, the same value from which the panel's opening clip fades it
    /// up; if the two differ, the map jumps when the clip starts. The hotel, the plots and the silo
    /// take taps, while the office and the store are only shown. Plots are named from graze0,
    /// unlike the slots, which count from 1.
    /// </summary>
    private static Trait Map() => All(
        Setup(node => node.Opacity = 0.35f),
        Child("ground", At(0.05f, -0.42f), Sliced("ui/inset", 0.84f, 1.96f, Order + 1)),
        Child("hotel", At(-0.17f, 0.397f), Scale(MapScale), Picture(null, Order + 2), HitBox(0.7f, 0.7f), With<TouchEvent>()),
        Child("office", At(0.05f, 0.397f), Scale(MapScale), Picture(null, Order + 2)),
        Child("store", At(0.27f, 0.397f), Scale(MapScale), Picture(null, Order + 2)),
        Repeat(Plots.Length, plot => Child($"graze{plot}", At(Plots[plot].X, Plots[plot].Y), Scale(MapScale),
            Picture(null, Order + 2), HitBox(0.66f, 0.46f), With<TouchEvent>())),
        Child("sailo", At(-0.17f, -1.227f), Scale(MapScale + 0.05f), Picture(null, Order + 2), HitBox(0.5f, 0.6f, y: 0.25f),
            With<TouchEvent>()));

    /// <summary>
    /// Panel puts even slots on the left and odd ones on the right: slot 5 becomes worker6, at x
    /// 0.85 and y -0.56. The dim is scaled by size / 0.16, the side of its picture, so 0.76 becomes
    /// 4.75 and it covers the slot exactly. It starts hidden, and its order puts it over the
    /// figure, the stars and the lock.
    /// </summary>
    private static Trait Slot(int slot, float x, float y) => Child($"worker{slot + 1}", At(x, y, -1),
        HitBox(SlotWidth, SlotHeight), With<TouchEvent>(),
        Child("card", Sliced("ui/inset", SlotWidth, SlotHeight, Order + 3)),
        Child("icon", At(-0.27f, 0.1f), Scale(0.5f), Picture(null, Order + 4)),
        Child("human", At(-0.06f, -0.19f), Scale(0.9f), HumanFigure.Rig(), Setup(Lift(Order + 5))),
        Repeat(Data.WorkerData.WORKER_LEVEL_MAX, star => Child($"star{star + 1}", At(0.07f + (star * 0.08f), 0.12f), Scale(0.75f),
            Picture("ui/star_empty", Order + 9))),
        Child("lock", At(0.18f, -0.07f), Picture("ui/lock", Order + 10)),
        Child("area", Scale(SlotWidth / 0.16f, SlotHeight / 0.16f), Picture("ui/dim", Order + 40, Ink.WithAlpha(0.55f)), Hidden()));

    /// <summary>
    /// The numbering goes on from the hands, so the first special slot is worker WORKER_MAX + 1.
    /// Panel spaces these slots by (i - 2) * 0.5, which is centred for five of them, from -1 to 1.
    /// The stars run downwards here, 0.075 apart, since the slot is narrow.
    /// </summary>
    private static Trait Special(int slot, float x) => Child($"worker{slot + 1}", At(x, SpecialRow, -1),
        HitBox(SpecialWidth, SpecialHeight), With<TouchEvent>(),
        Child("card", Sliced("ui/inset", SpecialWidth, SpecialHeight, Order + 3)),
        Child("icon", At(-0.12f, 0.15f), Scale(0.4f), Picture(null, Order + 4)),
        Child("human", At(-0.02f, -0.2f), Scale(0.8f), HumanFigure.Rig(), Setup(Lift(Order + 5))),
        Repeat(Data.WorkerData.WORKER_LEVEL_MAX, star => Child($"star{star + 1}", At(0.16f, 0.18f - (star * 0.075f)), Scale(0.65f),
            Picture("ui/star_empty", Order + 9))),
        // Below the stars, beside the figure, as on the hands' slots: a locked worker is still seen.
        Child("lock", At(0.15f, -0.15f), Scale(0.8f), Picture("ui/lock", Order + 10)),
        Child("area", Scale(SpecialWidth / 0.16f, SpecialHeight / 0.16f), Picture("ui/dim", Order + 40, Ink.WithAlpha(0.55f)), Hidden()));

    /// <summary>
    /// Returns an action instead of setting the order at once, because there is no node yet while
    /// the traits are being put together; Setup passes it in later.
    /// </summary>
    private static Action<Node> Lift(int order) => node => Utils.SetOrderInLayer(node, order);

    /// <summary>A glowing border round the chosen slot, and its level-up button.</summary>
    private static Trait[] Frame(float width, float height, Vector2 button) =>
    [
        Depth(-1.5f),
        Child("border", Sliced("ui/selector", width + 0.06f, height + 0.06f, Order + 130, Color.FromHex(0xFFD45C))),
        Child("button", At(button.X, button.Y, -0.2f), PressButton("worker/levelup_off", 0.3f, 0.17f, Order + 135)),
    ];

    /// <summary>
    /// Both star pictures start blank, and the coin and the text have no position of their own
    /// here, so whoever opens the prompt has to fill and place them. The shade lies one order below
    /// the paper and deeper, so a tap on the paper does not count as a tap outside.
    /// </summary>
    private static Trait[] LevelUpPrompt() =>
    [
        Child("black_bg", Depth(2), CasherTemplates.Shade(Prompts - 1)),
        Child("bg", Sliced("ui/paper", 0.78f, 0.56f, Prompts), HitBox(0.78f, 0.56f), With<TouchEvent>()),
        Child("star_left", At(-0.2f, 0.14f), Scale(0.6f), Picture(null, Prompts + 1)),
        Child("arrow", At(0, 0.14f), Scale(0.5f), Picture("ui/arrow_right", Prompts + 1)),
        Child("star_right", At(0.2f, 0.14f), Scale(0.6f), Picture(null, Prompts + 1)),
        Child("coin", Scale(0.8f), Picture("ui/coin", Prompts + 1)),
        Child("text", Figure(0.075f, Ink, Prompts + 1, TextAlign.Left)),
        Child("ok_button", At(-0.16f, -0.16f, -0.1f), PressButton("ui/button_ok", 0.28f, 0.21f, Prompts + 2)),
        Child("cancel_button", At(0.16f, -0.16f, -0.1f), PressButton("ui/button_cancel", 0.28f, 0.21f, Prompts + 2)),
        Clips(PopIn("")), Autoplay(),
    ];

    /// <summary>What a worker does at a plot, or which rooms it serves at the hotel, star by star.</summary>
    private static Trait[] ChorePrompt(int farm) =>
    [
        Child("black_bg", Depth(2), CasherTemplates.Shade(Prompts - 1)),
        Child("bg", Sliced("ui/paper", 1.72f, 0.58f, Prompts), HitBox(1.72f, 0.58f), With<TouchEvent>()),
        Repeat(Data.WorkerData.WORKER_LEVEL_MAX, i => Chore(i + 1, -0.64f + (i * 0.3f))),
        AssignButton(new Vector2(0.6f, 0)),
        Clips(PopIn("")), Autoplay(),
    ];

    /// <summary>
    /// ChorePrompt calls this once for each star, at x from -0.64 in steps of 0.3. With four stars
    /// the last cell is centred on 0.26 and ends at 0.395, just short of the assign button, whose
    /// left edge is at 0.42.
    /// </summary>
    private static Trait Chore(int star, float x)
    {
        // Indexed by star less one, so WORKER_LEVEL_MAX may not exceed these four entries.
        string[] plot = ["worker/chore_grass", "worker/chore_drops", "worker/chore_harvest", "worker/chore_tree"];
        // Both looks set the same four things: picture, opacity, lock and size. Switching from one
        // state to the other therefore leaves nothing of the old one behind. A closed chore is
        // faded to 0.35 with its lock shown.
        Track[] Look(string picture, bool open) =>
            [Frames("sprite", picture), Fade("sprite", open ? 1 : 0.35f), Show("lock", open ? 0 : 1), Zoom("sprite", open ? Smooth(0.9f, 1.05f, 1) : 1)];
        // Every cell gets the full set of states, two for the hotel and two for each chore, which
        // makes ten for four stars. The caller picks the state by name, so the same cells serve
        // for a plot and for the hotel.
        Clip[] states =
        [
            Clip.Once("work_hotel_open", 0.3f, Look("worker/chore_room", true)),
            Clip.Once("work_hotel_close", 0.3f, Look("worker/chore_room", false)),
            .. Enumerable.Range(1, Data.WorkerData.WORKER_LEVEL_MAX).SelectMany(k => (Clip[])
            [
                Clip.Once($"work_facility_{k}_open", 0.3f, Look(plot[k - 1], true)),
                Clip.Once($"work_facility_{k}_close", 0.3f, Look(plot[k - 1], false)),
            ]),
        ];
        // The star number only names the cell and picks the stars under it that show what is
        // needed; the chore picture is blank until a state plays.
        return Child($"work{star}", At(x, 0.03f, -0.1f), Animated(states),
            Child("cell", Sliced("ui/inset", 0.27f, 0.36f, Prompts + 1)),
            Child("sprite", At(0, 0.03f), Scale(0.9f), Picture(null, Prompts + 2)),
            Child("text", At(0, -0.08f), EdgedFigure(0.06f, Prompts + 3)),
            Child("lock", At(0.08f, 0.1f), Scale(0.6f), Picture("ui/lock", Prompts + 4)),
            Child("need", At(0, -0.22f), Scale(0.5f), Picture($"worker/stars_{star}", Prompts + 2)));
    }

    /// <summary>The silo's four meadows; a worker cuts in as many as it has stars.</summary>
    private static Trait[] SiloPrompt(int farm) =>
    [
        Child("black_bg", Depth(2), CasherTemplates.Shade(Prompts - 1)),
        Child("bg", Sliced("ui/paper", 1.0f, 0.78f, Prompts), HitBox(1.0f, 0.78f), With<TouchEvent>()),
        Child("work", At(-0.3f, 0.18f), Animated(Clip.Loop("work_sailo", 0.8f, Spin("sickle", Smooth(0, -25, 0)))),
            Child("sickle", Scale(0.9f), Picture("worker/chore_silo", Prompts + 2))),
        Child("silo", At(0.02f, 0.16f), Scale(0.35f), Picture($"silo/farm_{farm}/icon", Prompts + 1)),
        Repeat(Data.SailoData.LEVEL_MAX, i => Child($"sailo{i + 1}", At(-0.36f + (i * 0.2f), -0.17f), Scale(0.18f),
            Picture($"silo/farm_{farm}/bed", Prompts + 1))),
        AssignButton(new Vector2(0.32f, 0.16f)),
        Clips(PopIn("")), Autoplay(),
    ];

    /// <summary>
    /// Shared by the chore and silo prompts, so both have the button under the same child name. It
    /// starts with the picture that is also entry 0 of worker_prompt_button.
    /// </summary>
    private static Trait AssignButton(Vector2 at) =>
        Child("assign_button", At(at.X, at.Y, -0.2f), PressButton("worker/assign_0", 0.36f, 0.17f, Prompts + 5));
}
