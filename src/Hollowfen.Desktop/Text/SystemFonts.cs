namespace Hollowfen.Desktop;

/// <summary>Finds fonts that are installed on the player's machine.</summary>
internal static class SystemFonts
{
    /// <summary>How the file names of the usual Japanese fonts of Linux, Windows and macOS begin, best first.</summary>
    private static readonly string[] JapaneseNames =
    [
        "NotoSansCJK-Bold", "NotoSansCJKjp-Bold", "NotoSansJP-Bold", "NotoSansCJK-Regular", "SourceHanSansJP-Bold",
        "YuGothB", "meiryob", "msgothic", "ヒラキ\u3099ノ角コ\u3099シック W6", "ヒラギノ角ゴシック W6",
        "ipaexg", "ipagp", "ipag", "TakaoPGothic", "VL-PGothic", "fonts-japanese-gothic", "DroidSansFallback",
    ];

    private static readonly Lazy<string?> JapanesePath = new(() => Find(JapaneseNames));

    /// <summary>The path of a font with Japanese letters, if there is one.</summary>
    public static string? Japanese => JapanesePath.Value;

    private static string? Find(string[] names)
    {
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts",
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        var files = folders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .ToList();
        return names
            .SelectMany(name => files.Where(file => Path.GetFileName(file).StartsWith(name, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault();
    }
}
