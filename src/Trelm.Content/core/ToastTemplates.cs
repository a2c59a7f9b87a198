/*
 * Registers the templates of both toasts: an empty stretched panel whose rows come from a resource
 * template, and an overlay with a canvas of its own and one fixed row. Row draws both on the same
 * pill, and its callers add the component that each kind needs.
 */
namespace Trelm.Content;

/// <summary>The two kinds of toast. Neither takes a tap, so play goes on beneath them.</summary>
internal static class ToastTemplates
{
    // Above the game's canvas, below the service dialogs.
    private const int OverlayOrder = 10;

    private static readonly Picture Pill =
        Picture.FromSvg(() => ContentFiles.ReadText("core/art/toast.svg"), new Insets(52, 50));

    private static readonly TextStyle Style = Lettering.On(Palette.Navy, 46);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/" + nameof(UI_TipPanel), () => new RectNode("").Stretch());
        PanelSample.Register(catalog, E_UIPanel.UI_TipPanel, () => ["没有车位空出", false]);
        catalog.AddResourceTemplate(UI_TipPanel.RowPath, () => Row("", null, new Vector2(900, 104)).Add<Item_Tip>().Node);
        catalog.AddResourceTemplate(TipManager.OverlayPath, Overlay);
    }

    private static RectNode Overlay()
    {
        var overlay = new RectNode("");
        overlay.Add(new Canvas { SortOrder = OverlayOrder });
        overlay.Add<TipPanel>();
        Row("TipPop", overlay, new Vector2(940, 160)).Add<TipPopUI>();
        return overlay;
    }

    private static RectNode Row(string name, Node? parent, Vector2 size)
    {
        var row = new RectNode(name, parent) { SizeDelta = size };
        row.Add(new Image { Picture = Pill, RaycastTarget = false });
        // The text box is 88 narrower and 24 lower than the pill: 812 by 80 in the row of 900 by
        // 104, and 852 by 136 in the pop-up.
        row.AddText("Text", "", Style, size.X - 88, size.Y - 24);
        return row;
    }
}
