namespace Trelm.Engine;

/// <summary>
/// A stereo tape to write notes and noise on; times are seconds. On a seamless tape whatever rings past the end
/// sounds on from the start, so it loops without a seam.
/// </summary>
/// <remarks>
/// Notes are worked out side by side on other threads, but laid on the tape in the order they were written, so that
/// the sums, and so the samples, come out the same every time.
/// </remarks>
public sealed class Synth(float length, bool seamless)
{
    private const int Rate = Mixer.SampleRate;

    private readonly EffectDice dice = new();
    private readonly float[] tape = new float[2 * (int)Math.Round(length * (double)Rate)];
    private readonly List<Stroke> pending = [];

    internal float[] Samples
    {
        get
        {
            Lay();
            return tape;
        }
    }

    private int Frames => tape.Length / 2;

    /// <summary>The frequency of a note such as "C4", "F#3" or "Bb5".</summary>
    public static float Hertz(ReadOnlySpan<char> note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * float.Exp2(note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Holds a note, then releases it. Its frequency ends at <paramref name="glide"/> times where it began.</summary>
    public void Note(Instrument instrument, float at, float hertz, float hold, float level, float pan = 0, float glide = 1) =>
        pending.Add(new(() => Wave(instrument, hertz, hold, glide), at, instrument.Attack, instrument.Release, level, pan));

    /// <summary>A swell of noise between two frequencies.</summary>
    public void Noise(float at, float attack, float release, (float Low, float High) hertz, float level, float pan = 0)
    {
        var wave = new float[(int)((attack + release) * Rate)];
        var (opening, closing) = (Smoothing(hertz.High), Smoothing(hertz.Low));
        var (once, twice, rumble) = (0f, 0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            once += (dice.Signed() - once) * opening;
            twice += (once - twice) * opening;
            rumble += (twice - rumble) * closing;
            wave[i] = twice - rumble;
        }

        // A narrow band holds little of the noise's power.
        pending.Add(new(() => wave, at, attack, release, level / float.Sqrt(opening), pan));
    }

    /// <summary>Adds the sound of a room to all that is written so far.</summary>
    public void Reverb(float amount, float decaySeconds)
    {
        Lay();
        Parallel.For(0, 2, channel =>
        {
            var room = new Room(decaySeconds, detune: channel * 23);
            var primed = seamless ? Math.Min((int)(2 * decaySeconds * Rate), Frames) : 0;
            for (var frame = Frames - primed; frame < Frames; frame++)
                room.Echo(tape[2 * frame + channel]);
            for (var frame = 0; frame < Frames; frame++)
                tape[2 * frame + channel] += amount * room.Echo(tape[2 * frame + channel]);
        });
    }

    /// <summary>
    /// Unless the tape is seamless, fades its last tenth to silence; then scales it so that the RMS of its loudest tenth
    /// of a second is <paramref name="loudness"/> dB.
    /// </summary>
    public void Master(float loudness)
    {
        Lay();
        for (var i = 0; !seamless && i < tape.Length; i++)
            tape[i] *= Ease.InOutSine.Apply(10f * (Frames - 1 - i / 2) / Frames);
        var gain = (float)Levels.Amplitude(loudness - Levels.LoudestRms(tape, 0.1));
        for (var i = 0; i < tape.Length; i++)
            tape[i] *= gain;
    }

    private static float Smoothing(float hertz) => 1 - float.Exp(-float.Tau * hertz / Rate);

    private static float[] Wave(Instrument instrument, float hertz, float hold, float glide)
    {
        var wave = new float[(int)((hold + instrument.Release) * Rate)];
        var bend = Math.Pow(glide, 1.0 / wave.Length);
        foreach (var (ratio, share, decay) in instrument.Overtones)
        {
            var (phase, step, amplitude) = (0.0, Math.Tau * hertz * ratio / Rate, (double)share);
            var fall = Math.Exp(-1.0 / (decay * Rate));
            for (var i = 0; i < wave.Length && amplitude > 1e-4 && step < Math.PI; i++, amplitude *= fall, step *= bend)
                wave[i] += (float)(Math.Sin(phase += step) * amplitude);
        }
        return wave;
    }

    /// <summary>Lays what is pending on the tape, in the order it was written.</summary>
    private void Lay()
    {
        var waves = new float[pending.Count][];
        Parallel.For(0, pending.Count, i => waves[i] = pending[i].Shaped());
        foreach (var (stroke, wave) in pending.Zip(waves))
            Write(stroke, wave);
        pending.Clear();
    }

    private void Write(Stroke stroke, float[] wave)
    {
        var (right, left) = float.SinCosPi((stroke.Pan + 1) / 4);
        var start = (int)Math.Round(stroke.At * (double)Rate);
        for (var i = 0; i < wave.Length && (seamless || start + i < Frames); i++)
        {
            var index = 2 * ((start + i) % Frames);
            tape[index] += wave[i] * stroke.Level * left;
            tape[index + 1] += wave[i] * stroke.Level * right;
        }
    }

    /// <summary>A sound waiting to be laid on the tape; its wave is worked out when it is laid.</summary>
    private sealed record Stroke(Func<float[]> Wave, float At, float Attack, float Release, float Level, float Pan)
    {
        /// <summary>The wave with its attack and release applied.</summary>
        public float[] Shaped()
        {
            var wave = Wave();
            for (var i = 0; i < wave.Length; i++)
                wave[i] *= Ease.InOutSine.Apply(i / (Attack * Rate)) * Ease.InOutSine.Apply((wave.Length - i) / (Release * Rate));
            return wave;
        }
    }
}
