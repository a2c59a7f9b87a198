using System.Buffers.Binary;

namespace Trelm.Benchmarks;

/// <summary>Writes interleaved stereo at the mixer's rate as a WAVE file of 32-bit float samples, exactly as mixed.</summary>
internal static class WavFile
{
    private const short Float = 3, Channels = 2, Bits = 32;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        var data = samples.Length * sizeof(float);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(4 + (8 + 18) + (8 + 4) + (8 + data));
        file.Write("WAVE"u8);

        file.Write("fmt "u8);
        file.Write(18);
        file.Write(Float);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * Channels * Bits / 8);
        file.Write((short)(Channels * Bits / 8));
        file.Write(Bits);
        file.Write((short)0);

        // A file of compressed or float samples says how many frames it holds.
        file.Write("fact"u8);
        file.Write(4);
        file.Write(samples.Length / Channels);

        file.Write("data"u8);
        file.Write(data);
        var bytes = new byte[data];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(4 * i), samples[i]);
        file.Write(bytes);
    }
}
