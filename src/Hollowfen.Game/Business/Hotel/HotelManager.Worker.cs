namespace Hollowfen.Game;

// A worker placed in the hotel fetches the bills of the rooms that its level covers: while the panel is closed by short
// scenes over the hotel, one at a time, and while it is open by walking to the rooms.
public sealed partial class HotelManager
{
    private HotelWorker worker = null!;

    public void AssignWorker(Worker.eType type)
    {
        (worker.regist, worker.type) = (true, type);
        DeleteBagBalloon();
        StartAutoCollect();
    }

    /// <summary>A scene that is playing runs to its end.</summary>
    public void FreeWorker()
    {
        worker.regist = false;
        CheckPaymentAndCreateBalloon();
    }

    public void LevelUpWorker() => StartAutoCollect();

    /// <summary>Called by a room scene when it is over: the next bill, if any, is fetched.</summary>
    public void AutoCollected()
    {
        worker.hotel_room = null;
        StartAutoCollect();
    }

    /// <summary>Starts a scene for the first bill that the worker serves, unless one plays already.</summary>
    private bool StartAutoCollect()
    {
        if (hotel_inner is not null || !worker.regist)
            return false;

        for (var room = 0; room < Data.HotelData.LEVEL_MAX; room++)
        {
            if (room >= worker.Level || worker.hotel_room.Exists())
                break;
            if (!IsPending(room))
                continue;

            DeleteBagBalloon();
            worker.hotel_room = Resources.Create("Prefab/hotel_room", Node).Get<HotelRoom>();
            worker.collecting.Add(room);
            worker.hotel_room.Init(this, Price.CustomerPrice(hotel_data.rooms[room].type), worker.type, room);
        }

        if (!worker.hotel_room.Exists())
            CheckPaymentAndCreateBalloon();
        return true;
    }

    /// <summary>
    /// The coins of a room scene have reached the counter. Only now is the room freed, so a bill whose coins were still on
    /// their way when the game closed is fetched again, and paid once.
    /// </summary>
    internal void BillFetched(int room_id)
    {
        if (!worker.collecting.Remove(room_id))
            return;

        hotel_data.SetCustomer(0, Customer.eType.NONE, room_id);
        if (!HasPendingBill)
            DeleteBagBalloon();
    }

    /// <summary>Queues, for the worker walking in the panel, the bags that wait in the rooms it serves.</summary>
    private void CheckCoinBag()
    {
        for (var room = 0; room < worker.Level && room < Data.HotelData.LEVEL_MAX; room++)
        {
            if (room_area[room].bag is not null)
                worker.obj!.RegistCoinBagQueue(room);
        }
    }

    /// <summary>Who works in the hotel, and what of it is under way.</summary>
    public sealed class HotelWorker(Manager manager, bool regist)
    {
        public Manager manager { get; } = manager;

        public bool regist { get; set; } = regist;

        /// <summary>The worker walking in the open panel.</summary>
        public Worker? obj { get; private set; }

        public Worker.eType type { get; set; }

        /// <summary>The room scene that plays now.</summary>
        public HotelRoom? hotel_room { get; set; }

        public Node parent { get; set; } = null!;

        /// <summary>The rooms whose fetched coins are still on their way.</summary>
        internal HashSet<int> collecting { get; } = [];

        /// <summary>Read at every use, so that a new star counts at once.</summary>
        public int Level => manager.data.worker_data.worker_level[Convert.WorkerTypeToIndex[(int)type]];

        public void Create()
        {
            if (regist)
                obj = Worker.Create(manager, type, Worker.eWorkPlace.HOTEL, parent);
        }

        public void Destroy()
        {
            if (obj.Exists())
                obj!.Node.Destroy();
            obj = null;
        }
    }
}
