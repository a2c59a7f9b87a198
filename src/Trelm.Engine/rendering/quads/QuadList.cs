using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>A corner in window pixels (+y down); Uv (0, 0) is the texture's top left; Tint is premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Tint)
{
    public static uint Pack(Color color)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = 1 }) * (straight.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>A run of quads that one draw call covers; Clip is in window pixels.</summary>
public readonly record struct QuadBatch(Texture Texture, Rect Clip, QuadBlend Blend, int FirstQuad, int QuadCount);

/// <summary>Tinted, textured quads in painting order. Each is triangles 0-1-2 and 0-2-3, of either winding.</summary>
public sealed class QuadList
{
    private static readonly Rect Everywhere = new(0, 0, 16384, 16384);

    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public int Count => vertices.Count / 4;

    /// <summary>Applies to the quads added from now on.</summary>
    public Rect Clip { get; set; } = Everywhere;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = Everywhere;
    }

    /// <summary>Shrinks a quad to a point, so that it draws nothing yet keeps its place in its batch.</summary>
    public void Collapse(int quad) => CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4).Fill(vertices[quad * 4]);

    public void Add(Texture texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, QuadBlend blend = QuadBlend.Normal)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Blend == blend && last.Clip == Clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new QuadBatch(texture, Clip, blend, Count, 1));
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds a rectangle given with +y up, so that its upper edge shows the top of <paramref name="uv"/>.</summary>
    public void Add(Texture texture, Rect local, in Matrix3x2 toWindow, Rect uv, Color tint, QuadBlend blend = QuadBlend.Normal)
    {
        var packed = QuadVertex.Pack(tint);
        Vector2 min = local.Min, max = local.Max;
        Add(texture,
            new QuadVertex(Vector2.Transform(new Vector2(min.X, max.Y), toWindow), uv.Min, packed),
            new QuadVertex(Vector2.Transform(max, toWindow), new Vector2(uv.Max.X, uv.Y), packed),
            new QuadVertex(Vector2.Transform(new Vector2(max.X, min.Y), toWindow), uv.Max, packed),
            new QuadVertex(Vector2.Transform(min, toWindow), new Vector2(uv.X, uv.Max.Y), packed),
            blend);
    }
}
