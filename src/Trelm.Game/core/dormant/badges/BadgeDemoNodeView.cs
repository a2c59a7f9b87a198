namespace Zeltar;

/// <summary>A node in a diagram of the red-dot tree: buttons that count its leaf up and down, and a line to its parent.</summary>
public sealed class BadgeDemoNodeView : BadgeDemoButton
{
    private const float LineThickness = 4;

    public Button? add;
    public Button? subtract;
    public Node? parentView;

    protected override void OnStart()
    {
        base.OnStart();
        add?.Clicked += () => Count(1);
        subtract?.Clicked += () => Count(-1);
        if (parentView is not null)
            DrawLineTo(Node.InverseTransformPoint(parentView.Position).AsVector2());
    }

    private void Count(int step) => BadgeGraphService.InvokeNode(nodeName, Math.Max(0, Number + step));

    private void DrawLineTo(Vector2 end)
    {
        var line = new RectNode("Line", Node)
        {
            SiblingIndex = 0,
            SizeDelta = new Vector2(end.Length(), LineThickness),
            LocalPosition = new Vector3(end / 2, 0),
            LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(end.Y, end.X))),
        };
        line.Add(new Image { RaycastTarget = false });
    }
}
