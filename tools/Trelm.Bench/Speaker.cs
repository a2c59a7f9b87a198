using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>
/// Stands in for the sound device: pulls the mixer on a thread of its own, in real time and in the sound output's
/// buffers, and notes when a sound first leaves it.
/// </summary>
internal sealed class Speaker : IDisposable
{
    private const int BufferFrames = 512;

    /// <summary>-60 dBFS: anything quieter is taken for silence.</summary>
    private const float Audible = 0.001f;

    private readonly Thread thread;
    private volatile bool stopping;
    private long listeningSince = long.MaxValue;
    private long heardAt;
    private long lastSilence;

    public Speaker()
    {
        thread = new Thread(Pull) { IsBackground = true, Name = "Speaker" };
        thread.Start();
    }

    public Mixer Mixer { get; } = new();

    public void Connect(Run run) => run.Provide(Mixer);

    /// <summary>Waits for the first sound from now on.</summary>
    public void Listen()
    {
        Interlocked.Exchange(ref heardAt, 0);
        Interlocked.Exchange(ref listeningSince, Stopwatch.GetTimestamp());
    }

    /// <summary>The moment the first sound since <see cref="Listen"/> was due to be heard, if there was one.</summary>
    public long? Heard => Interlocked.Read(ref heardAt) is var at and not 0 ? at : null;

    /// <summary>When the mixer last gave out a silent buffer before <see cref="Heard"/>.</summary>
    public long LastSilence => Interlocked.Read(ref lastSilence);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Pull()
    {
        var buffer = new float[2 * BufferFrames];
        var (next, period) = (Stopwatch.GetTimestamp(), Stopwatch.Frequency * BufferFrames / Mixer.SampleRate);
        while (!stopping)
        {
            Mixer.Fill(buffer);
            var filled = Stopwatch.GetTimestamp();
            if (Heard is null && filled >= Interlocked.Read(ref listeningSince))
            {
                // The buffer plays from the moment it is filled, a frame every 1/44100 s.
                if (Array.FindIndex(buffer, sample => Math.Abs(sample) > Audible) is var first and >= 0)
                    Interlocked.Exchange(ref heardAt, filled + first / 2 * Stopwatch.Frequency / Mixer.SampleRate);
                else
                    Interlocked.Exchange(ref lastSilence, filled);
            }
            next += period;
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }
}
