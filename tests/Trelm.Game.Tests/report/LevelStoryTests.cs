using static Zeltar.OrvikGlobalParam;

namespace Trelm.Game.Tests;

/// <summary>Levels as the board and the panels report them, down to the letter of every event.</summary>
public sealed class LevelStoryTests : ReportTest
{
    [Fact]
    public void FirstStartAndWin()
    {
        Enter(1);
        Play(75.5f);
        OrvikReportGame(1);
        OrvikEventComplete(1, "main");
        Play(40);

        AssertSent("""
            game_start {"mode_level":1,"mode_name":"main","activity_param2":"1","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":1}
            level_gaming {"mode_level":1,"mode_name":"main","_duration":30,"game_name":"trelm"}
            level_gaming {"mode_level":1,"mode_name":"main","_duration":30,"game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":1}
            level_gaming {"mode_level":1,"mode_name":"main","_duration":15,"game_name":"trelm"}
            game_complete {"mode_level":1,"mode_name":"main","activity_param1":"1","mode_level_progress":0,
                "activity_param2":"1","activity_mode3":"0","_duration":75,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void LossAfterAReviveThenASecondAttempt()
    {
        DataMgr.PlayerData.level = 11;
        EnterUnheard(12);
        Play(5);
        peopleCount = 40;
        addVideoCount();
        OrvikEventRescurrection();
        Play(3);
        peopleCount = 24;
        OrvikReportGame(12);
        OrvikEventFail(12, "main");
        Enter(12);
        OrvikEventFail(12, "main");

        AssertSent("""
            login_nethttperror {"login_uid":"上报不合规：复活必须在失败上报后面","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":12}
            level_gaming {"mode_level":12,"mode_name":"main","_duration":8,"game_name":"trelm"}
            game_fail {"mode_level":12,"mode_name":"main","activity_param1":"1","mode_level_progress":0,"activity_param2":"1",
                "activity_mode3":"1","activity_mode2":"1","_duration":8,"model_level_param1":24,"game_name":"trelm"}
            game_start {"mode_level":12,"mode_name":"main","activity_param2":"0","game_name":"trelm"}
            level_gaming {"mode_name":"main","mode_level":12}
            game_fail {"mode_level":12,"mode_name":"main","activity_param1":"2","mode_level_progress":0,"activity_param2":"0",
                "activity_mode3":"0","activity_mode2":"0","_duration":0,"model_level_param1":24,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void LeavingALevelPausesItFirstAndCountsOnce()
    {
        EnterUnheard(3);
        Play(4);
        peopleCount = 9;
        OrvikReportGame(3);
        OrvikEventExit(3, "main");
        OrvikEventExit(3, "main");
        Engine.SetFocus(false);
        Engine.SetFocus(true);

        AssertSent("""
            level_gaming {"mode_name":"main","mode_level":3}
            level_gaming {"mode_level":3,"mode_name":"main","_duration":4,"game_name":"trelm"}
            game_pause {"mode_level":3,"mode_name":"main","_duration":4,"game_name":"trelm"}
            game_quit {"mode_level":3,"mode_name":"main","activity_param1":"1","mode_level_progress":0,"activity_param2":"1",
                "activity_mode3":"0","activity_mode2":"0","_duration":4,"model_level_param1":9,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void MinimisingAndReturningLeavesTheAbsenceOutOfThePlayTime()
    {
        EnterUnheard(2);
        Play(10);
        Engine.SetFocus(false);
        Play(60);
        Engine.SetFocus(true);
        Play(30);

        AssertSent("""
            game_background {"mode_level":2,"mode_name":"main","_duration":10,"game_name":"trelm"}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":10,"game_name":"trelm"}
            game_pause {"mode_level":2,"mode_name":"main","_duration":10,"game_name":"trelm"}
            game_foreground {"mode_level":2,"mode_name":"main","_duration":10,"game_name":"trelm"}
            game_continue {"mode_level":2,"mode_name":"main","_duration":10,"game_name":"trelm"}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":30,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void APlatformThatFailsLosesTheEventsButNotTheLevel()
    {
        Platform.Broken = true;
        Enter(1);
        Assert.Equal(2, Engine.Errors.Take().Length);

        Platform.Broken = false;
        OrvikEventComplete(1, "main");
        Assert.StartsWith("game_complete ", Assert.Single(Platform.Events));
    }

    private void EnterUnheard(int level)
    {
        Enter(level);
        Platform.Events.Clear();
    }

    private static void Enter(int level)
    {
        OrvikEventStart(level, "main");
        OrvikReportGame(level);
    }
}
