namespace Hollowfen.Desktop;

/// <summary>What the game asks of the machine. The window carries out the requests that need it between frames.</summary>
internal sealed class DesktopServices : ISystemServices
{
    private readonly PicturePack pictures;
    private volatile bool isQuitting;

    public DesktopServices(string dataFolder, PicturePack pictures)
    {
        this.pictures = pictures;
        DataFolder = dataFolder;

        var (language, region) = Sdl.PreferredLocale();
        var canShow = language.Length == 2 && (language != "ja" || SystemFonts.Japanese is not null);
        Language = canShow ? language : "en";
        Region = region.ToUpperInvariant();
    }

    public string Language { get; }

    public string Region { get; }

    /// <summary>Nothing in the game uses the network, so nothing is ever out of reach.</summary>
    public bool IsInternetReachable => true;

    public bool HasBackKey => true;

    public string DataFolder { get; }

    public bool IsQuitting => isQuitting;

    /// <summary>The files that wait for the next frame's picture.</summary>
    public Queue<string> Captures { get; } = new();

    public void OpenUrl(string url) => Launcher.OpenUrl(url);

    public void OpenFolder(string path) => Launcher.OpenFolder(path);

    public void CaptureScreen(string path) => Captures.Enqueue(path);

    /// <summary>Pictures from files, numbered on from the pack's; the renderer reads them when they are first drawn.</summary>
    public List<string> ExternalPictures { get; } = [];

    public Sprite? LoadPicture(string path)
    {
        if (Png.ReadSize(path) is not var (width, height))
            return null;

        var id = pictures.Count + ExternalPictures.Count;
        ExternalPictures.Add(path);
        return new Sprite(id, path, width, height, new Vector2(width / 2f, height / 2f), default, 0, 0);
    }

    public void CopyText(string text) => Sdl.SetClipboardText(text);

    public void SavePicture(Sprite sprite, string path) => Png.Save(pictures.ReadStraight(sprite), path);

    /// <summary>May be called from any thread.</summary>
    public void Quit() => isQuitting = true;
}
