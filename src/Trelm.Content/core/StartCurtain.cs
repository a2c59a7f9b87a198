namespace Trelm.Content;

/// <summary>The loading picture that is up from the first frame, and fades once the menu or a level stands behind it.</summary>
internal sealed class StartCurtain : Component
{
    // Above the game's canvas, below the toasts and the service dialogs.
    private const int Order = 5;

    /// <summary>The time that a panel takes to fade in, and a level's map to load.</summary>
    private const float SettleSeconds = 0.2f;

    private const float FadeSeconds = 0.25f;

    private static bool FirstScreenIsUp => UIManager.IsOpen(E_UIPanel.UI_MainPanel) || UIManager.IsOpen(E_UIPanel.UI_GamePanel);

    public static void Build()
    {
        var root = new RectNode(nameof(StartCurtain)) { KeptAcrossScenes = true };
        root.With(new Canvas { SortOrder = Order }).With(new CanvasGroup { BlocksRaycasts = false }).With(new StartCurtain());
        PreLoadingPanel.AddCover(root, "town");
    }

    protected override void OnStart() => Lift().Forget();

    private async Task Lift()
    {
        // Nothing knows how long the start will take, so the bar slows down short of its end.
        var progress = 0f;
        var creep = Tweens.Value(0, 0.9f, 2.2f, Show).SetEase(Ease.OutSine).SetTarget(Node);
        await Wait.Until(() => FirstScreenIsUp, WhileActive);
        creep.Kill();
        await Tweens.Value(progress, 1, SettleSeconds, Show).SetTarget(Node);
        await Node.Require<CanvasGroup>().TweenFade(0, FadeSeconds);
        Node.Destroy();

        void Show(float share) => UI_PreLoadingPanel.ShowProgress(Node, progress = share);
    }
}
