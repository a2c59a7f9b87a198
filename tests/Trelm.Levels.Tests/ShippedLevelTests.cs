/*
 * Loads every shipped plan once into static arrays and judges the levels singly and as a series.
 * Positions matter: a level's index in Main is also its index in Recipe.All, where the travel
 * recipes follow the main ones.
 */
namespace Trelm.Levels.Tests;

/// <summary>The committed level files are sound, and together make the game's curve.</summary>
public class ShippedLevelTests
{
    private static readonly LevelPlan[] Main = Plans(LevelList.Main);
    private static readonly LevelPlan[] Travel = Plans(LevelList.Travel);

    [Fact]
    public void EveryLevelIsSoundAndPlaysAsItsGradeSays()
    {
        // The counts are checked first because Zip silently drops whatever has no partner, so a
        // missing level would otherwise go unjudged.
        Assert.Equal((200, 70, 270), (Main.Length, Travel.Length, Recipe.All.Count));
        var verdicts = Recipe.All.Zip([.. Main, .. Travel]).AsParallel()
            .Select(pair => Verdict.Of(pair.First, pair.Second)).ToList();

        Assert.Empty(verdicts.Where(verdict => verdict.Faults.Count > 0).Select(verdict => verdict.ToString()));
        // A grade's numeric value is the percentage of games that the careful player should win.
        // Only the average over the grade must lie within 8 points, so a grade of 60 would accept
        // 52 to 68, and single levels may stray further.
        Assert.All(verdicts.GroupBy(verdict => verdict.Recipe.Grade), grade =>
            Assert.Equal((int)grade.Key, 100 * grade.Average(verdict => verdict.Careful), tolerance: 8.0));
    }

    [Fact]
    public void EachPieceArrivesAloneWithItsTipCardAndStays()
    {
        (int Card, Func<LevelPlan, bool> IsIn)[] pieces =
        [
            (3, Has(PieceKind.Garage)), (7, Has(PieceKind.Belt)), (15, Has(E_CarType.Black)),
            (120, Has(E_CarType.Ice)), (155, Has(PieceKind.Turntable)),
        ];
        foreach (var (card, isIn) in pieces)
        {
            // Indices count from 0, and FindIndex gives the first level with the piece, so none
            // may appear before its card.
            Assert.Equal(card, Array.FindIndex(Main, level => isIn(level)));
            // No other piece of the table may be in that level, so the player meets one new thing
            // at a time.
            Assert.Single(pieces, piece => piece.IsIn(Main[card]));
            Assert.Equal(Grade.Gentle, Recipe.All[card].Grade);
            // The piece must appear in at least a seventh of the levels from its card on: for the
            // garage (200 - 3) / 7 = 28, for the turntable (200 - 155) / 7 = 6.
            Assert.InRange(Main.Skip(card).Count(isIn), (Main.Length - card) / 7, Main.Length);
        }
        // Barriers and VIP vehicles are not in the table above, so they only have to occur
        // somewhere.
        Assert.Contains(Main, level => Has(PieceKind.Barrier)(level));
        Assert.Contains(Main, level => Has(E_CarType.VipCar)(level));
    }

    [Fact]
    public void LotsGrowAndVary()
    {
        Assert.Equal([4, 6, 10], Main[0].Vehicles.Select(vehicle => vehicle.Seats).Distinct().Order());
        Assert.InRange(Main[9].Vehicles.Count, 22, 30);
        Assert.InRange(Main.Max(level => level.Vehicles.Count), 66, 70);
        foreach (var levels in new[] { Main, Travel })
        {
            // Two levels in a row may not share a layout name, though a name may return later;
            // each list needs at least 24 different ones.
            Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.NotEqual(pair.First.Name, pair.Second.Name));
            Assert.InRange(levels.DistinctBy(level => level.Name).Count(), 24, levels.Length);
        }
    }

    private static LevelPlan[] Plans(LevelList list) => [.. Enumerable.Range(0, list.Count).Select(list.Plan)];

    private static Func<LevelPlan, bool> Has(PieceKind kind) => level => level.Pieces.Any(piece => piece.Kind == kind);

    private static Func<LevelPlan, bool> Has(E_CarType kind) => level => level.Vehicles.Any(vehicle => vehicle.Kind == kind);
}
