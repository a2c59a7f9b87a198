namespace Trelm.Engine;

/// <summary>Reverberation for one channel: damped echoes side by side, then all-pass filters that smear them.</summary>
internal sealed class Room(float decaySeconds, int detune)
{
    private const float Damping = 0.45f;

    // Prime lengths in samples, so that the echoes never line up into a tone.
    private readonly float[][] echoes = Lines(detune, 1151, 1289, 1423, 1559, 1693, 1831);
    private readonly float[][] smears = Lines(detune, 557, 353, 211);
    private readonly float[] damped = new float[6];

    /// <summary>Loses 60 dB over the decay time, at the echoes' mean length.</summary>
    private readonly float feedback = float.Exp10(-3 * 1500 / (decaySeconds * Mixer.SampleRate));

    private int clock;

    public float Echo(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref echoes[i][clock % echoes[i].Length];
            output += cell / echoes.Length;
            damped[i] = float.Lerp(cell, damped[i], Damping);
            cell = input + damped[i] * feedback;
        }

        foreach (var line in smears)
        {
            ref var cell = ref line[clock % line.Length];
            var fed = output + cell / 2;
            (output, cell) = (cell - fed / 2, fed);
        }

        clock++;
        return output;
    }

    private static float[][] Lines(int detune, params int[] lengths) => [.. lengths.Select(length => new float[length + detune])];
}
