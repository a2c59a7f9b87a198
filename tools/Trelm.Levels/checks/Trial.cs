namespace Trelm.Levels;

/// <summary>How a player did: the share of the games won, and of the passengers served.</summary>
public readonly record struct Score(float Wins, float Progress);

/// <summary>Plays a level over passenger orders that the game's own rule draws from a seed.</summary>
public sealed class Trial(LevelPlan level, int seed)
{
    private const int OrdersPerRun = 10;

    public int Seed => seed;

    public Jam Jam { get; } = Jam.Of(level) ?? throw new ArgumentException("The level has a blocking cycle.", nameof(level));

    /// <summary>An endless supply of games, the same ones each time.</summary>
    public IEnumerable<Position> Starts()
    {
        var seeds = new Random(seed);
        return Enumerable.Range(0, int.MaxValue).SelectMany(_ => Deal(seeds.Next()));
    }

    /// <summary>For each game in turn, whether the solver wins it.</summary>
    public IEnumerable<bool> Solutions(int tries) => Starts().Select(start => Search.Solve(Jam, start, tries) is not null);

    public Score Careful(int games) => Play(games, new CarefulPlayer(Jam, new Random(seed)).Choose);

    public Score AtRandom(int games)
    {
        var random = new Random(seed);
        return Play(games, position => position.Taps(Jam) is [_, ..] taps ? taps[random.Next(taps.Count)] : null);
    }

    private Score Play(int games, Func<Position, int?> choose)
    {
        var (wins, left) = (0f, 0f);
        foreach (var start in Starts().Take(games))
        {
            var position = start;
            while (!position.IsWon && choose(position) is { } tap)
                position = position.Tap(Jam, tap);
            wins += position.IsWon ? 1 : 0;
            left += (float)position.Queue.Length / start.Queue.Length;
        }
        return new Score(wins / games, 1 - left / games);
    }

    // The game's shuffle draws from the current run, so there must be one, though it never steps or writes a file.
    private List<Position> Deal(int runSeed)
    {
        using var run = new Run(new RunOptions { DataPath = Path.GetTempPath(), Seed = runSeed });
        var orders = Enumerable.Range(0, OrdersPerRun).Select(_ => LevelDeal.Passengers(level, Jam.Vehicles));
        return [.. orders.Select(order => Position.Start(Jam, [.. order]))];
    }
}
