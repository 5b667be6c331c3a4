namespace Hollowfen.Game;

/// <summary>The dice board.</summary>
public sealed partial class SugorokuManager
{
    /// <summary>One square of the board.</summary>
    public sealed partial class Mass
    {
        /// <summary>What landing on a square does.</summary>
        public enum eType
        {
            NORMAL,
            COIN,
            EXP,
            FARM,
            HOME,
            MAX,
        }
    }
}
