namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>The colour of a price that the player cannot pay.</summary>
    public static readonly Color TextDisableColor = Color.FromBytes(255, 50, 50);
}
