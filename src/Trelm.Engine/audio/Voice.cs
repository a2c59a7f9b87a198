namespace Trelm.Engine;

/// <summary>One sounding of a clip. The game's thread only stops it; the audio thread only reads its player's settings.</summary>
internal sealed class Voice(SoundPlayer player, SoundClip clip, bool mayLoop)
{
    /// <summary>Gain moves over 10 ms, since a jump would click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private readonly Task<float[]> synthesis = clip.Samples;
    private double frame;

    /// <summary>Below 0 until it first sounds: a loop then fades in, and a one-shot starts at once.</summary>
    private float gain = -1;

    public SoundPlayer Player => player;

    public SoundClip Clip => clip;

    /// <summary>The mixer's count of frames when it was let in.</summary>
    public long StartedAt { get; set; }

    public bool IsOneShot => !mayLoop;

    public bool IsStopped { get; set; }

    /// <summary>The part of its player's volume that it sounds at.</summary>
    public float Share { get; set; } = 1;

    /// <summary>Returns once the clip is made, or has failed to be.</summary>
    public void WaitForClip() => Task.WaitAny(synthesis);

    /// <summary>Adds itself to the output; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!synthesis.IsCompletedSuccessfully)
            return !synthesis.IsCompleted && !IsStopped;
        var samples = synthesis.Result;
        var frames = samples.Length / 2;
        var loops = mayLoop && player.Loop;
        var held = IsStopped || player.IsPaused;
        var wanted = held ? 0 : player.Gain * Share;
        if (gain < 0)
            gain = mayLoop ? 0 : wanted;
        var (left, right) = (Math.Min(1 - player.Pan, 1), Math.Min(1 + player.Pan, 1));
        var pitch = Math.Max(player.Pitch, 0);
        for (var i = 0; i < output.Length; i += 2, frame += pitch)
        {
            if (held && gain == 0)
                return !IsStopped;
            if (frame >= frames && !loops)
                return false;
            if (frame >= frames)
                frame %= frames;
            var now = (int)frame;
            var next = now + 1 < frames ? now + 1 : loops ? 0 : now;
            var between = (float)(frame - now);
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            output[i] += float.Lerp(samples[2 * now], samples[2 * next], between) * gain * left;
            output[i + 1] += float.Lerp(samples[2 * now + 1], samples[2 * next + 1], between) * gain * right;
        }

        return true;
    }
}
