namespace Trelm.Engine;

/// <summary>Hands its start value, read when it starts, and its progress to a function that shows them.</summary>
internal sealed class ValueTween<T>(Node? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target, seconds)
{
    private T start = default!;

    private protected override void Begin() => start = read();

    private protected override void Show(float progress, float seconds) => show(start, progress);
}
