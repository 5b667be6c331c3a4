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

    /// <summary>With no pixels to write, the file holds a description.</summary>
    public void CaptureScreen(string path) => File.WriteAllText(path, "screen");

    /// <inheritdoc cref="CaptureScreen"/>
    public void SavePicture(Sprite sprite, string path) => File.WriteAllText(path, sprite.Name);

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        folder?.Delete(recursive: true);
        folder = null;
    }
}
