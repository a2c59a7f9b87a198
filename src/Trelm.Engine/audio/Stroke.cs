namespace Trelm.Engine;

/// <summary>
/// A note or noise waiting to be laid on a tape. <paramref name="Sound"/> adds its wave, <paramref name="Length"/> frames
/// long, to the start of a silent array, which may be longer.
/// </summary>
internal sealed record Stroke(int Length, Action<float[]> Sound, float At, float Attack, float Release, float Level, float Pan)
{
    /// <summary>Writes the wave, with its attack and release, over the start of the array.</summary>
    public void Shape(float[] wave)
    {
        Array.Clear(wave, 0, Length);
        Sound(wave);
        for (var i = 0; i < Length; i++)
            wave[i] *= Ease.InOutSine.Apply(i / (Attack * Mixer.SampleRate)) * Ease.InOutSine.Apply((Length - i) / (Release * Mixer.SampleRate));
    }
}
