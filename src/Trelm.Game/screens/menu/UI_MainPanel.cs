namespace Zeltar;

/// <summary>The main menu: the pager's middle page, with the play button, the player's badge and the feature buttons.</summary>
public sealed class UI_MainPanel : IView, IBindsPlayerData
{
    private const float PopupDelay = 1;
    private const string TraditionalChinese = "Chinese (Traditional) (zh-Hant)";

    private readonly MenuPopups popups = new();
    private FeatureButton[] features = [];
    private MenuPages pages = null!;
    private Text startText = null!;
    private Text txt_name = null!;
    private Image img_Head = null!;
    private Image img_frame = null!;
    private Node img_Limited = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        Generate();
        BtnBindingFunction();
        BindingValue();
        Localization.SelectedLocaleChanged += ChangeLocale;
        ChangeLocale(Localization.SelectedLocale);
    }

    public override void OnShow(object?[] args)
    {
        ShowOverseas();
        TickTwiceASecond();
        pages.ShowDefaultPanel().Forget();
        pages.TakesInput = false;
        Timers.After(PopupDelay, () =>
        {
            popups.ShowFristTimeOpen();
            pages.TakesInput = true;
        });
    }

    public override void OnHide() => MenuPages.HideDefaultPanel();

    public override void Update()
    {
        foreach (var feature in features)
            feature.Tick();
    }

    public void BindingValue()
    {
        foreach (var feature in features)
            (feature as IBindsPlayerData)?.BindingValue();
        Data.playerName.BindCustomHandler(PlayerNameChange);
        Data.iconId.BindCustomHandler(PlayerIconChange);
        Data.frameId.BindCustomHandler(PlayerFrameChange);
    }

    public void RemoveBindingValue()
    {
        foreach (var feature in features)
            (feature as IBindsPlayerData)?.RemoveBindingValue();
        Data.playerName.UnBindCustomHandler(PlayerNameChange);
        Data.iconId.UnBindCustomHandler(PlayerIconChange);
        Data.frameId.UnBindCustomHandler(PlayerFrameChange);
    }

    /// <summary>Refreshes the level label and every feature button.</summary>
    public void ShowOverseas()
    {
        startText.Value = LevelLabel.Of(DataMgr.PlayerData.level);
        foreach (var feature in features)
            feature.Refresh();
    }

    private static void Play() => GameMgr.Instance.PlayTransition(() =>
    {
        UIManager.HideView(E_UIPanel.UI_MainPanel, immediate: true);
        LevelMgr.Instance.StartMainLevel();
    });

    private void Generate()
    {
        pages = new MenuPages(transform);
        startText = transform.At("Btn_Play").Children[0].Require<Text>();
        txt_name = transform.At<Text>("Btn_Head/txt_name");
        img_Head = transform.At<Image>("Btn_Head");
        img_frame = transform.At<Image>("Btn_Head/img_frame");
        img_Limited = transform.At("img_limited");
    }

    private void BtnBindingFunction()
    {
        var (left, right) = (transform.At("Groups/Left"), transform.At("Groups/Right"));
        transform.At<Button>("Btn_Play").Clicked += Play;
        features =
        [
            new PanelButton(transform.At("Btn_Setting"), E_UIPanel.UI_SettingPanel),
            new PanelButton(transform.At("Btn_Map"), E_UIPanel.UI_MapPanel),
            new PanelButton(transform.At("Btn_Head"), E_UIPanel.UI_PlayerInfoPanel),
            new PanelButton(right.At("Btn_DailySigned"), E_UIPanel.UI_DailySignedPanel),
            new NoAdsButton(right.At("Btn_NoAds")),
            new OnlineGiftButton(right.At("Btn_Activity")),
            new RaceButton(right.At("Btn_PVP")),
            new IceBreakButton(right.At("Btn_iceBreak")),
            new WheelButton(right.At("Btn_Wheel")),
            new DailyVideoButton(left.At("Btn_DailyAD")),
            new PurchaseChainButton(left.At("Btn_ConPurChase")),
            new PiggyBankButton(left.At("Btn_PiggyBank")),
            new HundredPersonButton(left.At("Btn_HundredPerson")),
            new SummerSaleButton(left.At("Btn_Summer")),

            // These three are out of season: the template hides them and nothing shows them.
            new TravelButton(transform.At("Btn_PlayChallenge")),
            new PanelButton(left.At("Btn_Easter"), E_UIPanel.UI_OpenEasterPanel),
            new PanelButton(left.At("Btn_FoolsPack"), E_UIPanel.UI_AprilFoolsPanel),
        ];
    }

    private void ChangeLocale(Locale locale)
    {
        img_Limited.SetActive(locale.Name == TraditionalChinese);
        ShowOverseas();
    }

    private void PlayerNameChange(string old, string name) => txt_name.Value = name;

    private void PlayerIconChange(string old, string id) => img_Head.Picture = DataMgr.headIconData.GetHead(id);

    private void PlayerFrameChange(string old, string id) => img_frame.Picture = DataMgr.headIconData.GetFrame(id);
}
