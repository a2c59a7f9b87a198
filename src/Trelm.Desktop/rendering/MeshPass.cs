using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws the meshes that a camera sees, instanced: first all that is solid, then all that is see-through.</summary>
internal sealed class MeshPass
{
    /// <summary>A software driver fills pixels only after a flush; its threads then work while this one sets up more.</summary>
    private const int TrianglesPerFlush = 8000;

    private static readonly Material Unpainted = new(Color.White);

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint instanceBuffer;
    private readonly Dictionary<MeshBatchKey, MeshBatch> batchOf = [];
    private readonly List<MeshBatch> pool = [];
    private readonly Comparison<MeshBatch> paintingOrder;
    private int unflushedTriangles;

    public MeshPass(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        this.gl = gl;
        this.textures = textures;
        instanceBuffer = gl.GenBuffer();
        meshes = new(mesh => new GpuMesh(gl, mesh, instanceBuffer));
        plain = new ShaderProgram(gl, "mesh.vert", "plain.frag");
        textured = new ShaderProgram(gl, "mesh.vert", "textured.frag");
        paintingOrder = (a, b) => RankOf(a).CompareTo(RankOf(b));
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Stage stage, Camera camera)
    {
        unflushedTriangles = 0;
        var viewProjection = camera.ViewProjection;
        var batches = Gather(stage, camera, viewProjection);
        Light(plain, stage.Lighting, camera, viewProjection);
        Light(textured, stage.Lighting, camera, viewProjection);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        var triangles = 0;
        foreach (var batch in batches)
        {
            Draw(batch, 0, batch.SolidIndexCount);
            triangles += batch.Key.Mesh.TriangleCount * batch.Instances.Count;
        }
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (var batch in batches)
            Draw(batch, batch.SolidIndexCount, batch.Key.Mesh.Indices.Length);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        return triangles;
    }

    public void EndFrame() => meshes.EndFrame();

    private Span<MeshBatch> Gather(Stage stage, Camera camera, in Matrix4x4 viewProjection)
    {
        batchOf.Clear();
        var frustum = new Frustum(viewProjection);
        foreach (var renderer in stage.Renderers)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } shown || !camera.Sees(shown.Node))
                continue;
            var toWorld = shown.Node.LocalToWorld;
            if (!frustum.MaySee(mesh, toWorld))
                continue;
            var material = shown.Material ?? Unpainted;
            var key = new MeshBatchKey(mesh, material.Texture, material.TextureOffset,
                SeeThrough: material.Transparent || material.Color.A < 1,
                Mirrored: toWorld.GetDeterminant() < 0, shown.SortOrder);
            (toWorld.M14, toWorld.M24) = (material.Gloss, material.Unlit ? 0 : 1);
            BatchOf(key).Instances.Add(new MeshInstance(material.Color, toWorld));
        }
        var batches = CollectionsMarshal.AsSpan(pool)[..batchOf.Count];
        batches.Sort(paintingOrder);
        return batches;
    }

    private MeshBatch BatchOf(MeshBatchKey key)
    {
        if (batchOf.TryGetValue(key, out var batch))
            return batch;
        if (pool.Count == batchOf.Count)
            pool.Add(new MeshBatch());
        batch = pool[batchOf.Count];
        (batch.Key, batch.Serial) = (key, batchOf.Count);
        batch.Instances.Clear();
        return batchOf[key] = batch;
    }

    // Shadows lie on the ground, so they go under everything else that is see-through.
    private (int, bool, bool, int) RankOf(MeshBatch batch) =>
        (batch.Key.Order, batch.Key.SeeThrough, !meshes[batch.Key.Mesh].HasShadow, batch.Serial);

    private static void Light(ShaderProgram program, Lighting lighting, Camera camera, in Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        program.Set("toEye", -camera.Node.Forward);
        program.Set("toKey", lighting.ToKey);
        program.Set("key", lighting.Key);
        program.Set("sky", lighting.Sky);
        program.Set("bounce", lighting.Bounce);
        program.Set("front", lighting.Front);
    }

    private void Draw(MeshBatch batch, int fromIndex, int toIndex)
    {
        if (fromIndex == toIndex)
            return;
        if (batch.Key.Texture is { } texture)
        {
            textured.Use();
            textured.Set("uvOffset", batch.Key.UvOffset);
            textures[texture].Bind();
        }
        else
        {
            plain.Use();
        }
        gl.FrontFace(batch.Key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(batch.Instances), BufferUsageARB.StreamDraw);
        meshes[batch.Key.Mesh].Draw(fromIndex, toIndex - fromIndex, batch.Instances.Count);
        unflushedTriangles += (toIndex - fromIndex) / 3 * batch.Instances.Count;
        if (unflushedTriangles < TrianglesPerFlush)
            return;
        gl.Flush();
        unflushedTriangles = 0;
    }
}
