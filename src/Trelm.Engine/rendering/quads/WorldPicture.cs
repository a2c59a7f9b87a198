/*
 * Shows a Picture as a quad of Size, keeping the rasterised texture until the picture or its pixel
 * size changes.
 */
namespace Trelm.Engine;

/// <summary>A picture in the world.</summary>
public class WorldPicture : WorldGraphic
{
    private (Picture, Vector2) madeFor;
    private Texture? texture;

    public virtual Picture? Picture { get; set; }

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override (Texture, Vector2)? Rasterise(float pixelsPerUnit)
    {
        if (Picture is not { } picture)
            return null;
        var pixels = Vector2.Round(Size * pixelsPerUnit);
        // The size is rounded before this comparison, so density changes too small to alter a
        // whole pixel reuse the texture.
        if (texture is null || madeFor != (picture, pixels))
            (texture, madeFor) = (picture.Rasterise((int)pixels.X, (int)pixels.Y), (picture, pixels));
        return (texture, Size);
    }
}
