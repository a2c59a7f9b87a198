/*
 * Steps an emitter through its whole life and counts the particles: BurstCount 3 replaces the
 * effect's burst of 50, and a rate of 10 over 0.55 seconds adds 5, which makes 8.
 */
namespace Trelm.Engine.Tests;

public class ParticleTests : EngineTest
{
    [Fact]
    public void AnEmitterThrowsItsBurstAndItsStreamThenFallsIdle()
    {
        var effect = new ParticleEffect { Burst = 50, Rate = 10, Duration = 0.55f };
        var emitter = new Node("Effect").AddParticles(effect, playOnEnable: false);
        emitter.BurstCount = 3;
        Engine.StepFor(0.5);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        Engine.StepFor(0.9);
        Assert.Equal(8, emitter.Count);
        Engine.StepFor(1);
        Assert.False(emitter.IsPlaying);
    }
}
