namespace Trelm.Content;

/// <summary>How to open a panel on its own, as the automation agent does. Arguments are made within the running game.</summary>
public sealed record PanelSample(E_UITrans Layer, Func<object[]> Arguments)
{
    /// <summary>What the panel's area has registered, or else its usual layer and no arguments.</summary>
    public static PanelSample Of(E_UIPanel panel) =>
        Assets.Exists(AddressOf(panel)) ? Assets.Load<PanelSample>(AddressOf(panel)) : new(UsualLayer(panel), () => []);

    /// <summary>For a panel that needs arguments; call it where its template is registered.</summary>
    internal static void Register(AssetCatalog catalog, E_UIPanel panel, Func<object[]> arguments, E_UITrans? layer = null) =>
        catalog.Add(AddressOf(panel), () => new PanelSample(layer ?? UsualLayer(panel), arguments));

    private static string AddressOf(E_UIPanel panel) => $"Panel/{panel}.sample";

    private static E_UITrans UsualLayer(E_UIPanel panel) => panel switch
    {
        E_UIPanel.UI_MainPanel or E_UIPanel.UI_AwardCollectiblePanel or E_UIPanel.UI_AllSkinShopPanel
            or E_UIPanel.UI_RankPanel or E_UIPanel.UI_MainShopPanel => E_UITrans.Bot,
        E_UIPanel.UI_GamePanel or E_UIPanel.UI_ButtomPanel => E_UITrans.MidBot,
        E_UIPanel.UI_FakeRankPanel or E_UIPanel.UI_FakePVPRewardPanel or E_UIPanel.UI_PassLevel5RewardPanel => E_UITrans.MinTop,
        E_UIPanel.UI_DiffUpPanel or E_UIPanel.UI_LevelGuideTipsPanel or E_UIPanel.UI_GameWinEffectPanel
            or E_UIPanel.UI_EasterTipsPanel or E_UIPanel.UI_ShowEasterPanel or E_UIPanel.UI_EasterSkinPanel
            or E_UIPanel.UI_EasterPassPanel => E_UITrans.Top,
        E_UIPanel.UI_CoinEffectPanel or E_UIPanel.UI_CloudArchivePanel or E_UIPanel.UI_PreLoadingPanel
            or E_UIPanel.UI_TipPanel => E_UITrans.System,
        _ => E_UITrans.Min,
    };
}
