using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trelm.Engine;

/// <summary>The preferences on disk: one flat JSON object, replaced atomically, with a last good copy beside it.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    private const string Current = PreferenceStore.FileName;
    private const string LastGood = PreferenceStore.LastGoodFileName;

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A missing file is a wipe and gives nothing; an unreadable one gives way to the last good copy.</summary>
    public Dictionary<string, object> Load(Action<string> report)
    {
        if (!folder.IsTaken(Current))
            return [];
        var recovered = TryRead(LastGood);
        if (TryRead(Current) is { } values && !HasGarbledRecord(values, recovered ?? []))
            return values;

        var aside = folder.SetAside(Current);
        if (recovered is not null)
            folder.Move(LastGood, Current);
        else if (folder.Exists(LastGood))
            folder.SetAside(LastGood);
        report($"{folder.PathOf(Current)} is unreadable and was set aside as {aside}; "
            + (recovered is null ? "there is no good copy, so the game starts afresh." : "using the last good copy."));
        return recovered ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        var json = JsonSerializer.Serialize(new SortedDictionary<string, object>(values, StringComparer.Ordinal), Readable);
        folder.WriteAtomic(Current, json);
        folder.WriteAtomic(LastGood, json);
    }

    // Most values are JSON records inside a string, where damage leaves the file itself well formed.
    private static bool HasGarbledRecord(Dictionary<string, object> values, Dictionary<string, object> lastGood) =>
        values.Any(pair => lastGood.TryGetValue(pair.Key, out var good) && !good.Equals(pair.Value)
            && pair.Value is not "" && IsRecord(good) && !IsRecord(pair.Value));

    private static bool IsRecord(object value) =>
        value is string text && text.StartsWith('{') && RecordJson.TryRead(text, out JsonElement? _);

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException("A preference is a number or a string."),
    };

    private Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            // Read as text, bytes that are no UTF-8 would pass as question marks.
            using var bytes = folder.OpenRead(name);
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            foreach (var pair in document.RootElement.EnumerateObject())
                values[pair.Name] = ValueOf(pair.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            return null;
        }
    }
}
