/*
 * Wraps a texture's pinned byte array in a Skia surface, so that the drawing needs no copy
 * afterwards.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trelm.Engine;

/// <summary>Lets Skia draw straight into a texture's bytes.</summary>
internal static class Raster
{
    public const int MaxSide = 4096;

    /// <summary>
    /// Rounds each side and keeps it within 1 and MaxSide: 0.3 by 5000 gives 1 by 4096.
    /// </summary>
    public static (int Width, int Height) WholePixels(Vector2 size) =>
        (Math.Clamp((int)MathF.Round(size.X), 1, MaxSide), Math.Clamp((int)MathF.Round(size.Y), 1, MaxSide));

    /// <summary>Draws so that <paramref name="area"/>, with +y down, fills the texture.</summary>
    public static Texture Draw(int width, int height, Rect area, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height);
        // Skia holds a bare address, so the array must not move while the surface lives. The
        // surface is disposed at the end of the try, before the pin is freed.
        var pin = GCHandle.Alloc(texture.Pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject(), format.RowBytes);
            // Points are shifted first and then scaled: with a 50 by 50 area at 10, 10 on 100 by
            // 100 pixels, the point 60, 60 lands on 100, 100.
            surface.Canvas.Scale(width / area.Width, height / area.Height);
            surface.Canvas.Translate(-area.X, -area.Y);
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
        return texture;
    }
}
