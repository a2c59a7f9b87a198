namespace Trelm.Engine;

/// <summary>Where a ray enters a collider, in world units.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
