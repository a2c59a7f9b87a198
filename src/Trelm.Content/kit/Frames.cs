namespace Trelm.Content;

/// <summary>What a panel is built on: its root, backdrop, window, title and cards.</summary>
internal static class Frames
{
    /// <summary>A panel's root: it fills its layer and can be faded.</summary>
    public static RectNode NewPanel() => new RectNode("Panel").Stretch().With(new CanvasGroup());

    /// <summary>
    /// The dim under a panel whose words and buttons stand on the backdrop itself rather than in a window: lighter, the
    /// buttons of the screen below would show through beside its own.
    /// </summary>
    public const float DeepDim = 0.93f;

    /// <summary>Dims what is behind and keeps taps from it.</summary>
    public static RectNode AddBackdrop(this Node panel, string name = "Backdrop", float alpha = 0.72f) =>
        panel.AddGroup(name).With(new Image { Color = Color.Hex(0x10162E, alpha) }).With(new ReachesWindowSides());

    /// <summary>The opaque, patterned ground of a panel that fills the screen.</summary>
    public static RectNode AddWallpaper(this Node panel, string name, Color tone) =>
        panel.AddGroup(name).With(new Image { Picture = Skins.Wallpaper(tone) }).With(new ReachesWindowSides());

    /// <summary>
    /// A cream window in a thick frame. Keep its contents 60 clear of the sides, 130 of the top, 80 of the bottom.
    /// </summary>
    public static RectNode AddWindow(
        this Node panel, string name, float width, float height, Color? frame = null, Color? face = null) =>
        panel.AddImage(name, Skins.Window(frame ?? Palette.Blue, face ?? Palette.Cream), width, height).Solid();

    /// <summary>
    /// Lays a ribbon over the window's top edge and returns the text on it, which is a child of the window.
    /// Without a key the panel's code writes the text. A long title widens the ribbon; see <see cref="RibbonFit"/>.
    /// </summary>
    public static RectNode AddTitle(this RectNode window, string name, string? key, Color? tone = null, float width = 700)
    {
        var color = tone ?? Palette.Amber;
        // A ribbon holds one line: two would each be half its size.
        var (style, room) = (Lettering.On(color, 66) with { Wrap = false }, width - RibbonFit.Tails);
        var ribbon = window.AddImage("Ribbon", Skins.Ribbon(color), width, 170).Top(22);
        var text = key is null ? window.AddText(name, "", style, room, 104) : window.AddLabel(name, key, style, room, 104);
        return text.With(new CarriedText()).With(new RibbonFit { Ribbon = ribbon, Width = width }).Top(2);
    }

    /// <summary>A raised card or list row.</summary>
    public static RectNode AddCard(this Node parent, string name, float width, float height, Color? tone = null) =>
        parent.AddImage(name, Skins.Card(tone ?? Palette.Paper), width, height);

    /// <summary>A sunken area.</summary>
    public static RectNode AddWell(this Node parent, string name, float width, float height, Color? tone = null) =>
        parent.AddImage(name, Skins.Well(tone ?? Palette.Sand), width, height);

    /// <summary>
    /// A view that scrolls up and down; <paramref name="content"/>, at "Viewport/Content", is a column that fits its rows.
    /// </summary>
    public static RectNode AddScrollList(
        this Node parent, string name, float width, float height, float spacing, out RectNode content)
    {
        var view = parent.AddScrollView(name, width, height, out content);
        content.AsColumn(spacing, Alignment.Top).Require<LinearLayout>().Padding = new(0, spacing);
        content.Add(new ContentFitter { Height = true });
        return view;
    }

    /// <summary>As <see cref="AddScrollList"/>, with the content a grid.</summary>
    public static RectNode AddScrollGrid(
        this Node parent, string name, float width, float height, int columns, Vector2 cell, float spacing, out RectNode content)
    {
        var view = parent.AddScrollView(name, width, height, out content);
        content.Add(new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new(spacing),
            Padding = new(0, spacing),
            Alignment = Alignment.Top,
        });
        content.Add(new ContentFitter { Height = true });
        return view;
    }

    /// <summary>A view that scrolls up and down over a content that hangs from its top, and that the caller lays out.</summary>
    public static RectNode AddScrollView(this Node parent, string name, float width, float height, out RectNode content)
    {
        var view = parent.AddGroup(name, width, height);
        var viewport = view.AddGroup("Viewport").Solid().With(new Mask());
        content = viewport.AddScrollContent("Content", height);
        return view.With(new ScrollView { Content = content });
    }

    /// <summary>What a scroll view moves: as wide as its viewport, and hanging from the top of it.</summary>
    public static RectNode AddScrollContent(this Node viewport, string name, float height = 0) => new(name, viewport)
    {
        AnchorMin = new(0, 1),
        AnchorMax = new(1, 1),
        Pivot = new(0.5f, 1),
        SizeDelta = new(0, height),
    };
}
