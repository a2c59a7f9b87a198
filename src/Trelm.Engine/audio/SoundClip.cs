namespace Trelm.Engine;

/// <summary>A sound of known length, synthesised once, when first asked for. Safe to share between runs and threads.</summary>
public sealed class SoundClip(string name, float seconds, Action<Synth> compose, bool seamless = false)
{
    /// <summary>A one-shot started again within so many seconds of itself is heard once, as a quicker repeat flams.</summary>
    public const float Merging = 0.15f;

    private readonly TaskCompletionSource<float[]> synthesis = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int begun;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>
    /// Whether a one-shot of it fades out the one still sounding, so that a quick run of them is no louder than one.
    /// </summary>
    public bool TakesOver { get; init; }

    /// <summary>See <see cref="Merging"/>; a clip that is a rhythm in itself may ask for less.</summary>
    public float MergeSeconds { get; init; } = Merging;

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>. The first ask starts the work in the background.</summary>
    public Task<float[]> Samples
    {
        get
        {
            if (Begin())
                Task.Run(Synthesise);
            return synthesis.Task;
        }
    }

    /// <summary>Whether <see cref="Samples"/> are there, asked without starting the work.</summary>
    public bool IsReady => synthesis.Task.IsCompletedSuccessfully;

    /// <summary>
    /// Synthesises the clips one after another on a thread of their own, which leaves the rest of the machine to what
    /// else is starting. A clip that is asked for before its turn is made at once, on its own.
    /// </summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        var thread = new Thread(() =>
        {
            foreach (var clip in clips.Where(clip => clip.Begin()))
                clip.Synthesise();
        })
        { IsBackground = true, Name = "Sound synthesis" };
        thread.Start();
    }

    private bool Begin() => Interlocked.Exchange(ref begun, 1) == 0;

    private void Synthesise()
    {
        try
        {
            var synth = new Synth(seconds, seamless);
            compose(synth);
            synthesis.SetResult(synth.Samples);
        }
        catch (Exception error)
        {
            synthesis.SetException(error);
        }
    }
}
