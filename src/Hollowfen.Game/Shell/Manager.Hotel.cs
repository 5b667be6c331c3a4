/*
 * Finds the HotelManager through this node and initialises it with this manager.
 */
namespace Hollowfen.Game;

public sealed partial class Manager
{
    public HotelManager hotel { get; private set; } = null!;

    private void InitHotel()
    {
        hotel = Node.Get<HotelManager>("HotelManager");
        hotel.Init(this);
    }
}
