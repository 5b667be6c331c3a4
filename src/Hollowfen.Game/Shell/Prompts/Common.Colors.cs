namespace Hollowfen.Game;

public static partial class Common
{
    /// <summary>The colour of a price that the player cannot pay.</summary>
    public static readonly Color TextDisableColor = Color.FromBytes(255, 50, 50);

    /// <summary>The time left on a bar, over the farm's ground.</summary>
    public static readonly Color TextWhiteTranslucentColor = new(1, 1, 1, 0.85f);

    /// <summary>The time left on a bar, over the resort's pale sand.</summary>
    public static readonly Color TextWhiteResortTranslucentColor = new(1, 0.98f, 0.94f, 0.95f);
}
