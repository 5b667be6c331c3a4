namespace Hollowfen.Game;

// Now and then an egg is laid on the field; it shows only while a video is ready to be offered for it.
public sealed partial class Map
{
    private const int EGG_LEVEL = 4;
    private const int EGG_LIFE_SECONDS = 60;
    private const int EGG_FIRST_MIN = 10;
    private const int EGG_FIRST_MAX = 290;
    private const int EGG_ORDER_BASE = 40;

    private static readonly int[] egg_place_list = [21, 22, 23, 27, 31, 32, 33];

    internal Egg egg { get; } = new();

    /// <summary>Removes the egg and frees its square: the egg was used, its time is over, or no video came for it.</summary>
    public void TouchEgg()
    {
        if (egg.place != -1)
        {
            ReseveSquare(egg.place, false, eType.FIELD);
            egg.place = -1;
            egg.obj.OrNull()?.Destroy();
            egg.obj = null;
        }

        if (egg.timer is not null)
            Timer.Remove(egg.timer);
    }

    private void InitEgg() => egg.elapsed_time = Rng.Range(EGG_FIRST_MIN, EGG_FIRST_MAX);

    private void EggMonitor()
    {
        if (manager.data.level < EGG_LEVEL)
            return;

        if (egg.request_video)
        {
            if (manager.load_video.state == Manager.VideoRwd.eState.LOAD_COMPLETED && AdController.IsRewardAdReady())
            {
                egg.request_video = false;
                egg.obj = SetEgg(egg.pos, egg.order_in_layer);
                egg.timer = Timer.Create(Clock.Ticks, EGG_LIFE_SECONDS, TouchEgg);
            }
            else if (manager.load_video.state == Manager.VideoRwd.eState.NONE)
            {
                egg.request_video = false;
                TouchEgg();
            }
            return;
        }

        egg.elapsed_time += Time.Delta;
        if (egg.elapsed_time < Egg.LIMIT)
            return;
        egg.elapsed_time = 0;
        if (egg.place != -1 || Rng.Range(0, 2) != 1)
            return;

        egg.place = ReserveEggPlace(out var pos, out var order);
        (egg.pos, egg.order_in_layer) = (pos, order);
        if (egg.place == -1)
            return;

        // A refused load would otherwise hold the square, and every later draw, until the next start-up.
        if (manager.LoadVideo())
            egg.request_video = true;
        else
            TouchEgg();
    }

    private int ReserveEggPlace(out Vector2 pos, out int order)
    {
        var candidates = new List<int>(egg_place_list);
        while (candidates.Count > 0)
        {
            int square = candidates[Rng.Range(0, candidates.Count)];
            if (IsOpen(square, eType.FIELD))
            {
                ReseveSquare(square, true, eType.FIELD);
                (pos, order) = (GetFieldPos(square, eType.FIELD), (square * 2) + EGG_ORDER_BASE);
                return square;
            }
            candidates.Remove(square);
        }

        (pos, order) = (Vector2.Zero, 0);
        return -1;
    }

    private Node SetEgg(Vector2 pos, int order) => Rng.Range(0, 3) == 0
        ? Common.CreatePresentCoinEggBox(Node, pos, order, TouchEgg)
        : Common.CreatePresentExpEggBox(Node, pos, order, TouchEgg);

    /// <summary>The egg present: where it lies, and how far its clock has run.</summary>
    internal sealed class Egg
    {
        public const float LIMIT = 300;

        public int place { get; set; } = -1;

        public Vector2 pos { get; set; }

        public int order_in_layer { get; set; }

        public float elapsed_time { get; set; }

        public Node? obj { get; set; }

        public Timer.TimeData? timer { get; set; }

        public bool request_video { get; set; }
    }
}
