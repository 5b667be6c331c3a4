namespace Hollowfen.Game;

// About once a minute a guest is sent to the door, when a built room is free and some guest would come.
public sealed partial class HotelManager
{
    private void Visit()
    {
        if (hotel_customer.type != Customer.eType.NONE)
            return;

        hotel_customer.elapsed_time += Time.Delta;
        if (hotel_customer.elapsed_time <= HotelCustomer.VISIT_INTERVAL)
            return;

        hotel_customer.elapsed_time = 0;
        hotel_data.SetVisit(Clock.Ticks);
        var room = VacantRoom();
        if (room < 0)
            return;
        var type = DecideCustomer();
        if (type == Customer.eType.NONE)
            return;

        var figure = Resources.Create("Prefab/hotel_customer", Node);
        hotel_customer.Init(figure, room, this);
        hotel_customer.type = type;
        hotel_customer.state = HotelCustomer.eSTATE.GOTO;
        hotel_customer.controller!.Init(Customer.style[(int)type]);
        hotel_customer.Visit(hotel_exterior.Position.X);
    }

    /// <summary>The lowest built room with nobody in it and no bill in it; -1 when there is none.</summary>
    private int VacantRoom()
    {
        for (var room = 0; room < hotel_data.level; room++)
        {
            if (hotel_data.rooms[room] is { type: Customer.eType.NONE, time: 0 })
                return room;
        }

        return -1;
    }

    /// <summary>One of the guests who would come now and are not in a room already; NONE when there is none.</summary>
    private Customer.eType DecideCustomer()
    {
        var taken = hotel_data.rooms.Take(hotel_data.level).Select(room => room.type).ToHashSet();
        var compare = Common.GetCompareData(manager, false);
        List<Customer.eType> selected = [];
        for (var type = (Customer.eType)0; type < Customer.eType.MAX; type++)
        {
            if (!taken.Contains(type) && Common.IsMeetConditions(type, compare))
                selected.Add(type);
        }

        return selected.Count == 0 ? Customer.eType.NONE : selected[Rng.Range(0, selected.Count)];
    }

    /// <summary>The guest at the door lets itself in: it pays experience, and goes out to stroll on the farm.</summary>
    private void CheckIn(HotelCustomer guest)
    {
        var (type, room_id) = (guest.type, guest.room_id);
        var exp = Price.ExpLodging(type);
        hotel_data.SetCustomer(Clock.Ticks, type, room_id);
        var data = manager.data;
        if (data.GetReg(Data.CharacterData.eType.CUSTOMER, (int)type) == 0)
            data.SetReg(Data.CharacterData.eType.CUSTOMER, (int)type);

        var figure = guest.controller!.Node;
        guest.StopAtDoor();
        var sequence = Tween.Sequence(figure);
        guest.sequence = sequence;
        guest.controller.Play(PartsController.eAnimType._WALK_1_UP);
        sequence.Append(figure.MoveTo(figure.Position + new Vector2(0, HotelCustomer.DOOR_STEP), 1));
        if (data.AddLevelCondCount(Data.CharacterData.eType.CUSTOMER, (int)type))
        {
            var level = data.character_data[(int)Data.CharacterData.eType.CUSTOMER].contents[(int)type].level;
            sequence.Call(() =>
            {
                Manager.sound.PlaySe(Sound.eSe.LEVELUP_SMALL);
                Effect.LevelupSmall(level, hotel_exterior.ToWorld(HotelCustomer.LevelUpPos), hotel_exterior, Color.White);
            });
            sequence.Wait(1);
            exp *= 2;
        }

        // The guest goes through the door before it comes out on the farm's side, so the door is free at once.
        var room = Tween.Sequence(Node);
        room.Wait((float)sequence.Duration).Call(guest.Clear).Wait(HotelCustomer.WALK_ROUND).Call(() =>
        {
            manager.map.GoToFarm(type, room_id, true);
            CreateLodgingProgress(Clock.Ticks, type, room_id, Node);
        });
        Reward.Exp(exp, HotelCustomer.ExpIcons, figure.Position);
    }
}
