using System.Collections.Concurrent;

namespace Trelm.Game.Tests;

/// <summary>For tests that are short by default, and as long as an environment variable asks.</summary>
internal static class LongRun
{
    private const int Threads = 4;

    public static int? Setting(string name) => Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text) : null;

    /// <summary>Runs a trial for each seed, side by side, and reports every one that fails.</summary>
    public static void ForSeeds(int first, int count, Action<int> trial)
    {
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(first, count));
        var failures = new ConcurrentQueue<string>();
        // Not the pool's threads: the games need those to save.
        var workers = Enumerable.Range(0, Threads).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));

        void Work()
        {
            while (seeds.TryDequeue(out var seed))
            {
                if (Record.Exception(() => trial(seed)) is { } failure)
                    failures.Enqueue($"Seed {seed}: {failure}");
            }
        }
    }
}
