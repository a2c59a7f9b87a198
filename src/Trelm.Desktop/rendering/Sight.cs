namespace Trelm.Desktop;

/// <summary>Where things fall in the window, as one camera sees them.</summary>
internal readonly struct Sight(Camera camera, Lighting lighting, Rect viewport)
{
    /// <summary>Pixels allowed for rounding, and for the lift that mesh.vert gives to shadows.</summary>
    private const float Margin = 2;

    /// <summary>How far a shadow falls for each unit of its caster's height.</summary>
    private readonly Vector3 fall = lighting.ToKey with { Y = 0 } / -lighting.ToKey.Y;

    public Camera Camera => camera;

    public Lighting Lighting => lighting;

    public Matrix4x4 ViewProjection { get; } = camera.ViewProjection;

    /// <summary>The pixels that a placed part of a mesh may touch; empty when it is out of sight.</summary>
    public Rect AreaOf(in MeshPart part, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * ViewProjection;
        var half = (part.Max - part.Min) / 2;
        var centre = Vector4.Transform(part.Min + half, toClip);
        var (x, y, z) = (toClip.X * half.X, toClip.Y * half.Y, toClip.Z * half.Z);
        var shadow = Vector4.Transform(new Vector4(fall * part.TallestCaster * toWorld.Y.Length(), 0), ViewProjection);
        Span<Vector4> corners = stackalloc Vector4[16];
        for (var i = 0; i < 8; i++)
        {
            corners[i] = centre + ((i & 1) == 0 ? x : -x) + ((i & 2) == 0 ? y : -y) + ((i & 4) == 0 ? z : -z);
            corners[i + 8] = corners[i] + shadow;
        }
        return Round(part.TallestCaster > 0 ? corners : corners[..8]);
    }

    public Rect AreaOf(ReadOnlySpan<WorldQuadVertex> corners)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return AreaOf(new MeshPart(0, 0, min, max, TallestCaster: 0), Matrix4x4.Identity);
    }

    /// <summary>The rectangle round points in clip space. What reaches behind the eye may show anywhere.</summary>
    private Rect Round(ReadOnlySpan<Vector4> points)
    {
        var (min, max, behind) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0);
        foreach (var point in points)
        {
            var pixel = viewport.Center + new Vector2(point.X, -point.Y) / point.W * viewport.Size / 2;
            (min, max) = (Vector2.MinNative(min, pixel), Vector2.MaxNative(max, pixel));
            behind += point.W > 0 ? 0 : 1;
        }
        return behind == 0 ? Rect.Between(min, max).Grow(Margin).Intersect(viewport)
            : behind < points.Length ? viewport
            : default;
    }
}
