namespace Hollowfen.Game;

/// <summary>Makes its node a tap target.</summary>
public sealed class TouchEvent : Component
{
    public Param param { get; } = new();

    /// <summary>What the creator of a target attaches to it.</summary>
    public sealed class Param
    {
        public int value1 { get; set; }
    }
}
