namespace Trelm.Solver;

/// <summary>Finds a way to win, knowing every colour and the whole queue.</summary>
/// <remarks>
/// Depth first, least burden first. An early mistake can hide behind a vast dead end, so the search starts over now and
/// then with its preferences shaken, remembering only the positions that it has proved lost.
/// </remarks>
public sealed class Search
{
    private const int Horizon = 60;
    private const int PositionsPerTry = 300;
    private const int Shake = 50;

    private readonly HashSet<Position> lost = [];
    private readonly Random random = new(0);
    private readonly List<int> taps = [];
    private readonly Jam jam;
    private int positionsLeft;
    private int shake;

    private Search(Jam jam) => this.jam = jam;

    /// <summary>The vehicles to tap, in order; null if there is no way, or none was found in so many tries.</summary>
    public static IReadOnlyList<int>? Solve(Jam jam, Position from, int tries = 3000)
    {
        var search = new Search(jam);
        for (; tries > 0 && !search.lost.Contains(from); tries--, search.shake = Shake)
        {
            search.positionsLeft = PositionsPerTry;
            if (search.Wins(from))
                return search.taps;
        }
        return null;
    }

    private bool Wins(Position position)
    {
        if (position.IsWon)
            return true;
        if (lost.Contains(position))
            return false;
        positionsLeft--;

        // A tap that serves nobody can as well wait until it does, unless it thaws something.
        var moves = BestFirst(Move.Serving(jam, position));
        if (position.Moves < jam.LastThaw)
            moves = moves.Concat(BestFirst(Move.Any(jam, position)));
        foreach (var move in moves)
        {
            if (Wins(move.Result))
            {
                taps.InsertRange(0, move.Taps);
                return true;
            }
            if (positionsLeft <= 0)
                return false;
        }
        lost.Add(position);
        return false;
    }

    private IEnumerable<Move> BestFirst(IEnumerable<Move> moves) =>
        moves.OrderBy(move => move.Burden(jam, Horizon) + random.Next(shake));
}
