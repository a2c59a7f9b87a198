using System.Text.Json;

namespace Trelm.Benchmarks;

/// <summary>A temporary data folder of a player who is about to play a level, counted from 0.</summary>
internal sealed class Save : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trelm-bench-");

    public Save(int level, params (string Key, string Value)[] more)
    {
        var prefs = more.ToDictionary();
        prefs[ConstData.PlayerDataJson] = $$"""{"level":{{level}}}""";
        File.WriteAllText(System.IO.Path.Combine(Path, PreferenceStore.FileName), JsonSerializer.Serialize(prefs));
    }

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
