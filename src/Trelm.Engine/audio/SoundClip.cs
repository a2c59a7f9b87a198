namespace Trelm.Engine;

/// <summary>A sound of known length that is synthesised when first heard. Safe to share between runs and threads.</summary>
public sealed class SoundClip(string name, float seconds, Action<Synth> compose, bool seamless = false)
{
    private readonly Lazy<Task<float[]>> synthesis = new(() => Task.Run(() =>
    {
        var synth = new Synth(seconds, seamless);
        compose(synth);
        return synth.Samples;
    }));

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>. The first read starts the work in the background.</summary>
    public Task<float[]> Samples => synthesis.Value;
}
