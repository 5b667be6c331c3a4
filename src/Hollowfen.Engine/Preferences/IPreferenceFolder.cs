namespace Hollowfen.Engine;

/// <summary>
/// The folder that a preference store keeps its files in. An operation that fails throws <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>. Disposing gives up the lock.
/// </summary>
public interface IPreferenceFolder : IDisposable
{
    /// <summary>Where the folder is, for messages.</summary>
    string Location { get; }

    /// <summary>Claims the folder, unless it is claimed here already. False when someone else holds it.</summary>
    bool TryLock();

    bool Exists(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file and waits until it is on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file. Fails when the new name is taken.</summary>
    void Move(string name, string newName);

    /// <summary>Renames a file over an existing one, which becomes the backup.</summary>
    void Replace(string name, string target, string backup);
}
