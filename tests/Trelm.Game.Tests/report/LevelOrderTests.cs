/*
 * Drives the level reports step by step and compares what reaches the platform, both the events
 * and their play times. Move turns each word of a step list into a call on Reports or Engine, and
 * each number into seconds of play; Summary then shortens the sent events for comparison. A step
 * out of turn may send a violation text, or nothing at all. Other tests compare the full data
 * through AssertSent.
 */
using System.Text.Json.Nodes;

namespace Trelm.Game.Tests;

/// <summary>The level report's state machine, including the steps that this game never takes.</summary>
public sealed class LevelOrderTests : ReportTest
{
    // In the steps a number is seconds of play. An event is shown with its _duration, a violation by its text.
    [Theory]
    [InlineData("start 2 fail 9 revive 3 complete",
        "game_start level_gaming:2 game_fail:2 game_revive:2 level_gaming:3 game_complete:5")]
    [InlineData("start 75.5 complete 40", "game_start level_gaming:30 level_gaming:30 level_gaming:15 game_complete:75")]
    [InlineData("start 4 quit quit minimise restore", "game_start level_gaming:4 game_pause:4 game_quit:4")]
    [InlineData("start fail fail", "game_start game_fail:0 上报不合规：关卡未开始LvCanRevive")]
    [InlineData("start fail minimise restore quit", "game_start game_fail:0")]
    [InlineData("start continue", "game_start 上报不合规：继续上报 状态不对[LvRunning]")]
    [InlineData("start 2 progress foul 1 draw", "game_start game_progress:2 game_foul:2 level_gaming:3 game_draw:3")]
    [InlineData("start 2 skip skip foul", "game_start level_gaming:2 game_skip:2 game_skip:0 上报不合规：关卡未开始LvNoStart")]
    [InlineData("start 2 start 1 draw", "game_start level_gaming:2 game_start level_gaming:1 game_draw:1")]
    [InlineData("start pause quit continue draw", "game_start game_pause:0 game_quit:0 game_continue:0 game_draw:0")]
    [InlineData("start pause minimise restore 5 continue",
        "game_start game_pause:0 game_background:0 game_foreground:0 game_continue:0")]
    [InlineData("start pause pause minimise",
        "game_start game_pause:0 上报不合规：关卡未开始LvPause game_background:0 上报不合规：关卡未开始LvPause")]
    [InlineData("start 0.75 pause continue 0.75 draw", "game_start game_pause:0 game_continue:0 game_draw:1")]
    [InlineData("start hitch 2 draw", "game_start level_gaming:2 game_draw:2")]
    public void StepsGoOutOnlyInTheirTurn(string steps, string expected)
    {
        // Only seconds of running play count: 2, then a fail and 9 more, then a revive and 3 give
        // 5 on game_complete. Time goes out as level_gaming at each full 30 seconds, with the rest
        // when the level ends, so 75.5 gives 30, 30 and 15. Fractions carry over a pause, so 0.75
        // twice makes 1, and the single long frame of a hitch isn't counted.
        foreach (var step in steps.Split(' '))
            Move(step)();

        Assert.Equal(expected, string.Join(' ', Platform.Events.Select(Summary)));
    }

    [Fact]
    public void AStartOverARunningLevelReportsItsLastSecondsUnderTheOldNumber()
    {
        Reports.NewReportGameStart(new() { mode_level = 1 });
        Play(2);
        // A start without a mode_level throws. No game_start goes out for it, and the two seconds
        // of level 1 are still reported once, under number 1.
        Assert.Throws<InvalidOperationException>(() => Reports.NewReportGameStart(new()));
        Reports.NewReportGameStart(new() { mode_level = 2 });
        // The event takes its level from the running one, and the empty last parameter is left
        // out.
        Reports.NewReportVideoPlay("coins", "a", "");

        AssertSent("""
            game_start {"mode_level":1}
            level_gaming {"mode_level":1,"_duration":2,"game_name":"trelm"}
            game_start {"mode_level":2}
            video_play {"mode_level":2,"video_name":"coins","video_param1":"a","game_name":"trelm"}
            """);
    }

    [Fact]
    public void TheRunAndItsModesAreTimedApartFromLevels()
    {
        Reports.StartMineGame();
        Reports.StartGameModel("race");
        Play(3);
        Engine.SetFocus(false);
        // Seconds without focus aren't counted; losing focus has sent the 3 so far.
        Play(9);
        Engine.SetFocus(true);
        Play(2);
        Reports.StartGameModel("");
        Reports.StartGameModel("None");
        // Gives the run one event of 30 and leaves the rest unsent, while the mode None gets a
        // mode_start but no mode_gaming.
        Play(40);

        AssertSent("""
            once start_first {"game_name":"trelm"}
            start {"game_name":"trelm"}
            mode_start {"mode_name":"race","game_name":"trelm"}
            gaming {"_duration":3,"game_name":"trelm"}
            mode_gaming {"mode_name":"race","_duration":3,"game_name":"trelm"}
            mode_gaming {"mode_name":"race","_duration":2,"game_name":"trelm"}
            mode_start {"mode_name":"None","game_name":"trelm"}
            gaming {"_duration":30,"game_name":"trelm"}
            """);
        Assert.Equal("trelm,None", OrvikSDKManager.I.game);
    }

    [Fact]
    public void APlatformThatFailsLosesTheEventsButNotTheLevel()
    {
        Platform.Broken = true;
        OrvikGlobalParam.OrvikEventStart(1, "main");
        OrvikGlobalParam.OrvikReportGame(1);
        // Each failed send is logged as an error and doesn't throw into the caller.
        Assert.Equal(2, Engine.Errors.Take().Length);

        Platform.Broken = false;
        // The lost start still moved the state, so completing is in turn and sends game_complete
        // instead of a violation. The lost events aren't sent again.
        OrvikGlobalParam.OrvikEventComplete(1, "main");
        Assert.StartsWith("game_complete ", Assert.Single(Platform.Events));
    }

    /// <summary>
    /// A step that is no known word has to be a number of seconds. Only start names a level; the
    /// later reports pass empty data.
    /// </summary>
    private Action Move(string step) => step switch
    {
        "start" => () => Reports.NewReportGameStart(new() { mode_level = 7 }),
        "fail" => () => Reports.NewReportGameFail(new()),
        "revive" => () => Reports.NewReportGameRevive(new()),
        "complete" => () => Reports.NewReportGameComplete(new()),
        "draw" => () => Reports.NewReportGameDraw(new()),
        "quit" => () => Reports.NewReportGameQuit(new()),
        "skip" => () => Reports.NewReportGameSkip(new()),
        "progress" => () => Reports.NewReportGameProgress(new()),
        "foul" => () => Reports.NewReportGameFoul(new()),
        "pause" => () => Reports.NewReportGamePause(new()),
        "continue" => () => Reports.NewReportGameContinue(new()),
        "minimise" => () => Engine.SetFocus(false),
        "restore" => () => Engine.SetFocus(true),
        "hitch" => () => Engine.Step(1.5f),
        _ => () => Play(float.Parse(step)),
    };

    private static string Summary(string sent)
    {
        // Split at the first space only, because the JSON may hold spaces itself.
        var parts = sent.Split(' ', 2);
        var data = JsonNode.Parse(parts[1])!;
        // A violation carries its text in login_uid. An event without _duration would end in a
        // colon, which TrimEnd drops, so "game_start:" becomes "game_start".
        return (string?)data["login_uid"] ?? $"{parts[0]}:{data["_duration"]}".TrimEnd(':');
    }
}
