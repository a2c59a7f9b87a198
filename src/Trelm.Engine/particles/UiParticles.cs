/*
 * Paints each live particle as a tinted quad, with one shared texture from the slot, asked for at
 * the size of the largest particle.
 */
namespace Trelm.Engine;

/// <summary>Paints an emitter's particles at its node's place in the UI's painting order.</summary>
internal sealed class UiParticles : Graphic
{
    private readonly RasterSlot slot = new();

    public UiParticles() => RaycastTarget = false;

    public ParticleEmitter Emitter { get; set; } = null!;

    protected internal override void Paint(in PaintContext context)
    {
        if (Emitter.Count == 0)
            return;
        var (effect, target) = (Emitter.Effect, Emitter.TargetPosition);
        // The picture's shape at width 1, times the greatest width: a 64 by 32 picture with a
        // largest size of 10 and an end scale of 2 asks for 20 by 10.
        var largest = effect.Picture.Size / effect.Picture.Size.X * effect.Size.Max * Math.Max(effect.EndScale, 1);
        if (slot.Get(effect.Picture.Source, largest, context) is not { } texture)
            return;
        var tint = Color.WithAlpha(Color.A * context.Alpha);
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var size = particle.SizeNow(effect);
            // The quad is centred on the origin, so it turns about its own middle before it is
            // moved.
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.PositionTowards(target).XY();
            var color = particle.ColorNow(effect) * tint;
            context.Quads.Add(texture, new Rect(-size / 2, size), pose * context.ToWindow, Engine.Rect.Unit, color, effect.Blend);
        }
    }
}
