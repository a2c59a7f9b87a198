/*
 * Checks how UserSettings reads its JSON file, which errors it reports and what it accepts as a
 * server. Load writes the given text into the engine's data folder under the real file name and
 * reads it back from there, so the tests cover the file access as well as the parsing. A bad file
 * must end in a SettingsException whose message fits on one line.
 */
namespace Trelm.Engine.Tests;

public sealed class UserSettingsTests : EngineTest
{
    [Fact]
    public void ReadsEveryKey()
    {
        var settings = Load(
            """{"remote":{"a":"1","b":""},"developerCode":"x","scoreServer":"h:1","webServer":"","offline":true}""");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "" }, settings.Remote);
        // An empty webServer reads as null, whereas an empty value inside remote stays an empty
        // text.
        Assert.Equal(("x", "h:1", null, true),
            (settings.DeveloperCode, settings.ScoreServer, settings.WebServer, settings.Offline));
    }

    /// <summary>
    /// The rows run from broken JSON, through wrong types and unknown keys, to server values. A
    /// server may not carry a path, a user, a query or another scheme than http or https. Its port
    /// must be plain digits up to 65535, and an IPv6 host needs brackets.
    /// </summary>
    [Theory]
    [InlineData("{\n\"offline\": tru\n}", "not valid JSON (line 2)")]
    [InlineData("[]", "the file must be an object")]
    [InlineData("""{"offline":"yes"}""", "\"offline\" must be true or false")]
    [InlineData("""{"remote":5}""", "\"remote\" must be an object")]
    [InlineData("""{"remote":{"a":1}}""", "\"a\" must be a text")]
    [InlineData("""{"off\nline":true}""", "unknown key \"off\\nline\"")]
    [InlineData("""{"scoreServer":"no such host!!"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"webServer":"http://evil/../x"}""", "\"webServer\" must be a host")]
    [InlineData("""{"scoreServer":"ftp://example.org"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"https://example.org/scores"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"https://user@example.org"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"http://example.org?x=1"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"example.org/scores"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"user@example.org"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"example.org:"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"example.org:65536"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"scoreServer":"example.org:+80"}""", "\"scoreServer\" must be a host")]
    [InlineData("""{"webServer":"host\nname"}""", "\"webServer\" must be a host")]
    [InlineData("""{"scoreServer":"::1"}""", "\"scoreServer\" must be a host")]
    public void ABadFileGetsOneClearLine(string text, string complaint)
    {
        var message = Assert.Throws<SettingsException>(() => Load(text)).Message;

        Assert.Contains($"settings.json: {complaint}", message);
        // Keys and values from the file can hold line breaks, so a message has to quote them
        // escaped, as with the key "off\nline".
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    [InlineData("Scores-1.example.org:8999")]
    [InlineData("[::1]:8999")]
    public void AServerIsAHostWithOrWithoutAPort(string host)
    {
        // With two dollar signs, only double braces are filled in; the single ones are part of the
        // JSON.
        var settings = Load($$"""{"scoreServer":"{{host}}","webServer":"{{host}}"}""");

        // A bare host is kept as typed, capitals included.
        Assert.Equal((host, host), (settings.ScoreServer, settings.WebServer));
    }

    /// <summary>
    /// The scheme and a closing slash are dropped and the host becomes lower case. A port stays if
    /// it was given, and none is added for a plain http address.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1", "127.0.0.1")]
    [InlineData("https://Scores.example.org:8999/", "scores.example.org:8999")]
    [InlineData("https://[::1]:8999", "[::1]:8999")]
    public void AnAddressOfABareHostIsTakenAsItsHost(string address, string host)
    {
        var settings = Load($$"""{"scoreServer":"{{address}}","webServer":"{{address}}"}""");

        Assert.Equal((host, host), (settings.ScoreServer, settings.WebServer));
    }

    private UserSettings Load(string text)
    {
        Engine.Data.WriteAtomic(UserSettings.FileName, text);
        return UserSettings.Load(Engine.Data);
    }
}
