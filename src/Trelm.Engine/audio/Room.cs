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

    // Where each line is read and written; it goes round without a division for every sample.
    private readonly int[] echoAt = new int[6];
    private readonly int[] smearAt = new int[3];

    public float Echo(float input)
    {
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var cell = ref Next(echoes[i], ref echoAt[i]);
            output += cell / echoes.Length;
            damped[i] = float.Lerp(cell, damped[i], Damping);
            cell = input + damped[i] * feedback;
        }

        for (var i = 0; i < smears.Length; i++)
        {
            ref var cell = ref Next(smears[i], ref smearAt[i]);
            var fed = output + cell / 2;
            (output, cell) = (cell - fed / 2, fed);
        }

        return output;
    }

    private static ref float Next(float[] line, ref int at)
    {
        ref var cell = ref line[at];
        at = at + 1 < line.Length ? at + 1 : 0;
        return ref cell;
    }

    private static float[][] Lines(int detune, params int[] lengths) => [.. lengths.Select(length => new float[length + detune])];
}
