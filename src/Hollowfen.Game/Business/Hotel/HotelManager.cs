namespace Hollowfen.Game;

/// <summary>
/// The hotel. While a room is free a guest rings at its door about once a minute; a guest let in strolls on the farm for
/// five minutes and leaves its bill in its room. Rooms are built one at a time from the hotel's panel.
/// </summary>
public sealed partial class HotelManager : Component
{
    /// <summary>The seconds that a guest lodges.</summary>
    public const int STAY_TIME = 300;

    /// <summary>The seconds that a room takes to build.</summary>
    public const int UPDATE_TIME = 600;

    /// <summary>The spots where the farmer builds.</summary>
    public const int WORK_MAX = 2;

    /// <summary>By farm and room: the number on the room's door.</summary>
    public static readonly int[,] tHOTEL_ROOM_ID = { { 101, 102, 201, 202 }, { 101, 102, 103, 104 } };

    private static readonly Vector2[] const_pos = [new(-0.265f, -0.036f), new(0.24f, -0.036f)];
    private static readonly bool[] flipX = [true, false];

    private Manager manager = null!;

    /// <summary>One hidden bar a room, which times its lodger's stay.</summary>
    private readonly Progress?[] lodgin_progress = new Progress?[Data.HotelData.LEVEL_MAX];

    public Data.HotelData hotel_data { get; private set; } = null!;

    /// <summary>The building; replaced whenever a room is added.</summary>
    public Node hotel_exterior { get; private set; } = null!;

    public int hotel_order_in_layer { get; private set; }

    /// <summary>The one guest at the door, and the clock of visits.</summary>
    public HotelCustomer hotel_customer { get; private set; } = null!;

    public List<Data.ConstructPosition> const_positions { get; } = new(WORK_MAX);

    public void Init(Manager m)
    {
        manager = m;
        hotel_data = m.data.hotel_data;
        worker = new HotelWorker(m, false);
        SetHotel(hotel_data.level, true);
        for (var i = 0; i < WORK_MAX; i++)
        {
            var world = hotel_exterior.ToWorld(const_pos[i]);
            const_positions.Add(new Data.ConstructPosition(flipX[i], m.Node.ToLocal(world), true, hotel_order_in_layer));
        }

        if (hotel_data.hotel_update_time != 0)
            ProgressOnExterior();

        hotel_customer = new HotelCustomer(this)
        {
            elapsed_time = (float)(SecondsSince(hotel_data.customer_visit_time) % HotelCustomer.VISIT_INTERVAL),
        };

        var billed = false;
        for (var room = 0; room < hotel_data.level; room++)
        {
            var stay = hotel_data.rooms[room];
            if (stay.type == Customer.eType.NONE)
                continue;
            if (stay.time == 0)
            {
                billed = true;
                continue;
            }

            manager.map.GoToFarm(stay.type, room, false);
            CreateLodgingProgress(stay.time, stay.type, room, Node);
        }

        if (billed)
        {
            if (worker.regist)
                StartAutoCollect();
            else
                CreateBagBalloon();
        }
    }

    /// <summary>Called by a lodger once it has walked off the farm: its bill is due.</summary>
    public void CustomerReturnRoom(Customer.eType type, int room_id)
    {
        hotel_data.SetCustomer(0, type, room_id);
        if (hotel_inner is null)
        {
            if (worker.regist)
                StartAutoCollect();
            else
                CheckPaymentAndCreateBalloon();
            return;
        }

        room_area[room_id].OccurCoin();
        if (worker.obj.Exists() && room_id < worker.Level)
            worker.obj!.RegistCoinBagQueue(room_id);
    }

    protected override void Update()
    {
        if (hotel_data.level > 0)
            Visit();
    }

    private static long SecondsSince(ulong time) => Clock.Ticks > time ? (long)((Clock.Ticks - time) / Clock.TicksPerSecond) : 0;

    private void SetHotel(int level, bool immediate)
    {
        if (hotel_exterior.Exists())
            hotel_exterior.Destroy();
        hotel_exterior = Resources.Create($"Prefab/farm_{(int)Data.farm_type}/hotel_{level}", Node);
        hotel_exterior.Get<TouchEvent>().ClickDown.Add(() => DownLockIcon(hotel_exterior.Get<TouchEvent>()));
        hotel_exterior.Get<TouchEvent>().ClickUp.Add(Open);
        hotel_order_in_layer = hotel_exterior.Get<SpriteRenderer>("contents/building_1").Order;
        if (!immediate)
            hotel_exterior.Get<ClipPlayer>().Play();
    }

    /// <summary>A press on the building bounces it.</summary>
    public void DownLockIcon(TouchEvent touch) => touch.Node.Get<ClipPlayer>().Play();

    private void CreateLodgingProgress(ulong time, Customer.eType type, int room_id, Node parent)
    {
        lodgin_progress[room_id].OrNull()?.Node.Destroy();
        var bar = Resources.Create("Prefab/progress_1", parent).Get<Progress>();
        bar.Node.Name = $"progress_room_{room_id + 1}";
        lodgin_progress[room_id] = bar;
        bar.Loop(time, STAY_TIME, () => EndLodging(type, room_id));
    }

    private void EndLodging(Customer.eType type, int room_id)
    {
        manager.map.ReturnFromFarm(type);
        lodgin_progress[room_id].OrNull()?.Node.Destroy();
        lodgin_progress[room_id] = null;
    }
}
