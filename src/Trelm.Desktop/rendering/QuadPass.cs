using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws textured quads: those of the world for a camera, and those of the UI.</summary>
internal sealed unsafe class QuadPass(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram program = new(gl, "quad.vert", "textured.frag");
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();
    private readonly List<QuadRenderer> renderers = [];
    private readonly WorldQuadList worldQuads = new();
    private int indexedQuads;

    /// <returns>The number of triangles drawn.</returns>
    public int DrawWorld(Stage stage, Camera camera)
    {
        renderers.Clear();
        foreach (var renderer in stage.Renderers)
        {
            if (renderer is QuadRenderer quads && camera.Sees(quads.Node))
                InsertInOrder(quads);
        }
        worldQuads.Fill(camera, CollectionsMarshal.AsSpan(renderers));
        Begin(worldQuads.Vertices, dimensions: 3, camera.ViewProjection);
        gl.DepthMask(false);
        foreach (var batch in worldQuads.Batches)
        {
            gl.DepthFunc(batch.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
            Draw(batch.Texture, batch.Blend, batch.FirstQuad, batch.QuadCount);
        }
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        return worldQuads.Vertices.Length / 2;
    }

    /// <summary>The last quad that fills the viewport opaquely, if any: nothing before it needs drawing.</summary>
    public int? FindCover(QuadList ui, Rect viewport)
    {
        int? cover = null;
        foreach (var batch in ui.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (batch.Blend == QuadBlend.Normal && Fills(ui.Vertices.Slice(quad * 4, 4), batch.Clip, viewport)
                    && textures[batch.Texture].Bind().IsOpaque)
                    cover = quad;
            }
        }
        return cover;
    }

    /// <returns>The number of triangles drawn.</returns>
    public int DrawUi(QuadList ui, int firstQuad, Screen screen)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
        Begin(ui.Vertices, dimensions: 2, Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, screen.Height, 0, -1, 1));
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in ui.Batches)
        {
            var clip = batch.Clip.Intersect(screen.Viewport);
            var (from, to) = (Math.Max(batch.FirstQuad, firstQuad), batch.FirstQuad + batch.QuadCount);
            if (clip.IsEmpty || from >= to)
                continue;
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, screen.Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            Draw(batch.Texture, batch.Blend, from, to - from);
        }
        gl.Disable(EnableCap.ScissorTest);
        return (ui.Count - firstQuad) * 2;
    }

    private static bool Fills(ReadOnlySpan<QuadVertex> corners, Rect clip, Rect viewport)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        var shown = Rect.Between(Vector2.Min(a, c), Vector2.Max(a, c)).Intersect(clip).Grow(0.5f);
        return shown.Contains(viewport.Min) && shown.Contains(viewport.Max) && (a.X == b.X || a.Y == b.Y)
            && (corners[0].Tint & corners[1].Tint & corners[2].Tint & corners[3].Tint) >> 24 == 0xFF;
    }

    // An insertion sort, since it is stable and nearly every renderer has the same order.
    private void InsertInOrder(QuadRenderer added)
    {
        var at = renderers.Count;
        while (at > 0 && (renderers[at - 1].OnTop, renderers[at - 1].SortOrder).CompareTo((added.OnTop, added.SortOrder)) > 0)
            at--;
        renderers.Insert(at, added);
    }

    private void Begin<T>(ReadOnlySpan<T> vertices, int dimensions, in Matrix4x4 viewProjection) where T : unmanaged
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        gl.Enable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.VertexAttribPointer(0, dimensions, VertexAttribPointerType.Float, false, (uint)sizeof(T), null);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(T), (float*)0 + dimensions);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (float*)0 + dimensions + 2);
        for (uint location = 0; location < 3; location++)
            gl.EnableVertexAttribArray(location);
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
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void Draw(Texture texture, QuadBlend blend, int firstQuad, int count)
    {
        textures[texture].Bind();
        gl.BlendFunc(BlendingFactor.One, blend == QuadBlend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (int*)0 + firstQuad * 6);
    }
}
