/*
 * Checks that PreferenceStore keeps saved values through failed writes, damaged or locked files
 * and a second opener. Some tests use a fresh temporary directory; the others use a FaultyFolder,
 * whose Fails predicate picks by number which changes fail and whose Changes counts them. The
 * store takes new values in memory and writes them on Flush, on Dispose or from Tick, which only
 * starts the write, so a test calls FinishWriting before it looks. What was saved is read back
 * through another store, opened after the first is disposed or on folder.Copy().
 */
namespace Hollowfen.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Current = "prefs.json";
    private const string Backup = "prefs.json.bak";

    /// <summary>
    /// Subscribes to the static Log.Written before the test body runs, so warnings raised while a
    /// store opens are caught too.
    /// </summary>
    private readonly WarningLog warnings = new();
    private readonly string disk = Directory.CreateTempSubdirectory("prefs-").FullName;

    /// <summary>
    /// The log must be unsubscribed here, because the static event would otherwise keep feeding
    /// this instance during later tests.
    /// </summary>
    public void Dispose()
    {
        warnings.Dispose();
        Directory.Delete(disk, recursive: true);
    }

    [Fact]
    public void ValuesSurviveOnDiskAndTheFileBeforeBecomesTheBackup()
    {
        // The subfolder does not exist yet, so Open has to cope with a missing directory.
        string folder = Path.Combine(disk, "new");
        using (var store = PreferenceStore.Open(folder))
        {
            store.SetInt("gone", 1);
            // This flush puts "gone" into the first file. The save on Dispose then writes a file
            // without it and turns the first one into the backup, which is where the text is
            // looked for below.
            store.Flush();
            store.DeleteKey("gone");
            // The values strain the format: the lowest int, a float with no exact binary form, and
            // a key and text that need escaping or lie outside ASCII.
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", 0.1f);
            store.SetString("牧場 \"key\"", "line\n\\二");
        }

        using var loaded = PreferenceStore.Open(folder);
        Assert.Equal((int.MinValue, 0.1f), (loaded.GetInt("int"), loaded.GetFloat("float")));
        Assert.Equal("line\n\\二", loaded.GetString("牧場 \"key\""));
        Assert.False(loaded.HasKey("gone"));
        Assert.Contains("\"gone\": 1", File.ReadAllText(Path.Combine(folder, Backup)));
        Assert.Empty(warnings.Lines);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void WhicheverOperationFailsTheSaveIsWhollyOldOrWhollyNew(bool startsDamaged, bool killed)
    {
        // Each round fails one operation later than the round before, until a save finishes
        // without reaching the failing one.
        for (int failing = 0; ; failing++)
        {
            // A killed process is played by failing the chosen change and all after it; a passing
            // fault fails that change alone and lets the store carry on.
            var folder = new FaultyFolder { Fails = change => killed ? change >= failing : change == failing };
            // Both starts hold generation 1 as the newest readable state: in the current file, or
            // in the backup when the current file is cut off.
            folder.Put(Current, startsDamaged ? "{\"ints\": {" : Generation(1));
            folder.Put(Backup, Generation(startsDamaged ? 1 : 0));
            var store = PreferenceStore.Open(folder);
            store.SetInt("a", 2);
            store.SetString("b", "2");
            store.Flush();

            // GenerationIn also demands that both keys agree, so a half-applied save fails even
            // when the number is in range.
            Assert.InRange(GenerationIn(folder), 1, 2);
            // The damaged text must survive under some name wherever the save broke off, and must
            // not turn up when the start was sound.
            Assert.Equal(startsDamaged, folder.Files.Keys.Any(name => folder.TextOf(name) == "{\"ints\": {"));
            // Changes are numbered from 0, so a count no higher than the failing number means that
            // nothing failed and all the steps have been tried.
            if (folder.Changes <= failing)
                break;

            // With the disk working again, a second flush must write generation 2 though no value
            // was set in between, so a failed save has to leave the changes pending.
            folder.Fails = _ => false;
            store.Flush();
            Assert.Equal(2, GenerationIn(folder));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"a\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"ints\": 3}")]
    [InlineData("{\"intz\": {\"a\": 2}}")]
    public void ADamagedFileIsSetAsideAndTheBackupLoads(string damage)
    {
        var folder = new FaultyFolder();
        folder.Put(Current, damage);
        folder.Put(Backup, Generation(1));
        // The name with number 1 is taken, so the damaged file must move to number 2 and leave the
        // earlier one as it was.
        folder.Put("prefs.json.damaged-1", "an earlier one");
        using (var store = PreferenceStore.Open(folder))
            store.SetInt("c", store.GetInt("a"));

        Assert.Equal(1, PreferenceStore.Open(folder).GetInt("c"));
        Assert.Equal(("an earlier one", damage), (folder.TextOf("prefs.json.damaged-1"), folder.TextOf("prefs.json.damaged-2")));
        // The good backup must not be replaced by the damaged file when the store saves "c".
        Assert.Equal(Generation(1), folder.TextOf(Backup));
        Assert.Contains(warnings.Lines, line => line.Contains("backup"));
    }

    [Fact]
    public void AValueOfTheWrongKindCostsOnlyItself()
    {
        var folder = new FaultyFolder();
        // Only "sound" is usable: 99999999999 is beyond the int range, 1e999 is beyond the float
        // range, and the others are not numbers.
        folder.Put(Current, """{"ints": {"sound": 1, "text": "x", "huge": 99999999999, "null": null}, "floats": {"far": 1e999}}""");
        using var store = PreferenceStore.Open(folder);

        // Asking for an int as a string gives the caller's default, not a converted "1".
        Assert.Equal((1, "none"), (store.GetInt("sound"), store.GetString("sound", "none")));
        // A rejected entry reads as if it had not been stored: the default 7 comes back, and
        // KindOf answers String.
        foreach (string key in new[] { "text", "huge", "null", "far" })
            Assert.Equal((7, PreferenceKind.String), (store.GetInt(key, 7), store.KindOf(key)));
    }

    [Fact]
    public void ItFlushesByItselfUnderSteadyChangeButNeverForAnUnchangedValue()
    {
        var folder = new FaultyFolder();
        using var store = PreferenceStore.Open(folder);
        for (int frame = 0; frame < 300; frame++)
        {
            store.SetInt("frame", frame);
            Tick(store, frame);
            // At 60 frames a second, 90 frames allow the saved value to lag by 1.5 seconds. At
            // frame 91 an unsaved store would read 0 and fail, so changes made in every frame must
            // not keep putting the save off.
            Assert.InRange(frame - PreferenceStore.Open(folder.Copy()).GetInt("frame"), 0, 90);
        }

        // Writes out whatever is still pending, so that the count taken next is a steady baseline
        // with 299 saved.
        store.Flush();
        int changes = folder.Changes;
        for (int frame = 300; frame < 600; frame++)
        {
            // Setting the value already held and deleting a missing key must not mark the store as
            // changed, or the ticks and the last flush would write again.
            store.SetInt("frame", 299);
            store.DeleteKey("missing");
            Tick(store, frame);
        }

        store.Flush();
        Assert.Equal(changes, folder.Changes);
    }

    [Fact]
    public void ASaveAskedForStartsAtTheNextTickAndTheFrameDoesNotWaitForTheDisk()
    {
        var folder = new FaultyFolder();
        using var store = PreferenceStore.Open(folder);
        Tick(store, 0);
        store.SetInt("a", 1);
        store.FlushSoon();
        Assert.Equal(0, folder.Changes);

        // The disk holds the write until the tick has returned; a tick that waited for it would find the write failed.
        using var disk = new ManualResetEventSlim();
        // The predicate blocks the writer until the event is set and reports a failure if 30
        // seconds pass first.
        folder.Fails = _ => !disk.Wait(TimeSpan.FromSeconds(30));
        // Calls the store directly because the Tick helper also waits for the writer, which is
        // being held back here.
        store.Tick(1 / 60.0);
        disk.Set();
        store.FinishWriting();
        Assert.Equal(1, PreferenceStore.Open(folder.Copy()).GetInt("a"));

        int changes = folder.Changes;
        // With nothing changed since the last save, asking for another one must not touch the
        // folder.
        store.FlushSoon();
        Tick(store, 2);
        Assert.Equal(changes, folder.Changes);
    }

    [Fact]
    public void AFullDiskIsLoggedOnceAndTriedAgain()
    {
        // Changes 0, 1 and 2 fail and later ones succeed, so the value arrives only if the store
        // keeps trying within the 300 frames.
        var folder = new FaultyFolder { Fails = change => change < 3 };
        using var store = PreferenceStore.Open(folder);
        store.SetInt("a", 1);
        for (int frame = 0; frame < 300; frame++)
            Tick(store, frame);

        Assert.Contains("No space left", Assert.Single(warnings.Lines));
        Assert.Equal(1, PreferenceStore.Open(folder.Copy()).GetInt("a"));
    }

    [Fact]
    public void ASecondCopyIsRefusedBeforeItTouchesAnything()
    {
        using (PreferenceStore.Open(disk))
        {
            // An opener that went on to read this text would take it for damage and set it aside,
            // which would show in the list of files.
            File.WriteAllText(Path.Combine(disk, Current), "half written");
            string[] before = Directory.GetFiles(disk);
            Assert.Throws<PreferencesInUseException>(() => PreferenceStore.Open(disk));
            Assert.Equal(before, Directory.GetFiles(disk));
        }

        // Disposing the first store must release the folder, or this would throw as well.
        PreferenceStore.Open(disk).Dispose();
    }

    [Fact]
    public void AnUnreadableFileIsNoFirstRun()
    {
        string path = Path.Combine(disk, Current);
        File.WriteAllText(path, Generation(1));
        // FileShare.None makes the file present but unreadable. Starting empty would risk saving
        // over good values, so Open must throw and name the path.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(path, Assert.Throws<PreferencesUnreadableException>(() => PreferenceStore.Open(disk)).Message);

        using var store = PreferenceStore.Open(disk);
        Assert.Equal(1, store.GetInt("a"));
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholder, so the JSON braces stay literal. The
    /// number goes into both an int and a string, which lets a mixture of two saves be noticed.
    /// </summary>
    private static string Generation(int number) => $$$"""{"ints": {"a": {{{number}}}}, "floats": {}, "strings": {"b": "{{{number}}}"}}""";

    private static int GenerationIn(FaultyFolder folder)
    {
        var store = PreferenceStore.Open(folder.Copy());
        Assert.Equal($"{store.GetInt("a")}", store.GetString("b"));
        return store.GetInt("a");
    }

    /// <summary>
    /// Turns a frame number into seconds at 60 frames a second and waits for the writer, so that
    /// the result does not depend on thread timing.
    /// </summary>
    private static void Tick(PreferenceStore store, int frame)
    {
        store.Tick(frame / 60.0);
        store.FinishWriting();
    }
}
