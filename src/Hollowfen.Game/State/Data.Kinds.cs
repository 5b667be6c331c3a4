namespace Hollowfen.Game;

public sealed partial class Data
{
    /// <summary>The two farms. Each has its own art, animals, prices and saved state.</summary>
    public enum eFarmType
    {
        IGNORE = -1,
        NORMAL,
        RESORT,
        MAX,
    }

    /// <summary>The farmer that the player chose.</summary>
    public enum eMainType
    {
        MAIN_1,
        MAIN_2,
        MAX,
    }

    /// <summary>The language of the game's wording.</summary>
    public enum eLang
    {
        JP,
        EN,
        MAX,
    }

    /// <summary>The products that the store sells, one to a basket.</summary>
    public enum eHARVEST
    {
        NONE = -1,
        MILK,
        FUR,
        MEAT,
        FISH,
        EGG,
        HONEY,
        FRUIT,
        MAX,
    }
}
