namespace Trelm.Engine;

/// <summary>Starting tasks that nobody awaits.</summary>
public static class Tasks
{
    /// <summary>Lets the task run on its own. A failure goes to the error log; a cancellation is no failure.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    // Not async void: a test runner would wait for ever on one that is still pending when the run ends.
    private static async Task Observe(Task task)
    {
        var errors = Run.Current.Errors;
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            errors.Report(error);
        }
    }
}
