/*
 * Builds three helpers on one window and forwards the view's calls to them: SettingSwitches for
 * the toggles, AccountButtons for the account and DeveloperEntry for the taps counted in Update.
 * OnAwake finds the nodes and wires the buttons, and OnShow brings everything in line with the
 * current state. OnlineTest decides what the play button does and labels it, and Play follows that
 * stored decision.
 */
namespace Zeltar;

/// <summary>The settings dialog: four switches, the platform's pages and, over a level, the ways to go on or leave.</summary>
public sealed class UI_SettingPanel : IView
{
    private Node windows = null!;
    private Button btn_Play = null!;
    private Node btn_BackMain = null!;
    private SettingSwitches switches = null!;
    private AccountButtons account = null!;
    private DeveloperEntry developerEntry = null!;
    /// <summary>
    /// Kept from OnlineTest, so that a tap does what the label promised.
    /// </summary>
    private bool playRestarts;

    private static ISDK Sdk => OrvikSDKManager.I.sdkInterface;

    public override void OnAwake()
    {
        // Comes first, because the binding and the account events below use the fields it fills.
        Generate();
        var needsConsent = Sdk.IsRequestLocationInEeaOrUnknownStatic();
        windows.At("btn_GDPR").SetActive(needsConsent);
        UXDebug.Log($"GDPR按钮是否需要显示：{needsConsent}", UXDebug.FilterName.Game);
        Localization.SelectedLocaleChanged += _ => OnlineTest();
        BtnBindingFunction();
        account.AddEvent();
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args)
    {
        account.Reset();
        var inLevel = GameMgr.Instance.GameState == E_GameState.Level;
        btn_Play.Node.SetActive(inLevel);
        btn_BackMain.SetActive(inLevel);
        switches.UpdateToggle();
        TickEveryFrame();
        // Taps from an earlier showing do not count towards this one.
        developerEntry.Reset();
        OnlineTest();
    }

    public override void Update() => developerEntry.CountTap();

    public override void OnHide() { }

    public override void OnDestroy() => account.RemoveEvent();

    private void Generate()
    {
        windows = transform.At("Window");
        btn_Play = windows.At<Button>("btn_Play");
        btn_BackMain = windows.At("btn_BackMain");
        switches = new SettingSwitches(windows);
        account = new AccountButtons(windows);
        developerEntry = new DeveloperEntry(windows);
    }

    private void BtnBindingFunction()
    {
        windows.OnClick("btn_Quit", Close);
        // LeaveLevel is handed over as a callback, so the transition decides when the views are
        // exchanged.
        windows.OnClick("btn_BackMain", () => GameMgr.Instance.PlayTransition(LeaveLevel));
        windows.OnClick("btn_Service", Sdk.GotoTermsServiceStatic);
        windows.OnClick("btn_Privacy", Sdk.GotoPrivacyPolicyStatic);
        windows.OnClick("btn_GDPR", Sdk.ShowGDPRDialogStatic);
        windows.OnClick("btn_Restore", () => OrvikSDKManager.I.RequestRestoreBuy());
        windows.OnClick("btn_Feedback", Sdk.ShowFeedback);
        windows.OnClick("btn_Language", () => UIManager.ShowView(E_UIPanel.UI_LanguagePanel, E_UITrans.Min));
        btn_Play.Clicked += Play;
    }

    /// <summary>Decides whether the play button restarts the level or only closes the dialog.</summary>
    private void OnlineTest()
    {
        // All three conditions must hold: the remote switch is "1", the level is not a travel
        // level and the test group is "2". Otherwise the button only closes the dialog.
        playRestarts = DataManager.restart_tset == "1" && !LevelMgr.isTravelLevel && DataManager.Instance.abtest == "2";
        btn_Play.Node.At<Text>("Text").Value = StringLocalization.getStr(playRestarts ? "重新开始" : "继续游戏");
    }

    private void Play()
    {
        // The restart is reported before the new level starts, and the dialog is closed between
        // the two.
        if (playRestarts)
            OrvikGlobalParam.OrvikActivityRestart();
        Close();
        if (playRestarts)
            LevelMgr.Instance.StartMainLevel();
    }

    private static void Close() => UIManager.HideView(E_UIPanel.UI_SettingPanel);

    private static void LeaveLevel()
    {
        // Cleared before the state changes, so code that reacts to the change does not take this
        // exit for a passed level.
        GameMgr.isPassLevelBackToMain = false;
        GameMgr.Instance.GameState = E_GameState.Main;
        // The game and settings views go at once, without their closing animation, before the menu
        // is shown.
        UIManager.HideView(E_UIPanel.UI_GamePanel, immediate: true);
        UIManager.HideView(E_UIPanel.UI_SettingPanel, immediate: true);
        UIManager.ShowViewImmediately(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        // Reports the level number with "travel" or "main", as the number alone does not tell the
        // kind of level.
        OrvikGlobalParam.OrvikEventExit(LevelMgr.LevelNumber, LevelMgr.isTravelLevel ? "travel" : "main");
    }
}
