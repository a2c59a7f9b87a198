namespace Trelm.Engine;

/// <summary>
/// Keeps a stereo sum under a ceiling without bending its wave. The gain starts to fall a look-ahead before each peak,
/// for which the sound is delayed by as much, and climbs back over the release.
/// </summary>
/// <remarks>
/// Each frame asks for the gain that would bring it to the ceiling. The lowest asked over the look-ahead and the frame
/// leaving the delay is held, eased back up at the release, and averaged over the look-ahead. Every gain in the average
/// that meets a peak as it leaves the delay was held while the peak was in view, so none is above what the peak asks.
/// Allocates nothing once made.
/// </remarks>
internal sealed class Limiter
{
    /// <summary>
    /// -1.5 dBFS, so that the wave between the samples stays under -1 dB too, also where the gain has just pressed a run
    /// of loud samples together.
    /// </summary>
    public const float Ceiling = 0.841f;

    /// <summary>1 ms, in frames.</summary>
    public const int Ahead = Mixer.SampleRate / 1000;

    /// <summary>The share of the way back to full gain that each frame climbs: 1/e of it is left after 100 ms.</summary>
    private static readonly float Release = 1 - float.Exp(-1f / (0.1f * Mixer.SampleRate));

    private readonly float[] delayed = new float[2 * Ahead];
    private readonly float[] eased = [.. Enumerable.Repeat(1f, Ahead)];

    // The frames of the look-ahead, and the one leaving the delay, whose asked gains rise from the oldest on, so that
    // the oldest is the lowest.
    private readonly long[] lowFrames = new long[Ahead + 1];
    private readonly float[] lowGains = new float[Ahead + 1];
    private int lowOldest, lowCount;

    private long frame;
    private float held = 1;
    private double easedSum = Ahead;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2, frame++)
        {
            var (left, right) = (samples[i], samples[i + 1]);
            var loudest = Math.Max(Math.Abs(left), Math.Abs(right));
            held = Math.Min(Lowest(loudest > Ceiling ? Ceiling / loudest : 1), held + (1 - held) * Release);

            var slot = (int)(frame % Ahead);
            easedSum += held - eased[slot];
            eased[slot] = held;
            var gain = (float)(easedSum / Ahead);

            // The oldest frame leaves the delay as the newest takes its place.
            samples[i] = Math.Clamp(delayed[2 * slot] * gain, -Ceiling, Ceiling);
            samples[i + 1] = Math.Clamp(delayed[2 * slot + 1] * gain, -Ceiling, Ceiling);
            (delayed[2 * slot], delayed[2 * slot + 1]) = (left, right);
        }
    }

    /// <summary>Takes this frame's asked gain, and gives the lowest asked over the look-ahead.</summary>
    private float Lowest(float asked)
    {
        if (lowCount > 0 && lowFrames[lowOldest] < frame - Ahead)
            (lowOldest, lowCount) = ((lowOldest + 1) % lowFrames.Length, lowCount - 1);
        while (lowCount > 0 && lowGains[(lowOldest + lowCount - 1) % lowFrames.Length] >= asked)
            lowCount--;
        var newest = (lowOldest + lowCount++) % lowFrames.Length;
        (lowFrames[newest], lowGains[newest]) = (frame, asked);
        return lowGains[lowOldest];
    }
}
