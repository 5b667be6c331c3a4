namespace Hollowfen.Game;

// The next room is paid for, built by the farmer for ten minutes of the wall clock, and opened by a tap on its hammer.
public sealed partial class HotelManager
{
    private const int ConstructBarAbove = 300;
    private const int PromptAbove = 1000;
    private const int TextAboveBar = 10;
    private static readonly Vector2 ExteriorBarPos = new(0, 0.3f);
    private static readonly Vector2 ConstructTextPos = new(0, 0.0855f);
    private static readonly Vector2 PromptPos = new(-0.08f, -0.48f);

    /// <summary>The construction bar: on the building while the panel is closed, in the room while it is open.</summary>
    public Progress? progress { get; private set; }

    /// <summary>The coin prompt of the next room.</summary>
    public Prompt? prompt { get; private set; }

    /// <summary>The running construction is over and waits for its hammer to be tapped. Not saved: the bar finds it out anew.</summary>
    public bool fix_hotel_udpate { get; private set; }

    private static Color ExteriorTextColor =>
        Data.farm_type == Data.eFarmType.RESORT ? Common.TextWhiteResortTranslucentColor : Common.TextWhiteTranslucentColor;

    internal void LockIconUp(int room_id)
    {
        if (hotel_inner is null || prompt.Exists())
            return;

        prompt = Prompt.CreateCoinPrompt(
            manager.data.SpendableCoins, Price.OpenRoomPrice(room_id), hotel_inner, PromptPos, () => UpdateHotel(room_id), Cancel);
        prompt.SetOrderInLayer(PromptAbove);
    }

    internal void ConstructIconUp(int room_id)
    {
        bool opened = FinishedUpgrade.Open(fix_hotel_udpate, progress, () =>
        {
            progress = null;
            hotel_data.AddRoom();
            hotel_data.UpdateHotel(0);
            Close();
            SetHotel(hotel_data.level, false);
            fix_hotel_udpate = false;
            return hotel_exterior;
        });

        // A new room brings its first guest soon.
        if (opened)
            hotel_customer.elapsed_time = HotelCustomer.VISIT_INTERVAL - 5;
    }

    private void Cancel() => prompt.OrNull()?.Node.Destroy();

    private void UpdateHotel(int room_id)
    {
        // A second OK, or one after the coins have gone, must not pay for the room again.
        var price = Price.OpenRoomPrice(room_id);
        if (hotel_inner is null || hotel_data.hotel_update_time != 0 || room_id != hotel_data.level || manager.data.SpendableCoins < price)
            return;

        manager.data.SetCoinCount(manager.data.coin - price);
        hotel_data.UpdateHotel(Clock.Ticks);
        var room = room_area[room_id];
        CreateProgress(Clock.Ticks, 0, room.root, room.GetOrderInLayer() + ConstructBarAbove, RoomArea.PROGRESS_POS);
        ShowConstructTimeInRoom(room_id, room.GetOrderInLayer(), ExteriorTextColor);
        Cancel();
        prompt = null;
        room.SetConstructIcon();
    }

    private void ProgressOnExterior()
    {
        CreateProgress(hotel_data.hotel_update_time, 0, hotel_exterior, hotel_order_in_layer + ConstructBarAbove, ExteriorBarPos);
        ShowConstructTime(ExteriorTextColor);
    }

    private void ShowConstructTime(Color color) => progress!.SetTextVisibility(true, ConstructTextPos, color, -1);

    // In the panel the time left takes the place of the room's number on its sign.
    private void ShowConstructTimeInRoom(int room_id, int room_order, Color color)
    {
        progress!.SetTextVisibility(true, ConstructTextPos, color, room_order + ConstructBarAbove + TextAboveBar);
        room_id_text[room_id]?.Node.Active = false;
    }

    private void CreateProgress(ulong time, int table_id, Node parent, int order_in_layer, Vector2 pos)
    {
        if (progress.Exists())
            progress!.Node.Destroy();
        else
            manager.main.RegistConstructQueue(const_positions);

        SetConstructVideo();
        progress = Resources.Create("Prefab/progress_1", parent).Get<Progress>();
        if (Data.farm_type == Data.eFarmType.RESORT && progress.Node.Find("text/bg") is { } ground)
            ground.Active = true;
        progress.Loop(time, UPDATE_TIME, () => FixHotelUpdate(false));
        progress.SetOrderInLayer(order_in_layer);
        progress.Node.LocalPosition = pos;
        progress.Show();
    }

    private void FixHotelUpdate(bool video)
    {
        // A video that ends after the room was opened has nothing left to finish.
        if (hotel_data.hotel_update_time == 0)
        {
            StopVideoCheck();
            return;
        }

        if (!fix_hotel_udpate)
        {
            fix_hotel_udpate = true;
            if (video)
            {
                progress.OrNull()?.ChangeEndTime(2);
                manager.data.interstitial_ON = false;
                hotel_data.UpdateHotel(Clock.Ticks - ((ulong)UPDATE_TIME * Clock.TicksPerSecond));
                manager.data.Save();
            }

            manager.main.NotifyConstruct(const_positions);
        }

        if (hotel_inner is not null && room_area[hotel_data.level].work_icon.OrNull() is { } icon)
            Common.ResetPushIcon(icon);
        StopVideoCheck();
    }
}
