namespace Trelm.Engine;

/// <summary>Rays against the colliders as they stand now. Bit n of a mask admits layer n; directions need not be unit.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The nearest hit. A box that holds the ray's origin is skipped.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        foreach (var collider in Run.Local<PhysicsWorld>().Colliders)
        {
            if (Cast(collider, ray, maxDistance, layerMask) is { } found
                && (hit.Collider is null || found.Distance < hit.Distance))
                hit = found;
        }

        return hit.Collider is not null;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        List<RayHit> hits = [];
        foreach (var collider in Run.Local<PhysicsWorld>().Colliders)
        {
            if (Cast(collider, ray, maxDistance, layerMask) is not { } found)
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > found.Distance)
                place--;
            hits.Insert(place, found);
        }

        return hits;
    }

    /// <summary>Who would hear a tap along a ray. Colliders without a listener, such as trigger zones, let it through.</summary>
    public static ITapListener? TapListenerAlong(Ray ray, int layerMask = AllLayers) =>
        Run.Local<PhysicsWorld>().Colliders
            .Select(collider => Cast(collider, ray, float.PositiveInfinity, layerMask, isTap: true)).OfType<RayHit>()
            .OrderBy(hit => hit.Distance).SelectMany(hit => hit.Node.Components).OfType<ITapListener>().FirstOrDefault();

    private static RayHit? Cast(BoxCollider collider, Ray ray, float maxDistance, int layerMask, bool isTap = false)
    {
        if ((layerMask >> collider.Node.Layer & 1) == 0)
            return null;
        ray = ray with { Direction = ray.Direction.Normalized() };
        return collider.IsEnteredBy(ray, maxDistance, out var distance, isTap)
            ? new RayHit(collider, ray.At(distance), distance)
            : null;
    }
}
