namespace Hollowfen.Assets.Art;

/// <summary>Which way a person faces: the player, left, or away.</summary>
internal enum View
{
    Down,
    Side,
    Up,
}
