/*
 * Builds serializer options whose type modifier sets the order of an object's members and guards
 * non-nullable ones against null, then lets the caller's adjust change the result. Dates go
 * through DateText in both directions.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Trelm.Engine;

/// <summary>The serializer settings that the record mapper and the plain-record form share.</summary>
internal static class JsonForms
{
    public static JsonSerializerOptions Create(Action<JsonTypeInfo>? adjust = null) => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            if (type.Kind != JsonTypeInfoKind.Object)
                return;
            foreach (var member in type.Properties)
            {
                // Members are written in ascending order, so a base class's come first. Object has
                // depth 1, so a class directly below it gives 4 to properties and 5 to fields, and
                // its subclass 6 and 7.
                member.Order = Depth(member.DeclaringType) * 2 + (IsField(member) ? 1 : 0);
                KeepDefaultOnNull(member);
            }
            adjust?.Invoke(type);
        }),
    };

    public static bool IsField(JsonPropertyInfo member) => member.AttributeProvider is FieldInfo;

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    // Stored and received text must not be able to put a null where the code is promised none.
    private static void KeepDefaultOnNull(JsonPropertyInfo member)
    {
        // Only reference members declared non-nullable and having a setter are wrapped; for those
        // a null is dropped and the value set at construction stays.
        if (member.IsSetNullable || member.PropertyType.IsValueType || member.Set is not { } set)
            return;
        member.Set = (record, value) =>
        {
            if (value is not null)
                set(record, value);
        };
    }

    private sealed class DateConverter : JsonConverter<DateTime>
    {
        /// <summary>
        /// Throwing JsonException lets callers treat a bad date like any other value that does not
        /// fit.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateText.TryParse(reader.GetString(), out var date) ? date : throw new JsonException("The text is not a date.");

        public override void Write(Utf8JsonWriter writer, DateTime date, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateText.Of(date));
    }
}
