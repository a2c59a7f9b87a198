namespace Trelm.Engine;

/// <summary>Shows a mesh at its node. All renderers of one mesh are drawn together, whatever their colours.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Without one the mesh's tinted shapes are white.</summary>
    public Material? Material { get; set; }
}
