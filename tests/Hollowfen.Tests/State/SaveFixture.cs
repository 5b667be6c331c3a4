/*
 * Gives each test its own headless host and hub, and a Load that writes preferences and reads them
 * into a new Data. A second Load within a test keeps what is stored, so it acts like a restart of
 * the game.
 */
namespace Hollowfen.Tests;

/// <summary>A world with nothing in it but the preference store, a clock and a hub that never starts.</summary>
public abstract class SaveFixture : IDisposable
{
    private readonly WarningLog warnings = new();

    protected SaveFixture()
    {
        var library = new Library("test", new AssetIndex("", [], []));
        library.Scene("bare", () => [Traits.Child("Manager", Traits.Hidden(), Traits.With<Map>())]);
        Host = new HeadlessHost(library);
        Host.Launch("bare");
        Hub = Scene.Find("Manager").AddAsleep(new Manager());
        // A load that finds OPENING at 0 wipes the store, so tests start from 1.
        Prefs.SetInt("OPENING", 1);
    }

    protected HeadlessHost Host { get; }

    protected Manager Hub { get; }

    protected List<string> Warnings => warnings.Lines;

    /// <summary>
    /// Errors are checked last, after the host is disposed, so a test that provokes one must clear
    /// Host.Errors itself.
    /// </summary>
    public void Dispose()
    {
        warnings.Dispose();
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Splits text such as <c>LEVEL=3 STORE_UPDATE_TIME='5'</c>. Quoted values are strings.</summary>
    protected static IEnumerable<(string Key, string Value)> Pairs(string text) =>
        text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(pair => (pair.Split('=')[0], pair.Split('=')[1]));

    protected static string Stored(string key) =>
        Prefs.KindOf(key) == PreferenceKind.Int ? $"{Prefs.GetInt(key)}" : $"'{Prefs.GetString(key)}'";

    protected static TouchEvent WorkerSlot(int slot) => new() { param = { value1 = slot } };

    /// <summary>Stores some values, then loads the game.</summary>
    protected Data Load(string stored = "", bool deleteAll = false)
    {
        // Pairs are written in order, so a key given twice keeps its last value.
        foreach (var (key, value) in Pairs(stored))
        {
            if (value.StartsWith('\''))
                Prefs.SetString(key, value.Trim('\''));
            else
                Prefs.SetInt(key, int.Parse(value));
        }

        var data = new Data();
        data.Init(Hub, deleteAll);
        // The hub and Price must share one object, or prices would follow an earlier load.
        return Hub.data = Price.data = data;
    }
}
