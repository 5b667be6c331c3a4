namespace Hollowfen.Game;

// A guest's bill waits in its room until it is paid in the panel or fetched by the hotel's worker. A balloon over the
// hotel says that one waits.
public sealed partial class HotelManager
{
    private ClipPlayer? bag_balloon;

    /// <summary>Whether any room has a bill that nobody is fetching yet.</summary>
    public bool HasPendingBill => Enumerable.Range(0, Data.HotelData.LEVEL_MAX).Any(IsPending);

    /// <summary>Called by the hotel's worker at a room in the open panel: it pays the room's bill as a tap would.</summary>
    public void CollectCoinBag(int room_id)
    {
        if (hotel_inner is null || room_area[room_id].bag is not { } bag || !bag.touch.GetEnabled())
            return;

        Common.TouchBag(bag, null);
    }

    private bool IsPending(int room_id) =>
        room_id < hotel_data.level && !worker.collecting.Contains(room_id) && hotel_data.rooms[room_id] is { type: not Customer.eType.NONE, time: 0 };

    private void CheckPaymentAndCreateBalloon()
    {
        if (HasPendingBill)
            CreateBagBalloon();
    }

    private void CreateBagBalloon()
    {
        DeleteBagBalloon();
        bag_balloon = Resources.Create("Prefab/feel_bag", Node).Get<ClipPlayer>();
        bag_balloon.Play("op_appear", 1, 0);
    }

    private void DeleteBagBalloon()
    {
        if (!bag_balloon.Exists())
            return;

        bag_balloon!.Node.Get<AnimEvent>().auto_destroy = true;
        bag_balloon.Play("op_appear", -1, 1);
        bag_balloon = null;
    }

    /// <summary>The room's bag was paid: the room is free for the next guest.</summary>
    private void FixBill(int room_id)
    {
        hotel_data.SetCustomer(0, Customer.eType.NONE, room_id);
        if (!HasPendingBill)
            DeleteBagBalloon();
    }
}
