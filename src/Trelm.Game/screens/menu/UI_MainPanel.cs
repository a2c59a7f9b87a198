/*
 * Ties the main menu's parts together. OnAwake finds the nodes, links the buttons and binds the
 * player's data; each show refreshes the labels and features, pays any reward still owed, opens
 * the neighbouring pages and sets off a delayed pop-up step. Until that step the pages take no
 * input. Play calls the step off, prepares the level, and leaves the menu through a transition.
 */
namespace Zeltar;

/// <summary>The main menu: the pager's middle page, with the play button, the player's badge and the feature buttons.</summary>
public sealed class UI_MainPanel : IView, IBindsPlayerData
{
    private const float PopupDelay = 1;
    private const string TraditionalChinese = "Chinese (Traditional) (zh-Hant)";

    // The Easter, April Fools and travel buttons are out of season: the template hides them and nothing shows them.
    private static readonly (string Path, E_UIPanel Panel)[] PlainButtons =
    [
        ("Btn_Setting", E_UIPanel.UI_SettingPanel),
        ("Btn_Map", E_UIPanel.UI_MapPanel),
        ("Btn_Head", E_UIPanel.UI_PlayerInfoPanel),
        ("Groups/Right/Btn_DailySigned", E_UIPanel.UI_DailySignedPanel),
        ("Groups/Left/Btn_Easter", E_UIPanel.UI_OpenEasterPanel),
        ("Groups/Left/Btn_FoolsPack", E_UIPanel.UI_AprilFoolsPanel),
    ];

    private readonly MenuPopups popups = new();
    private readonly LeftOverReward leftOver = new();
    private MenuButtons features = null!;
    private MenuPages pages = null!;
    private Text startText = null!;
    private Text txt_name = null!;
    private Image img_Head = null!;
    private Image img_frame = null!;
    private Node img_Limited = null!;
    /// <summary>
    /// The waiting pop-up step, kept so that Play can cancel it; null until the first show.
    /// </summary>
    private TimerHandle? popUpStep;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        // Must come first: the calls below use the features and texts that it sets.
        Generate();
        BtnBindingFunction();
        BindingValue();
        Localization.SelectedLocaleChanged += ChangeLocale;
        // The event only reports later changes, so the present language is applied by hand.
        ChangeLocale(Localization.SelectedLocale);
    }

    public override void OnShow(object?[] args)
    {
        ShowOverseas();
        TickTwiceASecond();
        leftOver.Pay(this).Forget();
        // Runs up to its first await before returning, so the pages have been asked to open before
        // input is held. When it resumes, it applies the hold again to pages loaded since, with
        // whatever value TakesInput was given last.
        pages.ShowDefaultPanel().Forget();
        pages.TakesInput = false;
        popUpStep = AfterShowing(PopupDelay, () =>
        {
            // Pop-ups are chosen before the pages take input again, so a swipe or a press on a
            // page cannot come in between.
            popups.ShowFristTimeOpen();
            pages.TakesInput = true;
        });
    }

    public override void OnHide()
    {
        MenuPages.HideDefaultPanel();
        // Play cancels the step that would have given input back, so leaving the menu has to do
        // it.
        pages.TakesInput = true;
    }

    public override void Update() => features.Tick();

    public void BindingValue()
    {
        features.BindingValue();
        Data.playerName.BindCustomHandler(PlayerNameChange);
        Data.iconId.BindCustomHandler(PlayerIconChange);
        Data.frameId.BindCustomHandler(PlayerFrameChange);
    }

    /// <summary>
    /// Mirrors BindingValue handler for handler; one added there must be removed here.
    /// </summary>
    public void RemoveBindingValue()
    {
        features.RemoveBindingValue();
        Data.playerName.UnBindCustomHandler(PlayerNameChange);
        Data.iconId.UnBindCustomHandler(PlayerIconChange);
        Data.frameId.UnBindCustomHandler(PlayerFrameChange);
    }

    /// <summary>Refreshes the level label and every feature button.</summary>
    public void ShowOverseas()
    {
        // The stored level counts from 0, so a new player's 0 is shown as 1.
        startText.Value = LevelLabel.Of(DataMgr.PlayerData.level);
        features.Refresh();
    }

    /// <summary>Makes the play button beat like a heart.</summary>
    public void SetAnim()
    {
        var (button, beat) = (transform.At("Btn_Play"), Tweens.Sequence());
        // Four steps of 0.28 s make 1.12 s of beating; with the pause of 1 s below, a round takes
        // 2.12 s.
        foreach (var scale in new[] { 1.1f, 1, 1.05f, 1 })
            beat.Append(button.TweenScale(scale, 0.28f));
        beat.AppendInterval(1).SetTarget(button).SetLoops(Tween.Forever);
    }

    private void Play()
    {
        // Without this, the step could still put a pop-up over the transition or the level.
        popUpStep?.Cancel();
        LevelMgr.PrepareMainLevel(DataMgr.PlayerData.level);
        // The level is prepared before the transition, while hiding the menu and starting the
        // level wait for its callback, in that order.
        GameMgr.Instance.PlayTransition(() =>
        {
            UIManager.HideView(E_UIPanel.UI_MainPanel, immediate: true);
            LevelMgr.Instance.StartMainLevel();
        });
    }

    private void Generate()
    {
        pages = new MenuPages(transform);
        features = new MenuButtons(transform.At("Groups/Left"), transform.At("Groups/Right"));
        // The pager takes no presses before the pop-up step, but the play button does: one who plays at once leaves
        // the menu before anything has popped up over it, and the step is called off.
        var play = transform.At("Btn_Play");
        play.GetOrAdd<CanvasGroup>().IgnoresParentBlocking = true;
        // Taken by position: the label must stay the play button's first child.
        startText = play.Children[0].Require<Text>();
        txt_name = transform.At<Text>("Btn_Head/txt_name");
        img_Head = transform.At<Image>("Btn_Head");
        img_frame = transform.At<Image>("Btn_Head/img_frame");
        img_Limited = transform.At("img_limited");
    }

    private void BtnBindingFunction()
    {
        transform.OnClick("Btn_Play", Play);
        // Each pass has its own panel variable, so every handler opens the panel of its own row.
        foreach (var (path, panel) in PlainButtons)
            transform.OnClick(path, () => UIManager.ShowView(panel, E_UITrans.Min));
        _ = new TravelButton(transform.At("Btn_PlayChallenge"));
    }

    private void ChangeLocale(Locale locale)
    {
        // The picture shows for this one locale, whose name must match the constant to the letter.
        img_Limited.SetActive(locale.Name == TraditionalChinese);
        ShowOverseas();
    }

    private void PlayerNameChange(string old, string name) => txt_name.Value = name;

    private void PlayerIconChange(string old, string id) => img_Head.Picture = DataMgr.headIconData.GetHead(id);

    private void PlayerFrameChange(string old, string id) => img_frame.Picture = DataMgr.headIconData.GetFrame(id);
}
