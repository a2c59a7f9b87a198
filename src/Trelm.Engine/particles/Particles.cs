namespace Trelm.Engine;

/// <summary>Putting particle effects on nodes.</summary>
public static class Particles
{
    /// <summary>An emitter with what draws it: in the UI on a <see cref="RectNode"/> of its own, else in the scene.</summary>
    /// <param name="onTop">In the scene: no mesh hides the particles.</param>
    public static ParticleEmitter AddParticles(
        this Node node, ParticleEffect effect, bool playOnEnable = true, bool onTop = false)
    {
        var emitter = node.Add(new ParticleEmitter { Effect = effect, PlayOnEnable = playOnEnable });
        node.Add<Component>(node is RectNode
            ? new UiParticles { Emitter = emitter }
            : new WorldParticles { Emitter = emitter, OnTop = onTop });
        return emitter;
    }
}
