/*
 * Plays one save through several lives, kills the game in each, and checks at the next start what
 * survived. DoomedPlayer covers earning, spending and orders, DoomedWinner the stretch from a win
 * to the menu. In each round the new start is first compared with what the previous life recorded,
 * then becomes the base for the next life. The seed fixes the random choices, but not the exact
 * instant at which a kill lands.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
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
        // Kills are rounded up to whole saves: 200 make 50 seeds, and with KILLS unset 1 / 4
        // rounds up to one seed.
        LongRun.ForSeeds(0, (int)Math.Ceiling((asked ?? 1) / (double)KillsPerSave), seed =>
        {
            var dice = new Random(seed);
            using var data = (Quiet(wins: 1) with { Coins = 1_000_000 }).MakeFolder();
            DoomedPlayer? last = null;
            // Runs once more than there are kills: the last round only checks what the fourth kill
            // left.
            for (var life = 0; life <= KillsPerSave; life++)
            {
                // Must be read before the next start, which delivers the open order and so removes
                // the trace.
                var leftOrderOpen = HasOpenOrder(data);
                // Adds a kill during the start itself, so the last check also covers a recovery
                // that was cut short.
                if (life == KillsPerSave)
                    KillWhileStarting(data, dice);
                using var game = ChildProcess.Headless(data.Path);
                var coins = LoadedCoins(game, data);
                if (last is not null)
                    lives.Add((last.Deeds, last.PaidOrders, leftOrderOpen, last.TimeLostWith(coins)));
                // The loaded balance is the new base, so a deed lost in one life isn't counted
                // again in the next.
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

    [Fact]
    public void AGameKilledBetweenAWinAndTheMenuPaysTheWinsRewardOnceAtTheNextStart()
    {
        var lives = new ConcurrentBag<(bool Won, bool LeftOwed, bool TookVideo, bool Saving)>();
        LongRun.ForSeeds(0, (int)Math.Ceiling((LongRun.Setting("KILLS") ?? KillsPerSave) / (double)KillsPerSave), seed =>
        {
            var dice = new Random(seed);
            // Even seeds save in the piggy bank and odd ones don't, so it takes more than one seed
            // to cover both.
            var saving = seed % 2 == 0;
            using var data = Quiet(wins: 3, ("homepage_return", "1_3_5"), ("Version_test1", saving ? "2" : "1"))
                .With((DataKey.BuyRemoveAdsForever, 1), (DataKey.Evaluate, """{"isEvaluate":true}"""),
                    (DataKey.PiggyBank, """{"isStartPiggybank":true}"""))
                .MakeFolder();
            DoomedWinner? last = null;
            var (level, coins, piggy) = (3, 0, 0);
            for (var life = 0; life <= KillsPerSave; life++)
            {
                // Read before the game starts, since the start may pay a reward that is still
                // owed.
                var (_, storedCoins, _) = Progress(data);
                using var game = ChildProcess.Headless(data.Path);
                game.Commands("step 12", "focus off", "focus on");
                var (nextLevel, nextCoins, nextPiggy) = Progress(data);
                if (last is not null)
                {
                    // The kill may come before the win is stored; then the level stays, and
                    // neither coins nor piggy bank may grow.
                    var won = nextLevel == level + 1;
                    Assert.True(won || nextLevel == level, $"Level {level} became {nextLevel}.");
                    // Example: the kill leaves level 4 with 0 coins stored, and the next start
                    // brings 20. The level rose by one and the difference is the base reward, so
                    // it passes; 40 would mean paid twice, unless the video's reward was 40.
                    Assert.Contains(nextCoins - coins, won ? last.Rewards : [0]);
                    Assert.Equal(won && saving ? DoomedWinner.PiggyFeed : 0, nextPiggy - piggy);
                    // A stored win with the old balance means that the reward was still owed at
                    // the kill.
                    lives.Add((won, won && storedCoins == coins, last.TookVideo, saving));
                }
                (level, coins, piggy) = (nextLevel, nextCoins, nextPiggy);
                last = new DoomedWinner(game, dice);
                if (life < KillsPerSave)
                    last.PlayUntilKilled();
            }
        });

        output.WriteLine($"{lives.Count} kills after a win, {lives.Count(life => life.TookVideo)} of them after a video; "
            + $"{lives.Count(life => life.Won)} had stored the win, {lives.Count(life => life.LeftOwed)} before its reward "
            + $"was paid, and every one was paid once; {lives.Count(life => life.Saving)} were saving in the piggy bank, "
            + $"{lives.Count(life => life.Saving && life.LeftOwed)} of them before its feed, and it took one feed a win");
    }

    /// <summary>The stored level, balance and piggy bank.</summary>
    private static (int Level, int Coins, int Piggy) Progress(TempFolder data)
    {
        // Player data and piggy bank are JSON held in strings and are parsed again. A missing
        // balance or piggy bank amount counts as 0, but a missing level fails.
        var prefs = data.Json(PreferenceStore.FileName)!;
        var player = JsonNode.Parse((string)prefs[ConstData.PlayerDataJson]!)!;
        var bank = JsonNode.Parse((string)prefs[DataKey.PiggyBank]!)!;
        return ((int)player["level"]!, (int?)prefs[DataKey.Gamecoin] ?? 0, (int?)bank["currentCoin"] ?? 0);
    }

    private static void KillWhileStarting(TempFolder data, Random dice)
    {
        using var game = ChildProcess.Headless(data.Path);
        // The kill follows once the step is answered, after up to 2 seconds of game time.
        game.Command($"step {dice.NextDouble() * 2}");
        game.Kill();
    }

    /// <summary>The balance once the store has been asked for open orders. Minimising writes it to the file.</summary>
    private static int LoadedCoins(ChildProcess game, TempFolder data)
    {
        game.Commands("step 12", "focus off", "focus on");
        // By now the start must have delivered and acknowledged each order; one still open could
        // be paid again later.
        Assert.False(HasOpenOrder(data));
        Assert.Empty(Directory.GetFiles(data.Path, "*unreadable*", SearchOption.AllDirectories));
        return (int)data.Json(PreferenceStore.FileName)![DataKey.Gamecoin]!;
    }

    /// <summary>
    /// When there is no orders file the whole chain yields null, and null &gt; 0 is false, so that
    /// counts as no open order.
    /// </summary>
    private static bool HasOpenOrder(TempFolder data) =>
        data.Json("services/orders.json")?["unacknowledged"]!.AsObject().Count > 0;
}
