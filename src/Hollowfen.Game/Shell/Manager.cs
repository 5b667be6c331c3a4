namespace Hollowfen.Game;

/// <summary>The hub: every component reaches the saved game and the field through it.</summary>
public sealed partial class Manager : Component
{
    public Data data { get; internal set; } = null!;

    public Map map { get; internal set; } = null!;
}
