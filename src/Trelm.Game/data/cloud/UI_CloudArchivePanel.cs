/*
 * Shows two cards, one for the device's progress and one for the downloaded archive, and acts on
 * the one chosen when the player confirms. A click changes one flag and repaints both cards;
 * nothing is written until Confirm. Keeping the device's progress only settles the archive manager
 * and hides the panel. Taking the cloud's progress runs a restore over several frames: bound
 * screens let go of the old data, the records are replaced and initialised again, then the screens
 * bind to the new data and the main screen opens.
 */
namespace Zeltar;

/// <summary>Lets the player choose between the progress on this device and the progress in the cloud.</summary>
public sealed class UI_CloudArchivePanel : IView
{
    private static readonly Color colorSelected = new(0.88f, 0.49803922f, 0.08f);
    private static readonly Color colorUnSelected = new(0.7822222f, 0.6431373f, 0.60888886f);

    /// <summary>
    /// Every screen listed here must implement IBindsPlayerData, because LoadedScreens casts each
    /// loaded one and a wrong type throws.
    /// </summary>
    private static readonly E_UIPanel[] BoundScreens =
    [
        E_UIPanel.UI_CoinEffectPanel, E_UIPanel.UI_ConPurChasePanel, E_UIPanel.UI_DailyADPanel, E_UIPanel.UI_GamePanel,
        E_UIPanel.UI_MainPanel, E_UIPanel.UI_PlayerInfoPanel, E_UIPanel.UI_ResurrectionPanel, E_UIPanel.UI_ThanksgivingPanel,
        E_UIPanel.UI_WheelofFortunePanel,
    ];

    private static readonly E_UIPanel[] ClosedByRestore =
        [E_UIPanel.UI_CloudArchivePanel, E_UIPanel.UI_GamePanel, E_UIPanel.UI_GameLosePanel, E_UIPanel.UI_GameWinPanel];

    private Button btn_Comfirm = null!;
    private Button btn_Local = null!;
    private Button btn_Remote = null!;
    /// <summary>
    /// Both looks are read once in OnAwake, before Paint overwrites the pictures they come from.
    /// </summary>
    private CardLook selected;
    private CardLook unselected;
    private bool isSelectedLocal = true;

    public bool panelActive { get; private set; }

    /// <summary>
    /// OfType drops the screens that have no view yet. The query runs afresh on each loop, so a
    /// screen loaded during the restore is still bound at its end.
    /// </summary>
    private static IEnumerable<IBindsPlayerData> LoadedScreens =>
        BoundScreens.Select(UIManager.GetView).OfType<IView>().Cast<IBindsPlayerData>();

    public override void OnAwake()
    {
        btn_Comfirm = transform.At<Button>("Windows/btn_Comfirm");
        btn_Local = transform.At<Button>("Windows/Local");
        btn_Remote = transform.At<Button>("Windows/Remote");

        // The template is drawn with the device's card selected.
        selected = CardLook.Of(btn_Local.Node, colorSelected);
        unselected = CardLook.Of(btn_Remote.Node, colorUnSelected);

        btn_Local.Clicked += () => Select(isLocal: true);
        btn_Remote.Clicked += () => Select(isLocal: false);
        btn_Comfirm.Clicked += Confirm;
    }

    public override void OpenAnim() => transform.At("Windows").PopIn();

    public override void OnShow(object?[] args)
    {
        panelActive = true;
        // A restore hides this button, so it has to be shown again each time the panel opens.
        btn_Comfirm.Node.SetActive(true);
        Select(isLocal: true);
    }

    public override void OnHide() => panelActive = false;

    /// <summary>Repaints both cards.</summary>
    public void Show()
    {
        var data = DataManager.Instance;
        // The coins that a win still owes are the player's as much as those on the counter.
        Paint(btn_Local.Node, isSelectedLocal, DataMgr.PlayerData.level,
            [Counts.Sum(data.coinNum.Value, WinReward.Coins), data.fun1Num.Value, data.fun2Num.Value, data.fun3Num.Value]);

        // Without a download an empty archive is drawn, and a missing playerData counts as level
        // 0, shown as LV.1.
        var cloud = CloudArchiveMgr.Instance.downLoadPlayerCouldArchive ?? new PlayerCouldArchive();
        // A negative unpaid amount counts as 0, so it can't lower the coins shown.
        Paint(btn_Remote.Node, !isSelectedLocal, cloud.playerData?.level ?? 0,
            [Counts.Sum(cloud.coinNum, Math.Max(0, cloud.unpaidWinCoins)), cloud.gameFunc1, cloud.gameFunc2, cloud.gameFunc3]);
    }

    private static void RemoveBindingValue()
    {
        foreach (var screen in LoadedScreens)
            screen.RemoveBindingValue();
    }

    private static void BindingValue()
    {
        foreach (var screen in LoadedScreens)
            screen.BindingValue();
    }

    private void Select(bool isLocal)
    {
        isSelectedLocal = isLocal;
        Show();
    }

    /// <summary>
    /// The first row under "P" shows the level and row n shows counters[n - 1], so four counters
    /// serve at most five rows.
    /// </summary>
    private void Paint(Node card, bool isSelected, int level, int[] counters)
    {
        var look = isSelected ? selected : unselected;
        card.Require<Image>().Picture = look.Card;
        foreach (var (index, row) in card.At("P").Children.Index())
        {
            row.Require<Image>().Picture = look.Row;
            var text = row.Children[1].Require<Text>();
            text.Color = look.Text;
            // Levels are stored from zero: a stored 4 reads LV.5.
            text.Value = index == 0 ? $"LV.{level + 1}" : $"{counters[index - 1]}";
        }
    }

    private void Confirm()
    {
        if (!isSelectedLocal)
        {
            // Confirm returns at once; the panel stays up until the restore hides it along with
            // the others.
            DownLoadData().Forget();
            return;
        }
        CloudArchiveMgr.Instance.Settle();
        UIManager.HideView(E_UIPanel.UI_CloudArchivePanel);
    }

    private async Task DownLoadData()
    {
        btn_Comfirm.Node.SetActive(false);
        // Screens must let go before the records change, or they would stay attached to values
        // that are about to be replaced.
        RemoveBindingValue();
        await Wait.NextFrame();
        CloudArchiveMgr.Instance.DownLoadCouldArchive();
        await Wait.NextFrame();
        DataMgr.Instance.InitFirst().Forget();
        await Wait.Seconds(1);

        DataManager.Instance.UnBindPayCallBack();
        DataManager.Instance.InitFirst();
        DataManager.Instance.InitData();

        // The shop must hold the restored skins before it next saves, and before settling lets an upload start.
        SkinShopMgr.GetData();
        CloudArchiveMgr.Instance.Settle();
        await Wait.NextFrame();

        BindingValue();
        foreach (var panel in ClosedByRestore)
            UIManager.HideView(panel);
        GameMgr.Instance.GameState = E_GameState.Main;
        UIManager.ShowView(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
    }

    private readonly record struct CardLook(Picture? Card, Picture? Row, Color Text)
    {
        /// <summary>
        /// One row's picture is sampled here, and Paint gives it to every row under "P".
        /// </summary>
        public static CardLook Of(Node card, Color text) =>
            new(card.Require<Image>().Picture, card.Children[1].Children[0].Require<Image>().Picture, text);
    }
}
