using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>What mesh renderers must have in common to share a draw call.</summary>
internal readonly record struct MeshBatchKey(
    Mesh Mesh, Texture? Texture, Vector2 UvOffset, bool SeeThrough, bool Mirrored, int Order);

/// <summary>The instances of one draw call.</summary>
internal sealed class MeshBatch
{
    public MeshBatchKey Key { get; set; }

    /// <summary>The gathering in which it last met a renderer.</summary>
    public int Gathering { get; set; }

    /// <summary>How many batches were begun before this one; settles ties, so that nothing flickers.</summary>
    public int Serial { get; set; }

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>The pixels that each of the instances may touch.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>Where the blended triangles begin in the mesh's indices.</summary>
    public int SolidIndexCount => Key.SeeThrough ? 0 : Key.Mesh.SolidIndexCount;
}
