namespace Trelm.Engine;

/// <summary>Sums what is playing for the audio thread. A host with a sound device provides one; other runs are silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The sum as it is: the limiter takes the rare pile-up, which is over within milliseconds.</summary>
    public const float MasterGain = 1;

    /// <summary>The loudest sample that leaves the mixer: -1.2 dBFS.</summary>
    public const float Ceiling = Limiter.Ceiling;

    private const int MostVoices = 48;

    /// <summary>A one-shot that starts again within 30 ms of itself would only sound louder, so it is heard once.</summary>
    private const int Doubling = 30 * SampleRate / 1000;

    /// <summary>How long the ear sums loudness over, and so how long a clip that takes over remembers its run.</summary>
    private const float RunSeconds = 0.4f;

    private readonly Lock gate = new();
    /// <summary>For each clip that takes over, when it last began, and the power it has sounded at since, fading.</summary>
    private readonly Dictionary<SoundClip, (long At, float Heard)> runs = [];
    private readonly List<Voice> voices = new(2 * MostVoices);
    private readonly Limiter limiter = new();

    /// <summary>Frames mixed so far.</summary>
    private long clock;

    /// <summary>Overwrites the buffer with the next interleaved stereo samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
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
            if (voice.IsOneShot && !MakeRoomFor(voice))
                return;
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

    private bool MakeRoomFor(Voice oneShot)
    {
        var (sounding, oldest) = (0, default(Voice));
        foreach (var voice in voices)
        {
            if (voice.IsStopped)
                continue;
            if (voice.IsOneShot && voice.Clip == oneShot.Clip && clock - voice.StartedAt < Doubling)
                return false;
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
