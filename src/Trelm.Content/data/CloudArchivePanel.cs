/*
 * Registers the template of the panel where the player chooses between the local and the cloud
 * save. Build lays out the window, and calls AddCard once for each save, so both cards have the
 * same structure and differ only in name, caption, picture and colours.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_CloudArchivePanel"/>, which takes its two looks from the cards as drawn.</summary>
internal sealed class CloudArchivePanel : IContentModule
{
    private const float CardWidth = 410;
    private const float RowWidth = 356;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_CloudArchivePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 980, 1520);
        window.AddTitle("Title", "选择存档");
        window.AddLabel("Question", "发现云端存档，要使用哪一份进度？", Lettering.OnCream(44), 840, 130).Top(190);
        // The cards are 410 wide and stand 216 to either side of the middle, which leaves 22
        // between them.
        AddCard(window, "Local", "本地存档", "device", Palette.Green, Palette.Paper).Top(720, -216);
        AddCard(window, "Remote", "云端存档", "cloud", Palette.Sand, Palette.Cream).Top(720, 216);
        window.AddLabel("Warning", "未选择的进度将被覆盖", Lettering.OnCream(36) with { Color = Palette.Red }, 840, 90).Top(1222);
        window.AddButton("btn_Comfirm", Palette.Green, "使用此存档", 520).Bottom(165);
        return panel;
    }

    // The panel's code relies on the order: "P" is a card's second child, and the text is a row's second child.
    private static RectNode AddCard(Node window, string name, string key, string picture, Color tone, Color rowTone)
    {
        var card = window.AddCard(name, CardWidth, 900, tone).Tappable();
        // Offsets run to an element's centre: the header covers 15 to 315 from the card's top, and
        // the rows begin at 315.
        var header = card.AddGroup("Header", CardWidth, 300).Top(165);
        header.AddGlow(300).Top(110);
        header.AddImage("Picture", Art.At("data/art/" + picture), 200).Top(110);
        header.AddLabel("Name", key, Lettering.Outlined(46), RowWidth, 80).Bottom(44);

        // Five rows of 102 with four gaps of 8 take 542 of the 550.
        var rows = card.AddGroup("P", RowWidth, 550).AsColumn(8).Bottom(310);
        // The order fixes the rows' meaning: Row1 is the bus, Row2 to Row5 are items 0 to 3.
        foreach (var (index, icon) in new[] { Art.Kit("bus"), Art.Item(0), Art.Item(1), Art.Item(2), Art.Item(3) }.Index())
        {
            var row = rows.AddWell($"Row{index + 1}", RowWidth, 102, rowTone);
            row.AddImage("Icon", icon, 78).Left(62);
            row.AddText("Text", "0", Lettering.OnCream(52).Right(), 210, 80).Right(130);
        }
        return card;
    }
}
