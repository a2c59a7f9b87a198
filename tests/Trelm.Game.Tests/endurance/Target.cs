namespace Trelm.Game.Tests;

/// <summary>Something on screen that takes a tap, and a window pixel at which nothing covers it.</summary>
internal sealed record Target(RectNode Node, Vector2 Point)
{
    /// <summary>In parts of a node's size: its centre, then the margins that a window leaves of its backdrop.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.05f, 0.15f)];

    public static List<Target> All() =>
    [
        .. from canvas in World.FindComponents<Canvas>()
           from node in canvas.Node.Subtree().OfType<RectNode>()
           where TakesTaps(node)
           let target = Spots.Select(spot => new Target(node, PointOf(node, spot))).FirstOrDefault(spot => spot.IsUncovered)
           where target is not null
           select target,
    ];

    private bool IsUncovered
    {
        get
        {
            var hit = UiSystem.Current.HitTest(Point);
            while (hit is not null && !TakesTaps(hit))
                hit = hit.Parent;
            return hit == Node;
        }
    }

    public override string ToString() => PathOf(Node);

    private static bool TakesTaps(Node node) => node.Get<IClickHandler>() is not null || node.Get<Control>() is not null;

    private static Vector2 PointOf(RectNode node, Vector2 spot)
    {
        var (x, y, width, height) = node.ScreenRect;
        return new Vector2(x, y) + new Vector2(width, height) * spot;
    }

    private static string PathOf(Node node) =>
        node.Parent is null || node.Name.StartsWith("UI_") ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";
}
