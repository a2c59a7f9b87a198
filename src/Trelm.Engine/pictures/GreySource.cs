/*
 * Writes a weighted grey over the three colour bytes of each pixel in a copy, leaving alpha and
 * the inner texture as they were.
 */
namespace Trelm.Engine;

/// <summary>Another source's pixels, drained of colour.</summary>
internal sealed record GreySource(IRasterSource Inner) : IRasterSource
{
    public Texture Rasterise(int width, int height)
    {
        var plain = Inner.Rasterise(width, height);
        var pixels = (byte[])plain.Pixels.Clone();
        // The weights sum to 256, so the shift by 8 keeps white at 255; full green gives 149.
        for (var i = 0; i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill((byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8));
        return new Texture(plain.Width, plain.Height, pixels);
    }
}
