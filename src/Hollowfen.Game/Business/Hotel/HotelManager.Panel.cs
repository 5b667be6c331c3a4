namespace Hollowfen.Game;

// The panel shows the four rooms: their lodgers and stays, their bills, and the lock or the building site of the next room.
public sealed partial class HotelManager
{
    private const float MusicVolume = 0.5f;

    /// <summary>The open panel; null while it is closed.</summary>
    public Node? hotel_inner { get; private set; }

    public SpriteRenderer? hotel_icon { get; private set; }

    public SpriteRenderer?[] hotel_star { get; } = new SpriteRenderer?[3];

    public SpriteRenderer?[] room_deco { get; } = new SpriteRenderer?[Data.HotelData.LEVEL_MAX];

    public Label?[] room_id_text { get; } = new Label?[Data.HotelData.LEVEL_MAX];

    /// <summary>The rooms as the open panel shows them.</summary>
    public RoomArea[] room_area { get; } = new RoomArea[Data.HotelData.LEVEL_MAX];

    /// <summary>Opens the panel; the building's tap. It does nothing while the panel is open.</summary>
    public void Open()
    {
        if (hotel_inner is not null)
            return;

        var panel = Resources.Create("Prefab/hotel_inner", hotel_exterior);
        hotel_inner = panel;
        for (var p = 0; p < Data.HotelData.LEVEL_MAX; p++)
        {
            var n = p + 1;
            room_id_text[p] = panel.Get<Label>($"room_{n}/text");
            room_id_text[p]!.Text = $"{tHOTEL_ROOM_ID[(int)Data.farm_type, p]}";
            room_deco[p] = panel.Get<SpriteRenderer>($"room_{n}/decoration");
            room_deco[p]!.Sprite = SpriteManager.GetRoomDeco(Data.farm_type);
            room_area[p] = new RoomArea(this, panel.Child($"room_{n}"), p);
        }

        var outside = panel.Get<TouchEvent>("bg");
        outside.ClickDown.Add(Manager.sound.CancelSound);
        outside.ClickUp.Add(Close);
        ShowStars(panel);
        Manager.sound.SetVolumeBgm(MusicVolume);
        if (worker.regist)
        {
            worker.parent = panel;
            worker.Create();
            CheckCoinBag();
        }
    }

    /// <summary>Closes the panel; it does nothing while the panel is closed.</summary>
    public void Close()
    {
        if (hotel_inner is null)
            return;

        StopVideoCheck();
        worker.Destroy();
        hotel_inner.Destroy();
        hotel_inner = null;
        prompt = null;
        if (hotel_data.hotel_update_time != 0)
            ProgressOnExterior();
        if (worker.regist)
            StartAutoCollect();
        Manager.sound.SetVolumeBgm(1);
    }

    // Two rooms light one star, three rooms two, four rooms three.
    private void ShowStars(Node panel)
    {
        hotel_icon = panel.Get<SpriteRenderer>("icon");
        if (hotel_data.level == 0)
            hotel_icon.Sprite = null;
        for (var j = 0; j < hotel_star.Length; j++)
        {
            var star = panel.Get<SpriteRenderer>($"icon/star_{j + 1}");
            hotel_star[j] = star;
            if (hotel_data.level == 0)
                star.Sprite = null;
            else if (j < hotel_data.level - 1)
                star.Sprite = SpriteManager.GetHotelStar(0);
        }
    }
}
