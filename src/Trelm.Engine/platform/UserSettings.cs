using System.Text.Json;

namespace Trelm.Engine;

/// <summary>What the user has written in the data folder's optional settings file.</summary>
public sealed record UserSettings
{
    public const string FileName = "settings.json";

    /// <summary>The current run's settings; the defaults when its host provided none.</summary>
    public static UserSettings Current => Run.Local<UserSettings>();

    /// <summary>Remote parameters to lay over the shipped ones; an empty text unsets one.</summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();

    /// <summary>The code that opens the developer panel.</summary>
    public string? DeveloperCode { get; init; }

    /// <summary>The host of a shared score board; without one, the board lives inside the process.</summary>
    public string? ScoreServer { get; init; }

    /// <summary>The host that takes share, invite and feedback uploads; without one, nothing is sent.</summary>
    public string? WebServer { get; init; }

    /// <summary>Play as a phone without a network does.</summary>
    public bool Offline { get; init; }

    /// <exception cref="SettingsException">The file is there, but cannot be used.</exception>
    public static UserSettings Load(DataFolder folder)
    {
        try
        {
            if (folder.IsTaken(FileName) && !folder.Exists(FileName))
                throw new FormatException("must be a file, not a folder");
            return folder.ReadText(FileName) is { } text ? Parse(text) : new UserSettings();
        }
        catch (JsonException error)
        {
            throw new SettingsException($"{folder.PathOf(FileName)}: not valid JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (error is FormatException || DataFolder.IsFileError(error))
        {
            throw new SettingsException($"{folder.PathOf(FileName)}: {error.Message}");
        }
    }

    private static UserSettings Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        return Members(document.RootElement, "the file").Aggregate(new UserSettings(), (settings, member) => member.Name switch
        {
            "remote" => settings with { Remote = Texts(member) },
            "developerCode" => settings with { DeveloperCode = TextIfAny(member) },
            "scoreServer" => settings with { ScoreServer = HostIfAny(member) },
            "webServer" => settings with { WebServer = HostIfAny(member) },
            "offline" => settings with { Offline = Switch(member) },
            _ => throw new FormatException(
                $"unknown key {Quoted(member)}; the keys are remote, developerCode, scoreServer, webServer and offline"),
        });
    }

    private static JsonElement.ObjectEnumerator Members(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object
            ? value.EnumerateObject()
            : throw new FormatException($"{name} must be an object");

    private static Dictionary<string, string> Texts(JsonProperty member)
    {
        var texts = new Dictionary<string, string>();
        foreach (var entry in Members(member.Value, Quoted(member)))
            texts[entry.Name] = Text(entry);
        return texts;
    }

    private static string Text(JsonProperty member) => member.Value.ValueKind == JsonValueKind.String
        ? member.Value.GetString()!
        : throw new FormatException($"{Quoted(member)} must be a text in double quotes");

    private static string? TextIfAny(JsonProperty member) => Text(member) is { Length: > 0 } text ? text : null;

    /// <summary>
    /// A host name or address, with or without a port: all that goes into the web address of the server, so that a
    /// path or a stray character there could only make a wrong one. An http or https address of a bare host is taken
    /// as its host.
    /// </summary>
    private static string? HostIfAny(JsonProperty member)
    {
        if (TextIfAny(member) is not { } text)
            return null;
        var host = HostOfAddress(text) ?? text;
        var portAt = host.LastIndexOf(':') > host.LastIndexOf(']') ? host.LastIndexOf(':') : host.Length;
        var port = host[Math.Min(portAt + 1, host.Length)..];
        if (Uri.CheckHostName(host[..portAt]) != UriHostNameType.Unknown && (portAt == host.Length || IsPort(port)))
            return host;
        throw new FormatException(
            $"{Quoted(member)} must be a host or an http or https address of one, such as \"127.0.0.1\" or " +
            $"\"https://example.org:8999\", not {RecordJson.Write(text)}");
    }

    /// <summary>The host and port of an http or https address with nothing after them; null for any other text.</summary>
    private static string? HostOfAddress(string text)
    {
        var scheme = text.IndexOf("://", StringComparison.Ordinal);
        if (scheme < 0 || !Uri.TryCreate(text, UriKind.Absolute, out var address))
            return null;
        var bare = address.Scheme is "http" or "https" && address.UserInfo.Length == 0 && address.Query.Length == 0
            && address.Fragment.Length == 0 && text[(scheme + 3)..].TrimEnd('/').IndexOf('/') < 0;
        return bare ? address.Authority : "/";
    }

    private static bool IsPort(string text) =>
        text.Length is > 0 and <= 5 && text.All(char.IsAsciiDigit) && int.Parse(text) is > 0 and <= ushort.MaxValue;

    private static bool Switch(JsonProperty member) => member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? member.Value.GetBoolean()
        : throw new FormatException($"{Quoted(member)} must be true or false");

    private static string Quoted(JsonProperty member) => RecordJson.Write(member.Name);
}
