/*
 * Checks the launch options by parsing them in the test's own process, and the rest mainly by
 * starting the game as a child process and reading its exit code, its standard error and the files
 * it leaves. xUnit builds a new instance for each test case, so each gets a data folder of its
 * own, removed by Dispose. Refusals go through the two AssertRefused overloads: one starts the
 * game on that folder, the other waits for a started game to end and judges it. Exit code 2 stands
 * for bad options or settings, 1 for a folder or display that can't be used.
 */
using System.Text.Json.Nodes;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>The real program, as far as it goes without a window.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void EveryOptionIsRead() => Assert.Equal(
        new LaunchOptions("here", (600, 800), new DateTime(2025, 4, 1, 12, 0, 0), Seed: -7, Drive: true, Headless: true),
        LaunchOptions.Parse("--data here --size 600x800 --now 2025-04-01T12:00:00 --seed -7 --drive --headless".Split(' ')));

    /// <summary>
    /// The line is split at spaces, so a lone "--size" has no value after it, and in "--data
    /// --drive --headless" the next option must not be swallowed as the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x960", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--now tomorrow", "--now")]
    [InlineData("--seed x", "--seed takes a whole number")]
    [InlineData("--data --drive --headless", "--data needs")]
    [InlineData("--headless", "--drive")]
    public void ABadOptionIsNamed(string line, string named)
    {
        var refusal = Assert.Throws<StartupException>(() => LaunchOptions.Parse(line.Split(' ')));

        Assert.Contains(named, refusal.Message);
        // An exception's type name, such as System.FormatException, would show that a raw parsing
        // error had reached the player.
        Assert.DoesNotContain("System.", refusal.Message);
        Assert.Equal(2, refusal.ExitCode);
    }

    [Theory]
    [InlineData("{ oops")]
    [InlineData("""{"scoreServer":"no such host!!"}""")]
    [InlineData("""{"webServer":"http://evil/../x"}""")]
    public void ABadSettingsFileGetsOneLine(string text)
    {
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), text);

        AssertRefused(2, "settings.json");
    }

    [Fact]
    public void ANegativeCountInTheEditedPreferencesBecomesZeroAndTheRestStays()
    {
        // The order matters: Zip pairs these keys with -5, -2, 3 and -1, and both the notices and
        // the saved values are compared in this order.
        string[] counts = [DataKey.Gamecoin, DataKey.FuncNum1, DataKey.FuncNum2, DataKey.FuncNum3];
        var prefs = new JsonObject { [ConstData.PlayerDataJson] = """{"level":7}""", ["playerName"] = "Ada" };
        foreach (var (key, count) in counts.Zip([-5, -2, 3, -1]))
            prefs[key] = count;
        File.WriteAllText(Path.Combine(data.Path, PreferenceStore.FileName), prefs.ToJsonString());

        using var game = ChildProcess.Game(null, data, "--drive", "--headless");
        game.Command("step 3");
        var coins = game.Command($"nodes {LevelSteps.CoinCounter}")["nodes"]![0]!["text"];
        game.CloseInput();
        // The preferences are read back only after the exit, when the game can no longer be
        // writing them.
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal((0, "0"), (exitCode, (string?)coins));
        var notices = errors.Split('\n').Where(line => line.Contains(PreferenceStore.FileName));
        // Three negatives give three notices; the count of 3 is valid and gives none. Single fails
        // unless a notice names exactly one key, and the quotes keep a key from matching inside a
        // longer one.
        Assert.Equal([DataKey.Gamecoin, DataKey.FuncNum1, DataKey.FuncNum3],
            notices.Select(line => counts.Single(key => line.Contains($"\"{key}\""))));
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(data.Path, PreferenceStore.FileName)))!;
        Assert.Equal([0, 0, 3, 0], counts.Select(key => (int)saved[key]!));
        // The player data is a string that itself holds JSON, hence the second parse.
        Assert.Equal(7, (int)JsonNode.Parse((string)saved[ConstData.PlayerDataJson]!)!["level"]!);
        Assert.Equal("Ada", (string?)saved["playerName"]);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenGetsOneLine()
    {
        // A path below a regular file can't be created by any user, so this also holds when the
        // tests run as root.
        var file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");

        AssertRefused(ChildProcess.Headless(Path.Combine(file, "data")), 1, "cannot be written");
    }

    [LinuxFact]
    public void NoDisplayGetsOneLine() => AssertRefused(1, "no display");

    [Fact]
    public void AGameHoldsItsDataFolderUntilItsInputEnds()
    {
        using var first = ChildProcess.Game(null, data, "--drive", "--headless");
        // Waiting for this answer makes sure that the first game is up before the second one tries
        // the same folder.
        first.Command("step 1");

        AssertRefused(1, "already running", "--drive", "--headless");

        first.CloseInput();
        Assert.Equal(0, first.WaitForExit().ExitCode);
    }

    [Fact]
    public void APanelCanBeShownAsTheVeryFirstCommand()
    {
        using var game = new TestGame();

        game.Open(E_UIPanel.UI_LanguagePanel);
        game.Tap("UI_LanguagePanel/BtnClose");
        game.Step(1);

        Assert.DoesNotContain("UI_LanguagePanel", game.Panels);
    }

    [LinuxFact]
    public void BeingTerminatedSavesTheGame()
    {
        using var game = ChildProcess.Game(null, data, "--drive", "--headless");
        game.Command("step 1");

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.True(File.Exists(Path.Combine(data.Path, PreferenceStore.FileName)));
    }

    private void AssertRefused(int exitCode, string reason, params string[] options) =>
        AssertRefused(ChildProcess.Game(null, data, options), exitCode, reason);

    /// <summary>
    /// Takes over the process it is given and disposes of it.
    /// </summary>
    private static void AssertRefused(ChildProcess started, int exitCode, string reason)
    {
        using var game = started;
        var ended = game.WaitForExit();
        // Empty output still splits into one empty string, so a silent refusal passes Single and
        // fails on the missing reason.
        Assert.Contains(reason, Assert.Single(ended.Errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, ended.ExitCode);
    }
}
