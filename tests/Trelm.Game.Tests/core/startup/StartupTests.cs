/*
 * Plays whole games from their start, with the stored preferences, system language and seed set
 * through GameSetup. The route into the first level or the menu is taken once DataManager's
 * getabtest is true; if that fails to happen, a fallback opens the menu after about ten seconds.
 * StallUntilTheFallback forces that second path, so tests can let the late route in afterwards.
 * The remaining tests cover language, log and repeatability.
 */
namespace Trelm.Game.Tests;

public sealed class StartupTests
{
    private static bool MenuIsOpen => UIManager.IsOpen(E_UIPanel.UI_MainPanel);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPlayerStartsInTheFirstLevelAndAnyoneElseInTheMenu(bool isNew)
    {
        using var game = new TestGame(isNew ? new GameSetup() : Returning());
        Assert.NotNull(World.Find("StartCurtain"));
        game.Step(3);
        Assert.Equal((isNew, !isNew), (LevelMgr.Level.IsAlive(), MenuIsOpen));
        Assert.Null(World.Find("StartCurtain"));

        // The fallback must not open the menu later on.
        game.Step(10);
        // Thirteen seconds have passed by now, beyond the ten at which the fallback acts.
        Assert.Equal(!isNew, MenuIsOpen);
    }

    [Fact]
    public void AfterASlowStartTheFirstLevelReplacesTheMenuOfTheFallback()
    {
        using var game = new TestGame(new GameSetup());
        StallUntilTheFallback(game);
        // Releases the route that was held back; for a new player it must open the level and close
        // the menu.
        DataManager.Instance.getabtest = true;
        game.Step(2);
        Assert.Equal((true, false), (LevelMgr.Level.IsAlive(), MenuIsOpen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLateRouteLeavesARunningLevelAlone(bool isNew)
    {
        using var game = new TestGame(isNew ? new GameSetup() : Returning());
        StallUntilTheFallback(game);
        // Puts the game into a level by hand before the route is released, so the same level
        // object must still be running afterwards.
        UIManager.HideView(E_UIPanel.UI_MainPanel);
        LevelMgr.Instance.StartMainLevel();
        game.Step(1);
        var running = LevelMgr.Level;

        DataManager.Instance.getabtest = true;
        game.Step(2);
        Assert.Same(running, LevelMgr.Level);
        Assert.False(MenuIsOpen);
    }

    /// <summary>
    /// Without a choice, Thai is taken from the system and stored as 26. A stored 7 stays Spanish
    /// on a Thai system, and a stored 4 stays English on a French one.
    /// </summary>
    [Theory]
    [InlineData(null, "th_TH", 26, "th", ELangType.Th)]
    [InlineData(7, "th_TH", 7, "es-ES", ELangType.SP)]
    [InlineData(4, "fr_FR", 4, "en", ELangType.EN)]
    public void TheStoredLanguageWinsOverTheSystemS(int? stored, string system, int code, string locale, ELangType type)
    {
        using var game =
            new TestGame(new GameSetup { Locale = system, Prefs = { [DataKey.Language] = stored ?? Languages.NotChosen } });
        game.Step(0.1);
        Assert.Equal(code, Prefs.GetInt(DataKey.Language));
        Assert.Equal((locale, type), (Localization.SelectedLocale.Id, OrvikSDKManager.I.LangType));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheLogIsSilentUnlessSwitchedOnAndItsChattiestChannelsAlways(int preference, bool isOn)
    {
        using var game = new TestGame(new GameSetup { Prefs = { [ProgameStart.DebugLogKey] = preference } });
        game.Step(0.1);
        List<string> lines = [];
        Log.Written += lines.Add;

        // Every channel is written to, but only three lines are expected even with the log on, so
        // a new channel changes this result unless it is kept silent.
        foreach (var channel in Enum.GetValues<UXDebug.FilterName>())
            UXDebug.Log("x", channel);

        Assert.Equal(isOn ? ["[Log] [Default] x", "[Log] [OnlineParams] x", "[Log] [Game] <color=#00FF00>x</color>"] : [], lines);
    }

    /// <summary>
    /// The games take turns within one loop, so state leaking from one to another would also upset
    /// the comparison. The clicks sweep a grid of five columns and six rows, x from 200 to 340 and
    /// y from 520 to 720. The third seed shows that the compared state does depend on the seed.
    /// </summary>
    [Fact]
    public void GamesSideBySidePlayAlikeExactlyWhenTheirSeedsAreAlike()
    {
        using TestGame first = Seeded(7), second = Seeded(7), other = Seeded(8);
        TestGame[] games = [first, second, other];
        for (var turn = 0; turn < 30; turn++)
        {
            foreach (var game in games)
            {
                game.Step(0.3);
                game.Click(new Vector2(200 + turn % 5 * 35, 520 + turn / 5 * 40));
            }
        }

        var states = Array.ConvertAll(games, StateOf);
        Assert.Equal(states[0], states[1]);
        Assert.NotEqual(states[0], states[2]);

        static TestGame Seeded(int seed) => new(new GameSetup { Seed = seed });
    }

    private static string StateOf(TestGame game)
    {
        // Prefs and World refer to the current run, so this game must be made current before
        // either is read.
        game.Run.MakeCurrent();
        // Writes the preferences out first, because the state below is read from their file.
        Prefs.Save();
        var poses = World.Roots.SelectMany(root => root.Subtree()).Select(node => $"{node.Path} {node.Position}");
        var events = game.Events.Select(sent => $"{sent}");
        return string.Join('\n', [game.Run.Data.ReadText(PreferenceStore.FileName), .. events, .. poses]);
    }

    private static void StallUntilTheFallback(TestGame game)
    {
        game.Step(0.5);
        game.StepUntil(() =>
        {
            // Reset at each check, so that a start which sets it meanwhile doesn't take the normal
            // route before the menu opens.
            DataManager.Instance.getabtest = false;
            return MenuIsOpen;
        });
        Assert.InRange(Time.Now, 10, 10.2f);
    }
}
