namespace Hollowfen.Engine;

/// <summary>The picture area: the window without its borders.</summary>
public static class Screen
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Writes the next picture shown to a PNG in <see cref="App.DataFolder"/>. The file appears some frames later.</summary>
    public static void Capture(string fileName) => App.System.CaptureScreen(Path.Combine(App.DataFolder, fileName));
}
