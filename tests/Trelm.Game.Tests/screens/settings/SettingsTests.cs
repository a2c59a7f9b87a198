/*
 * Checks the settings window from the menu and from within a level, with the panels it leads to:
 * language, service pages, account deletion, developer code and rating prompt. The tests tap
 * through the real panels and then look at the visible texts, at the stored preferences or at the
 * state after a restart. The window differs by place: the play and home buttons appear in a level
 * but not on the menu.
 */
namespace Trelm.Game.Tests;

public sealed class SettingsTests
{
    private const string Settings = "UI_SettingPanel";

    /// <summary>
    /// The order matters, as the switch states expected after the restart are listed in the same
    /// order.
    /// </summary>
    private static readonly string[] Rows = ["trans_MusicItem", "trans_AudioItem", "trans_VibrateItem", "trans_ColorItem"];

    [Fact]
    public void EverySwitchTheLanguageAndANewNameSurviveARestart()
    {
        using var game = Quiet(25).OnMenu();
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        Assert.False(game.Shows($"{Settings}/btn_Play") || game.Shows($"{Settings}/btn_BackMain"));
        // Collects what the colour-blindness event carries. Tapping all four switches must raise
        // it exactly once, with true.
        var palettes = new List<object?>();
        EventDispatcher.Custom.AddListener(EventRef.colorBlindenessChange, palettes.Add);
        foreach (var row in Rows)
            game.Tap($"{Settings}/{row}/Switch");
        Assert.Equal([true], palettes);

        game.Open($"{Settings}/btn_Language", "UI_LanguagePanel");
        game.Tap("UI_LanguagePanel/Toggle12");
        // The new language must reach the open panel, the settings window beneath it and the menu
        // behind both, without reopening any of them.
        Assert.Equal("Sprache", game.Text("UI_LanguagePanel/Title"));
        Assert.Equal("Einstellungen", game.Text($"{Settings}/HeaderText"));
        Assert.Equal(StringLocalization.getStr("旅程"), game.Text("UI_MainPanel/Btn_Map"));
        game.Tap("UI_LanguagePanel/BtnClose");
        game.Tap($"{Settings}/btn_Quit");
        game.Open("UI_MainPanel/Btn_Head", ProfileTests.Profile);
        ProfileTests.TypeName(game, "Ada");
        game.Tap($"{ProfileTests.Profile}/btn_Save");
        game.Step(0.5);

        game.ComeBack();
        Assert.Equal("Ada", game.Text("UI_MainPanel/txt_name"));
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        Assert.Equal([false, false, false, true], Rows.Select(row => game.Shows($"{Settings}/{row}/Switch/On")));
        // The two mute fields run against their switches: sound off is stored as 1, while
        // vibration off is stored as 0. Each switch was tapped once, so the first three went off
        // and the colour one went on.
        Assert.Equal("""{"audioMute":1,"musicMute":1,"vibrate":0,"colorBlindness":1}""",
            Prefs.GetString(ConstData.SettingDataJson));
        game.Open($"{Settings}/btn_Language", "UI_LanguagePanel");
        Assert.Equal("Deutsch", game.Text("UI_LanguagePanel/Toggle12/On"));
        Assert.Equal("Sprache", game.Text("UI_LanguagePanel/Title"));
    }

    [Theory]
    [InlineData("1", "Restart", "Recommencer", true)]
    [InlineData("0", "Continue", "Continuer", false)]
    public void InALevelThePlayButtonRestartsOrContinuesAndHomeLeaves(string remote, string english, string french, bool restarts)
    {
        using var game = Quiet(25, ("restart_tset", remote)).OnMenu();
        game.Play();
        game.Step(4);
        // Kept to tell the two cases apart by identity: a restart creates another level object,
        // while continuing keeps this one.
        var board = LevelMgr.Level;
        game.Open("UI_GamePanel/BtnSetting", Settings);
        Assert.Equal(english, game.Text($"{Settings}/btn_Play"));
        game.Open($"{Settings}/btn_Language", "UI_LanguagePanel");
        game.Tap("UI_LanguagePanel/Toggle2");
        game.Tap("UI_LanguagePanel/BtnClose");
        // The button's label must follow the language while the settings window stays open, for
        // both wordings.
        Assert.Equal(french, game.Text($"{Settings}/btn_Play"));

        game.Tap($"{Settings}/btn_Play");
        game.Step(4);
        Assert.False(game.Shows(Settings));
        Assert.Equal(restarts, LevelMgr.Level != board);

        game.Open("UI_GamePanel/BtnSetting", Settings);
        game.Open($"{Settings}/btn_BackMain", "UI_MainPanel");
        Assert.Null(LevelMgr.Level);
        Assert.DoesNotContain("UI_GamePanel", game.Panels);
    }

    [Fact]
    public void TheSmallPrintOpensThePlatformsPagesAndRestoringBringsBackAPurchase()
    {
        var setup = Quiet(25);
        // The purchase exists only in the service's order file. The game must not know of it until
        // restoring is tapped, which the check before the tap confirms.
        setup.Files["services/orders.json"] = """{"owned":["yarrowby.lifetimeadfree"]}""";
        using var game = setup.OnMenu();
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        foreach (var (button, title) in new[]
            { ("Service", "Terms of Service"), ("Privacy", "Privacy Policy"), ("GDPR", "Ad Consent"), ("Feedback", "Feedback") })
        {
            game.Open($"{Settings}/btn_{button}", "Service_Page");
            Assert.Contains(game.Nodes("Service_Page"), node => node.Text == title);
            game.Tap("Service_Page/Close");
            game.Step(0.5);
        }

        Assert.False(DataManager.Instance.buyRemoveAdsForever.Value);
        game.Tap($"{Settings}/btn_Restore");
        game.Step(0.5);
        Assert.True(DataManager.Instance.buyRemoveAdsForever.Value);
    }

    [Fact]
    public void TheAccountIsDeletedOnlyAfterAYes()
    {
        using var game = Quiet(25).OnMenu();
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        game.Tap($"{Settings}/btn_AccountOff");
        // After a no, the step of one second gives a page time to open, so its absence means
        // something.
        game.Tap($"{Settings}/Tips/No");
        game.Step(1);
        Assert.False(game.Shows("Service_Page"));

        game.Tap($"{Settings}/btn_AccountOff");
        game.Open($"{Settings}/Tips/Yes", "Service_Page");
        Assert.False(game.Shows($"{Settings}/Tips"));
    }

    /// <summary>The box asks for the code and takes typing at once; a wrong code is refused in a line.</summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    [InlineData(null, "4711", false)]
    [InlineData("4711", "471", false)]
    [InlineData("4711", "4711", true)]
    public void TwentyTapsInOneOpeningAndTheConfiguredCodeOpenTheDeveloperPanel(string? code, string typed, bool opens)
    {
        var setup = Quiet(25);
        if (code is not null)
            setup.Settings["developerCode"] = code;
        using var game = setup.OnMenu();
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        // One tap in an earlier opening must not count. If it did, the input would already be
        // there after 19 more taps, and the check before the twentieth would fail.
        game.Tap($"{Settings}/HeaderText");
        game.Tap($"{Settings}/btn_Quit");
        game.Open("UI_MainPanel/Btn_Setting", Settings);
        for (var tap = 0; tap < 20; tap++)
        {
            // Checked before each tap, so the input may not appear until the twentieth has been
            // made.
            Assert.False(game.Shows($"{Settings}/GMInput"));
            game.Tap($"{Settings}/HeaderText");
        }

        Assert.Equal("Developer Code", game.Text($"{Settings}/GMInput/Placeholder"));
        // Typed without tapping the field first, which works only if the box takes the focus when
        // it opens.
        game.Type(typed);
        game.Press(Key.Enter);
        game.Step(1);
        Assert.Equal(opens, game.Shows("UI_NoADsPanel"));
        var toasts = World.FindComponent<TipPanel>()?.Node.GetAllInChildren<Text>() ?? [];
        // The refusal is shown only for a code that was typed and did not match. An empty entry is
        // turned down without a message, and a missing tip panel counts as no message.
        Assert.Equal(typed != "" && !opens, toasts.Any(toast => toast.Value == "That code is not right."));
    }

    /// <summary>
    /// Zero stars means that none is tapped. Going to feedback with four stars or confirming five
    /// is stored as rated, with a count of 0; "next time" and cancel are dismissals that raise the
    /// count to 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Btn_NextTime", false)]
    [InlineData(3, "Btn_Cancel", false)]
    [InlineData(4, "Btn_Feedback", true)]
    [InlineData(5, "Btn_Comfrim", true)]
    public void TheRatingPromptRecordsARatingOrADismissal(int stars, string button, bool rated)
    {
        using var game = Quiet(25).OnMenu();
        game.Show(E_UIPanel.UI_EvaluatePanel);
        game.WaitFor("UI_EvaluatePanel");
        if (stars > 0)
            game.Tap($"UI_EvaluatePanel/btn_{stars}");
        // The confirm button belongs to five stars alone; it must be hidden for any lower choice
        // tested here.
        Assert.Equal(stars == 5, game.Shows("UI_EvaluatePanel/Btn_Comfrim"));

        game.Tap($"UI_EvaluatePanel/{button}");
        game.Step(0.5);
        var record = RecordJson.Read<DataManager.EvaluateInfo>(Prefs.GetString(DataKey.Evaluate))!;
        Assert.Equal((rated, rated ? 0 : 1), (record.isEvaluate, record.count));
        Assert.False(game.Shows("UI_EvaluatePanel"));
    }
}
