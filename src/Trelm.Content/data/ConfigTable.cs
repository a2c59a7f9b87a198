using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trelm.Content;

/// <summary>
/// Reads a configuration asset from JSON. Enumerations are given by name, vectors as [x, y, z], templates by address,
/// and pictures by address or as the path of an SVG file. Reading is strict, so that a slip shows at the first start.
/// </summary>
public static class ConfigTable
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Converter<float[], Vector3>(xyz => xyz is [var x, var y, var z] ? new(x, y, z) : throw new JsonException()),
            new Converter<string, Template>(Assets.Load<Template>),
            new Converter<string, Picture>(LoadPicture),
        },
    };

    public static void AddTable<T>(this AssetCatalog catalog, string address, string file) where T : class =>
        catalog.Add(address, () => Parse<T>(address, ContentFiles.ReadText(file)));

    /// <exception cref="AssetException">Names the asset and the row at fault.</exception>
    public static T Parse<T>(string address, string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new AssetException(address, "is empty");
        }
        catch (JsonException error)
        {
            throw new AssetException(address, $"at {error.Path}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private static Picture LoadPicture(string name) => name.EndsWith(".svg", StringComparison.Ordinal)
        ? Picture.FromSvg(ContentFiles.ReadText(name))
        : Assets.Load<Picture>(name);

    private sealed class Converter<TWritten, TValue>(Func<TWritten, TValue> convert) : JsonConverter<TValue>
    {
        public override TValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonElement.ParseValue(ref reader).Deserialize<TWritten>() ?? throw new JsonException());
            }
            catch (Exception error) when (error is AssetException or JsonException)
            {
                // The serializer adds the row's path only to a JsonException that has none.
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
