/*
 * Checks the play model's steps, boarding, VIP trades and blocking, on small positions worked out
 * by hand, and the search against an exhaustive player on random lots. Jam holds the fixed lot and
 * Position a moment of play. Tap returns the next position, so a line of play is followed by
 * reassigning it.
 */
namespace Trelm.Levels.Tests;

/// <summary>The model of play, and the search over it.</summary>
public class SolverTests
{
    [Fact]
    public void TheSearchWinsExactlyWhereTryingEveryTapDoes()
    {
        var random = new Random(1);
        var (won, lost) = (0, 0);
        // Runs until both outcomes have come up 150 times, so neither kind of position can be
        // missing. The fixed seed makes every run try the same lots.
        while (won < 150 || lost < 150)
        {
            var trial = new Trial(Columns(random), random.Next());
            var position = trial.Starts().First();
            var taps = Search.Solve(trial.Jam, position);
            Assert.Equal(CanBeWon(trial.Jam, position), taps is not null);
            // Replays the solution to show that each tap is allowed and that the last one wins.
            // Without a solution the loop is empty and the position must not count as won.
            foreach (var id in taps ?? [])
            {
                Assert.True(position.CanTap(trial.Jam, id));
                position = position.Tap(trial.Jam, id);
            }
            Assert.Equal(taps is not null, position.IsWon);
            (won, lost) = position.IsWon ? (won + 1, lost) : (won, lost + 1);
        }
    }

    [Fact]
    public void PassengersFillTheEarliestVehicleOfTheirColourWhichThenLeaves()
    {
        // Each entry is a colour and its free seats. A passenger of colour 0 takes the first such
        // vehicle from 2 to 1 and leaves the later one at 14; colour 7 fills its first, which
        // vanishes. Colour 1 has no vehicle, hence null.
        var bays = default(Parked).With(0, 2).With(7, 1).With(0, 14).With(7, 4);

        Assert.Null(bays.Boarded(1));
        Assert.Equal(default(Parked).With(0, 1).With(7, 1).With(0, 14).With(7, 4), bays.Boarded(0));
        Assert.Equal(default(Parked).With(0, 2).With(0, 14).With(7, 4), bays.Boarded(7));
    }

    [Fact]
    public void AVipVehicleTakesPassengersInSightAndTradesForThoseBeyond()
    {
        var jam = Jam.Of(new LevelPlan("vip", 1, 4, [], [], [new(4, Kind: E_CarType.VipCar)]))!;
        // With the three passengers before it, the filler ends the visible queue exactly, so 3, 4,
        // 5, 0, 6, 0 lie beyond.
        var filler = Enumerable.Repeat(1, Position.QueueInSight - 3).ToArray();

        var after = Position.Start(jam, [2, 0, 0, .. filler, 3, 4, 5, 0, 6, 0]).Tap(jam, 0);

        // The two 0s in sight board directly. For the two beyond, the first passengers out of
        // sight, 3 and 4, board and the 0s' places become theirs: 3, 4, 5, 0, 6, 0 turns into 5,
        // 3, 6, 4. That fills four seats and the vehicle leaves.
        Assert.Equal([2, .. filler, 5, 3, 6, 4], after.Queue.ToArray());
        Assert.Equal(0, after.Parked.Count);
    }

    [Fact]
    public void ATurntableVehicleIsFreeOnceAnyHeadingIs()
    {
        // Eight vehicles ring the turntable at steps of 45 degrees, all facing outwards, so every
        // heading starts blocked.
        var ring = Enumerable.Range(0, 8).Select(i => new Footprint(default, 45 * i, 0, 0))
            .Select(spoke => new VehiclePlan(4, spoke.Point(0, 4.9f).X, spoke.Point(0, 4.9f).Y, spoke.Yaw));
        var jam = Jam.Of(new LevelPlan("ring", 1, 4, [],
            [new(PieceKind.Turntable, "T", 0, 0, 0, 7)], [new(4, 0, 2, In: "T"), .. ring]))!;

        Assert.Equal(1, jam.InTheWayOf(0, jam.All).Count);
        // Vehicle 0 is the one on the turntable, so number 5 is the spoke at 4 * 45 = 180 degrees.
        // Without it one heading is open, and that is enough.
        Assert.True(jam.InTheWayOf(0, jam.All - 5).IsEmpty);
    }

    [Fact]
    public void TheCarefulPlayerCannotSeeThroughAHiddenVehicle()
    {
        // Each of two bystanders stands before a vehicle; the queue wants the colour of vehicle 2.
        int Choices(E_CarType kind)
        {
            var jam = Jam.Of(new LevelPlan("two", 1, 2, [], [],
                [new(4), new(4, 3), new(4, 0, -3, Kind: kind), new(4, 3, -3, Kind: kind)]))!;
            var start = Position.Start(jam, [.. new[] { 2, 3, 0, 1 }.SelectMany(colour => Enumerable.Repeat(colour, 4))]);
            // Sixty seeds show how far the choice depends on chance. With colours in view it is
            // the same each time; with hidden vehicles either bystander may be chosen.
            return Enumerable.Range(0, 60).Select(seed => new CarefulPlayer(jam, new Random(seed)).Choose(start))
                .Distinct().Count();
        }

        Assert.Equal((1, 2), (Choices(E_CarType.Normal), Choices(E_CarType.Black)));
    }

    /// <summary>Eight vehicles in three columns, numbered at random, now and then frozen.</summary>
    private static LevelPlan Columns(Random random) => new("columns", 1, random.Next(2, 4), [0.3f, 0.3f], [],
    [
        .. Enumerable.Range(0, 8).OrderBy(_ => random.Next()).Select(place =>
            new VehiclePlan(
                random.Next(2) == 0 ? 4 : 6, 2 * (place % 3), 4 * (place / 3), Ice: Math.Max(random.Next(-12, 5), 0))),
    ]);

    /// <summary>
    /// Tries every order of taps and stops at the first win; a position without taps that is not
    /// won counts as lost. The work grows steeply with the number of vehicles, which is why the
    /// random lots have only eight.
    /// </summary>
    private static bool CanBeWon(Jam jam, Position position) =>
        position.IsWon || position.Taps(jam).Any(id => CanBeWon(jam, position.Tap(jam, id)));
}
