namespace Trelm.Engine;

/// <summary>A box in its node's space and on its node's layer, for rays, taps and triggers. It never pushes anything.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>An overlap is reported when at least one of the two boxes is a trigger. Rays hit triggers too.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The height at the top of the box that lets taps through, for a box taller than what is seen in it.</summary>
    public float UntappableTop { get; set; }

    internal OrientedBox Box => new(Center, Size, Node.LocalToWorld);

    /// <summary>Where a ray enters the box; a ray that starts in it never does.</summary>
    internal bool IsEnteredBy(Ray ray, float maxDistance, out float distance, bool isTap = false)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return false;

        var cut = new Vector3(0, isTap ? UntappableTop / 2 : 0, 0);

        // The direction keeps the length that the node's scale gives it, so distances stay world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal) - (Center - cut);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = (Vector3.Abs(Size) / 2) - cut;
        var leaving = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(direction[axis]) < 1e-6f)
            {
                if (Math.Abs(origin[axis]) > half[axis] + 1e-5f)
                    return false;
                continue;
            }

            var middle = -origin[axis] / direction[axis];
            var reach = half[axis] / Math.Abs(direction[axis]);
            distance = Math.Max(distance, middle - reach);
            leaving = Math.Min(leaving, middle + reach);
        }

        return distance > 0 && distance <= leaving;
    }

    protected override void OnEnable() => Run.Local<PhysicsWorld>().Add(this);

    protected override void OnDisable() => Run.Local<PhysicsWorld>().Remove(this);
}
