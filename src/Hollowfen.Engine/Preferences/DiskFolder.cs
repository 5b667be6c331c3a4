/*
 * Keeps named files in one directory, claimed by holding a lock file open. TryLock also creates
 * the directory, so it comes before the first write, while reads work without it. Dispose ends the
 * claim, and a later TryLock can take it again.
 */
using Microsoft.Win32.SafeHandles;

namespace Hollowfen.Engine;

/// <summary>A preference folder on the player's disk.</summary>
internal sealed class DiskFolder(string location) : IPreferenceFolder
{
    private const string LockName = "prefs.lock";

    // The system lets go of an open file when the process dies, so a killed game leaves no stale lock.
    private SafeFileHandle? held;

    public string Location => location;

    public bool TryLock()
    {
        // A second open would fail against this very handle, which shares nothing.
        if (held != null)
            return true;

        Directory.CreateDirectory(location);
        try
        {
            held = File.OpenHandle(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (Exists(LockName))
        {
            // The lock file exists but would not open, so it counts as held; without the file, the
            // exception goes to the caller.
            return false;
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        using SafeFileHandle file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, 0);
        // Unflushed, the content could reach the disk after the rename that follows it.
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Replace(string name, string target, string backup) => File.Replace(PathOf(name), PathOf(target), PathOf(backup));

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }

    private string PathOf(string name) => Path.Combine(location, name);
}
