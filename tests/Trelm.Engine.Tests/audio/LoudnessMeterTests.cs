/*
 * Checks the loudness meter against signals whose readings can be worked out by hand. Sine makes
 * interleaved stereo samples, the layout that the meter is given throughout.
 */
namespace Trelm.Engine.Tests;

public class LoudnessMeterTests
{
    /// <summary>
    /// Loudness adds up the power of the channels, so a second equal channel doubles it: -3.01 +
    /// 3.01 = 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, -3.01)]
    [InlineData(true, true, 0.0)]
    public void A997HzSineOfFullScaleReadsItsReferenceLoudness(bool left, bool right, double lufs)
    {
        var meter = new LoudnessMeter(Sine(997, 5, left, right));
        Assert.Equal(lufs, meter.Integrated, 0.02);
        // The tone is steady, so every window must read the same as the whole.
        Assert.All(meter.Momentary, reading => Assert.Equal(lufs, reading, 0.02));
        Assert.All(meter.ShortTerm, reading => Assert.Equal(lufs, reading, 0.02));
        Assert.Equal(lufs, meter.MomentaryMax(1, 2), 0.02);
    }

    [Fact]
    public void SilenceAndQuietStretchesAreGatedOut()
    {
        // 2 s at 0 dBFS, 2 s 20 dB under it, and 4 s of silence.
        var loud = Sine(997, 2, true, true);
        // A tenth of the amplitude is 20 dB less.
        var quiet = Sine(997, 2, true, true).Select(sample => sample / 10);
        float[] samples = [.. loud, .. quiet, .. new float[8 * Mixer.SampleRate]];
        var meter = new LoudnessMeter(samples);
        // The quiet part lies more than 10 dB under the average, so the relative gate drops it.
        // Windows that straddle the border still count and pull the result slightly below 0, hence
        // the wide tolerance.
        Assert.Equal(0.0, meter.Integrated, 0.5);
        Assert.Equal(-20.0, meter.MomentaryMax(2, 4), 0.05);
        // With silence alone no window passes the gate, so there is nothing to average.
        Assert.Equal(double.NegativeInfinity, new LoudnessMeter(new float[2 * Mixer.SampleRate]).Integrated);
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenSamples()
    {
        // A quarter of the rate, sampled halfway between its crests: every sample is at 0.707, but where it fades in and out.
        var samples = Enumerable.Range(0, 8000)
            .Select(i => (float)(Math.Sin(Math.PI / 2 * (i / 2) + Math.PI / 4) * Math.Min(1, Math.Min(i, 8000 - i) / 1000.0)))
            .ToArray();
        // The integer division i / 2 gives both channels of a frame the same value. The largest
        // sample is sin 45° = 0.707, or -3.01 dB, while the wave between samples reaches 1, or 0
        // dB.
        Assert.Equal(-3.01, Levels.Decibels(samples.Max(Math.Abs)), 0.01);
        Assert.Equal(0.0, LoudnessMeter.TruePeak(samples), 0.02);
    }

    private static float[] Sine(double hertz, double seconds, bool left, bool right)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            var value = (float)Math.Sin(Math.Tau * hertz * frame / Mixer.SampleRate);
            (samples[2 * frame], samples[2 * frame + 1]) = (left ? value : 0, right ? value : 0);
        }
        return samples;
    }
}
