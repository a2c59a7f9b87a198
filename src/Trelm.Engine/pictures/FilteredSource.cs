/*
 * Copies the inner source's pixels, greys the copy if asked, and sets whether the new texture
 * repeats.
 */
namespace Trelm.Engine;

/// <summary>Another source's pixels, drained of colour or made to repeat.</summary>
internal sealed record FilteredSource(IRasterSource Inner, bool Grey, bool Repeats) : IRasterSource
{
    public Texture Rasterise(int width, int height)
    {
        var plain = Inner.Rasterise(width, height);
        // The inner texture may be shared, so only a copy is changed.
        var pixels = (byte[])plain.Pixels.Clone();
        for (var i = 0; Grey && i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill((byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8));
        return new Texture(plain.Width, plain.Height, pixels) { Repeats = Repeats };
    }
}
