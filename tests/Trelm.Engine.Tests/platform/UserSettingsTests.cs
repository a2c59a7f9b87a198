namespace Trelm.Engine.Tests;

public sealed class UserSettingsTests : EngineTest
{
    [Fact]
    public void ReadsEveryKey()
    {
        var settings = Load(
            """{"remote":{"a":"1","b":""},"developerCode":"x","scoreServer":"h:1","webServer":"","offline":true}""");

        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "" }, settings.Remote);
        Assert.Equal(("x", "h:1", null, true),
            (settings.DeveloperCode, settings.ScoreServer, settings.WebServer, settings.Offline));
    }

    [Theory]
    [InlineData("{\n\"offline\": tru\n}", "not valid JSON (line 2)")]
    [InlineData("[]", "the file must be an object")]
    [InlineData("""{"offline":"yes"}""", "\"offline\" must be true or false")]
    [InlineData("""{"remote":5}""", "\"remote\" must be an object")]
    [InlineData("""{"remote":{"a":1}}""", "\"a\" must be a text")]
    [InlineData("""{"off\nline":true}""", "unknown key \"off\\nline\"")]
    public void ABadFileGetsOneClearLine(string text, string complaint)
    {
        var message = Assert.Throws<SettingsException>(() => Load(text)).Message;

        Assert.Contains($"settings.json: {complaint}", message);
        Assert.DoesNotContain('\n', message);
    }

    private UserSettings Load(string text)
    {
        Engine.Data.WriteAtomic(UserSettings.FileName, text);
        return UserSettings.Load(Engine.Data);
    }
}
