/*
 * Plays the hotel through whole visits on a headless farm: guests arriving, staying, tipping and
 * leaving bills, rooms being built, and the worker fetching bills. A saved room tells its state by
 * two values: NONE is free, a guest with a check-in time is staying, and a guest with time 0 has
 * left a bill. Hotel, Saved and Coins read the running game at each use, so they stay valid after
 * farm.Restart. Most tests run on the resort, whose save keys end in _1.
 */
namespace Hollowfen.Tests;

public sealed class HotelTests
{
    private const Customer.eType Diver = Customer.eType.CUSTOMER_RESORT_1;
    private const Customer.eType Surfer = Customer.eType.CUSTOMER_RESORT_2;
    /// <summary>
    /// Seeded check-in and building times are reckoned from this instant, as ticks.
    /// </summary>
    private static readonly long Start = new DateTime(2026, 4, 14, 10, 0, 0).Ticks;

    private static HotelManager Hotel => Manager.instance.hotel;

    private static Data.HotelData Saved => Manager.GetData().hotel_data;

    private static int Coins => Manager.GetData().coin;

    [Fact]
    public void AGuestRingsChecksInStrollsAndLeavesABillThatOutlastsARestart()
    {
        using var farm = new Farm(Resort());
        farm.Wait(15);
        var door = Hotel.hotel_customer;
        Assert.Equal((HotelManager.HotelCustomer.eSTATE.WAITING, Diver), (door.state, door.type));
        Assert.Contains("sound/se/bell", farm.Host.Audio.Played);

        int exp = Manager.GetData().exp;
        farm.Tap(door.controller!.Node);
        farm.Wait(6);
        Assert.Equal(Diver, Saved.rooms[0].type);
        Assert.NotEqual(0UL, Saved.rooms[0].time);
        Assert.Single(Manager.instance.map.customer_list);
        Assert.True(Manager.GetData().exp > exp);
        Assert.Equal(1, Manager.GetData().GetReg(Data.CharacterData.eType.CUSTOMER, (int)Diver));

        // The restart comes in mid-stay, so the guest on the map has to be rebuilt from the saved
        // room.
        farm.Restart();
        Assert.Single(Manager.instance.map.customer_list);
        // Thirty seconds beyond the stay give the guest time to walk off the map; the room then
        // keeps the guest's type with time 0, which is the unpaid bill.
        farm.Wait(HotelManager.STAY_TIME + 30);
        Assert.Empty(Manager.instance.map.customer_list);
        Assert.Equal((Diver, 0UL), (Saved.rooms[0].type, Saved.rooms[0].time));
        Assert.True(Hotel.HasPendingBill);

        farm.Restart();
        int coins = Coins;
        OpenPanel(farm);
        // Read after the panel opens, since the restart has replaced the earlier hotel objects.
        var bag = Hotel.room_area[0].bag!;
        farm.Tap(bag.touch.Node);
        farm.Wait(3);
        Assert.Equal(coins + Price.CustomerPrice(Diver), Coins);
        Assert.Equal(Customer.eType.NONE, Saved.rooms[0].type);
        Assert.False(Hotel.HasPendingBill);
    }

    [Fact]
    public void AStrollingGuestTipsOnAboutOneStepInFiveAndAnUntouchedTipIsGoneAfterFifteenSeconds()
    {
        using var farm = new Farm(Resort());
        farm.Wait(15);
        farm.Tap(Hotel.hotel_customer.controller!.Node);
        farm.Wait(6);
        Customer guest = Assert.Single(Manager.instance.map.customer_list);

        // Holds the frame in which each tip on the map was first seen; when its node is gone, the
        // difference goes into lives.
        Dictionary<Node, int> born = [];
        List<int> lives = [];
        int fieldFrames = 0;
        // Runs at 60 frames a second and stops 30 seconds before the stay ends, so the guest is
        // still there for the tapped tip below.
        for (int frame = 0; frame < (HotelManager.STAY_TIME - 30) * 60; frame++)
        {
            farm.Host.Step();
            if (guest.state == Character.eState.FIELD)
                fieldFrames++;
            foreach (Node tip in Manager.instance.Node.Children.Where(node => node.Name == "map_coin_exp(Clone)" && !born.ContainsKey(node)))
            {
                born[tip] = frame;
                Assert.Equal(Character.eState.FIELD, guest.state);
            }

            // ToList copies the matches, because the loop removes entries from the dictionary that
            // it searches.
            foreach (Node gone in born.Keys.Where(node => !node.Exists()).ToList())
            {
                lives.Add(frame - born[gone]);
                born.Remove(gone);
            }
        }

        // A field step takes about 2.2 s, and one in five leaves a coin.
        double steps = fieldFrames / 60.0 / 2.2;
        // The bounds are wide because tips are random: 220 seconds in the field make about 100
        // steps and some 20 tips, and anything from about 11 to 40 passes.
        Assert.InRange(lives.Count + born.Count, steps / 9, steps / 2.5);
        // Fifteen seconds are 900 frames; two more are allowed for the frames in which the tip
        // appears and is removed.
        Assert.All(lives, life => Assert.InRange(life, 15 * 60, (15 * 60) + 2));

        // A tip that is touched pays the guest's kind its coins.
        while (!Manager.instance.Node.Children.Any(node => node.Name == "map_coin_exp(Clone)"))
            farm.Host.Step();
        farm.Wait(0.5);
        int coins = Coins;
        farm.Tap(Manager.instance.Node.Children.First(node => node.Name == "map_coin_exp(Clone)"));
        farm.Wait(3);
        Assert.Equal(coins + Price.CoinCustomerTip(Diver), Coins);
    }

    [Fact]
    public void AGuestWhoIsNotLetInGoesAwayAndNothingIsKept()
    {
        using var farm = new Farm(Resort());
        farm.Wait(15);
        Assert.Equal(Diver, Hotel.hotel_customer.type);

        // The guest rings by second 15 and is left standing; 25 seconds later the door is empty
        // again and the room was never taken.
        farm.Wait(25);
        Assert.Equal(Customer.eType.NONE, Hotel.hotel_customer.type);
        Assert.Equal((Customer.eType.NONE, 0UL), (Saved.rooms[0].type, Saved.rooms[0].time));
    }

    // A room is taken while its guest stays and while its bill waits, and no kind of guest lodges twice at once.
    [Theory]
    [InlineData(1, "0")]
    [InlineData(2, "1")]
    public void NoGuestComesWithoutAFreeRoomOrAGuestWhoIsNotStayingAlready(int rooms, string checkIn)
    {
        using var farm = new Farm(Resort(save =>
        {
            // In the first case the only room holds an unpaid bill. In the second a room is free,
            // but the Diver already lodges in the other.
            save.SetInt("HOTEL_LEVEL_1", rooms);
            save.SetInt("HOTEL_CUSTOMER_TYPE_0_1", (int)Diver);
            save.SetString("HOTEL_CUSTOMER_TIME_0_1", checkIn == "0" ? "0" : $"{Start}");
        }));
        farm.Wait(130);
        Assert.Equal(Customer.eType.NONE, Hotel.hotel_customer.type);
        // The visit time has moved past the start, so the hotel did go on scheduling visits and
        // the empty door is not just a stopped clock.
        Assert.True(Saved.customer_visit_time > (ulong)Start);
    }

    [Fact]
    public void ANewFarmsHotelHasNoGuestsAndItsFirstRoomIsLocked()
    {
        using var farm = new Farm();
        farm.Wait(130);
        Assert.Equal(Customer.eType.NONE, Hotel.hotel_customer.type);

        OpenPanel(farm);
        var icon = Hotel.room_area[0].work_icon!;
        // The lock shows the farm level that the first room needs; the building tests below seed
        // that same level 4.
        Assert.Equal("4", icon.Node.Get<Label>("contents/text").Text);
        Assert.Null(Hotel.hotel_icon!.Sprite);
        Assert.All(Hotel.hotel_star, star => Assert.Null(star!.Sprite));

        farm.Tap(icon.Node);
        farm.Wait(1);
        // Tapping a locked room opens no prompt.
        Assert.Null(Hotel.prompt);
        farm.Back();
        farm.Wait(1);
        Assert.Null(Hotel.hotel_inner);
    }

    [Fact]
    public void ARoomIsPaidOnceBuiltInTenMinutesAndOpenedByItsHammer()
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", 4);
            save.SetInt("COIN", 1200);
        });
        OpenPanel(farm);
        var room = Hotel.room_area[0];
        farm.Tap(room.work_icon!.Node);
        farm.Wait(1);
        var first = Hotel.prompt;
        farm.Tap(room.work_icon!.Node);
        farm.Wait(1);
        // A second tap on the icon keeps the prompt that is open and does not stack another.
        Assert.Same(first, Hotel.prompt);
        var ok = Hotel.prompt!.ok.collider.Node;
        farm.Tap(ok);
        farm.Wait(1);
        Assert.Equal(1200 - Price.OpenRoomPrice(0), Coins);
        Assert.NotEqual(0UL, Saved.hotel_update_time);

        // The work has only just begun, so tapping the icon must not open the room.
        farm.Tap(room.work_icon!.Node);
        farm.Wait(1);
        Assert.Equal(0, Saved.level);

        farm.Restart();
        // The building time counts on from the saved start, so waiting the full UPDATE_TIME after
        // the restart is more than enough.
        farm.Wait(HotelManager.UPDATE_TIME);
        OpenPanel(farm);
        farm.Tap(Hotel.room_area[0].work_icon!.Node);
        farm.Wait(1);
        // The hammer raises the level, clears the building time, closes the panel and swaps the
        // exterior for that of the new level, without a second charge.
        Assert.Equal((1, 0UL), (Saved.level, Saved.hotel_update_time));
        Assert.Null(Hotel.hotel_inner);
        Assert.Equal("hotel_1(Clone)", Hotel.hotel_exterior.Name);
        Assert.Equal(1200 - Price.OpenRoomPrice(0), Coins);
    }

    [Fact]
    public void AWatchedVideoFinishesTheRoomForGood()
    {
        using var farm = new Farm(save =>
        {
            save.SetInt("LEVEL", 4);
            // Building starts at Start, so the room is still far from done when the video is
            // offered.
            save.SetString("HOTEL_UPDATE_TIME", $"{Start}");
        });
        OpenPanel(farm);
        // The offer appears only once a video is available, so this looks for it each second for
        // up to a minute.
        for (var second = 0; second < 60 && !Hotel.present_video.Exists(); second++)
            farm.Wait(1);
        farm.Wait(3);
        farm.Tap(Hotel.present_video!);
        farm.Wait(1);
        farm.Tap(Scene.FindAll<Prompt>().Single().ok.collider.Node);
        farm.Wait(AdCard.VIDEO_SECONDS + 1);
        Assert.True(Hotel.fix_hotel_udpate);

        // The restart shows that the finish was saved: the hammer opens the room at once, long
        // before the ten minutes are up.
        farm.Restart();
        OpenPanel(farm);
        farm.Tap(Hotel.room_area[0].work_icon!.Node);
        farm.Wait(1);
        Assert.Equal(1, Saved.level);
    }

    // A worker of one star fetches only the first room's bill; the second keeps its balloon.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheWorkerFetchesTheBillsOfItsRoomsOnceEvenAcrossAQuit(double quitAfter)
    {
        using var farm = new Farm(Resort(save =>
        {
            save.SetInt("HOTEL_LEVEL_1", 2);
            Bill(save, 0, Diver);
            Bill(save, 1, Surfer);
            save.SetInt("WORKER_LEVEL0_1", 1);
        }));
        int coins = Coins;
        Hotel.AssignWorker(Worker.eType.WORKER_9);
        // A value of 0 means no quit. Otherwise the game closes while the worker may be on its
        // way, and the worker is assigned again because this save seeds no workplace.
        if (quitAfter > 0)
        {
            farm.Wait(quitAfter);
            farm.Restart();
            Hotel.AssignWorker(Worker.eType.WORKER_9);
        }

        farm.Wait(6);
        // Exactly one payment is expected: a bill both collected before the quit and fetched again
        // after it would show as too many coins.
        Assert.Equal(coins + Price.CustomerPrice(Diver), Coins);
        Assert.Equal(Customer.eType.NONE, Saved.rooms[0].type);
        Assert.Equal((Surfer, 0UL), (Saved.rooms[1].type, Saved.rooms[1].time));
        Assert.True(Hotel.HasPendingBill);
    }

    // In the open panel the worker walks only to the rooms that its stars cover.
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheWorkerInTheOpenPanelFetchesAReturningGuestsBillIfItServesTheRoom(int stars, bool fetched)
    {
        using var farm = new Farm(Resort(save =>
        {
            save.SetInt("HOTEL_LEVEL_1", 3);
            save.SetInt("HOTEL_CUSTOMER_TYPE_2_1", (int)Diver);
            // The check-in lies five seconds short of a full stay before Start, so the guest
            // leaves soon after launch and the bill arises while the panel is open.
            save.SetString("HOTEL_CUSTOMER_TIME_2_1", $"{Start - ((HotelManager.STAY_TIME - 5) * TimeSpan.TicksPerSecond)}");
            save.SetInt("WORKER_LEVEL0_1", stars);
            save.SetInt("WORKER_PLACE0_1", (int)Worker.eWorkPlace.HOTEL);
        }));
        int coins = Coins;
        OpenPanel(farm);
        farm.Wait(60);

        // Room index 2 is the third room, so three stars cover it and two do not; in that case the
        // bill, its bag and the coins stay as they are.
        Assert.Equal(fetched, Saved.rooms[2].type == Customer.eType.NONE);
        Assert.Equal(fetched ? coins + Price.CustomerPrice(Diver) : coins, Coins);
        Assert.Equal(!fetched, Hotel.room_area[2].bag is not null);
    }

    [Fact]
    public void AStayThatEndedWhileTheGameWasClosedEndsAtOnce()
    {
        using var farm = new Farm(Resort(save =>
        {
            save.SetInt("HOTEL_CUSTOMER_TYPE_0_1", (int)Diver);
            // A check-in 400 seconds before Start is longer ago than a stay lasts, so the guest
            // must be gone soon after launch, leaving the bill.
            save.SetString("HOTEL_CUSTOMER_TIME_0_1", $"{Start - (400 * TimeSpan.TicksPerSecond)}");
        }));
        farm.Wait(30);
        Assert.Empty(Manager.instance.map.customer_list);
        Assert.Equal((Diver, 0UL), (Saved.rooms[0].type, Saved.rooms[0].time));
    }

    /// <summary>
    /// The extra settings run after the farm type, so they can add to it or override it.
    /// </summary>
    private static Action<PreferenceStore> Resort(Action<PreferenceStore>? more = null) => save =>
    {
        save.SetInt("FARM_TYPE", 1);
        more?.Invoke(save);
    };

    /// <summary>
    /// Saves a room whose guest has left without paying. The time is a string because a tick count
    /// does not fit in an int.
    /// </summary>
    private static void Bill(PreferenceStore save, int room, Customer.eType type)
    {
        save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}_1", (int)type);
        save.SetString($"HOTEL_CUSTOMER_TIME_{room}_1", "0");
    }

    /// <summary>
    /// Tapping the exterior opens the panel; the rooms' icons and bags can be tapped only after
    /// this.
    /// </summary>
    private static void OpenPanel(Farm farm)
    {
        farm.Tap(Hotel.hotel_exterior);
        farm.Wait(1);
        Assert.NotNull(Hotel.hotel_inner);
    }
}
