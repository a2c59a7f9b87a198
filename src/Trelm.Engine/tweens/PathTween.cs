namespace Trelm.Engine;

/// <summary>Moves a node at an even speed along world points.</summary>
public sealed class PathTween : Tween
{
    private readonly Node node;
    private readonly Vector3[] points;
    private Route route = null!;
    private float? lookAhead;

    internal PathTween(Node node, Vector3[] points, float seconds) : base(node, seconds) =>
        (this.node, this.points) = (node, points);

    /// <summary>Keeps the node facing the point that lies this fraction of the whole path ahead.</summary>
    public PathTween SetLookAhead(float fraction)
    {
        lookAhead = fraction;
        return this;
    }

    private protected override void Begin() => route = new Route([node.Position, .. points], smooth: false);

    private protected override void Show(float progress, float seconds)
    {
        var distance = progress * route.Length;
        node.Position = route.PointAt(distance);
        if (lookAhead is { } fraction)
            node.Rotation = NodeTweens.Facing(route.HeadingAt(distance, fraction * route.Length), node.Rotation);
    }
}
