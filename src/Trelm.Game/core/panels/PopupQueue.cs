namespace Zeltar;

/// <summary>Lets pop-ups follow one another instead of piling up.</summary>
internal sealed class PopupQueue
{
    private const float GapSeconds = 0.1f;

    private readonly Queue<(E_UIPanel Panel, object?[] Args)> viewQueue = [];

    /// <summary>The show of <see cref="Current"/> while it waits out the gap.</summary>
    private TimerHandle? opening;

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
        opening = Timers.After(GapSeconds, () =>
        {
            opening = null;
            UIManager.ShowView(next.Panel, E_UITrans.Min, next.Args);
        });
    }

    /// <summary>Drops the panels from the queue, and one of them whose turn has come but which has yet to open.</summary>
    public void Withdraw(IReadOnlyCollection<E_UIPanel> panels)
    {
        var staying = viewQueue.Where(waiting => !panels.Contains(waiting.Panel)).ToList();
        viewQueue.Clear();
        staying.ForEach(viewQueue.Enqueue);
        if (opening is null || !panels.Contains(Current))
            return;
        opening.Cancel();
        opening = null;
        Advance();
    }
}
