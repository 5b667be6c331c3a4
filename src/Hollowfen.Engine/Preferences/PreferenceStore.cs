namespace Hollowfen.Engine;

/// <summary>
/// Ints, floats and strings under text keys. A key holds one value; asked for another kind, it answers the fallback.
/// Use a store from one thread only.
/// </summary>
public sealed partial class PreferenceStore : IDisposable
{
    /// <summary>
    /// Keys that a game may add to those it loaded without the table growing: a game adds keys as it goes, and a table that grows
    /// in play makes a copy of itself at that moment.
    /// </summary>
    private const int RoomForNewKeys = 1024;

    private readonly Dictionary<string, Preference> values;

    /// <summary>An empty store that lives in memory only.</summary>
    public PreferenceStore() => values = new(RoomForNewKeys);

    private PreferenceStore(PreferenceFile file)
    {
        this.file = file;
        values = file.Load();
        values.EnsureCapacity(values.Count + RoomForNewKeys);
    }

    /// <summary>Every key that holds a value.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Loads the store of a folder, and keeps other copies of the game out of the folder until it is disposed.</summary>
    /// <exception cref="PreferencesInUseException">Another copy holds the folder. Nothing in it was touched.</exception>
    /// <exception cref="PreferencesUnreadableException">A saved file exists but cannot be read.</exception>
    public static PreferenceStore Open(string folder) => Open(new DiskFolder(folder));

    /// <inheritdoc cref="Open(string)"/>
    public static PreferenceStore Open(IPreferenceFolder folder)
    {
        try
        {
            return new PreferenceStore(new PreferenceFile(folder));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public int GetInt(string key, int fallback = 0) => Find(key) is { Kind: PreferenceKind.Int } value ? value.Int : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is { Kind: PreferenceKind.Float } value ? value.Float : fallback;

    public string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, Preference.Of(value));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "The preference file holds finite numbers only.");
        Set(key, Preference.Of(value));
    }

    public void SetString(string key, string value) => Set(key, Preference.Of(value));

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>What the key holds. It tells a missing value from one of the wrong kind.</summary>
    public PreferenceKind KindOf(string key) => Find(key).Kind;

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    private Preference Find(string key) => values.GetValueOrDefault(key);

    private void Set(string key, Preference value)
    {
        changed |= Find(key) != value;
        values[key] = value;
    }
}
