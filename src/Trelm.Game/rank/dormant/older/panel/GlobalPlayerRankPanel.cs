/*
 * Finds the tabs and close button on creation, wires them up on start, and on closing hides at
 * once, clears AssetRankData and destroys the node shortly after.
 */
namespace Zeltar.GlobalRank;

/// <summary>The older client's panel. It stands directly under a canvas, and destroys itself on closing.</summary>
public sealed class GlobalPlayerRankPanel : Component
{
    private const float DestroyDelay = 0.2f;

    private PlayerRankUIRoot playerRankUIRoot = null!;
    private Button _closeBtn = null!;

    public void ShowPanel() => Node.SetActive(true);

    public void HidePanel()
    {
        Node.SetActive(false);
        // The timer isn't kept, so calling ShowPanel within the 0.2 seconds doesn't stop the
        // destruction.
        Timers.After(DestroyDelay, Node.Destroy);
    }

    public void OnCloseBtnClick()
    {
        HidePanel();
        AssetRankData.Instance.CleanAll();
    }

    protected override void OnCreate()
    {
        playerRankUIRoot = Node.At<PlayerRankUIRoot>("BasePanel/PlayerRankUIPanel");
        _closeBtn = Node.At<Button>("BasePanel/CloseBtn");
    }

    protected override void OnStart()
    {
        _closeBtn.Clicked += OnCloseBtnClick;
        playerRankUIRoot.InitData();
    }
}
