/*
 * Adds one billboard to the scene's quads for each live particle, with a texture that is kept
 * between draws and made again only when the effect's picture changes.
 */
namespace Trelm.Engine;

/// <summary>Draws an emitter's particles in the scene, each facing the camera.</summary>
internal sealed class WorldParticles : QuadRenderer
{
    private const int TextureWidth = 96;

    private (Picture Picture, Texture Texture)? drawn;

    public ParticleEmitter Emitter { get; set; } = null!;

    public override void Draw(WorldQuadList quads)
    {
        if (Emitter.Count == 0)
            return;
        var (effect, target) = (Emitter.Effect, Emitter.TargetPosition);
        var texture = TextureOf(effect.Picture);
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var (size, color) = (particle.SizeNow(effect), particle.ColorNow(effect));
            quads.AddBillboard(texture, particle.PositionTowards(target), size, color, particle.Angle, effect.Blend);
        }
    }

    /// <summary>
    /// Keeps the pixels of the last picture, compared by reference. The width is fixed and the
    /// height follows the picture's shape: 64 by 32 gives 96 by 48.
    /// </summary>
    private Texture TextureOf(Picture picture)
    {
        if (drawn?.Picture != picture)
            drawn = (picture, picture.Rasterise(TextureWidth, (int)(TextureWidth * picture.Size.Y / picture.Size.X)));
        return drawn.Value.Texture;
    }
}
