using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Trelm.Engine;

/// <summary>The plain-record form: public fields alone, in declaration order; an absent text is written as "".</summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions Options = JsonForms.Create(KeepFieldsOnly);

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for an empty text or a JSON null.</summary>
    /// <exception cref="JsonException">The text is malformed, or a value does not fit its field.</exception>
    public static T? Read<T>(string? json) => string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Options);

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (!JsonForms.IsField(member))
                type.Properties.Remove(member);
            else if (member.PropertyType == typeof(string) && member.Get is { } get)
                member.Get = record => get(record) ?? "";
        }
    }
}
