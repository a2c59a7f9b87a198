/*
 * Draws quads, four vertices each, as indexed triangles from one shared vertex buffer. For the
 * world, Survey and DrawWorld each gather afresh the quads that the camera sees; Survey hashes
 * them into the damage, and DrawWorld paints them region by region. For the UI, SurveyUi and
 * DrawUi do the same with a list that the caller has filled. Both draws call Begin first, since it
 * uploads the vertices and sets the matrix and layout on which Draw relies.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws textured quads: those of the world for a camera, and those of the UI.</summary>
internal sealed unsafe class QuadPass(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram textured = new(gl, "quad.vert", "textured.frag");
    private readonly ShaderProgram plain = new(gl, "quad.vert", "plain.frag");
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly List<QuadRenderer> renderers = [];
    private readonly WorldQuadList worldQuads = new();
    /// <summary>
    /// How many quads the index buffer covers. It starts at zero, so the first Begin with any quad
    /// fills the buffer.
    /// </summary>
    private int indexedQuads;

    /// <summary>Tells <paramref name="damage"/> of all that <see cref="DrawWorld"/> would draw.</summary>
    public void Survey(Stage stage, in Sight sight, Damage damage)
    {
        Gather(stage, sight.Camera);
        foreach (var (texture, blend, onTop, first, count) in worldQuads.Batches)
        {
            // The version is part of the hash, so a texture that keeps its identity but changes
            // its version still counts as damage.
            var manner = (texture, texture.Version, blend, onTop);
            for (var quad = first; quad < first + count; quad++)
            {
                var corners = worldQuads.Vertices.Slice(quad * 4, 4);
                damage.Add(sight.AreaOf(corners), HashCode.Combine(manner, corners[0], corners[1], corners[2]));
            }
        }
    }

    /// <returns>The number of triangles, in the regions or not.</returns>
    public int DrawWorld(Stage stage, in Sight sight, ReadOnlySpan<Rect> regions)
    {
        Gather(stage, sight.Camera);
        Begin(worldQuads.Vertices, dimensions: 3, sight.ViewProjection);
        // Quads are tested against depth but leave none, so they blend in list order instead of
        // cutting each other out. The mask must be restored below, as it would also stop a later
        // clear of the depth buffer.
        gl.DepthMask(false);
        foreach (var batch in worldQuads.Batches)
        {
            gl.DepthFunc(batch.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
            var area = sight.AreaOf(worldQuads.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
            // A batch is drawn once for each region it touches, so regions that overlapped would
            // blend their common pixels twice.
            foreach (var region in regions)
            {
                if (!region.Overlaps(area))
                    continue;
                gl.ClipTo(region);
                Draw(batch.Texture, batch.Blend, batch.FirstQuad, batch.QuadCount);
            }
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        // Four vertices make two triangles: 40 vertices are 10 quads, hence 20 triangles.
        return worldQuads.Vertices.Length / 2;
    }

    /// <summary>Tells <paramref name="damage"/> of the UI's quads from <paramref name="firstQuad"/> on, in painting order.</summary>
    public static void SurveyUi(QuadList ui, int firstQuad, Damage damage)
    {
        foreach (var batch in ui.Batches)
        {
            var manner = HashCode.Combine(batch.Texture, batch.Texture.Version, batch.Blend, batch.Clip);
            for (var quad = Math.Max(batch.FirstQuad, firstQuad); quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = ui.Vertices.Slice(quad * 4, 4);
                var looks = HashCode.Combine(manner, corners[0], corners[1], corners[2], corners[3]);
                damage.AddOver(AreaOf(corners).Intersect(batch.Clip), looks);
            }
        }
    }

    /// <summary>Draws the UI's quads from <paramref name="firstQuad"/> on, where they fall in the given regions.</summary>
    public void DrawUi(QuadList ui, int firstQuad, Screen screen, ReadOnlySpan<Rect> regions)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
        Begin(ui.Vertices, dimensions: 2, Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, screen.Height, 0, -1, 1));
        foreach (var batch in ui.Batches)
        {
            var clip = batch.Clip.Intersect(screen.Viewport);
            // A batch may straddle the first quad wanted: with quads 10 to 14 and firstQuad 12,
            // this gives 12 up to 15, so three are drawn.
            var (from, to) = (Math.Max(batch.FirstQuad, firstQuad), batch.FirstQuad + batch.QuadCount);
            if (clip.IsEmpty || from >= to)
                continue;
            var area = AreaOf(ui.Vertices[(from * 4)..(to * 4)]);
            foreach (var region in regions)
            {
                if (!region.Overlaps(area) || clip.Intersect(region) is not { IsEmpty: false } shown)
                    continue;
                gl.ClipTo(shown);
                Draw(batch.Texture, batch.Blend, from, to - from);
            }
        }
        gl.Unclip();
    }

    private static Rect AreaOf(ReadOnlySpan<QuadVertex> corners)
    {
        // The first corner replaces both infinities. An empty span would leave them in place,
        // which DrawUi avoids by skipping empty ranges.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Refills the shared lists, so batches and vertices from an earlier call do not outlast it.
    /// </summary>
    private void Gather(Stage stage, Camera camera)
    {
        renderers.Clear();
        foreach (var renderer in stage.Renderers)
        {
            if (renderer is QuadRenderer quads && camera.Sees(quads.Node))
                InsertInOrder(quads);
        }
        worldQuads.Fill(camera, CollectionsMarshal.AsSpan(renderers));
    }

    // An insertion sort, since it is stable and nearly every renderer has the same order.
    private void InsertInOrder(QuadRenderer added)
    {
        var at = renderers.Count;
        // False sorts before true, so what is on top comes last, whatever its SortOrder. Equals
        // stop the search and keep the stage's order: adding a 1 to 1, 3 puts it between them.
        while (at > 0 && (renderers[at - 1].OnTop, renderers[at - 1].SortOrder).CompareTo((added.OnTop, added.SortOrder)) > 0)
            at--;
        renderers.Insert(at, added);
    }

    private void Begin<T>(ReadOnlySpan<T> vertices, int dimensions, in Matrix4x4 viewProjection) where T : unmanaged
    {
        // A uniform belongs to one program and is set on the one in use. Draw may pick either, so
        // both get the matrix.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
        }
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.VertexAttribPointer(0, dimensions, VertexAttribPointerType.Float, false, (uint)sizeof(T), null);
        // Offsets count in floats of four bytes. After a position of 3 floats, the texture
        // coordinates start at byte 12 and the tint at 20; after one of 2, at 8 and 16.
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(T), (float*)0 + dimensions);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (float*)0 + dimensions + 2);
        for (uint location = 0; location < 3; location++)
            gl.EnableVertexAttribArray(location);
        // Makes room for twice the quads at hand, so that a slowly growing list does not rebuild
        // the indices each time.
        if (vertices.Length / 4 > indexedQuads)
            GrowIndices(vertices.Length / 2);
    }

    private void GrowIndices(int quads)
    {
        indexedQuads = quads;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        // The bound vertex array remembers this binding, so Begin must bind the layout before it
        // comes here, and need not bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void Draw(Texture texture, QuadBlend blend, int firstQuad, int count)
    {
        // Plain colour is mostly a backdrop over the whole window, which is much cheaper without a texture.
        (texture == Texture.White ? plain : textured).Use();
        textures[texture].Bind();
        // The source is added unscaled, so its colour must already be multiplied by its alpha.
        // Additive quads leave what is below at full strength.
        gl.BlendFunc(BlendingFactor.One, blend == QuadBlend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (int*)0 + firstQuad * 6);
    }
}
