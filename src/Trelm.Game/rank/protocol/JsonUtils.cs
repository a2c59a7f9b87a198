using System.Text.Json;

namespace Zeltar;

/// <summary>Records to the score server's JSON and back.</summary>
public static class JsonUtils
{
    public static string ConvertToJson<T>(T data) => RecordJson.Write(data);

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static T? ConvertToObject<T>(string? json) => RecordJson.Read<T>(json);

    /// <summary>For what a server or a cache holds: null for any text that gives no such record.</summary>
    public static T? ConvertOrNull<T>(string? json) where T : class => RecordJson.TryRead(json, out T? record) ? record : null;
}
