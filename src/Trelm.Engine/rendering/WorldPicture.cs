/*
 * Makes a picture's texture for the scale asked for, and keeps it until the picture or its size in
 * pixels changes.
 */
namespace Trelm.Engine;

/// <summary>A picture in the world.</summary>
public sealed class WorldPicture : WorldGraphic
{
    private (Picture, Vector2) madeFor;
    private Texture? texture;

    public Picture? Picture { get; set; }

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override (Texture, Vector2)? Rasterise(float pixelsPerUnit)
    {
        if (Picture is null)
            return null;
        // Whole pixels go into the key, so 99.8 and 100.3 both become 100 and reuse the texture.
        var pixels = Vector2.Round(Size * pixelsPerUnit);
        if (texture is null || madeFor != (Picture, pixels))
            (texture, madeFor) = (Picture.Rasterise((int)pixels.X, (int)pixels.Y), (Picture, pixels));
        return (texture, Size);
    }
}
