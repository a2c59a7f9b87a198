namespace Zeltar;

/// <summary>The passengers' meshes, one for each skin.</summary>
public class SO_ManSkinMeshData
{
    public List<ManSkinMesh> manSkinMeshList = [];

    /// <summary>The mesh of the passenger skin with this id.</summary>
    public sealed record ManSkinMesh(string id, Mesh mesh);
}
