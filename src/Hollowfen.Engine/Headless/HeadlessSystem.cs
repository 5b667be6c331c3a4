namespace Hollowfen.Engine;

/// <summary>A machine whose answers can be set, and which remembers what it was asked to do.</summary>
public sealed class HeadlessSystem : ISystemServices, IDisposable
{
    private DirectoryInfo? folder;

    public string Language { get; set; } = "en";

    public string Region { get; set; } = "US";

    public bool IsInternetReachable { get; set; } = true;

    public bool HasBackKey { get; set; } = true;

    /// <summary>A temporary folder, made when it is first needed.</summary>
    public string DataFolder => (folder ??= Directory.CreateTempSubdirectory("headless-")).FullName;

    /// <summary>The addresses and folders opened so far.</summary>
    public List<string> Opened { get; } = [];

    public bool QuitRequested { get; set; }

    public void OpenUrl(string url) => Opened.Add(url);

    public void OpenFolder(string path) => Opened.Add(path);

    /// <summary>What a capture does. With no pixels to write, the file holds a description.</summary>
    public Action<string> Capture { get; set; } = path => File.WriteAllText(path, "screen");

    public void CaptureScreen(string path) => Capture(path);

    /// <summary>What was last put on the clipboard.</summary>
    public string? Clipboard { get; private set; }

    /// <summary>A picture of the default window's size, whatever the file holds; null when there is no file.</summary>
    public Sprite? LoadPicture(string path) =>
        File.Exists(path) ? new Sprite(-1, path, 540, 960, new Vector2(270, 480), default, 0, 0) : null;

    public void CopyText(string text) => Clipboard = text;

    /// <inheritdoc cref="CaptureScreen"/>
    public void SavePicture(Sprite sprite, string path) => File.WriteAllText(path, sprite.Name);

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        folder?.Delete(recursive: true);
        folder = null;
    }
}
