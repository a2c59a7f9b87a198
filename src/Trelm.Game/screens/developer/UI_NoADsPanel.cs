/*
 * Wires a test panel in OnAwake and brings its labels up to date in OnShow. Buttons are told apart
 * by node name: a click goes through OnClick to ActionOf, which gives an action or null. Three
 * windows share the space, and ShowWindow keeps one of them visible. Listed and typed levels both
 * end in StartLevel, while travel levels have their own path. The buttons of DeveloperSwitch pass
 * through OnClick too, but have no case there.
 */
namespace Zeltar;

/// <summary>The developer panel, despite its name: jumps to any level, cheats, and switches for testing.</summary>
public sealed class UI_NoADsPanel : IView
{
    private const int ListedLevels = 200;
    private const string Functions = "window_selectFunc/ScrollView/Viewport/Content/";

    private Node window_selectLevel = null!;
    private Node window_selectMap = null!;
    private Node window_selectFunc = null!;
    private Slider slider_Multiplying = null!;
    private DeveloperSwitch[] switches = [];

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        window_selectLevel = transform.At("window_selectLevel");
        window_selectMap = transform.At("window_selectMap");
        window_selectFunc = transform.At("window_selectFunc");
        slider_Multiplying = transform.At<Slider>(Functions + "ChuangSongDaiMultiplying/slider_Multiplying");
        slider_Multiplying.Changed += SetBeltSpeed;
        switches = DeveloperSwitch.BindAll(transform);
        ListLevels();
        // A map's position among its siblings is the number sent with the event, so reordering the
        // nodes changes which map is picked.
        foreach (var (index, map) in window_selectMap.At("ScrollView/Viewport/Map_Content").Children.Index())
            map.Require<Toggle>().Changed += _ => EventMgr.Instance.EventTrigger(E_Event.Int_SwitchMap, index);
        foreach (var button in transform.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += () => OnClick(button.Node);
    }

    public override void OnShow(object?[] args)
    {
        ShowWindow(window_selectFunc);
        slider_Multiplying.SetQuietly(ChuangSongDai.multiplying);
        SetBeltSpeed(ChuangSongDai.multiplying);
        foreach (var option in switches)
            option.Refresh();
        ShowTurkeys();
        TickTwiceASecond();
        UpdateTime();
    }

    public override void Update() => UpdateTime();

    public override void OnHide() { }

    private static void Close() => UIManager.HideView(E_UIPanel.UI_NoADsPanel);

    private static void StartLevel(int index)
    {
        Close();
        if (UIManager.IsOpen(E_UIPanel.UI_MainPanel))
            UIManager.HideView(E_UIPanel.UI_MainPanel);
        // StartMainLevel takes no argument, so the index, counted from 0, is put in the player
        // data first.
        DataMgr.PlayerData.level = index;
        LevelMgr.Instance.StartMainLevel();
    }

    private static void Win()
    {
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        Close();
    }

    private void OnClick(Node control) => ActionOf(control.Name)?.Invoke();

    /// <summary>
    /// Names must match exactly, case included; a renamed node loses its action without any error.
    /// </summary>
    private Action? ActionOf(string button) => button switch
    {
        "BtnClose" => Close,
        "BtnWin" => Win,
        "BtnLevel" => StartTypedLevel,
        "Btn_Travel" => StartTravelLevel,
        "BtnLevelList" => () => ShowWindow(window_selectLevel),
        "BtnMap" => () => ShowWindow(window_selectMap),
        "BtnMapClose" or "BtnLevelClose" => () => ShowWindow(window_selectFunc),
        "btn_Debug" => LogConsole.Open,
        "btn_UnLockAll" => Cheats.UnlockAll,
        "BtnUnlockAllSkin" => Cheats.UnlockOlderSkins,
        "btn_piggyBank" => () => Data.piggybankInfo.AddCoin(),
        "btn_AddTurkey" => AddTurkeys,
        "btn_ReduceTime" => () => UI_ActivityPanel.countdownDuration = 60,
        "btn_AddNameCount" => () => Data.changeNameCheckCount.Value = DataManager.PlayerInfo.Renames,
        "btn_Clear" => () => CloudArchiveMgr.Instance.ClearData(),
        _ => null,
    };

    private void UpdateTime()
    {
        transform.At<Text>("CurrentTime").Value = $"{TimerSycnMgr.Now}";
        transform.At<Text>("BJTime").Value = $"{TimerSycnMgr.BJTime}";
    }

    private void ListLevels()
    {
        var Level_Content = window_selectLevel.At("ScrollView/Viewport/Level_Content");
        foreach (var index in Enumerable.Range(0, ListedLevels))
        {
            // The first child is the pattern for the whole list, so the content must hold at least
            // one child.
            var button = Level_Content.Children[0].Copy();
            button.SetParent(Level_Content, keepWorldPose: false);
            button.SetActive(true);
            // The key is translated before the number goes in, so each language can place {0}
            // where it needs it. Index 0 reads as level 1.
            button.At<Text>("Text").Value = string.Format(StringLocalization.getStr("第{0}关"), index + 1);
            button.Require<Button>().Clicked += () => StartLevel(index);
        }
    }

    private void ShowWindow(Node shown)
    {
        foreach (var window in new[] { window_selectLevel, window_selectMap, window_selectFunc })
            window.SetActive(window == shown);
    }

    private void SetBeltSpeed(float factor)
    {
        ChuangSongDai.multiplying = factor;
        slider_Multiplying.Node.At<Text>("txt_MultiplyingValue").Value = $"X{factor}";
    }

    /// <summary>
    /// Null means text that is no whole number or does not fit an int; each caller picks its own
    /// fallback.
    /// </summary>
    private int? Typed(string field = "InputField (Legacy)") =>
        int.TryParse(transform.At<InputField>(field).Value, out var number) ? number : null;

    private void StartTypedLevel()
    {
        // Typing 12 starts index 11; 0 and negative numbers start index 0, and unreadable text
        // does nothing. Taking the maximum first also keeps the subtraction from overflowing at
        // the smallest int.
        if (Typed() is { } number)
            StartLevel(Math.Max(number, 1) - 1);
    }

    private void StartTravelLevel()
    {
        // Period and stop both count from 1. Unreadable text gives 1, and a number out of range
        // moves to the nearest bound. Both are set before the level is started, as that call takes
        // no arguments.
        Data.TravelPVP_Info.currentPeriod = Math.Clamp(Typed("Text1") ?? 1, 1, DataManager.LastTravelPeriod);
        Data.TravelPVP_Info.currentTravelIndex = Math.Clamp(Typed("Text2") ?? 1, 1, DataManager.TravelStops);
        LevelMgr.Instance.StarChallengeLevel();
        UIManager.HideView(E_UIPanel.UI_MainPanel);
    }

    private void AddTurkeys()
    {
        // Reads the same field as the typed level. Without a number it adds 1, and a negative
        // number takes away.
        Data.collcetTurkeyCount.Value += Typed() ?? 1;
        ShowTurkeys();
    }

    private void ShowTurkeys() =>
        transform.At<Text>("btn_AddTurkey/curAds").Value = StringLocalization.getStr("增加火鸡") + Data.collcetTurkeyCount.Value;
}
