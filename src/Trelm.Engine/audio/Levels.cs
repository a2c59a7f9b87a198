namespace Trelm.Engine;

/// <summary>How loud interleaved stereo sounds, in dB against full scale.</summary>
public static class Levels
{
    /// <summary>
    /// The RMS of both channels over the loudest stretch of so many seconds: near enough what the ear takes for the
    /// loudness of a short sound. A sound shorter than the stretch counts as followed by silence.
    /// </summary>
    public static double LoudestRms(ReadOnlySpan<float> samples, double seconds)
    {
        var window = 2 * (int)(seconds * Mixer.SampleRate);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            if (i >= window)
                sum -= samples[i - window] * (double)samples[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return Decibels(Math.Sqrt(loudest / window));
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
