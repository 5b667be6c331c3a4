namespace Hollowfen.Game;

/// <summary>The short scene over the hotel in which its worker fetches one bill while the panel is closed.</summary>
public sealed class HotelRoom : Component
{
    private const int WorkerOrder = 10051;
    private const int BagOrder = 10060;

    private static readonly Vector2 disp_pos = new(-0.506f, 1.598f);

    private HotelManager hm = null!;
    private int room;

    public PartsController controller { get; private set; } = null!;

    public Node bag_place { get; private set; } = null!;

    public Common.Bag? bag { get; private set; }

    public Worker.eType worker_type { get; private set; }

    /// <summary>The bill.</summary>
    public int price { get; private set; }

    public void Init(HotelManager hm, int price, Worker.eType worker_type, int room_id)
    {
        (this.hm, this.price, this.worker_type, room) = (hm, price, worker_type, room_id);
        Node.SetParent(Manager.instance.Node, keepWorld: false);
        controller = Node.Get<PartsController>("contents/worker");
        controller.Init(Worker.style[(int)worker_type]);
        controller.SetSortingOrderAll(WorkerOrder);
        controller.Play(PartsController.eAnimType._GET_1_UP);
        bag_place = Node.Child("contents/bag");
        Node.Get<Label>("contents/text").Text = $"{HotelManager.tHOTEL_ROOM_ID[(int)Data.farm_type, room_id]}";
        Node.LocalPosition = disp_pos;
        Node.Get<ClipPlayer>().Play();
    }

    /// <summary>A clip event: the bill appears where the worker reaches. The player cannot take it.</summary>
    public void CreateCoinBag()
    {
        var at = bag_place.Position;
        bag = Common.OccurCoinBagMini(price, new Vector3(at, bag_place.Z), FixBill, Node);
        bag?.touch.SetEnabled(false);
        bag?.SetOrderInLayer(BagOrder);
    }

    /// <summary>A clip event: the worker takes the bill, and its coins fly to the counter.</summary>
    public void GetCoinBag()
    {
        if (bag is null)
            return;

        var fetched = bag;
        var id = room;
        var hotel = hm;
        Common.TouchBag(fetched, () => hotel.BillFetched(id));
    }

    /// <summary>A clip event: the scene is over.</summary>
    public void FinishAnim()
    {
        hm.AutoCollected();
        Node.Destroy();
    }

    /// <summary>The bag forgets itself once it pays out.</summary>
    public void FixBill() => bag = null;
}
