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
}
