namespace Hollowfen.Engine;

/// <summary>What the host knows of the machine, and does on it for the game.</summary>
public interface ISystemServices
{
    /// <summary>The player's language as a two-letter code; "en" when the host has no font for it.</summary>
    string Language { get; }

    /// <summary>The player's region as a two-letter code in upper case, or empty.</summary>
    string Region { get; }

    bool IsInternetReachable { get; }

    /// <summary>Whether the device has a back key, or a key that stands in for one.</summary>
    bool HasBackKey { get; }

    /// <summary>The folder that keeps the player's files.</summary>
    string DataFolder { get; }

    void OpenUrl(string url);

    void OpenFolder(string path);

    /// <summary>Writes the next picture shown as a PNG. The file appears whole, some frames later.</summary>
    void CaptureScreen(string path);

    /// <summary>A PNG from outside the picture pack, such as a screenshot, to be drawn like any other; null when it cannot be read.</summary>
    Sprite? LoadPicture(string path);

    /// <summary>Puts a text on the system's clipboard.</summary>
    void CopyText(string text);

    /// <summary>Writes one baked picture as a PNG.</summary>
    void SavePicture(Sprite sprite, string path);

    /// <summary>Ends the game after this frame. The host then calls <see cref="World.Quit"/>.</summary>
    void Quit();
}
