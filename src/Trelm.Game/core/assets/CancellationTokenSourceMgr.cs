namespace Zeltar;

/// <summary>Numbered cancellation sources that a component hands to its tasks and cancels together.</summary>
public sealed class CancellationTokenSourceMgr : IDisposable
{
    private readonly List<CtsInfo> CTSInfoLlist = [];
    private int index;

    public CancellationTokenSource Create() => Create(index++);

    /// <summary>Ids need not be unique.</summary>
    public CancellationTokenSource Create(int id)
    {
        var cts = new CancellationTokenSource();
        CTSInfoLlist.Add(new CtsInfo(id, cts));
        return cts;
    }

    public void CancelTask(int id) => CTSInfoLlist.FindAll(info => info.id == id).ForEach(info => info.cts.Cancel());

    public void CancelAllTask() => Array.ForEach(TakeAll(), info => info.cts.Cancel());

    public void Dispose() => Array.ForEach(TakeAll(), info => info.cts.Dispose());

    // A cancelled task may go on at once and ask for a new source.
    private CtsInfo[] TakeAll()
    {
        var all = CTSInfoLlist.ToArray();
        CTSInfoLlist.Clear();
        return all;
    }

    private sealed record CtsInfo(int id, CancellationTokenSource cts);
}
