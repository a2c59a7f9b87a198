namespace Trelm.Engine;

/// <summary>Tweens that belong to no property of a node, and the control of a node's tweens.</summary>
public static class Tweens
{
    public static Sequence Sequence() => new();

    public static Tween Value(float from, float to, float seconds, Action<float> show) =>
        Value(() => from, to, seconds, show);

    /// <summary>From the value that <paramref name="read"/> gives when the tween starts.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> show) =>
        new ValueTween<float>(null, seconds, read, (from, t) => show(float.Lerp(from, to, t)));

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> show) =>
        new ValueTween<Vector3>(null, seconds, read, (from, t) => show(Vector3.Lerp(from, to, t)));

    /// <summary>Counts through whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> show) =>
        new ValueTween<int>(null, seconds, () => from, (start, t) => show((int)Math.Round(double.Lerp(start, to, t))));

    /// <summary>Kills the tweens of a node and of its components. Members of a sequence answer to the sequence alone.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Run.Local<TweenRunner>().Kill(node, complete);

    public static bool IsTweening(this Node node) => Run.Local<TweenRunner>().Any(node);
}
