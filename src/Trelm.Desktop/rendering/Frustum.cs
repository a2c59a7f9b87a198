namespace Trelm.Desktop;

/// <summary>The four side planes of what a camera sees.</summary>
internal readonly struct Frustum
{
    /// <summary>One plane to a column, so that a transform gives a point's distances from all four.</summary>
    private readonly Matrix4x4 planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        var (x, y, w) = (clip.GetRow(0), clip.GetRow(1), clip.GetRow(3));
        planes = Matrix4x4.Transpose(Matrix4x4.Create(Unit(w + x), Unit(w - x), Unit(w + y), Unit(w - y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    public bool MaySee(Mesh mesh, in Matrix4x4 toWorld)
    {
        var size = mesh.Max - mesh.Min;
        var scale = Math.Max(toWorld.X.Length(), Math.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        var distances = Vector4.Transform(Vector3.Transform((mesh.Min + mesh.Max) / 2, toWorld), planes);
        var reach = (Across(toWorld.X) * size.X + Across(toWorld.Y) * size.Y + Across(toWorld.Z) * size.Z) / 2;
        // A shadow reaches beyond the mesh by about half its height.
        return scale > 0 && Vector4.GreaterThanAll(distances + reach, new Vector4(-0.6f * size.Y * scale));
    }

    /// <summary>How far an axis of the mesh runs towards each plane.</summary>
    private Vector4 Across(Vector4 axis) => Vector4.Abs(Vector4.Transform(axis with { W = 0 }, planes));
}
