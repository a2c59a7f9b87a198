using System.Text.Json.Nodes;

namespace Trelm.Testing;

/// <summary>A folder of one test's own, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("trelm-test-").FullName;

    /// <summary>Null when there is no such file.</summary>
    public JsonNode? Json(string name) => new DataFolder(Path).ReadText(name) is { } text ? JsonNode.Parse(text) : null;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
