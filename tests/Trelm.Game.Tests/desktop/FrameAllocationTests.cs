using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Trelm.Game.Tests;

/// <summary>
/// What the game allocates on a frame where nothing changes, drawing included, as the agent's bench measures it in the
/// real window. Allocations are exact where timings are not, so a change that makes garbage on every frame fails here.
/// </summary>
public sealed partial class FrameAllocationTests : IDisposable
{
    // Some 150 and 50 bytes when this was written: the menu's countdown and the car that drives in, a passenger who
    // changes her way of waiting. The margin is for what comes and goes with the machine's timing.
    private const int MenuBytes = 250;
    private const int LevelBytes = 100;

    private static readonly string[] Beneath = ["UI_MainPanel", "UI_ButtomPanel", "UI_CoinEffectPanel", "UI_GamePanel"];

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [LinuxFact]
    public void NeitherTheMenuNorAnIdleLevelMakesGarbageOnEveryFrame()
    {
        var prefs = new JsonObject { [ConstData.PlayerDataJson] = """{"level":40}""" };
        File.WriteAllText(Path.Combine(screen.Data.Path, PreferenceStore.FileName), prefs.ToJsonString());
        using var game = ChildProcess.Game(screen.Display, screen.Data, "--drive", "--size", "540x960", "--seed", "1",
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
