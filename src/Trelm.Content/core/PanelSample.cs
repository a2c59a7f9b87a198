using static Zeltar.E_UIPanel;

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
        UI_MainPanel or UI_AwardCollectiblePanel or UI_AllSkinShopPanel or UI_RankPanel or UI_MainShopPanel => E_UITrans.Bot,
        UI_GamePanel or UI_ButtomPanel => E_UITrans.MidBot,
        UI_FakeRankPanel or UI_FakePVPRewardPanel or UI_PassLevel5RewardPanel => E_UITrans.MinTop,
        UI_DiffUpPanel or UI_LevelGuideTipsPanel or UI_GameWinEffectPanel or UI_EasterTipsPanel or UI_ShowEasterPanel
            or UI_EasterSkinPanel or UI_EasterPassPanel => E_UITrans.Top,
        UI_CoinEffectPanel or UI_CloudArchivePanel or UI_PreLoadingPanel or UI_TipPanel => E_UITrans.System,
        _ => E_UITrans.Min,
    };
}
