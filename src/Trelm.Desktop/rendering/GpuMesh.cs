/*
 * Uploads a mesh to the driver once, on construction, and draws any run of its indices many times
 * over. The vertex array made there remembers the index buffer and where each attribute is read,
 * so a draw needs only that one binding. Per-instance data comes from a buffer that the caller
 * owns and must fill before calling Draw. The index ranges in Whole and Pieces let callers test
 * parts of the mesh for sight and draw only some of them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>The driver's copy of a mesh, laid out as mesh.vert reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between pieces.
    /// </summary>
    private const int IndicesInPiece = 3 * 64;

    /// <summary>
    /// Vertices packed at a time: a whole map's at once would make a large array, whose garbage sets off a full collection.
    /// </summary>
    private const int VerticesInRun = 512;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.gl = gl;
        // Bound before the index buffer, because the vertex array records that binding.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        var bytes = (nuint)(mesh.Vertices.Length * sizeof(Vertex));
        // Only reserves the room; the runs below fill it.
        gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.StaticDraw);
        Span<Vertex> packed = stackalloc Vertex[VerticesInRun];
        for (var first = 0; first < mesh.Vertices.Length; first += VerticesInRun)
        {
            // The last run may be short: 1100 vertices go as 512, 512 and 76.
            var run = packed[..Math.Min(VerticesInRun, mesh.Vertices.Length - first)];
            for (var i = 0; i < run.Length; i++)
            {
                var (position, normal, paint, uv, casterHeight) = mesh.Vertices[first + i];
                var finish = new Vector4(paint.Tinted ? 1 : 0, paint.Gloss, paint.Lit ? 1 : 0, casterHeight);
                run[i] = new Vertex(position, normal, paint.Color, finish, uv);
            }
            gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, first * sizeof(Vertex), run);
        }
        Describe(firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 4, 2]);
        // Each attribute keeps the buffer bound when it is described, so the instance buffer must
        // be bound between the two calls.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Describe(firstLocation: 5, sizeof(MeshInstance), divisor: 1, [4, 4, 4, 4, 4]);
        Whole = MeshPart.Of(mesh, 0, mesh.Indices.Length);
        // Rounded up: 399 indices make three pieces, the last from 384 to 399, and an empty mesh
        // makes none.
        Pieces = new MeshPart[(Whole.To + IndicesInPiece - 1) / IndicesInPiece];
        for (var i = 0; i < Pieces.Length; i++)
            Pieces[i] = MeshPart.Of(mesh, i * IndicesInPiece, Math.Min((i + 1) * IndicesInPiece, Whole.To));
    }

    public MeshPart Whole { get; }

    /// <summary>The mesh in short runs. Shapes are built one after another, so each run is small in space too.</summary>
    public MeshPart[] Pieces { get; }

    public void Draw(int firstIndex, int indexCount, int instances)
    {
        gl.BindVertexArray(layout);
        // The pointer is really a byte offset into the index buffer: index 192 becomes byte 768.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (int*)0 + firstIndex, (uint)instances);
    }

    public void Dispose()
    {
        // The instance buffer is shared with other meshes, so it is left alone.
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Describe(uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        var location = firstLocation;
        // Counts in floats but yields bytes: after counts of 3 and 3 it stands at 24.
        var offset = (float*)0;
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += count;
        }
    }

    /// <summary>
    /// The field order must match the counts given to Describe.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector4 Finish, Vector2 Uv);
}

/// <summary>One placed copy of a mesh. The matrix's spare column carries the material's gloss and whether it is lit.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Color Color, Matrix4x4 Packed)
{
    public MeshInstance(Material material, Matrix4x4 toWorld)
        : this(material.Color, toWorld with { M14 = material.Gloss, M24 = material.Unlit ? 0 : 1 })
    {
    }

    /// <summary>
    /// Puts back the zeros that an affine matrix has there, so that points transform correctly.
    /// </summary>
    public Matrix4x4 ToWorld => Packed with { M14 = 0, M24 = 0 };
}
