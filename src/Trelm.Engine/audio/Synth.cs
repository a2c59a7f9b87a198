namespace Trelm.Engine;

/// <summary>
/// A stereo tape to write notes and noise on; times are seconds. On a seamless tape whatever rings past the end
/// sounds on from the start, so it loops without a seam.
/// </summary>
public sealed class Synth(float length, bool seamless)
{
    private const int Rate = Mixer.SampleRate;

    private readonly EffectDice dice = new();

    internal float[] Samples { get; } = new float[2 * (int)Math.Round(length * (double)Rate)];

    private int Frames => Samples.Length / 2;

    /// <summary>The frequency of a note such as "C4", "F#3" or "Bb5".</summary>
    public static float Hertz(ReadOnlySpan<char> note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * float.Exp2(note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>Holds a note, then releases it. Its frequency ends at <paramref name="glide"/> times where it began.</summary>
    public void Note(Instrument instrument, float at, float hertz, float hold, float level, float pan = 0, float glide = 1)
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

        Write(wave, at, instrument.Attack, instrument.Release, level, pan);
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
        Write(wave, at, attack, release, level / float.Sqrt(opening), pan);
    }

    /// <summary>Adds the sound of a room to all that is written so far.</summary>
    public void Reverb(float amount, float decaySeconds)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var room = new Room(decaySeconds, detune: channel * 23);
            var primed = seamless ? Math.Min((int)(2 * decaySeconds * Rate), Frames) : 0;
            for (var frame = Frames - primed; frame < Frames; frame++)
                room.Echo(Samples[2 * frame + channel]);
            for (var frame = 0; frame < Frames; frame++)
                Samples[2 * frame + channel] += amount * room.Echo(Samples[2 * frame + channel]);
        }
    }

    /// <summary>Scales the tape to a peak level and, unless it is seamless, fades its last tenth to silence.</summary>
    public void Master(float peak)
    {
        var gain = peak / Samples.Max(Math.Abs);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain * (seamless ? 1 : Ease.InOutSine.Apply(10f * (Frames - 1 - i / 2) / Frames));
    }

    private static float Smoothing(float hertz) => 1 - float.Exp(-float.Tau * hertz / Rate);

    private void Write(float[] wave, float at, float attack, float release, float level, float pan)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var start = (int)Math.Round(at * (double)Rate);
        for (var i = 0; i < wave.Length && (seamless || start + i < Frames); i++)
        {
            var envelope = Ease.InOutSine.Apply(i / (attack * Rate)) * Ease.InOutSine.Apply((wave.Length - i) / (release * Rate));
            var index = 2 * ((start + i) % Frames);
            Samples[index] += wave[i] * envelope * level * left;
            Samples[index + 1] += wave[i] * envelope * level * right;
        }
    }
}
