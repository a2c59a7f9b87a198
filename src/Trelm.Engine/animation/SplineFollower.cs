namespace Trelm.Engine;

/// <summary>Carries its node along a spline, facing the way it goes.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>Scene units.</summary>
    private const float LookAhead = 0.5f;

    private Route? route;
    private Action? onArrival;
    private float distance;
    private float unitsPerSecond;

    /// <summary>Sets off from the spline's point nearest to the node; speed is scene units a second.</summary>
    public void Follow(Spline spline, float speed, Action? arrived = null)
    {
        route = spline.ToRoute();
        (distance, unitsPerSecond, onArrival) = (route.DistanceNearest(Node.Position), speed, arrived);
    }

    protected override void OnUpdate()
    {
        if (route is null)
            return;
        distance += unitsPerSecond * Time.Delta;
        Node.Position = route.PointAt(distance);
        Node.Rotation = NodeTweens.Facing(route.HeadingAt(distance, LookAhead), Node.Rotation);
        if (distance < route.Length)
            return;
        route = null;
        onArrival?.Invoke();
    }
}
