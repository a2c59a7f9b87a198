using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>A corner in world space; the rest is as in <see cref="QuadVertex"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WorldQuadVertex(Vector3 Position, Vector2 Uv, uint Tint);

/// <summary>A run of world quads that one draw call covers.</summary>
public readonly record struct WorldQuadBatch(Texture Texture, QuadBlend Blend, bool OnTop, int FirstQuad, int QuadCount);

/// <summary>The quads that one camera sees, in painting order.</summary>
public sealed class WorldQuadList
{
    private readonly List<WorldQuadVertex> vertices = [];
    private readonly List<WorldQuadBatch> batches = [];
    private bool onTop;

    public ReadOnlySpan<WorldQuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<WorldQuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The camera's own axes.</summary>
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>Window pixels to a world unit, at the renderer that is drawing.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Adds a quad that faces the camera, turned anticlockwise by <paramref name="degrees"/>.</summary>
    public void AddBillboard(Texture texture, Vector3 center, Vector2 size, Color tint, float degrees = 0,
        QuadBlend blend = QuadBlend.Normal)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Add(texture, center, (Right * cos + Up * sin) * size.X, (Up * cos - Right * sin) * size.Y, tint, blend);
    }

    /// <summary>Adds a quad whose full width and height are the given vectors.</summary>
    public void Add(Texture texture, Vector3 center, Vector3 width, Vector3 height, Color tint,
        QuadBlend blend = QuadBlend.Normal)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Blend == blend && last.OnTop == onTop)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new WorldQuadBatch(texture, blend, onTop, vertices.Count / 4, 1));
        var packed = QuadVertex.Pack(tint);
        var topLeft = center + (height - width) / 2;
        vertices.Add(new(topLeft, Vector2.Zero, packed));
        vertices.Add(new(topLeft + width, Vector2.UnitX, packed));
        vertices.Add(new(topLeft + width - height, Vector2.One, packed));
        vertices.Add(new(topLeft - height, Vector2.UnitY, packed));
    }

    /// <summary>Starts again with what the given renderers show to a camera.</summary>
    public void Fill(Camera camera, ReadOnlySpan<QuadRenderer> renderers)
    {
        vertices.Clear();
        batches.Clear();
        Right = Vector3.Transform(Vector3.UnitX, camera.Node.Rotation);
        Up = Vector3.Transform(Vector3.UnitY, camera.Node.Rotation);
        foreach (var renderer in renderers)
        {
            onTop = renderer.OnTop;
            PixelsPerUnit = camera.PixelsPerUnitAt(renderer.Node.Position);
            renderer.Draw(this);
        }
    }
}
