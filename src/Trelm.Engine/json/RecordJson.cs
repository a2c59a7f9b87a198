using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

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
}
