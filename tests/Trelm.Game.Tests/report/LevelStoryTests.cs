/*
 * Plays one narrow level, interrupts it, and compares the exact text and order of what reaches the
 * reporting side. Each test brings the game to the moment of interest, takes a SentEvents from
 * that point on so that earlier events drop out, acts, and then checks the whole list. Leave is
 * the shared way out through the settings panel. Durations are whole seconds of play, so changing
 * any Step or wait before the check can change the expected numbers.
 */
using Trelm.Content;
using static Trelm.Game.Tests.LevelSteps;

namespace Trelm.Game.Tests;

/// <summary>
/// Levels that are interrupted, down to the letter of every event. Won and lost ones are in <see cref="LevelJourneyTests"/>.
/// </summary>
public sealed class LevelStoryTests
{
    [Fact]
    public void LeavingALevelPausesItFirst()
    {
        using var game = Playing(new GameSetup { Level = 2 });
        var sent = new SentEvents(game).FromNow();

        // Opening the settings already pauses the level, so game_pause comes before game_quit. The
        // 80 in game_quit is the narrow plan's eight tens, with nobody boarded yet.
        Leave(game);

        sent.Expect("""
            level_gaming {"mode_name":"main","mode_level":2}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":5,"game_name":"trelm"}
            game_pause {"mode_level":2,"mode_name":"main","_duration":5,"game_name":"trelm"}
            game_quit {"mode_level":2,"mode_name":"main","activity_param1":"1","mode_level_progress":0,"activity_param2":"1",
                "activity_mode3":"0","activity_mode2":"0","_duration":5,"model_level_param1":80,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void MinimisingAndReturningLeavesTheAbsenceOutOfThePlayTime()
    {
        using var game = Playing(new GameSetup { Level = 2 });
        var sent = new SentEvents(game).FromNow();

        // The 60 seconds without focus must not count: _duration is 4 both on going and on coming
        // back. The 31 seconds that follow carry play past 30, where the next level_gaming is due,
        // and end before 60 would bring another.
        game.Run.SetFocus(false);
        game.Step(60);
        game.Run.SetFocus(true);
        game.Step(31);

        sent.Expect("""
            game_background {"mode_level":2,"mode_name":"main","_duration":4,"game_name":"trelm"}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":4,"game_name":"trelm"}
            game_pause {"mode_level":2,"mode_name":"main","_duration":4,"game_name":"trelm"}
            game_foreground {"mode_level":2,"mode_name":"main","_duration":4,"game_name":"trelm"}
            game_continue {"mode_level":2,"mode_name":"main","_duration":4,"game_name":"trelm"}
            level_gaming {"mode_level":2,"mode_name":"main","_duration":30,"game_name":"trelm"}
            """);
    }

    [Fact]
    public void GoingBackToTheMenuAfterALossMarksTheLevelsEndAgain()
    {
        using var game = Playing(new GameSetup { Level = 2 });
        EventMgr.Instance.EventTrigger(E_Event.GameLose);
        game.WaitFor("UI_GameLosePanel/btn_BackMain");
        // Listening starts only once the lose panel is up, which keeps the events of the loss
        // itself out of the single line expected.
        var sent = new SentEvents(game).FromNow();

        game.Tap("UI_GameLosePanel/btn_BackMain");
        game.WaitFor("UI_MainPanel");

        sent.Expect("""level_gaming {"mode_name":"main","mode_level":2}""");
    }

    [Fact]
    public void ATravelLevelIsReportedUnderItsOwnModeAndNumber()
    {
        using var game = Quiet(30).OnMenu();
        var tour = DataManager.Instance.TravelPVP_Info;
        (tour.currentPeriod, tour.currentTravelIndex) = (1, 3);
        // Three entries match travel index 3, and all hold the narrow plan, so that GetStuck can
        // jam the board quickly.
        DataMgr.ChallengeLevelData.levels = [.. Enumerable.Repeat(LevelTemplate.Entry(Narrow), 3)];
        var sent = new SentEvents(game).FromNow();

        // The level is started by a direct call and not by a tap on the menu, so the menu has to
        // be hidden by hand.
        UIManager.HideView(E_UIPanel.UI_MainPanel);
        LevelMgr.Instance.StarChallengeLevel();
        game.Step(4.5);
        game.GetStuck();
        game.Tap($"{Dialog}/btn_LookAD");
        game.WatchVideo();
        Leave(game);

        // Two lines differ from the rest: activity_reset keeps the mode "main" even in a travel
        // level, and the revive adds a login_nethttperror. The revive by video also turns
        // activity_mode2 and activity_mode3 in game_quit to "1"; a level left without one has "0"
        // in both.
        sent.Expect("""
            game_start {"mode_level":3,"mode_name":"travel","activity_param2":"1","game_name":"trelm"}
            level_gaming {"mode_name":"travel","mode_level":3}
            activity_reset {"mode_name":"main","activity_name":"resurrection"}
            video_click {"video_name":"resurrection","mode_level":3,"mode_name":"travel"}
            video_play {"video_name":"resurrection","mode_level":3,"mode_name":"travel"}
            video_success {"video_name":"resurrection","mode_level":3,"mode_name":"travel"}
            login_nethttperror {"login_uid":"上报不合规：复活必须在失败上报后面","game_name":"trelm"}
            level_gaming {"mode_name":"travel","mode_level":3}
            level_gaming {"mode_level":3,"mode_name":"travel","_duration":18,"game_name":"trelm"}
            game_pause {"mode_level":3,"mode_name":"travel","_duration":18,"game_name":"trelm"}
            game_quit {"mode_level":3,"mode_name":"travel","activity_param1":"1","mode_level_progress":0,"activity_param2":"1",
                "activity_mode3":"1","activity_mode2":"1","_duration":18,"model_level_param1":80,"game_name":"trelm"}
            """);
    }

    /// <summary>
    /// Waits for each panel before the next tap, and for the menu at the end, so that the quit has
    /// gone through before the caller checks.
    /// </summary>
    private static void Leave(TestGame game)
    {
        game.Tap("UI_GamePanel/BtnSetting");
        game.WaitFor("UI_SettingPanel");
        game.Tap("UI_SettingPanel/btn_BackMain");
        game.WaitFor("UI_MainPanel");
    }
}
