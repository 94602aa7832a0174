namespace Vemba.Bench.Harness;

/// <summary>A data folder for one run of the program.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vemba-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
