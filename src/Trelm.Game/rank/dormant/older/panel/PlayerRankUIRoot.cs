/*
 * Switches between two ranking lists with a pair of toggles. InitData prepares both lists, selects
 * the world tab and calls ShowPanel, which fades the view in and then shows the chosen list
 * through UpdateRankView. Later toggle changes reach UpdateRankView through OnToggleValueChanged.
 * The field rankType holds the current tab and serves as the index into the lists.
 */
namespace Zeltar.GlobalRank;

/// <summary>The two tabs of the older panel, world and country, and the list behind each.</summary>
public sealed class PlayerRankUIRoot : Component
{
    private const float OpeningDelay = 0.1f;
    private const float FadeSeconds = 0.5f;
    private const float InputPause = 0.5f;

    private bool _isInit;
    private RankType rankType;
    private Toggle _globalToggle = null!;
    private Toggle _areaToggle = null!;
    private ToggleGroup _toggleGroup = null!;
    private CanvasGroup _canvasGroup = null!;

    /// <summary>In the order of <see cref="RankType"/>.</summary>
    private PlayerRankUI[] _playerRankItemUIs = [];

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _toggleGroup = Node.At<ToggleGroup>("SubTitleBtnGroup");
        _globalToggle = _toggleGroup.Node.At<Toggle>("globalToggle");
        _areaToggle = _toggleGroup.Node.At<Toggle>("areaToggle");
        _canvasGroup = Node.Require<CanvasGroup>();
        _playerRankItemUIs = [.. Node.GetAllInChildren<PlayerRankUI>()];
        _globalToggle.Changed += OnToggleValueChanged;
        _areaToggle.Changed += OnToggleValueChanged;
    }

    public void InitData()
    {
        Init();
        // Set before the toggle is switched on, so the change handler sees no new tab and returns.
        // Otherwise it could show a list whose pool doesn't exist yet.
        rankType = RankType.Global;
        _globalToggle.IsOn = true;
        // Both lists need their pools before ShowPanel, since even hiding a list recycles its
        // rows.
        foreach (var type in Enum.GetValues<RankType>())
            _playerRankItemUIs[(int)type].InitData(type);
        _areaToggle.Interactable = true;
        _areaToggle.Node.At("LabelNone").SetActive(false);
        _areaToggle.Node.At("Label").SetActive(true);
        ShowPanel();
    }

    public void ShowPanel()
    {
        Node.SetActive(true);
        StopRoutines();
        FadeIn().Forget();
    }

    public void HidePanel() => Node.SetActive(false);

    public void UpdateRankView()
    {
        _playerRankItemUIs[(int)rankType].ShowPanel();
        // Works only with two lists, at 0 and 1: the other index is 1 minus the current one.
        _playerRankItemUIs[1 - (int)rankType].HidePanel();
        // Blocks input for half a second after a switch, so the tabs can't be flipped in quick
        // succession.
        _canvasGroup.Interactable = false;
        Timers.After(InputPause, () => _canvasGroup.Interactable = true);
    }

    public void OnToggleValueChanged(bool isOn)
    {
        // Both toggles report here, and the one going off is ignored, so a switch is handled once.
        if (!isOn || _toggleGroup.Chosen is not { } chosen)
            return;
        Log.Info("Selected Toggle: " + chosen.Node.Name);
        var type = chosen == _globalToggle ? RankType.Global : RankType.Area;
        if (type == rankType)
            return;
        rankType = type;
        UpdateRankView();
    }

    public void Destory()
    {
        if (!_isInit)
            return;
        // Cleared so that a later Init looks everything up and subscribes again.
        _isInit = false;
        _globalToggle.RemoveAllListeners();
        _areaToggle.RemoveAllListeners();
    }

    protected override void OnDestroy() => Destory();

    private async Task FadeIn()
    {
        await Wait.Seconds(OpeningDelay, WhileActive);
        _canvasGroup.Alpha = 0;
        _ = _canvasGroup.TweenFade(1, FadeSeconds);
        // Loading starts along with the fade and not after it. Each ShowPanel therefore shows the
        // current list afresh.
        UpdateRankView();
    }
}
