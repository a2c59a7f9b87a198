using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trelm.Engine;

/// <summary>
/// The record mapper. Writes public properties, then public fields, each in declaration order and a base class's first;
/// nulls are written, enumerations are numbers, dates are <see cref="DateText"/>.
/// Reads by exact name: unknown members are skipped and missing ones keep their defaults.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = JsonForms.Create();

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for an empty text or a JSON null. A member of type object receives a <see cref="JsonElement"/>.</summary>
    /// <exception cref="JsonException">The text is malformed, or a value does not fit its member.</exception>
    public static T? Read<T>(string? json) => string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>False for a text that is empty, null or unreadable.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = Read<T>(json);
        }
        catch (JsonException)
        {
            record = default;
        }
        return record is not null;
    }

    /// <summary>A record with its defaults stands in for a text that is empty, null or unreadable.</summary>
    public static T ReadOrNew<T>(string? json) where T : new() => TryRead(json, out T? record) ? record : new T();

    /// <summary>
    /// Reads what can be read: a member of the record, or an item of the list, whose value does not fit takes its
    /// default, and <paramref name="lost"/> hears its name ("[2]" for an item). Null for an empty text, and for one
    /// that cannot be read at all, of which <paramref name="lost"/> hears "".
    /// </summary>
    public static T? ReadEachPart<T>(string? json, Action<string> lost) where T : class, new()
    {
        if (string.IsNullOrEmpty(json))
            return null;
        if (TryRead(json, out T? whole))
            return whole;
        var parts = ParseOrNull(json);
        // Each pass drops the first part that fails, so there are no more passes than parts.
        for (var left = parts is JsonObject record ? record.Count : (parts as JsonArray)?.Count ?? 0; left > 0; left--)
        {
            try
            {
                return parts.Deserialize<T>(Options) ?? new T();
            }
            catch (JsonException error)
            {
                if (Drop(parts!, error.Path) is not { } part)
                    break;
                lost(part);
            }
        }
        lost("");
        return null;
    }

    private static JsonNode? ParseOrNull(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Removes the top-level part that a path such as "$.level", "$['a b'][0]" or "$[3].x" leads into.</summary>
    private static string? Drop(JsonNode parts, string? path)
    {
        if (path is null || !path.StartsWith('$'))
            return null;
        var rest = path[1..];
        switch (parts)
        {
            case JsonObject record when rest.StartsWith("['") && rest.IndexOf("']", StringComparison.Ordinal) is > 2 and var end:
                return record.Remove(rest[2..end]) ? rest[2..end] : null;
            case JsonObject record when rest.StartsWith('.'):
                var name = rest[1..].Split('.', '[')[0];
                return record.Remove(name) ? name : null;
            case JsonArray list when rest.StartsWith('[') && rest.IndexOf(']') is > 1 and var close
                && int.TryParse(rest[1..close], out var index) && index < list.Count:
                list.RemoveAt(index);
                return $"[{index}]";
            default:
                return null;
        }
    }
}
