/*
 * Keeps one tab in step with the pager. A press only asks the pager for the page; the tab's state
 * follows the SliderAnim event, and OnUpdate eases the icon towards that state on every run.
 */
namespace Zeltar;

/// <summary>One tab of the bottom bar: it turns the pager to its page, and stands out while that page shows.</summary>
public sealed class MainButtomBtn : Component
{
    private const float SelectedScale = 1.2f;
    private const float Eagerness = 10;

    public required Picture unSelect;
    public required Picture select;
    public required int index;
    public Vector2 selectPos = new(0, 52);

    private Image btnImage = null!;
    private RectNode iconImage = null!;
    private Node btnText = null!;

    public bool selected { get; private set; }

    protected override void OnCreate()
    {
        btnImage = Node.Require<Image>();
        iconImage = Node.At<RectNode>("Image");
        btnText = Node.At("text");
        // Set by hand, so that the main page's tab stands out before any SliderAnim event has
        // come.
        selected = index == ScrollViewPager.MainPage;
        EventDispatcher.Custom.AddListener(EventRef.SliderAnim, ButtomAnim);
        Node.Require<Button>().Clicked += () => UIManager.pageView!.GoToPage(index);
    }

    protected override void OnUpdate()
    {
        // A frame of 0.02 s covers a fifth of the remaining way; one of 0.1 s or longer covers all
        // of it, never more.
        var t = Math.Clamp(Eagerness * Time.Delta, 0, 1);
        btnImage.Picture = selected ? select : unSelect;
        btnText.SetActive(selected);
        iconImage.AnchoredPosition = Vector2.Lerp(iconImage.AnchoredPosition, selected ? selectPos : Vector2.Zero, t);
        iconImage.LocalScale = Vector3.Lerp(iconImage.LocalScale, new(selected ? SelectedScale : 1), t);
    }

    /// <summary>
    /// A payload that is null or no int equals no index, and so deselects the tab.
    /// </summary>
    private void ButtomAnim(object? page) => selected = index.Equals(page);
}
