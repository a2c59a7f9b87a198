namespace Trelm.Content;

/// <summary>The start-up object with the game's canvas. The panel manager adds the layers above the pager.</summary>
internal static class StartupTemplate
{
    public static Node Build()
    {
        var root = new Node(nameof(ProgameStart));
        var canvas = new RectNode("Canvas", root);
        root.Add(new ProgameStart { canvas = canvas.Add<Canvas>() });
        AddPager(canvas);
        return root;
    }

    // The viewport has no graphic of its own: with its pages hidden, taps must reach the board.
    private static void AddPager(RectNode canvas)
    {
        var viewport = new RectNode("Bot", canvas).Stretch();
        viewport.Add<Mask>();

        var pages = new RectNode("Bot", viewport).Stretch();
        pages.AnchorMax = Vector2.UnitY;
        pages.Pivot = new Vector2(0, 0.5f);
        pages.Add(new GridLayout { Rows = 1 });
        pages.Add<CanvasSizedCells>();
        pages.Add<CanvasGroup>();
        pages.Add(new ContentFitter { Width = true });

        viewport.Add(new ScrollView
        {
            Content = pages,
            Horizontal = true,
            Vertical = false,
            Elastic = false,
            Inertia = false,
            WheelStep = 0,
        });
        viewport.Add<ScrollViewPager>();
    }
}
