/*
 * Builds the panel that presents a newly won skin, with a button to put it on at once and another
 * to return. Register adds the template and a sample that opens it with a row of the skin shop.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_GetRewardPanel"/>: the new skin on a podium, under the lights.</summary>
internal sealed class NewSkinPanel : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_GetRewardPanel", Build);
        // The row is looked up when the lambda runs, not at registration; the id must exist by
        // then, as the result is taken as non-null.
        PanelSample.Register(catalog, E_UIPanel.UI_GetRewardPanel, () => [SkinShopMgr.RowOf("4001")!]);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 900, 1240, Palette.Purple);
        var stage = window.AddImage("Stage", Art.At("shop/art/podium"), 780, 720).Top(480);
        stage.AddRays(700).Center(0, 20);
        stage.AddGlow(520).Center(0, 10);
        stage.AddSparkles(680, 560, count: 8).Center(0, 40);

        window.AddGroup("Title", 900, 200).Top(100).AddTitle("txt_Title", "获得新皮肤");
        // A child of the window, not of the stage, so it needs the podium's own 480 to sit at its
        // middle.
        window.AddImage("img_Reward", Art.Kit("gift"), 520).Top(480).Bobbing(8);
        window.AddText("txt_Reward", "", Lettering.On(Palette.Purple, 72), 760, 110).Top(925);
        window.AddButton("btn_UseReward", Palette.Green, "立即换上", 520, 150).Bottom(160).Pulsing(0.025f);
        window.AddCloseButton("btn_Return");
        return panel;
    }
}
