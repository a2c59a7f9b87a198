/*
 * Converts between level JSON and LevelPlan, with one set of options for both directions. Parse
 * leaves everything to the serializer, whereas Write lays out the top level by hand and serializes
 * only the values and rows. A new LevelPlan property must therefore be added to Write too.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Trelm.Content;

/// <summary>Reads and writes level files: JSON with one piece or vehicle to a line, and optional values left out.</summary>
public static class LevelFile
{
    /// <summary>
    /// Strict on reading: a missing required value or an unknown name throws instead of passing
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutDefaults } },
    };

    public static LevelPlan Parse(string json) =>
        JsonSerializer.Deserialize<LevelPlan>(json, Options) ?? throw new JsonException("A level file must hold an object.");

    /// <summary>Numbers are written exactly, so round them first.</summary>
    public static string Write(LevelPlan level) =>
        $"{{\"name\":{Text(level.Name)},\"scale\":{Text(level.Scale)},\"bays\":{level.Bays},\"diffs\":{Text(level.Diffs)},\n"
        + $"\"pieces\":{Lines(level.Pieces)},\n\"vehicles\":{Lines(level.Vehicles)}}}\n";

    private static string Text<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static string Lines<T>(IReadOnlyList<T> rows) =>
        rows.Count == 0 ? "[]" : $"[\n{string.Join(",\n", rows.Select(Text))}\n]";

    private static void LeaveOutDefaults(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            // Required values are written even when zero, since Parse rejects a row without them:
            // a piece at x 0 keeps "x":0, a vehicle drops it.
            if (property.AssociatedParameter is { HasDefaultValue: true })
            {
                // Compares with these fixed values, not the parameter's own default; an optional
                // parameter defaulting to 1 would lose a stored 0 and read back as 1.
                property.ShouldSerialize = (_, value) => value is not (null or 0 or 0f or E_CarType.Normal);
            }
        }
    }
}
