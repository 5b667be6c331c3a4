namespace Hollowfen.Game;

/// <summary>Links that lead out of the game.</summary>
public static partial class LinkEvent
{
    /// <summary>The games that the office menu recommends.</summary>
    public enum eApp
    {
        PELTERDALE,
        MAX,
    }
}
