/*
 * Judges one level and formats the result as a line of a table. Of checks the layout and the
 * recipe first, and plays the level only if both are free of faults, since Trial throws on a
 * blocking cycle. Rates of 0 beside such faults therefore mean that nothing was played. ToString
 * prints a single verdict through Summary, so its columns line up with those of the averages.
 */
namespace Trelm.Levels;

/// <summary>What the validator finds of one level. The three rates are shares of games won.</summary>
public sealed record Verdict(
    Recipe Recipe, LevelPlan Level, float Solver, float Careful, float Random, IReadOnlyList<string> Faults)
{
    public const string Heading = "level       shape        grade   vehicles  seats  scale  solver  careful  random";

    private const int Orders = 50;
    private const int SolverTries = 1000;
    private const float RandomWinsBelow = 0.2f;

    /// <summary>Plays passenger orders that the generator has not seen.</summary>
    public static Verdict Of(Recipe recipe, LevelPlan level)
    {
        List<string> faults = [.. LayoutRules.Faults(level), .. RecipeRules.Faults(recipe, level)];
        if (faults.Count > 0)
            return new Verdict(recipe, level, 0, 0, 0, faults);

        // Seeding from the id gives a recipe the same orders at each validation.
        var trial = new Trial(level, StableHash.Of(recipe.Id));
        // Solutions is endless and lazy, so Take must come before Count. An order not solved
        // within the tries counts as lost.
        var solved = trial.Solutions(SolverTries).Take(Orders).Count(solved => solved);
        var random = trial.AtRandom(2 * Orders).Wins;
        // An opening level needs all 50 orders solved; the others may miss one.
        if (solved < (recipe.IsOpening ? Orders : Orders - 1))
            faults.Add($"only {solved} of {Orders} passenger orders can be served");
        // Random play has 100 games: 20 wins are a fault, 19 are not.
        if (recipe.IsPuzzle && random >= RandomWinsBelow)
            faults.Add($"tapping at random wins {random:0%} of the games");
        if (recipe.IsTutorial && !trial.Starts().Take(Orders).All(start => HandWins(trial.Jam, start)))
            faults.Add("following the hand does not always win");
        return new Verdict(recipe, level, (float)solved / Orders, trial.Careful(Orders).Wins, random, faults);
    }

    /// <summary>A line of averages.</summary>
    public static string Summary(string title, IReadOnlyCollection<Verdict> all) =>
        $"{title,-32} {all.Average(one => one.Level.Vehicles.Count),8:0}"
        + $" {all.Average(one => one.Level.Vehicles.Sum(vehicle => vehicle.Seats)),6:0}"
        + $" {all.Average(one => one.Level.Scale),6:0.00} {all.Average(one => one.Solver),7:0.0%}"
        + $" {all.Average(one => one.Careful),8:0%} {all.Average(one => one.Random),7:0.0%}";

    public override string ToString() =>
        Summary($"{Recipe.Id,-11} {Level.Name,-12} {Recipe.Grade}", [this])
            + string.Concat(Faults.Select(fault => $"\n  FAULT: {fault}"));

    /// <summary>
    /// Fails at the first vehicle that cannot be tapped when its turn comes, and otherwise asks for
    /// a win once the whole order is tapped.
    /// </summary>
    private static bool HandWins(Jam jam, Position position)
    {
        foreach (var id in Tutorial.HandOrder(jam.Vehicles.Count))
        {
            if (!position.CanTap(jam, id))
                return false;
            position = position.Tap(jam, id);
        }
        return position.IsWon;
    }
}
