/*
 * Draws one hotel room in the open panel from the saved hotel data. The constructor compares the
 * room's index with the hotel's level, then reads the saved guest type and time, to show the room
 * as dark, locked, under construction, empty, holding a bill or lodging a guest. Later calls
 * change that picture in place: SetConstructIcon replaces the lock once the room is paid for, and
 * OccurCoin replaces the lodger with a bag. Paying the bag runs FixBill, which frees the room in
 * the saved data through the manager.
 */
namespace Hollowfen.Game;

public sealed partial class HotelManager
{
    /// <summary>One room in the open panel.</summary>
    public sealed class RoomArea
    {
        /// <summary>Where a construction bar stands in a room.</summary>
        public static readonly Vector2 PROGRESS_POS = new(0, 0.17f);

        /// <summary>Where the stay bar stands in a room.</summary>
        public static readonly Vector2 STAY_PROGRESS_POS = new(0, -0.101f);

        /// <summary>Where a bill lies in a room.</summary>
        public static readonly Vector3 BAG_POS = new(0, -0.101f, -1);

        /// <summary>
        /// An absolute draw order, unlike the "Above" values, which are added to the room's own
        /// order: in a room at order 10 the stay bar draws at 110, its text at 120 and a bag at
        /// 160.
        /// </summary>
        private const int LockOrder = 22000;
        private const int StayBarAbove = 100;
        private const int BagAbove = 150;
        private const int StayTextAbove = 110;
        private static readonly Vector3 LodgerPos = new(0.005f, -0.09f, -1);
        private static readonly Vector2 StayTextPos = new(0, -0.161f);
        /// <summary>
        /// Subtracted from the height the lock already has, while ConstructIconDrop is itself the
        /// hammer's local height, hence the opposite signs.
        /// </summary>
        private const float LockDrop = 0.06f;
        private const float ConstructIconDrop = -0.1f;

        /// <summary>
        /// With level 2, rooms 0 and 1 are built, room 2 shows the lock or the building site, and
        /// room 3 only goes dark.
        /// </summary>
        public RoomArea(HotelManager hm, Node obj, int room_pos)
        {
            (this.hm, id, root) = (hm, room_pos, obj);
            inner = root.Get<SpriteRenderer>("inner");
            deco = root.Get<SpriteRenderer>("decoration");
            var data = hm.hotel_data;
            if (id >= data.level)
            {
                (inner.Enabled, deco.Enabled) = (false, false);
                if (id > data.level)
                    return;
                if (data.hotel_update_time == 0)
                {
                    SetLockIcon();
                }
                else
                {
                    SetConstructIcon();
                    // The manager keeps a single construction bar, so this call destroys the one
                    // on the building. The saved start time lets the new bar carry on instead of
                    // starting over.
                    hm.CreateProgress(data.hotel_update_time, 0, root, GetOrderInLayer() + ConstructBarAbove, PROGRESS_POS);
                    // Must follow CreateProgress, whose bar it writes on. It also hides the room's
                    // number, which Open has to look up before it builds this room.
                    hm.ShowConstructTimeInRoom(id, GetOrderInLayer(), Common.TextWhiteTranslucentColor);
                }

                return;
            }

            var stay = data.rooms[id];
            // A room in collecting keeps its guest type until the coins arrive; a bag shown here
            // meanwhile would let the same bill be paid twice.
            if (stay.type == Customer.eType.NONE || hm.worker.collecting.Contains(id))
                return;
            // A free room has time 0 too, so only after the check for NONE does 0 mean that the
            // stay is over and unpaid.
            if (stay.time == 0)
            {
                PutBag(stay.type);
                return;
            }

            var figure = Resources.Create("Prefab/hotel_customer", root);
            figure.LocalPosition = LodgerPos.XY();
            figure.LocalZ = LodgerPos.Z;
            // The guest at the door uses the same prefab and is let in through its collider; a
            // lodger takes no taps.
            figure.Get<BoxCollider>().Enabled = false;
            customer = figure.Get<PartsController>();
            customer.Init(Customer.style[(int)stay.type]);
            customer.Play(PartsController.eAnimType._STAY_1_DOWN);
            customer.SetSortingOrderAll(inner.Order + 1);
            CreateProgress(stay.time);
        }

        public HotelManager hm { get; }

        public int id { get; }

        public Node root { get; }

        /// <summary>The lock, or the building site's hammer.</summary>
        public TouchEvent? work_icon { get; private set; }

        public SpriteRenderer inner { get; }

        public SpriteRenderer deco { get; }

        /// <summary>The lodger.</summary>
        public PartsController? customer { get; private set; }

        /// <summary>The bill; null when there is none.</summary>
        public Common.Bag? bag { get; private set; }

        /// <summary>The stay bar that the player sees.</summary>
        public Progress? progress { get; private set; }

        public int GetOrderInLayer() => root.Get<SpriteRenderer>().Order;

        public void SetLockIcon()
        {
            RemoveIcon();
            // The tap opens the coin prompt; the lock stays until the payment calls
            // SetConstructIcon.
            work_icon = Common.CreateLockIcon(
                root, hm.manager.data.level, Price.OpenRoomLevel(id), id, () => hm.LockIconUp(id), LockOrder, true);
            work_icon.Node.LocalY -= LockDrop;
        }

        public void SetConstructIcon()
        {
            RemoveIcon();
            work_icon = Common.CreateConstructIcon(root, id, () => hm.ConstructIconUp(id));

            // Low enough in the room to leave the construction bar above it in sight.
            work_icon.Node.LocalPosition = new Vector2(0, ConstructIconDrop);
            Utils.SetOrderInLayer(work_icon.Node, LockOrder);
        }

        public void RemoveIcon()
        {
            if (work_icon.Exists())
                work_icon!.Node.Destroy();
            work_icon = null;
        }

        /// <summary>The lodger has come back: in its place lies its bill.</summary>
        public void OccurCoin()
        {
            if (customer.Exists())
                customer!.Node.Destroy();
            customer = null;
            if (progress.Exists())
                progress!.Node.Destroy();
            progress = null;
            // The saved type must still be set here, since it decides the price of the bag.
            PutBag(hm.hotel_data.rooms[id].type);
        }

        public void CreateProgress(ulong time)
        {
            // Removes an earlier bar first, so that a room never shows two.
            progress.OrNull()?.Node.Destroy();
            progress = Resources.Create("Prefab/progress_1", root).Get<Progress>();
            progress.Loop(time, STAY_TIME, StayTimeOver);
            progress.SetOrderInLayer(GetOrderInLayer() + StayBarAbove);
            progress.Node.LocalPosition = STAY_PROGRESS_POS;
            progress.Show();
            progress.SetTextVisibility(true, StayTextPos, Common.TextWhiteTranslucentColor, GetOrderInLayer() + StayTextAbove);
        }

        /// <summary>The stay bar only shows the time; the hotel's own timer ends the stay.</summary>
        public void StayTimeOver()
        {
        }

        /// <summary>The bag has paid out: the room is free.</summary>
        public void FixBill()
        {
            // Cleared first, because the manager takes a non-null bag as a bill that can still be
            // collected.
            bag = null;
            hm.FixBill(id);
        }

        private void PutBag(Customer.eType type)
        {
            // The bag is placed in world coordinates, so the local position is converted and the
            // depth added separately. FixBill is handed over as the callback that frees the room.
            bag = Common.OccurCoinBagMini(Price.CustomerPrice(type), new Vector3(root.ToWorld(BAG_POS.XY()), root.Z + BAG_POS.Z), FixBill, root);
            bag?.SetOrderInLayer(GetOrderInLayer() + BagAbove);
        }
    }
}
