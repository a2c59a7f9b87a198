using System.Runtime.InteropServices;

namespace Trelm.Engine;

/// <summary>Pixels in main memory: premultiplied RGBA, one byte a channel, the top row first.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    public Texture(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates beyond 0..1 wrap round; otherwise they clamp to the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Tells the renderer that its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public bool IsOpaqueIn(Rect uv) => IsAllWithin(uv, 0xFF000000, uint.MaxValue);

    public bool IsClearIn(Rect uv) => IsAllWithin(uv, 0, 0);

    /// <summary>Tests the pixels in a range of coordinates, each read as a number whose top byte is its alpha.</summary>
    private bool IsAllWithin(Rect uv, uint least, uint most)
    {
        Vector2 min = Vector2.Max(uv.Min * Size, Vector2.Zero), max = Vector2.Min(uv.Max * Size + Vector2.One, Size);
        if (min.X > max.X || min.Y > max.Y)
            return false;
        var all = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            if (all.Slice(y * Width + (int)min.X, (int)max.X - (int)min.X).ContainsAnyExceptInRange(least, most))
                return false;
        }
        return true;
    }
}
