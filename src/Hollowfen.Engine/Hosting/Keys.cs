namespace Hollowfen.Engine;

/// <summary>The keys that the engine knows.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Escape = 1,
    Menu = 2,
}
