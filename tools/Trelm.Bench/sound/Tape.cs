namespace Trelm.Benchmarks;

/// <summary>
/// Records what a game's mixer gives out, offline: after each frame of the game, the sound of that frame's time and no
/// more, so that sound and play keep in step however fast the game is run.
/// </summary>
internal sealed class Tape
{
    private static readonly int FrameSamples = 2 * (int)Math.Round(Mixer.SampleRate * FrameLoop.FrameSeconds);

    private readonly Mixer mixer = new() { WaitsForClips = true };
    private readonly List<float> samples = [];

    /// <summary>Whether each frame's sound is kept; it is mixed and let go otherwise.</summary>
    public bool IsRecording { get; set; }

    public double Seconds => samples.Count / 2.0 / Mixer.SampleRate;

    public void Connect(Run run) => run.Provide(mixer);

    public void Roll()
    {
        var frame = new float[FrameSamples];
        mixer.Fill(frame);
        if (IsRecording)
            samples.AddRange(frame);
    }

    /// <summary>What was recorded, and a fresh start.</summary>
    public float[] Take()
    {
        float[] taken = [.. samples];
        samples.Clear();
        return taken;
    }
}
