/*
 * Checks that the game survives a broken save file. For each seed, a healthy game writes a file,
 * its bytes are damaged and put in a fresh folder, and a second game starts on them, plays,
 * restarts and is searched for errors. One random source, seeded per save, picks the farm first
 * and the damage after it, so changing the order of draws changes what a seed stands for. The
 * first failure throws and ends the run; otherwise the warnings are added up.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Hollowfen.Chaos;

/// <summary>
/// Saves of both farms with random damage: values changed to random, out-of-range or wrong-kind ones, keys dropped, files cut
/// short. Each is loaded from its own folder, as the game loads its file, and played for a minute of game time. The loader may
/// log what it repaired, as warnings; an error or negative coins fail.
/// </summary>
internal static class DamagedSaves
{
    public const double PlaySeconds = 60;

    private static readonly int[] OutOfRange = [-1, -2, 0, 1, 2, 3, 4, 5, 99, 100, 1000, int.MaxValue, int.MinValue];
    private static readonly string[] Sections = ["ints", "floats", "strings"];
    private static readonly string[] OddTexts = ["", "x", "-1", "1e9", "18446744073709551615", "3.5", "0", "not a number", "99999999999999999999999"];

    public static void Play(Library library, StaticSnapshot statics, int seed, int count, Stopwatch watch)
    {
        var warnings = 0;
        for (int save = 0; save < count; save++)
        {
            // Each save has a seed of its own, so it can be repeated alone: in a run from seed 1,
            // the save at index 41 has seed 42, and `--seed 42 --count 1` plays just that one.
            warnings += PlayOne(library, statics, seed + save);
            if ((save + 1) % 100 == 0 || save + 1 == count)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{watch.Elapsed.TotalSeconds,7:F0} s  {save + 1} damaged saves loaded and played, {warnings} warnings about what was repaired"));
        }
    }

    /// <summary>Damages one save, loads it and plays it; answers how many warnings the game logged.</summary>
    public static int PlayOne(Library library, StaticSnapshot statics, int seed)
    {
        var random = new Random(seed);
        string folder = Directory.CreateTempSubdirectory("hollowfen-damaged-").FullName;
        var warnings = 0;
        void Count(LogLevel level, string message) => warnings += level == LogLevel.Warning ? 1 : 0;
        // The event outlives this save, so the finally block takes the handler off again;
        // otherwise it would still be called during later saves.
        Log.Written += Count;
        try
        {
            string farm = FarmSaves.Names[random.Next(FarmSaves.Names.Length)];
            File.WriteAllBytes(Path.Combine(folder, "prefs.json"), Damage(Written(library, statics, farm), random));
            // Store and game are declared inside the try, so both are disposed, the game first,
            // before the finally block deletes their folder.
            using var store = PreferenceStore.Open(folder);
            // The empty save action leaves the store as it was read from the damaged file; writing
            // a farm here would cover up damage.
            using var game = new ChaosGame(library, statics, seed, (_, _) => { }, store);
            for (double played = 0; played < PlaySeconds; played += 1)
            {
                game.Wait(1);
                if (game.Host.Errors.Count > 0)
                    Fail(seed, $"the game logged an error: {game.Host.Errors[0]}");
                if (ChaosGame.InField && Manager.GetData().coin < 0)
                    Fail(seed, $"the farm has {Manager.GetData().coin} coins");
            }

            // The second launch runs on the store that the first has already played on, so it also
            // tests what the game left there.
            game.Restart();
            game.Wait(1);
            if (game.Host.Errors.Count > 0)
                Fail(seed, $"the game logged an error after a restart: {game.Host.Errors[0]}");
            return warnings;
        }
        finally
        {
            Log.Written -= Count;
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Fail(int seed, string what) =>
        throw new ChaosFailure($"{what}. Seen on the damaged save of seed {seed}; repeat it with " +
            $"`dotnet run --project tools/Hollowfen.Chaos -c Release -- saves --seed {seed} --count 1`.");

    /// <summary>The file that the game writes for a farm after a few seconds of play.</summary>
    private static byte[] Written(Library library, StaticSnapshot statics, string farm)
    {
        string folder = Directory.CreateTempSubdirectory("hollowfen-written-").FullName;
        try
        {
            // The block closes before the file is read, so that the game and then the store are
            // disposed by then.
            using (var store = PreferenceStore.Open(folder))
            using (var game = new ChaosGame(library, statics, 1, FarmSaves.Named(farm), store))
            {
                game.Wait(15);
                game.Host.World.Quit();
            }

            return File.ReadAllBytes(Path.Combine(folder, "prefs.json"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>One to eight kinds of damage, or a file cut short.</summary>
    private static byte[] Damage(byte[] file, Random random)
    {
        // One file in ten is cut to between 0 and length - 1 bytes, so it loses at least one byte
        // and may end up empty.
        if (random.Next(10) == 0)
            return file[..random.Next(file.Length)];

        var root = JsonNode.Parse(file)!.AsObject();
        // Listed up front because the loop below adds and removes keys, which must not happen to
        // an object while it is enumerated.
        var entries = (from section in Sections
                       from entry in root[section]!.AsObject()
                       select (Section: section, Key: entry.Key)).ToList();
        for (int harm = random.Next(1, 9); harm > 0; harm--)
        {
            var (section, key) = entries[random.Next(entries.Count)];
            var values = root[section]!.AsObject();
            // A key that an earlier round removed or moved away is skipped, yet the round is
            // spent, so fewer harms than were drawn may take effect.
            if (!values.ContainsKey(key))
                continue;

            switch (random.Next(6))
            {
                case 0:
                    values.Remove(key);
                    break;
                case 1:
                    values[key] = random.Next(int.MinValue, int.MaxValue);
                    break;
                case 2:
                    values[key] = OutOfRange[random.Next(OutOfRange.Length)];
                    break;
                case 3:
                    // The same key under another section, as another kind of value.
                    values.Remove(key);
                    // One time in three this draws the section that the key came from, which then
                    // only gets a new value of that section's kind. In another section it replaces
                    // any entry of the same name.
                    string other = Sections[random.Next(Sections.Length)];
                    root[other]!.AsObject()[key] = other switch
                    {
                        "ints" => random.Next(-10, 1000),
                        "floats" => (float)((random.NextDouble() * 2000) - 1000),
                        _ => OddTexts[random.Next(OddTexts.Length)],
                    };
                    break;
                case 4:
                    values[key] = OddTexts[random.Next(OddTexts.Length)];
                    break;
                default:
                    values[key] = random.Next(3) switch { 0 => new JsonArray(1, 2), 1 => new JsonObject(), _ => true };
                    break;
            }
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
