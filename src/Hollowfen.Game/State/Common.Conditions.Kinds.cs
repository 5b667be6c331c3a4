namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>The months in which a special guest may come.</summary>
    public enum eSEASON_EVENT
    {
        NONE = -1,
        HALLOWEEN = 1,
        CRISTMAS,
        SUMMER,
    }

    public sealed partial class Conditions
    {
        /// <summary>The hotel's stars: one for each room after the first.</summary>
        public enum eHotelStartRate
        {
            NONE = -1,
            STAR_0,
            STAR_1,
            STAR_2,
            STAR_3,
        }
    }
}
