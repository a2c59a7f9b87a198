namespace Trelm.Engine;

/// <summary>Catches what callbacks and tasks throw, so that the game goes on, and keeps a record of it.</summary>
public sealed class ErrorLog(DataFolder data, TextWriter log)
{
    public const string FileName = "errors.log";

    // A callback that fails on every frame must fill neither the memory nor the disk.
    private const int MostKept = 100;
    private const long LargestFile = 1 << 20;

    private readonly List<Exception> caught = [];

    public void Report(Exception error)
    {
        if (caught.Count < MostKept)
            caught.Add(error);
        log.WriteLine($"trelm: {error}");
        try
        {
            data.AppendLine(FileName, $"{Clock.Now:s} {error}", LargestFile);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            log.WriteLine($"trelm: cannot write {FileName}: {failure.Message}");
        }
    }

    /// <summary>The exceptions caught since the last call.</summary>
    public Exception[] Take()
    {
        Exception[] taken = [.. caught];
        caught.Clear();
        return taken;
    }

    public void Guard(Action action) => Guard(static run => run(), action);

    public void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
