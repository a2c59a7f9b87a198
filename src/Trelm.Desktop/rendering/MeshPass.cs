using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws the meshes that a camera sees, instanced: first all that is solid, then all that is see-through.</summary>
internal sealed class MeshPass
{
    /// <summary>A software driver fills pixels only after a flush; its threads then work while this one sets up more.</summary>
    private const int TrianglesPerFlush = 8000;

    /// <summary>A lone mesh of more pieces than this is scenery, of which only the pieces in a region are drawn.</summary>
    private const int FewPieces = 8;

    /// <summary>Gatherings after which a batch that met no renderer is let go, with the mesh and texture it holds.</summary>
    private const int BatchesKeptUnused = 180;

    private static readonly Material Unpainted = new(Color.White);

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint instanceBuffer;

    /// <summary>
    /// Kept from frame to frame, so that each batch keeps the room its lists grew to: handed round in the order met,
    /// they would grow again whenever a new renderer changed that order. One let go waits in <see cref="spare"/>.
    /// </summary>
    private readonly Dictionary<MeshBatchKey, MeshBatch> batchOf = [];
    private readonly List<MeshBatch> gathered = [];
    private readonly Stack<MeshBatch> spare = [];
    private int gatherings;
    private int nextSweep = BatchesKeptUnused;
    private readonly List<MeshInstance> chosen = [];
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

    /// <summary>Tells <paramref name="damage"/> of all that <see cref="Draw"/> would draw.</summary>
    public void Survey(Stage stage, in Sight sight, Damage damage)
    {
        foreach (var renderer in stage.Renderers)
        {
            if (Place(renderer, sight) is var (key, instance, area))
                damage.Add(area, HashCode.Combine(key, key.Texture?.Version, instance));
        }
    }

    /// <summary>Draws what falls in the given regions of the window.</summary>
    /// <returns>The number of triangles in sight, in the regions or not.</returns>
    public int Draw(Stage stage, in Sight sight, ReadOnlySpan<Rect> regions)
    {
        unflushedTriangles = 0;
        var batches = Gather(stage, sight);
        Light(plain, sight);
        Light(textured, sight);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        var triangles = 0;
        foreach (var batch in batches)
        {
            Draw(batch, 0, batch.SolidIndexCount, sight, regions);
            triangles += batch.Key.Mesh.TriangleCount * batch.Instances.Count;
        }
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        foreach (var batch in batches)
            Draw(batch, batch.SolidIndexCount, batch.Key.Mesh.Indices.Length, sight, regions);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        return triangles;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        if (gatherings < nextSweep)
            return;
        nextSweep = gatherings + BatchesKeptUnused;
        foreach (var (key, batch) in batchOf)
        {
            if (batch.Gathering >= gatherings - BatchesKeptUnused)
                continue;
            batchOf.Remove(key);
            batch.Key = default;
            spare.Push(batch);
        }
    }

    private (MeshBatchKey Key, MeshInstance Instance, Rect Area)? Place(Renderer renderer, in Sight sight)
    {
        if (renderer is not MeshRenderer { Mesh: { } mesh } shown || !sight.Camera.Sees(shown.Node))
            return null;
        var toWorld = shown.Node.LocalToWorld;
        var area = sight.AreaOf(meshes[mesh].Whole, toWorld);
        if (area.IsEmpty)
            return null;
        var material = shown.Material ?? Unpainted;
        var key = new MeshBatchKey(mesh, material.Texture, material.TextureOffset,
            SeeThrough: material.Transparent || material.Color.A < 1,
            Mirrored: toWorld.GetDeterminant() < 0, shown.SortOrder);
        return (key, new MeshInstance(material, toWorld), area);
    }

    private Span<MeshBatch> Gather(Stage stage, in Sight sight)
    {
        gatherings++;
        gathered.Clear();
        foreach (var renderer in stage.Renderers)
        {
            if (Place(renderer, sight) is not var (key, instance, area))
                continue;
            var batch = BatchOf(key);
            batch.Instances.Add(instance);
            batch.Areas.Add(area);
        }
        var batches = CollectionsMarshal.AsSpan(gathered);
        batches.Sort(paintingOrder);
        return batches;
    }

    private MeshBatch BatchOf(MeshBatchKey key)
    {
        if (!batchOf.TryGetValue(key, out var batch))
        {
            batch = spare.TryPop(out var unused) ? unused : new MeshBatch();
            batchOf[key] = batch;
            batch.Key = key;
        }
        if (batch.Gathering == gatherings)
            return batch;
        (batch.Gathering, batch.Serial) = (gatherings, gathered.Count);
        batch.Instances.Clear();
        batch.Areas.Clear();
        gathered.Add(batch);
        return batch;
    }

    // Shadows lie on the ground, so they go under everything else that is see-through.
    private (int, bool, bool, int) RankOf(MeshBatch batch) =>
        (batch.Key.Order, batch.Key.SeeThrough, meshes[batch.Key.Mesh].Whole.TallestCaster == 0, batch.Serial);

    private static void Light(ShaderProgram program, in Sight sight)
    {
        var lighting = sight.Lighting;
        program.Use();
        program.Set("viewProjection", sight.ViewProjection);
        program.Set("toEye", -sight.Camera.Node.Forward);
        program.Set("toKey", lighting.ToKey);
        program.Set("key", lighting.Key);
        program.Set("sky", lighting.Sky);
        program.Set("bounce", lighting.Bounce);
        program.Set("front", lighting.Front);
    }

    private void Draw(MeshBatch batch, int from, int to, in Sight sight, ReadOnlySpan<Rect> regions)
    {
        if (from == to)
            return;
        foreach (var region in regions)
        {
            chosen.Clear();
            for (var i = 0; i < batch.Areas.Count; i++)
            {
                if (batch.Areas[i].Overlaps(region))
                    chosen.Add(batch.Instances[i]);
            }
            if (chosen.Count == 0)
                continue;
            gl.ClipTo(region);
            Prepare(batch);
            DrawChosen(meshes[batch.Key.Mesh], from, to, sight, region);
        }
    }

    private void DrawChosen(GpuMesh mesh, int from, int to, in Sight sight, Rect region)
    {
        if (chosen is [var lone] && mesh.Pieces.Length > FewPieces)
        {
            var toWorld = lone.ToWorld;
            foreach (var piece in mesh.Pieces)
            {
                if (piece.To <= from || piece.From >= to || sight.AreaOf(piece, toWorld).Overlaps(region))
                    continue;
                Submit(mesh, from, piece.From);
                from = piece.To;
            }
        }
        Submit(mesh, from, to);
    }

    private void Prepare(MeshBatch batch)
    {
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
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(chosen), BufferUsageARB.StreamDraw);
    }

    private void Submit(GpuMesh mesh, int from, int to)
    {
        if (from >= to)
            return;
        mesh.Draw(from, to - from, chosen.Count);
        unflushedTriangles += (to - from) / 3 * chosen.Count;
        if (unflushedTriangles < TrianglesPerFlush)
            return;
        gl.Flush();
        unflushedTriangles = 0;
    }
}
