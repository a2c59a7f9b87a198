/*
 * Supplies two end-of-race panels, one for a stop reached and one for a failed level, to the asset
 * catalogue. Register hands over the two builder methods. Each builder starts a fresh panel, dims
 * what is behind it, calls AddDestination for the shared card and title, and then adds its own
 * buttons and extras. Children are added from back to front, so moving a call changes what covers
 * what.
 */
namespace Trelm.Content;

/// <summary>The templates of <see cref="UI_TravelWinPanel"/> and <see cref="UI_TravelLosePanel"/>.</summary>
internal sealed class TravelResultPanels : IContentModule
{
    /// <summary>
    /// Vertical centre of the destination card. The win panel also centres its rays and sparkles on
    /// it, so the three move together, while the buttons and the title keep their own offsets from
    /// the panel's centre.
    /// </summary>
    private const float CardY = 190;

    private static readonly Picture Turkey =
        Picture.FromModel(new Vector2(128), mesh => mesh.Add(Figures.Turkey()), new() { Yaw = 20 });

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_TravelWinPanel", BuildWin);
        catalog.AddTemplate("Panel/UI_TravelLosePanel", BuildLose);
    }

    /// <summary>
    /// The rays go in before the card and the sparkles after it, which puts the card between them.
    /// </summary>
    private static RectNode BuildWin()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop(alpha: Frames.DeepDim);
        panel.AddRays(1500).Center(0, CardY);
        AddDestination(panel, "到达新的一站", TravelLook.Ribbon, Art.Kit("tick"), TravelLook.Bus);
        panel.AddSparkles(1000, 820, 8).Center(0, CardY);
        panel.AddCollectStrip(Turkey).Center(0, -790);
        panel.AddPiggyStrip().Center(0, -660);
        panel.AddButton("btn_Comfirm", Palette.Green, "继续", 480, 160).Center(0, -490).With(new ShineMat());
        panel.AddGroup("Confetti", 0, 0).Top(-30).AddParticles(Bursts.ConfettiRain);
        return panel;
    }

    private static RectNode BuildLose()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop(alpha: Frames.DeepDim);
        AddDestination(panel, "关卡失败", Palette.Purple, Art.Kit("lock"), Art.At("screens/results/art/sad_bus"));
        panel.AddLabel("Text", "别灰心，再来一次吧", Lettering.Outlined(52), 940, 130).Center(0, -430);
        panel.AddButton("btn_Comfirm", Palette.Green, "继续", 480, 160).Center(0, -600);
        return panel;
    }

    /// <summary>
    /// The card group has no size, so its children are placed from one point: the stamp at -270
    /// ends up at 190 - 270 = -80 in the panel. The title hangs on the panel itself and does not
    /// follow CardY. The name is empty and the postcard has no picture yet, so both must be set on
    /// the built panel.
    /// </summary>
    private static void AddDestination(RectNode panel, string titleKey, Color tone, Picture stamp, Picture bus)
    {
        var card = panel.AddGroup("Destination", 0, 0).Center(0, CardY);
        card.AddPostcard(780, 0, 0, 3);
        card.AddText("Name", "", Lettering.Headline(88) with { Wrap = false }, 940, 130).Center(0, -465);
        card.AddImage("Stamp", stamp, 190).Center(360, -270).Tilted(-10);
        card.AddImage("Bus", bus, 340, 280).Center(-310, -270).Bobbing(6);
        panel.AddGroup("Header", 900, 170).Center(0, 620).AddTitle("Title", titleKey, tone, 900);
    }
}
