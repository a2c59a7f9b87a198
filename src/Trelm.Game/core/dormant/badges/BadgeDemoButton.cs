namespace Zeltar;

/// <summary>A dot that shows its node's number, or "!" in its place.</summary>
public class BadgeDemoButton : Component
{
    public string nodeName = "";
    public bool showsNumber = true;
    public Node? dot;
    public Text? label;

    protected int Number => BadgeGraphService.GetNodeNumber(nodeName);

    // At the start, not at creation: a builder in the same scene makes the tree first.
    protected override void OnStart()
    {
        BadgeGraphService.SetBadgeNodeCallback(nodeName, true, OnChanged);
        Show(Number);
    }

    protected override void OnDestroy() => BadgeGraphService.SetBadgeNodeCallback(nodeName, false, OnChanged);

    private void OnChanged(BadgeNode node) => Show(node.PointNumber);

    private void Show(int number)
    {
        dot?.SetActive(number > 0);
        label?.Value = showsNumber ? number.ToString() : "!";
    }
}
