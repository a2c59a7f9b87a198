namespace Trelm.Engine;

/// <summary>Holds the waiting tasks and resumes them, in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<(Wait Wait, Action Resume)>[] waiting =
        [.. Enum.GetValues<Phase>().Select(_ => new List<(Wait, Action)>())];

    private readonly FrameTime time = Time.State;
    private readonly ErrorLog errors = Run.Current.Errors;

    public void Add(Wait wait, Action resume) => waiting[(int)wait.Phase].Add((wait, resume));

    public void Resume(Phase phase)
    {
        var list = waiting[(int)phase];

        // Waits begun during this pass land beyond `count` and are first tested by the next one.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (!TryResume(entry.Wait, entry.Resume))
                list[kept++] = entry;
        }
        list.RemoveRange(kept, count - kept);
    }

    private bool TryResume(Wait wait, Action resume)
    {
        try
        {
            if (!wait.IsOver(time))
                return false;
            resume();
        }
        catch (Exception error)
        {
            errors.Report(error);
        }
        return true;
    }
}
