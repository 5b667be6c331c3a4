namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The farm's hotel: its rooms, their guests and its clocks.</summary>
    public sealed class HotelData
    {
        public const int LEVEL_MAX = ROOM_MAX;

        /// <summary>The number of open rooms.</summary>
        public int level { get; private set; } = 1;

        /// <summary>The start of the running upgrade; 0 without one.</summary>
        public ulong hotel_update_time { get; private set; }

        public ulong customer_visit_time { get; private set; }

        /// <summary>All four, open or not.</summary>
        public Room[] rooms { get; private set; } = [];

        public void Init()
        {
            int firstLevel = hotel_init_level[(int)farm_type];
            level = Saved(eSAVE.HOTEL_LEVEL).Read(firstLevel, firstLevel, LEVEL_MAX);
            hotel_update_time = Saved(eSAVE.HOTEL_UPDATE_TIME).ReadStart(level < LEVEL_MAX);
            customer_visit_time = Saved(eSAVE.HOTEL_CUSTOMER_VISIT_TIME).ReadTime(FirstVisitTime);
            rooms = Tabulate(ROOM_MAX, id => new Room(id, isOpen: id < level));
        }

        public void AddRoom() => level = Saved(eSAVE.HOTEL_LEVEL).Write(level + 1);

        public void UpdateHotel(ulong time) => hotel_update_time = Saved(eSAVE.HOTEL_UPDATE_TIME).WriteTime(time);

        public void SetVisit(ulong time) => customer_visit_time = Saved(eSAVE.HOTEL_CUSTOMER_VISIT_TIME).WriteTime(time);

        public void SetCustomer(ulong time, Customer.eType type, int room_id)
        {
            rooms[room_id].type = Saved(eSAVE.HOTEL_CUSTOMER_TYPE, room_id).Write(type);
            rooms[room_id].time = Saved(eSAVE.HOTEL_CUSTOMER_TIME, room_id).WriteTime(time);
        }

        public sealed class Room
        {
            internal Room(int id, bool isOpen)
            {
                type = Saved(eSAVE.HOTEL_CUSTOMER_TYPE, id).ReadKind(Customer.eType.NONE, guest => isOpen && Convert.IsOfFarm(guest));
                time = Saved(eSAVE.HOTEL_CUSTOMER_TIME, id).ReadStart(type != Customer.eType.NONE);
            }

            /// <summary>The guest; NONE while the room is empty.</summary>
            public Customer.eType type { get; internal set; }

            /// <summary>The guest's check-in; 0 once the stay is over and the bill waits.</summary>
            public ulong time { get; internal set; }
        }
    }
}
