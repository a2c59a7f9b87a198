/*
 * A background thread queues lines from standard input while the calling thread answers them in
 * order through AgentProtocol, one line of JSON each, and pumps window events between them. The
 * loop itself never steps the run. It ends on a quit request, on cancellation, or once input has
 * ended and the queue is empty.
 */
using System.Collections.Concurrent;

namespace Trelm.Desktop;

/// <summary>Connects the automation agent to standard input and output.</summary>
internal static class AgentConsole
{
    private const int PatienceMilliseconds = 30;

    public static void Serve(Driver driver, GameWindow? window, CancellationToken stop)
    {
        // A thread of its own reads, so that the window and signals are heard while no command comes.
        var lines = new BlockingCollection<string>();
        new Thread(() => ReadAll(lines)) { IsBackground = true }.Start();
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true, NewLine = "\n" };
        var drawnFrame = -1L;
        while (!driver.Run.QuitRequested && !stop.IsCancellationRequested && !lines.IsCompleted)
        {
            lines.TryTake(out var line, PatienceMilliseconds);
            window?.PumpEvents(TimeSpan.Zero);
            if (!string.IsNullOrWhiteSpace(line))
            {
                output.WriteLine(AgentProtocol.Answer(driver, line));
            }
            else if (line is null && !lines.IsCompleted && drawnFrame != Time.Frame)
            {
                // Reached only when the wait ran out with no command and the frame number has
                // moved, so waiting commands are not held up by drawing.
                window?.DrawUnthrottled();
                drawnFrame = Time.Frame;
            }
        }
    }

    private static void ReadAll(BlockingCollection<string> lines)
    {
        using var input = new StreamReader(Console.OpenStandardInput());
        while (input.ReadLine() is { } line)
            lines.Add(line);
        // Lets IsCompleted turn true after the last queued line is taken; without it Serve would
        // keep waiting after input ends.
        lines.CompleteAdding();
    }
}
