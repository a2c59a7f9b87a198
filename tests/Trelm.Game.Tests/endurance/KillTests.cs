using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Trelm.Game.Tests;

/// <summary>
/// Kills the real program at random moments. <c>KILLS=200 ./test --filter KillTests</c> is the long run; only that one
/// also holds the loss to a second, since a busy machine can delay any write.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int KillsPerSave = 4;

    [Fact]
    public void AKilledGameStartsAgainFromAStateThatItWasInAndWithEachPaidOrderOnce()
    {
        var asked = LongRun.Setting("KILLS");
        var lives = new ConcurrentBag<(int Deeds, int Orders, bool LeftOrderOpen, TimeSpan Lost)>();
        LongRun.ForSeeds(0, (int)Math.Ceiling((asked ?? 1) / (double)KillsPerSave), seed =>
        {
            var dice = new Random(seed);
            using var data = (Quiet(wins: 1) with { Coins = 1_000_000 }).MakeFolder();
            DoomedPlayer? last = null;
            for (var life = 0; life <= KillsPerSave; life++)
            {
                var leftOrderOpen = HasOpenOrder(data);
                if (life == KillsPerSave)
                    KillWhileStarting(data, dice);
                using var game = ChildProcess.Headless(data.Path);
                var coins = LoadedCoins(game, data);
                if (last is not null)
                    lives.Add((last.Deeds, last.PaidOrders, leftOrderOpen, last.TimeLostWith(coins)));
                last = new DoomedPlayer(game, coins, dice);
                if (life < KillsPerSave)
                    last.PlayUntilKilled();
            }
        });

        var longestLoss = lives.Max(life => life.Lost);
        output.WriteLine($"{lives.Count} kills in play, {lives.Count / KillsPerSave} more while starting; "
            + $"{lives.Sum(life => life.Deeds)} deeds, {lives.Sum(life => life.Orders)} paid orders, "
            + $"{lives.Count(life => life.LeftOrderOpen)} kills left one open; "
            + $"{lives.Count(life => life.Lost > TimeSpan.Zero)} lost a deed, at most {longestLoss.TotalMilliseconds:F0} ms");
        Assert.True(asked is null || longestLoss <= TimeSpan.FromSeconds(1), $"A kill lost {longestLoss}.");
    }

    private static void KillWhileStarting(TempFolder data, Random dice)
    {
        using var game = ChildProcess.Headless(data.Path);
        game.Command($"step {dice.NextDouble() * 2}");
        game.Kill();
    }

    /// <summary>The balance once the store has been asked for open orders. Minimising writes it to the file.</summary>
    private static int LoadedCoins(ChildProcess game, TempFolder data)
    {
        game.Commands("step 12", "focus off", "focus on");
        Assert.False(HasOpenOrder(data));
        Assert.Empty(Directory.GetFiles(data.Path, "*unreadable*", SearchOption.AllDirectories));
        return (int)data.Json(PreferenceStore.FileName)![DataKey.Gamecoin]!;
    }

    private static bool HasOpenOrder(TempFolder data) =>
        data.Json("services/orders.json")?["unacknowledged"]!.AsObject().Count > 0;
}
