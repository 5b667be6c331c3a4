namespace Hollowfen.Engine;

/// <summary>What is held down during one step. The engine finds presses and releases by comparing steps.</summary>
/// <param name="Pointer">In pixels from the bottom left corner of the picture area.</param>
public readonly record struct InputState(Vector2 Pointer, bool PointerDown, Keys Keys = Keys.None);
