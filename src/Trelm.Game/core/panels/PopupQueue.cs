namespace Zeltar;

/// <summary>Lets pop-ups follow one another instead of piling up.</summary>
internal sealed class PopupQueue
{
    private const float GapSeconds = 0.1f;

    private readonly Queue<(E_UIPanel Panel, object?[] Args)> viewQueue = [];

    public E_UIPanel Current { get; private set; } = E_UIPanel.None;

    public void Request(E_UIPanel panel, E_UITrans layer, object?[] args)
    {
        if (Current == E_UIPanel.None)
            UIManager.ShowView(Current = panel, layer, args);
        else if (!viewQueue.Any(waiting => waiting.Panel == panel))
            viewQueue.Enqueue((panel, args));
    }

    public void Advance()
    {
        if (!viewQueue.TryDequeue(out var next))
        {
            Current = E_UIPanel.None;
            return;
        }
        Current = next.Panel;
        Timers.After(GapSeconds, () => UIManager.ShowView(next.Panel, E_UITrans.Min, next.Args));
    }
}
