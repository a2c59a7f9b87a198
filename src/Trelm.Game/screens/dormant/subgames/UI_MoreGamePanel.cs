/*
 * Shows the list of sub-games and owns the cover that MiniGameGrid displays during a load. OnShow
 * hides the cover, puts the list back at its start and sets it rolling. Update moves it each frame
 * until a press, which stops the roll until the next show.
 */
namespace Zeltar;

/// <summary>The list of sub-games, which creeps downwards until it is touched, and the cover shown while one loads.</summary>
public sealed class UI_MoreGamePanel : IView
{
    private const float RollSpeed = 0.2f;

    private Node windows = null!;
    private ScrollView scrollRect = null!;
    private bool autoRoll;
    private int gridCount;

    public Node _LoadingPanel { get; private set; } = null!;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        _LoadingPanel = windows.At("_LoadingPanel");
        scrollRect = windows.At<ScrollView>("Mid_Panel/ScrollView");
        gridCount = scrollRect.Content.Children.Count;
        windows.OnClick("BtnClose", () => UIManager.HideView(E_UIPanel.UI_MoreGamePanel));
    }

    public override void OpenAnim() => windows.PopIn(0.5f);

    public override void CloseAnim() => windows.PopOut();

    public override void OnShow(object?[] args)
    {
        _LoadingPanel.SetActive(false);
        if (DataManager.Instance.abtest == "1")
        {
            foreach (var entry in scrollRect.Content.Children.SkipLast(1))
                entry.SetActive(true);
        }
        TickTwiceASecond();
        scrollRect.VerticalPosition = 1;
        // An empty list must not roll, because Update divides by gridCount.
        autoRoll = gridCount > 0;
    }

    public override void Update()
    {
        // Dividing by the count slows a longer list: 10 entries move 0.02 a second, which takes 50
        // seconds from 1 to 0.
        if (autoRoll)
            scrollRect.VerticalPosition -= Time.Delta * RollSpeed / gridCount;
        autoRoll &= !Input.PressedThisFrame;
    }

    public override void OnHide() { }
}
