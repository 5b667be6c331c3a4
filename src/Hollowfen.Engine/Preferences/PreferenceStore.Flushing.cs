namespace Hollowfen.Engine;

public sealed partial class PreferenceStore
{
    // A killed game may be two seconds behind: one to gather changes, and one left for a slow disk.
    private const double GatherSeconds = 1;

    // Belongs to the writing thread while a write is under way.
    private readonly List<KeyValuePair<string, Preference>> snapshot = [];

    private PreferenceFile? file;
    private Task<bool>? writing;
    private bool changed;
    private bool urged;
    private double? changeSeenAt;

    /// <summary>
    /// Lets the store flush by itself, off this thread. Call it between frames, when the values agree with each other, with the
    /// reading of a clock that only runs forward.
    /// </summary>
    public void Tick(double realSeconds)
    {
        if (writing is { IsCompleted: true })
            FinishWriting();
        if (!changed || file == null)
        {
            urged = false;
            return;
        }

        changeSeenAt ??= realSeconds;
        if ((urged || realSeconds - changeSeenAt >= GatherSeconds) && writing == null)
            StartWriting(file);
    }

    /// <summary>
    /// Has the next <see cref="Tick"/> start writing every change without gathering more, or the one after the write that is under
    /// way. The caller goes on at once: nothing here waits for the disk.
    /// </summary>
    public void FlushSoon() => urged = true;

    /// <summary>Puts every change on the disk before it returns. A failure is logged, and the store tries again by itself.</summary>
    public void Flush()
    {
        FinishWriting();
        if (!changed || file == null)
            return;

        TakeSnapshot();
        changed = !file.Save(snapshot);
    }

    /// <summary>Flushes and gives up the folder. The values stay readable.</summary>
    public void Dispose()
    {
        Flush();
        file?.Dispose();
        file = null;
    }

    /// <summary>Waits for the write that is under way, if there is one.</summary>
    internal void FinishWriting()
    {
        Task<bool>? write = writing;
        writing = null;
        if (write != null && !write.Result)
            changed = true;
    }

    private void StartWriting(PreferenceFile target)
    {
        TakeSnapshot();
        writing = Task.Run(() => target.Save(snapshot));
    }

    private void TakeSnapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(values);
        changed = false;
        urged = false;
        changeSeenAt = null;
    }
}
