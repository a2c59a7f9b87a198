using System.Diagnostics;

namespace Trelm.Desktop;

/// <summary>What frames cost: milliseconds for a whole frame and for the game's share, and the most triangles drawn.</summary>
public sealed record Bench(double P50, double P99, double UpdateP50, long BytesPerFrame, int Triangles)
{
    /// <summary>Runs and, if there is a window, draws that many seconds of the game as fast as it can.</summary>
    public static Bench Measure(Driver driver, double seconds)
    {
        var frames = Math.Max(1, Driver.FramesIn(seconds));
        var (whole, update) = (new double[frames], new double[frames]);
        var triangles = 0;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            driver.Run.Step();
            update[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            driver.Display?.DrawUnthrottled();
            whole[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            triangles = Math.Max(triangles, driver.Display?.Triangles ?? 0);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames;
        return new Bench(Percentile(whole, 0.5), Percentile(whole, 0.99), Percentile(update, 0.5), bytes, triangles);
    }

    internal static double Percentile(double[] samples, double share) =>
        Math.Round(samples.Order().ElementAt((int)Math.Ceiling(samples.Length * share) - 1), 3);
}
