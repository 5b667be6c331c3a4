namespace Hollowfen.Engine;

/// <summary>The primary pointer and the keys, as they are in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left corner of the screen.</summary>
    public static Vector2 PointerPosition => Now.Pointer;

    public static bool PointerPressed => Now.PointerDown && !Before.PointerDown;

    /// <summary>Also true in the frame of the press.</summary>
    public static bool PointerHeld => Now.PointerDown;

    public static bool PointerReleased => !Now.PointerDown && Before.PointerDown;

    private static InputState Now => World.Current.Input;

    private static InputState Before => World.Current.PreviousInput;

    public static bool KeyHeld(Keys key) => (Now.Keys & key) != 0;

    public static bool KeyReleased(Keys key) => (Before.Keys & ~Now.Keys & key) != 0;
}
