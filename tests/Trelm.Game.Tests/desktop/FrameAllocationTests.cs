using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Trelm.Game.Tests;

/// <summary>
/// What the game allocates on a frame where nothing changes, drawing included, as the agent's bench measures it in the
/// real window. Allocations are exact where timings are not, so a change that makes garbage on every frame fails here.
/// </summary>
public sealed partial class FrameAllocationTests : IDisposable
{
    // What the menu and an idle level cost when this was written, with a margin for what comes and goes: a passenger
    // who changes her way of waiting, a save, a hint.
    private const int MenuBytes = 600;
    private const int LevelBytes = 200;

    private static readonly string[] Beneath = ["UI_MainPanel", "UI_ButtomPanel", "UI_CoinEffectPanel", "UI_GamePanel"];

    private readonly TempFolder data = new();
    private readonly ChildProcess server = new(null, "Xvfb", "-displayfd", "1", "-screen", "0", "540x960x24", "-noreset");

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public void NeitherTheMenuNorAnIdleLevelMakesGarbageOnEveryFrame()
    {
        var prefs = new JsonObject { [ConstData.PlayerDataJson] = """{"level":40}""" };
        File.WriteAllText(Path.Combine(data.Path, PreferenceStore.FileName), prefs.ToJsonString());
        using var game = ChildProcess.Game(":" + server.ReadLine(), data, "--drive", "--size", "540x960", "--seed", "1",
            "--now", "2026-06-10T12:00:00");
        game.Command("step 5");
        ClosePopUps(game);
        var menu = BytesPerFrame(game);
        game.Command("tap UI_MainPanel/Btn_Play");
        game.Command("step 6");
        ClosePopUps(game);
        var level = BytesPerFrame(game);

        Assert.True(menu <= MenuBytes, $"The menu allocates {menu} bytes a frame.");
        Assert.True(level <= LevelBytes, $"Level 41 allocates {level} bytes a frame at rest.");
    }

    // As the agent's bench reads it once the first frames have settled.
    private static long BytesPerFrame(ChildProcess game)
    {
        game.Command("bench 2");
        return (long)game.Command("bench 5")["bytesPerFrame"]!;
    }

    // Each that closes may let in the next of the queue.
    private static void ClosePopUps(ChildProcess game)
    {
        for (var closed = 0; closed < 12; closed++)
        {
            var panels = game.Command("panels")["panels"]!.AsArray().GetValues<string>().Except(Beneath).ToList();
            if (panels is [])
                return;
            var close = game.Command($"nodes {panels[^1]}")["nodes"]!.AsArray()
                .Where(node => (bool?)node!["button"] == true)
                .Select(node => (string)node!["path"]!)
                .Last(path => CloseButton().IsMatch(path));
            game.Command($"tap {close}");
            game.Command("step 1.5");
        }
    }

    [GeneratedRegex("(quit|close)$", RegexOptions.IgnoreCase)]
    private static partial Regex CloseButton();
}
