/*
 * Loads a resort hotel with bills waiting in three rooms and a level 2 worker placed there, then
 * opens the panel and gives the worker 15 seconds to walk to them. Coins and rooms together show
 * which bills were fetched.
 */
namespace Hollowfen.Tests;

/// <summary>The worker placed in the hotel, walking its open panel.</summary>
public sealed class HotelWorkerTests
{
    private static HotelManager Hotel => Manager.instance.hotel;

    [Fact]
    public void AHotelWorkerWalksToTheBillsOfTheRoomsItServesAndFetchesEachOnce()
    {
        Customer.eType[] guests = [Customer.eType.CUSTOMER_RESORT_1, Customer.eType.CUSTOMER_RESORT_2, Customer.eType.CUSTOMER_RESORT_3];
        using var farm = new Farm(save =>
        {
            save.SetInt("FARM_TYPE", 1);
            save.SetInt("HOTEL_LEVEL_1", 3);
            foreach ((int room, Customer.eType guest) in guests.Index())
            {
                save.SetInt($"HOTEL_CUSTOMER_TYPE_{room}_1", (int)guest);
                save.SetString($"HOTEL_CUSTOMER_TIME_{room}_1", "0");
            }

            // At level 2 the worker serves the first two rooms, so the third guest's bill has to
            // stay.
            save.SetInt("WORKER_LEVEL0_1", 2);
            save.SetInt("WORKER_PLACE0_1", (int)Worker.eWorkPlace.HOTEL);
            save.SetInt("WORKER_RELEASE0_1", 0);
        });
        int coins = Manager.GetData().coin;
        farm.Tap(Hotel.hotel_exterior);
        farm.Wait(15);

        Data.HotelData rooms = Manager.GetData().hotel_data;
        // An exact sum also catches a bill that is paid twice.
        Assert.Equal(coins + Price.CustomerPrice(guests[0]) + Price.CustomerPrice(guests[1]), Manager.GetData().coin);
        Assert.Equal([Customer.eType.NONE, Customer.eType.NONE, guests[2]], rooms.rooms.Take(3).Select(room => room.type));
    }
}
