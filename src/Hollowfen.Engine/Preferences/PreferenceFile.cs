using System.Buffers;

namespace Hollowfen.Engine;

/// <summary>
/// The preference file and its backup. Whichever operation fails, and wherever the process dies, the next load finds wholly the old
/// values or wholly the new ones.
/// </summary>
internal sealed class PreferenceFile(IPreferenceFolder folder) : IDisposable
{
    private const string Current = "prefs.json";
    private const string Backup = "prefs.json.bak";
    private const string Draft = "prefs.json.tmp";

    private readonly ArrayBufferWriter<byte> buffer = new();

    // Damaged files that still stand under their own names. Nothing is saved until they are out of the way.
    private readonly Queue<string> damaged = new();
    private bool failing;

    /// <summary>Claims the folder and reads the newest sound file.</summary>
    public Dictionary<string, Preference> Load()
    {
        bool claimed = Attempt(Claim);
        Dictionary<string, Preference>? values = Read(Current) ?? ReadBackup();
        if (values == null && damaged.Count > 0)
            Log.Warning("There is no sound preference file to load; starting with an empty one.");
        if (claimed)
            Attempt(SetDamagedAside);
        return values ?? [];
    }

    /// <summary>Writes the values, sorting the list on the way. False when the disk refused them.</summary>
    public bool Save(List<KeyValuePair<string, Preference>> values)
    {
        values.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        buffer.ResetWrittenCount();
        PreferenceJson.Write(values, buffer);
        if (!Attempt(WriteBuffer))
            return false;

        if (failing)
            Log.Info("Saving works again.");
        failing = false;
        return true;
    }

    public void Dispose() => folder.Dispose();

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Claim()
    {
        if (!folder.TryLock())
            throw new PreferencesInUseException(folder.Location);
    }

    private Dictionary<string, Preference>? Read(string name)
    {
        byte[]? content;
        try
        {
            content = folder.Read(name);
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            throw new PreferencesUnreadableException(Path.Combine(folder.Location, name), trouble);
        }

        if (content == null)
            return null;

        Dictionary<string, Preference>? values = PreferenceJson.Parse(content);
        if (values == null)
        {
            Log.Warning($"{name} is damaged.");
            damaged.Enqueue(name);
        }

        return values;
    }

    private Dictionary<string, Preference>? ReadBackup()
    {
        Dictionary<string, Preference>? values = Read(Backup);
        if (values != null)
            Log.Warning($"Loaded the backup {Backup} in place of {Current}.");
        return values;
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? name))
        {
            if (folder.Exists(name))
            {
                string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !folder.Exists(free));
                folder.Move(name, aside);
                Log.Warning($"The damaged {name} was set aside as {aside}.");
            }

            damaged.Dequeue();
        }
    }

    private void WriteBuffer()
    {
        // A folder that was read-only at the start has not been claimed yet.
        if (!folder.TryLock())
            throw new IOException("Another copy of the game has taken the folder.");

        SetDamagedAside();
        folder.Write(Draft, buffer.WrittenSpan);
        if (folder.Exists(Current))
            folder.Replace(Draft, Current, Backup);
        else
            folder.Move(Draft, Current);
    }

    // A full disk stays full for many tries, so only the first failure of a run of them is logged.
    private bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            if (!failing)
                Log.Warning($"Cannot save in {folder.Location}; play goes on and saving is tried again. {trouble.Message}");
            failing = true;
            return false;
        }
    }
}
