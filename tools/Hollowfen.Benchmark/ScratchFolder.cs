namespace Hollowfen.Benchmark;

/// <summary>A folder of the benchmark's own for a save, gone when disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public ScratchFolder() => Path = Directory.CreateTempSubdirectory("hollowfen-benchmark-").FullName;

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A writer that is still closing may hold a file; the system's temporary folder takes care of it.
        }
    }
}
