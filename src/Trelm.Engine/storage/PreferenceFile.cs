using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trelm.Engine;

/// <summary>The preferences on disk: one flat JSON object, replaced atomically, with a last good copy beside it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, PreferenceStore.FileName);
    private readonly string lastGood = Path.Combine(folder, PreferenceStore.LastGoodFileName);

    /// <summary>A missing file is a wipe and gives nothing; an unreadable one gives way to the last good copy.</summary>
    public Dictionary<string, object> Load(Action<string> report)
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var aside = SetAside(path);
        var recovered = TryRead(lastGood);
        if (recovered is not null)
            File.Move(lastGood, path);
        else if (File.Exists(lastGood))
            SetAside(lastGood);
        report($"{path} is unreadable and was set aside as {Path.GetFileName(aside)}; "
            + (recovered is null ? "there is no good copy, so the game starts afresh." : "using the last good copy."));
        return recovered ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, object>(values, StringComparer.Ordinal), Readable);
        Replace(path, json);
        Replace(lastGood, json);
    }

    private static void Replace(string target, byte[] content)
    {
        var draft = target + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, target, overwrite: true);
    }

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var pair in document.RootElement.EnumerateObject())
                values[pair.Name] = ValueOf(pair.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException("A preference is a number or a string"),
    };

    private string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"prefs.unreadable-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        File.Move(file, aside);
        return aside;
    }
}
