namespace Trelm.Engine;

/// <summary>Sums what is playing for the audio thread. A host with a sound device provides one; other runs are silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>-6 dB on the sum, so that a few effects at once stay clear of the limiter.</summary>
    public const float MasterGain = 0.5f;

    /// <summary>The loudest sample that leaves the mixer: -1 dBFS.</summary>
    public const float Ceiling = Limiter.Ceiling;

    private const int MostVoices = 48;

    /// <summary>A one-shot that starts again within 30 ms of itself would only sound louder, so it is heard once.</summary>
    private const int Doubling = 30 * SampleRate / 1000;

    private readonly Lock gate = new();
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
