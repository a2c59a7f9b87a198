using System.Buffers;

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

    /// <summary>Notes worked out at a time. Their waves are lent from a pool, as fresh ones would keep the collector busy.</summary>
    private const int Batch = 12;

    /// <summary>
    /// The music is worked out while the game starts. Three threads have it ready before it is cued, even on a busy
    /// machine, and leave the other cores to the start.
    /// </summary>
    private static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = 3 };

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
    public void Note(Instrument instrument, float at, float hertz, float hold, float level, float pan = 0, float glide = 1)
    {
        var length = (int)((hold + instrument.Release) * Rate);
        var sound = (float[] wave) => Sound(instrument, hertz, glide, wave.AsSpan(0, length));
        pending.Add(new(length, sound, at, instrument.Attack, instrument.Release, level, pan));
    }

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
        pending.Add(new(wave.Length, into => wave.CopyTo(into, 0), at, attack, release, level / float.Sqrt(opening), pan));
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

    private static void Sound(Instrument instrument, float hertz, float glide, Span<float> wave)
    {
        var bend = Math.Pow(glide, 1.0 / wave.Length);
        foreach (var (ratio, share, decay) in instrument.Overtones)
        {
            var (phase, step, amplitude) = (0.0, Math.Tau * hertz * ratio / Rate, (double)share);
            var fall = Math.Exp(-1.0 / (decay * Rate));
            for (var i = 0; i < wave.Length && amplitude > 1e-4 && step < Math.PI; i++, amplitude *= fall, step *= bend)
                wave[i] += (float)(Math.Sin(phase += step) * amplitude);
        }
    }

    /// <summary>Lays what is pending on the tape, in the order it was written.</summary>
    private void Lay()
    {
        var waves = new float[Batch][];
        for (var first = 0; first < pending.Count; first += Batch)
        {
            var strokes = pending.Skip(first).Take(Batch).ToArray();
            Parallel.For(0, strokes.Length, Sharing, i =>
            {
                waves[i] = ArrayPool<float>.Shared.Rent(strokes[i].Length);
                strokes[i].Shape(waves[i]);
            });
            foreach (var (stroke, wave) in strokes.Zip(waves))
            {
                Write(stroke, wave.AsSpan(0, stroke.Length));
                ArrayPool<float>.Shared.Return(wave);
            }
        }
        pending.Clear();
    }

    private void Write(Stroke stroke, ReadOnlySpan<float> wave)
    {
        var (right, left) = float.SinCosPi((stroke.Pan + 1) / 4);
        var start = (int)Math.Round(stroke.At * (double)Rate);
        var length = seamless ? wave.Length : Math.Min(wave.Length, Frames - start);
        for (var (i, frame) = (0, start % Frames); i < length; i++, frame = frame + 1 < Frames ? frame + 1 : 0)
        {
            tape[2 * frame] += wave[i] * stroke.Level * left;
            tape[2 * frame + 1] += wave[i] * stroke.Level * right;
        }
    }
}
