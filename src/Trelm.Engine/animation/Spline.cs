namespace Trelm.Engine;

/// <summary>A smooth curve through points in its node's space.</summary>
public sealed class Spline : Component
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>The curve in world space, where the node stands now.</summary>
    public Route ToRoute() => new([.. Points.Select(Node.TransformPoint)], smooth: true);
}
