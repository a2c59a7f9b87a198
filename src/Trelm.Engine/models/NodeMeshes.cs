/*
 * Adds a MeshRenderer to a node, passes it the mesh and optional material, and returns it for
 * further setup.
 */
namespace Trelm.Engine;

/// <summary>Hangs meshes on nodes in templates.</summary>
public static class NodeMeshes
{
    public static MeshRenderer AddMesh(this Node node, Mesh mesh, Material? material = null)
    {
        var renderer = node.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return renderer;
    }
}
