using System.Text;

namespace Hollowfen.Tests;

/// <summary>A preference folder in memory whose changes can be made to fail, as a full disk or a killed process would.</summary>
internal sealed class FaultyFolder : IPreferenceFolder
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>Whether the change with this number fails. The first is 0.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    public int Changes { get; private set; }

    public string Location => "folder";

    public void Put(string name, string text) => Files[name] = Encoding.UTF8.GetBytes(text);

    public string TextOf(string name) => Encoding.UTF8.GetString(Files[name]);

    /// <summary>The folder as the next launch would find it, on a disk that works.</summary>
    public FaultyFolder Copy() => new() { Files = new(Files) };

    public bool TryLock() => true;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Change();
        Files[name] = content[..(content.Length / 2)].ToArray();
        Change();
        Files[name] = content.ToArray();
    }

    public void Move(string name, string newName)
    {
        Change();
        Files.Add(newName, Files[name]);
        Files.Remove(name);
    }

    // In steps, as on the least forgiving system.
    public void Replace(string name, string target, string backup)
    {
        Change();
        Files.Remove(backup);
        Move(target, backup);
        Move(name, target);
    }

    public void Dispose()
    {
    }

    private void Change()
    {
        if (Fails(Changes++))
            throw new IOException("No space left on device");
    }
}
