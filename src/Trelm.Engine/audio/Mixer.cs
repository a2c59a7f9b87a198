namespace Trelm.Engine;

/// <summary>Sums what is playing for the audio thread. A host with a sound device provides one; other runs are silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The sum as it is: the limiter takes the rare pile-up, which is over within milliseconds.</summary>
    public const float MasterGain = 1;

    /// <summary>The loudest sample that leaves the mixer: -1.5 dBFS.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>How many frames a sound leaves the mixer after it was let in: the limiter's look-ahead.</summary>
    public const int DelayFrames = Limiter.Ahead;

    private const int MostVoices = 48;

    /// <summary>How long the ear sums loudness over, and so how long a clip that takes over remembers its run.</summary>
    private const float RunSeconds = 0.4f;

    private readonly Lock gate = new();
    /// <summary>For each clip that takes over, when it last began, and the power it has sounded at since, fading.</summary>
    private readonly Dictionary<SoundClip, (long At, float Heard)> runs = [];
    /// <summary>When each clip last began as a one-shot.</summary>
    private readonly Dictionary<SoundClip, long> begun = [];
    private readonly List<Voice> voices = new(2 * MostVoices);
    private readonly Limiter limiter = new();

    /// <summary>Frames mixed so far.</summary>
    private long clock;

    /// <summary>
    /// Whether <see cref="Fill"/> waits for a clip that is still being synthesised. A recording can, and so comes out the
    /// same however busy the machine is; a sound device cannot, and there a late clip starts when it is ready.
    /// </summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Overwrites the buffer with the next interleaved stereo samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (WaitsForClips)
                    voices[i].WaitForClip();
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
            clock += output.Length / 2;
        }

        foreach (ref var sample in output)
            sample *= MasterGain;
        limiter.Process(output);
    }

    /// <summary>When every voice is taken, a one-shot takes the place of the oldest; a loop is always let in.</summary>
    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voice.IsOneShot && (IsRepeat(voice.Clip) || !MakeRoomFor(voice)))
                return;
            if (voice.IsOneShot)
                begun[voice.Clip] = clock;
            if (voice.IsOneShot && voice.Clip.TakesOver)
                TakeOver(voice);
            voice.StartedAt = clock;
            voices.Add(voice);
        }
    }

    internal void Stop(SoundPlayer player, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Player == player && (oneShotsToo || !voice.IsOneShot);
        }
    }

    /// <summary>
    /// Fades out the voices of the same clip, and shares one sounding's power out over a run: each takes what the ones
    /// before have left of it, as what they sounded fades from the ear. The quicker the run, the softer each.
    /// </summary>
    private void TakeOver(Voice oneShot)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.IsOneShot && voice.Clip == oneShot.Clip;
        var (at, heard) = runs.GetValueOrDefault(oneShot.Clip);
        heard *= float.Exp(-(clock - at) / (RunSeconds * SampleRate));
        var power = Math.Max(1 - heard, 0);
        runs[oneShot.Clip] = (clock, heard + power);
        oneShot.Share = float.Sqrt(power);
    }

    /// <summary>A one-shot that begins again soon after itself would only be heard as a flam, so it sounds once.</summary>
    private bool IsRepeat(SoundClip clip) =>
        begun.TryGetValue(clip, out var at) && clock - at < clip.MergeSeconds * SampleRate;

    private bool MakeRoomFor(Voice oneShot)
    {
        var (sounding, oldest) = (0, default(Voice));
        foreach (var voice in voices)
        {
            if (voice.IsStopped)
                continue;
            sounding++;
            if (voice.IsOneShot)
                oldest ??= voice;
        }
        if (sounding < MostVoices)
            return true;

        // A stopped voice fades out over a few milliseconds, so the stolen one does not click.
        oldest?.IsStopped = true;
        return oldest is not null;
    }
}
