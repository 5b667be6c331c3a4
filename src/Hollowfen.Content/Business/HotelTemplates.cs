/*
 * Builds what the hotel shows: a building for each farm and level, the panel with its rooms, the
 * guest, the coin bag, the bell, and a short scene of a worker in a room. Register stores the
 * builders by name, while Sprites and OnMap are traits to be added to other nodes. The scene also
 * drives game logic, since cues in its clip call HotelRoom. Key times in the clips are fractions
 * of the clip's length, not seconds.
 */
namespace Hollowfen.Content;

/// <summary>The hotel's buildings, its panel, the guest at its door, and the scenes and signs over it.</summary>
internal sealed class HotelTemplates : IContentModule
{
    /// <summary>Below the worker who walks in the panel, and the bars and bags that the rooms raise above it.</summary>
    public const int Order = 19900;

    private const int BuildingOrder = -20;
    /// <summary>
    /// Room parts use RoomOrder to RoomOrder + 3, well above the panel's own pieces, which end at
    /// Order + 3.
    /// </summary>
    private const int RoomOrder = Order + 50;
    private const int SceneOrder = 10050;
    private const int BalloonOrder = 9000;
    private const float BoardWidth = 1.56f;
    private const float BoardHeight = 1.26f;

    // The rooms stand where the worker's walk passes under them.
    private static readonly float[] RoomX = [-0.6f, -0.26f, 0.08f, 0.42f];
    private const float RoomY = 0.08f;
    /// <summary>
    /// The middle of RoomX: (-0.6 + 0.42) / 2. It centres the board on the screen as well: the
    /// building's -0.85 plus the panel's 0.94 gives 0.09, and this takes it back to 0.
    /// </summary>
    private const float BoardX = -0.09f;

    public static Trait Sprites => Setup(node =>
    {
        var sprites = node.Get<SpriteManager>();
        sprites.room_deco_sprite = [Resources.Sprite("hotel/deco_0"), Resources.Sprite("hotel/deco_1")];
        sprites.hotel_star = [Resources.Sprite("ui/star_full")];
    });

    public static Trait OnMap => Child("HotelManager", With<HotelManager>());

    public void Register(Library library)
    {
        foreach (int farm in (int[])[0, 1])
        {
            // Level 0 has a building too, hence LEVEL_MAX + 1 templates.
            foreach (int level in Enumerable.Range(0, Data.HotelData.LEVEL_MAX + 1))
                library.Template($"Prefab/farm_{farm}/hotel_{level}", () => Building(farm, level));
        }

        // Panel reads RoomX once for each level, so LEVEL_MAX may not exceed its four entries.
        library.Template("Prefab/hotel_inner", Panel);
        library.Template("Prefab/hotel_customer", () =>
            [At(-1.95f, 1.2f), Depth(-1), HumanFigure.Rig(), HitBox(0.22f, 0.34f, y: 0.16f), With<TouchEvent>()]);
        library.Template("Prefab/hotel_room", RoomScene);
        library.Template("Prefab/feel_bag", () =>
        [
            At(-0.6f, 1.8f), With<AnimEvent>(),
            Child("balloon", Picture("ui/balloon", BalloonOrder), Child("bag", At(0, 0.1f), Scale(0.75f), Picture("bag/coin", BalloonOrder + 1))),
            Clips(Clip.Once("op_appear", 0.3f, Zoom("balloon", Smooth((0, 0), (0.7f, 1.12f), (1, 1))))),
        ]);
        library.Template("Prefab/bell", () =>
        [
            Child("sprite", At(0.13f, 0.4f), Picture("hotel/bell")),
            Clips(Clip.Once("ring", 0.9f, Spin("sprite", Smooth(0, 28, -22, 16, -9, 4, 0)), Zoom("sprite", Smooth((0, 0), (0.15f, 1.15f), (0.3f, 1), (1, 1))))),
        ]);
    }

    /// <summary>
    /// Width and height move against each other, 1.1 against 0.88 at first, for a squash that
    /// settles at 1. Only contents is scaled, so the tap area on the root keeps its size.
    /// </summary>
    private static Trait[] Building(int farm, int level) =>
    [
        At(-0.85f, 1.25f), HitBox(0.6f, 0.6f, y: 0.3f), With<TouchEvent>(),
        Clips(Clip.Once("hotel_appear", 0.5f,
            ScaleX("contents", Smooth(1, 1.1f, 0.95f, 1.03f, 1)), ScaleY("contents", Smooth(1, 0.88f, 1.06f, 0.97f, 1)))),
        Child("contents", Child("building_1", Picture($"hotel/farm_{farm}/building_{level}", BuildingOrder))),
    ];

    // Opened under the building; it sits in the middle of the screen, and behind the prompts that the hub opens over it.
    private static Trait[] Panel() =>
    [
        At(0.94f, -0.95f), Depth(-4),
        Child("bg", HitBox(8, 16), With<TouchEvent>(), Child("dim", Scale(50, 50), Picture("ui/dim", Order, Widgets.Ink.WithAlpha(0.3f)))),
        Child("board", At(BoardX, 0.22f, -1), HitBox(BoardWidth, BoardHeight), With<TouchEvent>(),
            Sliced("ui/panel", BoardWidth, BoardHeight, Order + 1)),
        Child("icon", At(-0.33f, 0.64f, -2), Picture("hotel/icon", Order + 2),
            Repeat(3, star => Child($"star_{star + 1}", At(0.22f + (0.13f * star), -0.01f), Picture("ui/star_empty", Order + 3)))),
        Repeat(Data.HotelData.LEVEL_MAX, room => Child($"room_{room + 1}", At(RoomX[room], RoomY, -2), Picture("hotel/room", RoomOrder),
            Child("inner", Picture("hotel/room_inner", RoomOrder + 1)),
            Child("decoration", Picture(null, RoomOrder + 2)),
            Child("text", At(0, 0.34f), Widgets.Figure(0.045f, Widgets.Ink, RoomOrder + 3)))),
    ];

    /// <summary>
    /// The window starts at scale 0 and is unseen until the clip plays. In the clip's 3 seconds it
    /// holds full size from 0.39 s to 2.64 s (0.13 and 0.88 of the length). The cues keep an order:
    /// the bag is created, then collected, and FinishAnim comes last, when the window has almost
    /// shrunk away.
    /// </summary>
    private static Trait[] RoomScene() =>
    [
        With<HotelRoom>(),
        Clips(Clip.Once("hotel_room", 3, Zoom("contents", Smooth((0, 0), (0.08f, 1.1f), (0.13f, 1), (0.88f, 1), (1, 0))),
            Cue(0.3f, node => node.Get<HotelRoom>().CreateCoinBag()),
            Cue(0.6f, node => node.Get<HotelRoom>().GetCoinBag()),
            Cue(0.99f, node => node.Get<HotelRoom>().FinishAnim()))),
        Child("contents", Scale(0), Picture("hotel/window", SceneOrder),
            Child("worker", At(0, -0.16f), Scale(0.75f), HumanFigure.Rig()),
            Child("bag", At(0, 0.07f, -1)),
            Child("text", At(0, -0.218f), Widgets.Figure(0.04f, Widgets.Ink, SceneOrder + 5))),
    ];
}
