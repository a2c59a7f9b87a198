namespace Trelm.Engine;

/// <summary>
/// The loudness of interleaved stereo at <see cref="Mixer.SampleRate"/> as a broadcast meter reads it, in LUFS: each
/// channel is K-weighted (a shelf that lifts the highs by 4 dB, then a high-pass under 40 Hz) and its power summed.
/// </summary>
/// <remarks>
/// The power is taken over steps of 10 ms: a momentary reading spans 40 of them (400 ms), a short-term one 300 (3 s),
/// and both come every step, so that a loud moment reads the same wherever it falls. The gated whole takes a block of
/// 400 ms every 100 ms. Sound that starts after the last whole step is not read.
/// </remarks>
public sealed class LoudnessMeter
{
    public const double StepSeconds = 0.01;

    private const int StepFrames = Mixer.SampleRate / 100;
    private const int MomentarySteps = 40;
    private const int ShortTermSteps = 300;
    private const int BlockHop = 10;

    /// <summary>A 997 Hz sine of full scale in one channel reads -3.01 LUFS.</summary>
    private const double Offset = -0.691;

    private readonly double[] steps;

    public LoudnessMeter(ReadOnlySpan<float> samples)
    {
        steps = new double[samples.Length / 2 / StepFrames];
        for (var channel = 0; channel < 2; channel++)
        {
            var (shelf, highPass) = (Biquad.Shelf(), Biquad.HighPass());
            for (var frame = 0; frame < steps.Length * StepFrames; frame++)
            {
                var weighted = highPass.Next(shelf.Next(samples[2 * frame + channel]));
                steps[frame / StepFrames] += weighted * weighted / StepFrames;
            }
        }
    }

    /// <summary>Over 400 ms; reading i starts i steps in.</summary>
    public double[] Momentary => [.. Powers(MomentarySteps).Select(Lufs)];

    /// <summary>Over 3 s; reading i starts i steps in.</summary>
    public double[] ShortTerm => [.. Powers(ShortTermSteps).Select(Lufs)];

    /// <summary>
    /// The whole recording, silence and quiet stretches left out: 400 ms blocks under -70 LUFS, then those more than
    /// 10 LU under the loudness of the rest. -∞ when nothing is left.
    /// </summary>
    public double Integrated
    {
        get
        {
            var blocks = Powers(MomentarySteps).Where((power, first) => first % BlockHop == 0 && Lufs(power) > -70).ToArray();
            if (blocks.Length == 0)
                return double.NegativeInfinity;
            var gate = Lufs(blocks.Average()) - 10;
            return Lufs(blocks.Where(power => Lufs(power) > gate).Average());
        }
    }

    /// <summary>The loudest momentary reading that lies wholly between two times in seconds.</summary>
    public double MomentaryMax(double from, double to)
    {
        var first = Math.Max(0, (int)Math.Ceiling(from / StepSeconds - 1e-9));
        var last = Math.Min(steps.Length - MomentarySteps, (int)Math.Floor(to / StepSeconds + 1e-9) - MomentarySteps);
        return first > last ? double.NegativeInfinity : Momentary[first..(last + 1)].Max();
    }

    /// <summary>
    /// The highest peak of the wave that the samples stand for, found between them too, in dB against full scale: the
    /// samples are interpolated to four times the rate by a windowed sinc.
    /// </summary>
    public static double TruePeak(ReadOnlySpan<float> samples)
    {
        const int Factor = 4, Reach = 16;
        var taps = new double[Factor, 2 * Reach];
        for (var phase = 0; phase < Factor; phase++)
        {
            for (var tap = 0; tap < 2 * Reach; tap++)
            {
                var x = tap - Reach + 1 - (double)phase / Factor;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Reach);
                taps[phase, tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }

            // Each phase passes a steady level unchanged.
            var sum = Enumerable.Range(0, 2 * Reach).Sum(tap => taps[phase, tap]);
            for (var tap = 0; tap < 2 * Reach; tap++)
                taps[phase, tap] /= sum;
        }

        var frames = samples.Length / 2;
        var peak = 0.0;
        for (var channel = 0; channel < 2; channel++)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                for (var phase = 0; phase < Factor; phase++)
                {
                    var sum = 0.0;
                    for (var tap = 0; tap < 2 * Reach; tap++)
                    {
                        var at = frame + tap - Reach + 1;
                        if (at >= 0 && at < frames)
                            sum += samples[2 * at + channel] * taps[phase, tap];
                    }
                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }
        return Levels.Decibels(peak);
    }

    private static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    /// <summary>The mean power of each run of so many steps, one starting at every step.</summary>
    private IEnumerable<double> Powers(int length)
    {
        for (var first = 0; first + length <= steps.Length; first++)
        {
            var sum = 0.0;
            foreach (var power in steps.AsSpan(first, length))
                sum += power;
            yield return sum / length;
        }
    }

    /// <summary>A second-order filter, worked out for the mixer's rate from where it turns and how sharply.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public static Biquad Shelf()
        {
            const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / Mixer.SampleRate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public static Biquad HighPass()
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / Mixer.SampleRate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
