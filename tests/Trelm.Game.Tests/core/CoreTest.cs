using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>
/// The game's content and canvas without its start-up, plus three blank panels whose views only count their steps.
/// </summary>
public abstract class CoreTest : IDisposable
{
    // Ids for which the game has neither a template nor a class.
    protected const E_UIPanel A = E_UIPanel.UI_FeedbackPanel;
    protected const E_UIPanel B = E_UIPanel.UI_SlideBarPanel;
    protected const E_UIPanel C = E_UIPanel.UI_ToDeskPanel;

    private readonly TempFolder folder = new();

    protected CoreTest()
    {
        var catalog = ContentCatalog.Create();
        foreach (var panel in (E_UIPanel[])[A, B, C])
            catalog.AddTemplate($"Panel/{panel}", () => new RectNode("").Add<Image>().Node);
        Engine = new Run(new RunOptions { DataPath = folder.Path, Catalog = catalog });
        Engine.Provide<ViewFactory>(new CountingViews());
        Canvas = ProgameStart.Instance.canvas!.Rect;
        StringLocalization.Instance.ChangeLocale(Locale.English);
    }

    protected Run Engine { get; }

    protected RectNode Canvas { get; }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
        Assert.Empty(Engine.Errors.Take());
    }

    protected static CountingView ViewOf(E_UIPanel panel) => (CountingView)UIManager.GetView(panel)!;

    /// <summary>Every value that the UI bus carries under an id from now on.</summary>
    protected static List<object?> Listen(int id)
    {
        List<object?> heard = [];
        EventDispatcher.Custom.AddListener(id, heard.Add);
        return heard;
    }

    protected sealed class CountingView : IView
    {
        public List<string> Steps { get; } = [];

        public int Ticks { get; private set; }

        public override void OnAwake() => Steps.Add("awake");

        public override void OnShow(object?[] args)
        {
            Steps.Add($"show({string.Join(',', args)})");
            TickEveryFrame();
        }

        public override void OnHide() => Steps.Add("hide");

        public override void Update() => Ticks++;
    }

    private sealed class CountingViews : ViewFactory
    {
        public override IView Create(E_UIPanel panel) => panel is A or B or C ? new CountingView() : base.Create(panel)!;
    }
}
