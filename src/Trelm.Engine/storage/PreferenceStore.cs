namespace Trelm.Engine;

/// <summary>
/// The preferences of one data folder, which it locks. It writes itself on a pool thread shortly after a change, in real
/// time, so a stopped frame loop delays nothing. Safe to use from any thread.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.json";
    public const string LastGoodFileName = "prefs.last-good.json";

    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<string, object> values;
    private readonly FolderLock folderLock;
    private readonly PreferenceFile file;
    private readonly Action<string> report;
    private readonly ITimer writer;

    // Two locks, so that the frame never waits for the disk: one guards the values, the other puts writes in order.
    private readonly Lock valuesGate = new();
    private readonly Lock diskGate = new();
    private bool changed;
    private bool failing;
    private bool closed;
    private bool heldBack;

    /// <param name="report">Takes one line for the player about a recovery or a failed write, on any thread.</param>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public PreferenceStore(DataFolder folder, Action<string> report, TimeProvider? time = null)
    {
        this.report = report;
        folderLock = new FolderLock(folder);
        file = new PreferenceFile(folder);
        values = file.Load(report);
        writer = (time ?? TimeProvider.System).CreateTimer(_ => Save(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        // The file may have been edited by hand or just recovered; either way the last good copy must follow it.
        if (values.Count > 0)
            MarkChanged();
    }

    /// <summary>A double, a string, or null for an absent key; writing null deletes the key.</summary>
    internal object? this[string key]
    {
        get
        {
            lock (valuesGate)
                return values.GetValueOrDefault(key);
        }
        set
        {
            lock (valuesGate)
            {
                if (Equals(value, values.GetValueOrDefault(key)))
                    return;
                if (value is null)
                    values.Remove(key);
                else
                    values[key] = value;
                MarkChanged();
            }
        }
    }

    /// <summary>Writes any change now. A failure is reported once and tried again until a write succeeds.</summary>
    public void Save()
    {
        lock (diskGate)
        {
            if (closed || heldBack || TakeChanges() is not { } snapshot)
                return;
            try
            {
                file.Write(snapshot);
                failing = false;
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                if (!failing)
                    report($"The preferences could not be saved and will be tried again: {error.Message}");
                failing = true;
                MarkChanged();
            }
        }
    }

    /// <summary>Lets no write see part of a change: after a crash, all of it is on disk or none.</summary>
    /// <returns>Whether it has reached the disk, with everything before it.</returns>
    public bool Commit(Action change)
    {
        lock (diskGate)
        {
            Apply(change);
            Save();
            return !failing;
        }
    }

    /// <summary>
    /// As <see cref="Commit"/>, but the write starts at once on a pool thread: the caller waits only for a write that is
    /// already under way.
    /// </summary>
    public void CommitSoon(Action change)
    {
        lock (diskGate)
        {
            Apply(change);
            lock (valuesGate)
            {
                changed = true;
                writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
            }
        }
    }

    public void Dispose()
    {
        lock (diskGate)
        {
            Save();
            closed = true;
            writer.Dispose();
            folderLock.Dispose();
        }
    }

    // Called with the disk gate held, so that no write on another thread sees part of the change; a write that the
    // change asks for itself waits for the end of it.
    private void Apply(Action change)
    {
        heldBack = true;
        try
        {
            change();
        }
        finally
        {
            heldBack = false;
        }
    }

    internal void Clear()
    {
        lock (valuesGate)
        {
            values.Clear();
            MarkChanged();
        }
    }

    // Only the first change sets the timer: a stream of changes must not put the write off for ever.
    private void MarkChanged()
    {
        lock (valuesGate)
        {
            if (!changed)
                writer.Change(WriteDelay, Timeout.InfiniteTimeSpan);
            changed = true;
        }
    }

    private Dictionary<string, object>? TakeChanges()
    {
        lock (valuesGate)
        {
            var snapshot = changed ? new Dictionary<string, object>(values) : null;
            changed = false;
            return snapshot;
        }
    }
}
