/*
 * Draws each layer's pixels into its area of the collage, in order, so that later layers cover
 * earlier ones.
 */
using SkiaSharp;

namespace Trelm.Engine;

/// <summary>Other sources laid over one another, each rasterised at the size that it gets.</summary>
internal sealed record CollageSource(Vector2 Size, (IRasterSource Source, Rect Area)[] Layers) : IRasterSource
{
    public Texture Rasterise(int width, int height) => Raster.Draw(width, height, new Rect(Vector2.Zero, Size), canvas =>
    {
        foreach (var (source, area) in Layers)
        {
            // The layer's share of the output: in a 100 by 100 collage drawn at 200 by 200, an
            // area of 50 by 25 is rasterised at 100 by 50.
            var (across, down) = Raster.WholePixels(area.Size * new Vector2(width, height) / Size);
            var layer = source.Rasterise(across, down);
            var format = new SKImageInfo(layer.Width, layer.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(format, layer.Pixels);
            // In collage units, since the canvas is already scaled to them.
            var target = SKRect.Create(area.X, area.Y, area.Width, area.Height);
            canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
        }
    });
}
