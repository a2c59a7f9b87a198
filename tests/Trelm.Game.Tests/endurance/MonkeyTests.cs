using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Trelm.Game.Tests;

/// <summary>
/// Random input on the whole game, 20,000 frames to a seed. <c>MONKEY_FRAMES=2000000 ./test --filter Monkey</c> is the long
/// run, and <c>MONKEY_SEED=57 MONKEY_FRAMES=1</c> repeats one seed.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FramesPerSeed = 20_000;
    private const int ShortRun = 6 * FramesPerSeed;

    // Seven stages, five dates, two groups, and offline every third time: 210 seeds meet every mixture.
    private static readonly int[] Levels = [1, 30, 4, 13, 199, 8, 60];

    private static readonly DateTime[] Dates =
    [
        new(2026, 6, 10, 12, 0, 0),
        new(2025, 4, 1, 12, 0, 0), // Easter and April Fools
        new(2026, 12, 27, 23, 58, 0), // the last minutes of a week
        new(2025, 5, 2, 23, 57, 0), // the last minutes of Easter
        new(2024, 12, 24, 18, 0, 0),
    ];

    /// <summary>The other side of the remote switches; a seed gets about a quarter of them.</summary>
    private static readonly Dictionary<string, string> Variants = new()
    {
        ["homepage_return"] = "0_3_5",
        ["restart_tset"] = "0",
        ["Continue_test"] = "0",
        ["Coin_click"] = "0",
        ["Coin_Consumption"] = "1",
        ["Price_control"] = "1",
        ["Resurrection_test"] = "1_2_1",
        ["SignIn_control"] = "1_1",
        ["LuckySpin_test"] = "1_2_3_1",
        ["Race_PVP"] = "1_3_2_3",
        ["Con_purchase"] = "1_3_1_7",
        ["chaping_test"] = "1_1_1_1_0",
    };

    [Fact]
    public void RandomInputThrowsNothingOverdrawsNothingAndAlwaysLeavesAWayBack()
    {
        var seeds = (int)Math.Ceiling((LongRun.Setting("MONKEY_FRAMES") ?? ShortRun) / (double)FramesPerSeed);
        var tallies = new ConcurrentBag<(long Frames, int Restarts, int WaysBack, HashSet<string> Panels)>();
        LongRun.ForSeeds(LongRun.Setting("MONKEY_SEED") ?? 0, seeds, seed =>
        {
            using var game = new TestGame(SaveFor(seed));
            var monkey = new Monkey(game, seed);
            if (Record.Exception(() => monkey.Play(FramesPerSeed)) is { } failure)
                Assert.Fail($"{failure}\nPanels: {string.Join(", ", game.Panels)}\n{monkey.Diary}");
            tallies.Add((monkey.Frames, monkey.Restarts, monkey.WaysBack, monkey.PanelsSeen));
        });

        var panels = tallies.SelectMany(tally => tally.Panels).Distinct().Order().ToList();
        output.WriteLine($"{seeds} seeds, {tallies.Sum(tally => tally.Frames)} frames, "
            + $"{tallies.Sum(tally => tally.Restarts)} restarts, {tallies.Sum(tally => tally.WaysBack)} ways back found, "
            + $"{panels.Count} panels: {string.Join(' ', panels)}");
    }

    private static GameSetup SaveFor(int seed)
    {
        var dice = new Random(seed);
        return new()
        {
            Seed = seed,
            Level = Levels[seed % Levels.Length],
            Now = Dates[seed % Dates.Length],
            Coins = dice.Next(4) * 400,
            Remote = new(Variants.Where(_ => dice.Next(4) == 0))
            {
                ["Version_test1"] = seed % 2 == 0 ? DataManager.Ver1_2 : DataManager.Ver1_1,
            },
            Settings = { ["offline"] = seed % 3 == 2 },
        };
    }
}
