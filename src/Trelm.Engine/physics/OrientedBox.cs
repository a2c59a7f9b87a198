namespace Trelm.Engine;

/// <summary>A box in world space, as its centre and three half edges; it may be mirrored or sheared.</summary>
internal readonly struct OrientedBox(Vector3 localCenter, Vector3 size, in Matrix4x4 toWorld)
{
    private readonly Vector3 center = Vector3.Transform(localCenter, toWorld);
    private readonly Vector3 x = toWorld.X.AsVector3() * (size.X / 2);
    private readonly Vector3 y = toWorld.Y.AsVector3() * (size.Y / 2);
    private readonly Vector3 z = toWorld.Z.AsVector3() * (size.Z / 2);

    private Vector3 Extent => Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);

    /// <summary>Two boxes are apart exactly when their shadows are on some axis square to two of their six edges.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var offset = other.center - center;
        if (Vector3.GreaterThanAny(Vector3.Abs(offset), Extent + other.Extent))
            return false;

        ReadOnlySpan<Vector3> edges = [x, y, z, other.x, other.y, other.z];
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var axis = Vector3.Cross(edges[i], edges[j]);
                var reach = 1e-6f;
                foreach (var edge in edges)
                    reach += Math.Abs(Vector3.Dot(edge, axis));
                if (Math.Abs(Vector3.Dot(offset, axis)) > reach)
                    return false;
            }
        }

        return true;
    }
}
