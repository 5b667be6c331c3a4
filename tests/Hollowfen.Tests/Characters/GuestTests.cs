namespace Hollowfen.Tests;

public sealed class GuestTests
{
    private const Customer.eType Diver = Customer.eType.CUSTOMER_RESORT_1;

    private static Map Map => Manager.instance.map;

    // On the lane a guest is drawn behind whoever stands on the field's top row, one step further back each square.
    [Fact]
    public void AGuestComesInAlongTheLaneAndLeavesByItToItsRoom()
    {
        using var farm = new Farm(save => save.SetInt("FARM_TYPE", 1));
        Map.GoToFarm(Diver, 0, true);
        var guest = Map.customer_list[0];
        var body = guest.controller.parts.rens[(int)PartsController.Parts.eType.BODY];
        var bodyAbove = body.Order - (10 * guest.current_index) - Character.SORTING_ORDER_CHARACTER;
        farm.Wait(20);
        Assert.Equal(Character.eState.FIELD, guest.state);

        // The order of each lane square is read as the guest stands on it.
        SortedDictionary<int, int> lane = [];
        Map.ReturnFromFarm(Diver);
        for (var frame = 0; frame < 60 * 60 && guest.Exists(); frame++)
        {
            farm.Host.Step();
            for (var square = 0; guest.Exists() && square < Map.COLM_MAX[(int)Map.eType.CUSTOMER]; square++)
            {
                if (Vector2.Distance(guest.Node.LocalPosition, Map.GetRoutePos(square, Map.eType.CUSTOMER)) < 0.001f)
                    lane[square] = body.Order - bodyAbove;
            }
        }

        Assert.False(guest.Exists());
        Assert.Equal([(0, 10), (1, 20), (2, 30), (3, 40)], lane.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal((Diver, 0UL), (Manager.GetData().hotel_data.rooms[0].type, Manager.GetData().hotel_data.rooms[0].time));
    }
}
