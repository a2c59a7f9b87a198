namespace Zeltar;

/// <summary>The HUD over the board: the level's name, the booster bar and the ways to the panels around a level.</summary>
public sealed class UI_GamePanel : IView, IBindsPlayerData
{
    private const float GarageTipSeconds = 5;

    // A tour's level has a longer name: its card takes the room between the no-ads button, which ends 174 units left of
    // the middle, and the coin's picture, which starts 205 units right of it.
    private const float TourCardWidth = 352;
    private const float TourCardShift = 18;

    // Rather than shrink under three quarters of its size on one line, a tour's level name puts the tour on a line
    // of its own, in a taller card. Its letters are a little smaller than a level's, so that the longest tour names
    // keep their room at the card's rounded corners.
    private const float TourCardTallHeight = 148;
    private const float TourLetters = 48;
    private const float SmallestShare = 0.75f;

    /// <summary>The point of the board scene at whose height on the screen the booster bar stands.</summary>
    private static readonly Vector3 BarPoint = new(0, 0, -13.5f);

    /// <summary>What may lie over a running level, and goes with the HUD.</summary>
    private static readonly E_UIPanel[] Dialogs =
    [
        E_UIPanel.UI_SettingPanel, E_UIPanel.UI_ResurrectionPanel, E_UIPanel.UI_MapPanel, E_UIPanel.UI_NoAdsShopPanel,
        E_UIPanel.UI_FakePvPPanel, E_UIPanel.UI_NoviceGuidePanel,
    ];

    private BoosterButton[] boosters = [];
    private RectNode btns = null!;
    private Node Base_Btns = null!;
    private Node btn_LevelRace = null!;
    private Node btn_NoAds = null!;
    private Node banner = null!;
    private Node garageTips = null!;
    private Node item_Award = null!;
    private Text txt_level = null!;
    private TextStyle levelLetters = null!;
    private RectNode levelCard = null!;
    private Vector2 levelCardSize;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        Generate();
        Link("BtnSetting", E_UIPanel.UI_SettingPanel);
        Link("btn_Map", E_UIPanel.UI_MapPanel);
        Link("btn_NoAds", E_UIPanel.UI_NoAdsShopPanel);
        Link("Btns/Banner/btn_CloseBanner", E_UIPanel.UI_NoAdsShopPanel);
        Link("Btns/Base_Btns/Btn_LevelRace", E_UIPanel.UI_FakePvPPanel);
        btn_NoAds.SetActive(false);
        BindProperty();
        Localization.SelectedLocaleChanged += ChangeLocale;
    }

    public override void OnShow(object?[] args)
    {
        ShowUses();
        ShowLevelName();
        ShowOverseas();
    }

    public override void OnHide()
    {
        foreach (var dialog in Dialogs)
            UIManager.HideView(dialog);
        item_Award.SetActive(false);
        MiniGameSolution.Ad.HideBanner();
    }

    public void BindingValue()
    {
        Data.buyRemoveAdsForever.BindCustomHandler(ChangeNoads);
        Data.buyRemoveAdsForever.BindCustomHandler(ChangeBanner);
        Data.buyRemoveAdsFor24.BindCustomHandler(ChangeBanner);
        Data.adreadyShowNoadsPanel.BindCustomHandler(AlreadyNoads);
        Array.ForEach(boosters, booster => booster.Bind());
    }

    public void RemoveBindingValue()
    {
        Data.buyRemoveAdsForever.UnBindCustomHandler(ChangeNoads);
        Data.buyRemoveAdsForever.UnBindCustomHandler(ChangeBanner);
        Data.buyRemoveAdsFor24.UnBindCustomHandler(ChangeBanner);
        Data.adreadyShowNoadsPanel.UnBindCustomHandler(AlreadyNoads);
        Array.ForEach(boosters, booster => booster.Unbind());
    }

    private void Generate()
    {
        btns = transform.At<RectNode>("Btns");
        Base_Btns = btns.At("Base_Btns");
        btn_LevelRace = Base_Btns.At("Btn_LevelRace");
        banner = btns.At("Banner");
        btn_NoAds = transform.At("btn_NoAds");
        garageTips = transform.At("GarageTips");
        item_Award = transform.At("item_Award");
        txt_level = transform.At<Text>("LevelBG/txt_level");
        levelLetters = txt_level.Style;
        levelCard = transform.At<RectNode>("LevelBG");
        levelCardSize = levelCard.Size;
        boosters =
        [
            new(E_RewardAd.Tool_RefreshCar, Base_Btns.At("RefreshCar"), () => Data.fun1Num),
            new(E_RewardAd.Tool_CallCar, Base_Btns.At("CallCar"), () => Data.fun2Num),
            new(E_RewardAd.Tool_RefreshPeopleGroup, Base_Btns.At("RefreshPeople"), () => Data.fun3Num),
        ];
    }

    private void Link(string button, E_UIPanel panel) =>
        transform.At<Button>(button).Clicked += () => UIManager.ShowView(panel, E_UITrans.Min);

    private void BindProperty()
    {
        BindingValue();
        EventDispatcher.Custom.AddListener(EventRef.ShowGarageTips, ShowGarageTips);
        EventDispatcher.Custom.AddListener(EventRef.EnableFuncBtn, EnableInteractive);
        EventDispatcher.Custom.AddListener(EventRef.DisableFuncBtn, DisableInteractive);
        EventDispatcher.Custom.AddListener(EventRef.NoUITest, HideOrShow);
    }

    private void ShowUses() => Array.ForEach(boosters, booster => booster.ShowUses());

    private void ShowLevelName()
    {
        var (level, touring) = (StringLocalization.getStr("关卡"), LevelMgr.isTravelLevel);
        levelCard.Size = touring ? levelCardSize with { X = TourCardWidth } : levelCardSize;
        levelCard.AnchoredPosition = levelCard.AnchoredPosition with { X = touring ? TourCardShift : 0 };
        txt_level.Style = touring ? levelLetters with { Size = TourLetters } : levelLetters;
        if (!touring)
        {
            txt_level.Value = $"{level}{DataMgr.PlayerData.level + 1}";
            return;
        }
        var (tour, stop) = (StringLocalization.getStr("环球旅行"), $"{level}{Data.TravelPVP_Info.currentTravelIndex}");
        txt_level.Value = $"{tour}-{stop}";
        if (txt_level.PreferredWidth * SmallestShare <= txt_level.Rect.Size.X)
            return;
        txt_level.Value = $"{tour}\n{stop}";
        levelCard.Size = levelCard.Size with { Y = TourCardTallHeight };
    }

    private void ShowOverseas()
    {
        garageTips.SetActive(false);
        ChangeNoads(false, Data.buyRemoveAdsForever.Value);
        banner.SetActive(!Data.buyRemoveAdsForever.Value && !Data.buyRemoveAdsFor24.Value && OrvikGlobalParam.banner_test == 1);
        btns.SetActive(false);
        MiniGameSolution.Ad.ShowBanner();
        Timers.After(0.1f, SetPosForFuncBtn);
        ShowRace();
    }

    private void ShowRace()
    {
        var racing = Data.isStartPVP && !Data.getEndReward;
        Base_Btns.Require<LinearLayout>().Spacing = racing ? 30 : 80;
        btn_LevelRace.SetActive(racing);
        if (!racing)
            return;
        btn_LevelRace.At<Text>("UsedCount").Value = $"{Data.doneLevel}/{DataManager.RacePVP_d}";
        btn_LevelRace.At<Image>("Full/Fill").FillAmount = (float)Data.doneLevel / Math.Max(1, DataManager.RacePVP_d);
    }

    private void SetPosForFuncBtn()
    {
        btns.SetActive(true);
        (btns.AnchorMin, btns.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        if (PosChangeUtility.SceneCam is not { } camera)
            return;

        // A travel level's camera looks further up the road, which would push the bar under the banner.
        const float lowest = 340;
        var belowLot = PosChangeUtility.WorldPos2UIAnchoredPosition3D(camera, BarPoint, transform).Y;
        btns.AnchoredPosition = new(0, Math.Max(belowLot, lowest - Canvas.Size.Y / 2));
    }

    private void EnableInteractive(object? _)
    {
        Array.ForEach(boosters, booster => booster.SetInteractable(true));
        ShowUses();
    }

    // A VIP vehicle on the road names the re-sort, which then is the only one locked.
    private void DisableInteractive(object? only)
    {
        var onlySort = only is (int)E_RewardAd.Tool_RefreshPeopleGroup;
        foreach (var booster in boosters.Where(b => only is null || (onlySort && b.Type == E_RewardAd.Tool_RefreshPeopleGroup)))
        {
            booster.ShowUses();
            booster.SetInteractable(false);
        }
    }

    private void ShowGarageTips(object? _)
    {
        garageTips.SetActive(true);
        Timers.After(GarageTipSeconds, () => garageTips.SetActive(false));
    }

    // The settings button only turns invisible: it is the way back to the developer panel.
    private void HideOrShow(object? payload)
    {
        var hide = payload is true;
        transform.At<Image>("BtnSetting").Color = hide ? Color.Clear : Color.White;
        foreach (var node in transform.Children.Skip(1).Append(Base_Btns))
            node.SetActive(!hide);

        // These three come back only when it is their turn.
        garageTips.SetActive(false);
        item_Award.SetActive(false);
        btn_NoAds.SetActive(!hide && Data.adreadyShowNoadsPanel.Value && !Data.buyRemoveAdsForever.Value);
    }

    private void ChangeLocale(Locale locale) => ShowLevelName();

    private void ChangeNoads(bool old, bool bought) => btn_NoAds.SetActive(btn_NoAds.ActiveSelf && !bought);

    private void AlreadyNoads(bool old, bool offered) =>
        btn_NoAds.SetActive((btn_NoAds.ActiveSelf || offered) && !Data.buyRemoveAdsForever.Value);

    private void ChangeBanner(bool old, bool bought) => banner.SetActive(banner.ActiveSelf && !bought);
}
