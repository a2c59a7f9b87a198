namespace Trelm.Content;

/// <summary>The main scene's <see cref="LogConsole"/>: a dark sheet on a canvas of its own, which lets taps through.</summary>
internal sealed class LogConsoleOverlay : IContentModule
{
    private const int AbovePanels = 5;

    public void Register(AssetCatalog catalog) => catalog.AddMainScenePart(nameof(LogConsole), Build);

    private static void Build()
    {
        var root = new RectNode(nameof(LogConsole)).With(new Canvas { SortOrder = AbovePanels });
        var sheet = root.AddPlate("Sheet", Palette.Navy.WithAlpha(0.88f), 1050, 720).Top(660);
        var style = new TextStyle { Size = 26, MinSize = 18, Alignment = Alignment.BottomLeft, Markup = false };
        sheet.AddText("Lines", "", style, 1000, 680);
        sheet.AddLabel("LogIsOff", "日志将在下次启动时开启", Lettering.On(Palette.Navy, 40), 900, 200);
        sheet.AddCloseButton("Close").Pin(Alignment.TopRight, -62, -62);
        root.Add<LogConsole>();
    }
}
