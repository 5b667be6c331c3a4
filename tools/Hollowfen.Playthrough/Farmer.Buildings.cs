namespace Hollowfen.Playthrough;

// The store's tables, the silo's grass areas and the hotel's rooms: each is bought in its own panel, built over ten minutes, and
// finished with a tap on its hammer.
internal sealed partial class Farmer
{
    private const int Reserve = 300;

    /// <summary>The panel's own back key closes it; these say whether it is open.</summary>
    private static bool StoreOpen => Hub.store.store_inner is not null;

    private static bool HotelOpen => Hub.hotel.hotel_inner is not null;

    private static bool SiloOpen => Hub.silo.open is not null;

    private void Build()
    {
        var store = Saved.store_data;
        if (Upgrade("the store", store.level, Data.StoreData.LEVEL_MAX, store.store_update_time, Price.OpenTableLevel, Price.OpenTablePrice,
                () => player.Tap(Hub.store.store_exterior, 1), () => StoreOpen, () => Hub.store.store_inner, () => Hub.store.prompt))
            return;

        var silo = Saved.sailo_data;
        if (Upgrade("the silo", silo.level, Data.SailoData.LEVEL_MAX, silo.sailo_update_time, Price.OpenSailoLevel, Price.OpenSailoPrice,
                () => player.Tap(Hub.silo.Node.Child("icon"), 1), () => SiloOpen, () => Hub.silo.Node, () => Hub.silo.prompt))
            return;

        var hotel = Saved.hotel_data;
        Upgrade("the hotel", hotel.level, Data.HotelData.LEVEL_MAX, hotel.hotel_update_time, Price.OpenRoomLevel, Price.OpenRoomPrice,
            () => player.Tap(Hub.hotel.hotel_exterior, 1), () => HotelOpen, () => Hub.hotel.hotel_inner, () => Hub.hotel.prompt);
    }

    /// <summary>Finishes a building's work that is done, or starts the next when it can be paid for. Says whether it did either.</summary>
    private bool Upgrade(
        string name, int level, int max, ulong started, Func<int, int> levelFor, Func<int, int> priceOf,
        Action open, Func<bool> isOpen, Func<Node?> panel, Func<Prompt?> prompt)
    {
        if (level >= max)
            return false;

        bool finished = started != 0 && player.Host.Clock.Now.Ticks - (long)started > 601 * TimeSpan.TicksPerSecond;
        bool affordable = started == 0 && Saved.level >= levelFor(level) && Saved.SpendableCoins >= priceOf(level) + Reserve;
        if (!finished && !affordable)
            return false;

        Doing = finished ? $"finishing {name}" : $"enlarging {name}";
        open();
        if (!isOpen() || panel() is not { } inside)
            throw new Stall($"{name} does not open");

        if (finished)
        {
            Node hammer = inside.Descendants().FirstOrDefault(node => node.Name == "construct_icon(Clone)")
                ?? throw new Stall($"{name} shows no hammer when its work is done");
            player.Tap(hammer, 1);
        }
        else
        {
            Node icon = inside.Descendants()
                .FirstOrDefault(node => node.Name == "lock_icon(Clone)" && node.Get<TouchEvent>().param.value1 == level)
                ?? throw new Stall($"{name} shows no lock to buy its next part");
            player.Tap(icon, 0.5);
            if (prompt() is not { } ask)
                throw new Stall($"{name} asks nothing to confirm");
            if (ask.ok.collider.Enabled)
                player.Tap(ask.Node.Child("bg/icon_ok"), 1);
        }

        Gather();
        CloseWith(name, isOpen);
        return true;
    }

    private void CloseWith(string name, Func<bool> isOpen)
    {
        for (int tries = 0; isOpen(); tries++)
        {
            if (tries == 4)
                throw new Stall($"{name} does not close");
            player.Back(1);
        }
    }

    /// <summary>Lets in the guest at the door, and fetches the bills that wait in the rooms.</summary>
    private void Lodge()
    {
        var guest = Hub.hotel.hotel_customer;
        if (guest.state == HotelManager.HotelCustomer.eSTATE.WAITING && guest.collider is { Enabled: true } door)
            player.TryTap(door.Node, 0.5);

        if (!Hub.hotel.HasPendingBill)
            return;
        Doing = "fetching the hotel's bills";
        player.Tap(Hub.hotel.hotel_exterior, 1);
        Gather();
        player.Wait(1);
        CloseWith("the hotel", () => HotelOpen);
    }
}
