namespace Trelm.Engine;

/// <summary>Starting tasks that nobody awaits.</summary>
public static class Tasks
{
    /// <summary>Lets the task run on its own. A failure goes to the error log; a cancellation is no failure.</summary>
    public static async void Forget(this Task task)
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
