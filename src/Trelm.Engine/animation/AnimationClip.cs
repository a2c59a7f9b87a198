namespace Trelm.Engine;

/// <summary>Tracks that move nodes by their path below an animator ("" is its own node). Once built it can be shared.</summary>
public sealed class AnimationClip(string name, float seconds, bool loop = false)
{
    public string Name => name;

    public int Hash { get; } = StableHash.Of(name);

    public float Seconds => seconds;

    public bool Loop => loop;

    internal List<(string Path, Channel Channel, Func<float, float> ValueAt)> Tracks { get; } = [];

    /// <summary>Keys in order of time; the first value holds before them and the last after them.</summary>
    public AnimationClip Keys(string path, Channel channel, params Keyframe[] keys) =>
        Curve(path, channel, time => Sample(keys, time, stepped: channel == Channel.Active));

    public AnimationClip Hold(string path, Channel channel, float value) => Curve(path, channel, _ => value);

    /// <summary>A sine about the resting pose, so many cycles to the clip; a phase of 0.5 swings opposite.</summary>
    public AnimationClip Wave(string path, Channel channel, float amplitude, int cycles = 1, float phase = 0)
    {
        var rest = channel is >= Channel.ScaleX and <= Channel.Scale ? 1 : 0;
        return Curve(path, channel, time => rest + amplitude * float.SinPi(2 * (time / seconds * cycles + phase)));
    }

    /// <summary>Any function of the clip's time in seconds.</summary>
    public AnimationClip Curve(string path, Channel channel, Func<float, float> valueAt)
    {
        Tracks.Add((path, channel, valueAt));
        return this;
    }

    private static float Sample(Keyframe[] keys, float time, bool stepped)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length || stepped)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
