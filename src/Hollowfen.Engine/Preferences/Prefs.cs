namespace Hollowfen.Engine;

/// <summary>The running game's preference store.</summary>
public static class Prefs
{
    /// <summary>The store behind these calls. It lives in memory only until the host puts its own here.</summary>
    public static PreferenceStore Store { get; set; } = new();

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <inheritdoc cref="PreferenceStore.KindOf"/>
    public static PreferenceKind KindOf(string key) => Store.KindOf(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Flush() => Store.Flush();

    /// <inheritdoc cref="PreferenceStore.FlushSoon"/>
    public static void FlushSoon() => Store.FlushSoon();
}
