namespace Trelm.Desktop;

/// <summary>A range of a mesh's indices, the box round its corners, and how tall its tallest shadow caster is.</summary>
internal readonly record struct MeshPart(int From, int To, Vector3 Min, Vector3 Max, float TallestCaster)
{
    public static MeshPart Of(Mesh mesh, int from, int to)
    {
        var (min, max, tallest) = (mesh.Max, mesh.Min, 0f);
        foreach (var index in mesh.Indices[from..to])
        {
            ref readonly var corner = ref mesh.Vertices[index];
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            tallest = Math.Max(tallest, corner.CasterHeight);
        }
        return new MeshPart(from, to, min, max, tallest);
    }
}
