namespace Trelm.Engine;

/// <summary>Sums what is playing for the audio thread. A host with a sound device provides one; other runs are silent.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 48;

    /// <summary>Levels above this are bent so that they never reach 1.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);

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
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = float.CopySign(Knee + (1 - Knee) * float.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count < MostVoices || !voice.IsOneShot)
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
}
