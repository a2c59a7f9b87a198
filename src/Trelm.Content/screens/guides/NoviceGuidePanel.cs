/*
 * Builds the hints for new players: a bubble with a movable ring and hand, and a second, hidden
 * bubble about the boosters. Both bubbles come from AddBubble.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_NoviceGuidePanel"/>. Nothing in it takes taps: they are for the board.</summary>
internal sealed class NoviceGuidePanel : IContentModule
{
    /// <summary>
    /// The first hint's text is the bubble's sibling, so it repeats this height; the second's is a
    /// child and needs only the offset of 6. Both end up at -434.
    /// </summary>
    private const float TextY = -440;

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_NoviceGuidePanel", Build);
        // The sample uses the level's first car. With no level, or one without cars, the list
        // pattern fails and [3, 0] is used.
        PanelSample.Register(catalog, E_UIPanel.UI_NoviceGuidePanel,
            () => LevelMgr.Level?.Info.AllCars is [var car, ..] ? [0, car] : [3, 0]);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        var first = panel.AddGroup("prompt_level1");
        AddBubble(first, "Bubble");
        first.AddText("NoviceGuideText", "", Lettering.OnCream(48), 700, 150).Center(110, TextY + 6);

        // A group without size, so ring and hand move together about one point.
        var marker = first.AddGroup("trans_NextBtn", 0, 0);
        marker.AddImage("trans_Circle", Art.At("screens/guides/art/ring"), 210).Center(0, 20);

        // The hand is scaled about its fingertip.
        marker.AddGroup("trans_Hand", 0, 0).Center(16, 0).Tilted(24).AddImage("Hand", Art.Kit("hand"), 170).Center(18, -80);

        AddBubble(panel.AddGroup("prompt_level4").Hidden().AddGroup("maskUp"), "_Prompt")
            .AddLabel("Text", "遇到困难时，试试下方的道具", Lettering.OnCream(48), 700, 150).Center(110, 6);
        return panel;
    }

    private static RectNode AddBubble(Node parent, string name)
    {
        var bubble = parent.AddCard(name, 980, 190, Palette.Cream).Center(0, TextY);
        bubble.AddImage("Driver", Art.At("screens/guides/art/driver"), 230).Left(124, 30).Swaying(3);
        return bubble;
    }
}
