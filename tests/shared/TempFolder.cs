namespace Trelm.Testing;

/// <summary>A folder of one test's own, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("trelm-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
