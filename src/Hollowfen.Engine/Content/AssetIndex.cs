/*
 * Reads two tab-separated tables, one row per picture or sound, into records that can be looked up
 * by name. Load parses every row at once, so a missing file or a malformed number throws there and
 * not at a later lookup. The constructor then builds the dictionaries, after which lookups touch
 * no disk.
 */
using System.Globalization;

namespace Hollowfen.Engine;

/// <summary>The names and shapes of the baked pictures and sounds in one folder.</summary>
public sealed class AssetIndex
{
    private readonly Dictionary<string, Sprite> spritesByName;
    private readonly Dictionary<string, SoundClip> soundsByName;

    public AssetIndex(string folder, IReadOnlyList<Sprite> sprites, IReadOnlyList<SoundClip> sounds)
    {
        Folder = folder;
        Sprites = sprites;
        Sounds = sounds;
        // A name that occurs twice makes ToDictionary throw, so names must be unique within each
        // table.
        spritesByName = sprites.ToDictionary(sprite => sprite.Name);
        soundsByName = sounds.ToDictionary(sound => sound.Name);
    }

    /// <summary>Where the build puts the baked files.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Folder { get; }

    public IReadOnlyList<Sprite> Sprites { get; }

    public IReadOnlyList<SoundClip> Sounds { get; }

    /// <summary>The file that holds every picture's pixels: premultiplied RGBA, Brotli-compressed one by one.</summary>
    public string PicturePack => Path.Combine(Folder, "pictures.bin");

    public static AssetIndex Load(string folder) => new(
        folder,
        [.. Rows(folder, "pictures.txt").Select(ParseSprite)],
        [.. Rows(folder, "sounds.txt").Select(row => new SoundClip(row[0], Parse<float>(row[1])))]);

    public Sprite? FindSprite(string name) => spritesByName.GetValueOrDefault(name);

    public SoundClip? FindSound(string name) => soundsByName.GetValueOrDefault(name);

    public string PathOf(SoundClip sound) => Path.Combine(Folder, sound.Name + ".wav");

    private static IEnumerable<string[]> Rows(string folder, string file) =>
        File.ReadLines(Path.Combine(folder, file)).Select(line => line.Split('\t'));

    /// <summary>
    /// Select passes the row's position as the id, so the first row gets 0 and reordering the table
    /// renumbers the pictures.
    /// </summary>
    private static Sprite ParseSprite(string[] row, int id) => new(
        id,
        Name: row[0],
        Width: Parse<int>(row[1]),
        Height: Parse<int>(row[2]),
        Origin: new Vector2(Parse<float>(row[3]), Parse<float>(row[4])),
        Border: new Border(Parse<float>(row[5]), Parse<float>(row[6]), Parse<float>(row[7]), Parse<float>(row[8])),
        Offset: Parse<long>(row[9]),
        Length: Parse<int>(row[10]));

    /// <summary>
    /// The invariant culture reads "0.5" as one half even where the system's decimal sign is a
    /// comma.
    /// </summary>
    private static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
