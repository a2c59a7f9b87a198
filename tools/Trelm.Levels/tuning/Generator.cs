namespace Trelm.Levels;

/// <summary>Makes the level of a recipe: tries draft after draft until one plays as its grade says.</summary>
public sealed class Generator
{
    public const int DefaultSeed = 1;

    private const int Lots = 20;
    private const int FreshDrafts = 30;
    private const int Swaps = 500;
    private const int SwapsPerSeed = 25;
    private const int QuickGames = 10;
    private const float HeatStep = 0.06f;

    /// <summary>Well under the limit that levels are checked against, as the check plays other games.</summary>
    private const float RandomWinsAtMost = 0.08f;

    /// <summary>Few, so that a level passes only if its solutions are easy to find as well as there.</summary>
    private const int SolverTries = 20;

    private const int OrdersSolved = 1500;

    private readonly Recipe recipe;
    private readonly Random random;
    private readonly float target;

    private Generator(Recipe recipe, int seed) =>
        (this.recipe, random, target) = (recipe, new Random(StableHash.Of($"{seed} {recipe.Id}")), (int)recipe.Grade / 100f);

    /// <summary>Depends on the seed and the recipe alone, so levels can be made one by one. Null if no draft fits.</summary>
    public static LevelPlan? Make(Recipe recipe, int seed) =>
        recipe.IsTutorial ? Tutorial.Level : new Generator(recipe, seed).Make();

    private LevelPlan? Make()
    {
        for (var round = 0; round < Lots; round++)
        {
            // Some lots cannot be made as hard or as kind as asked, so each new one is held to a looser measure.
            var tolerance = 0.08f + 0.01f * round;
            if (Drafts(new LotBuilder(recipe, random).Build()).FirstOrDefault(draft => Passes(draft, tolerance)) is { } found)
                return found.Level;
        }
        return null;
    }

    /// <summary>
    /// First whole new drafts, hotter or cooler as the last was too easy or too hard; then small changes to the best.
    /// </summary>
    private IEnumerable<Draft> Drafts(Lot lot)
    {
        Draft? best = null;
        var heat = 1 - target;
        for (var fresh = 0; fresh < FreshDrafts; fresh++)
        {
            Tangler.Tangle(lot, heat, random);
            var draft = Try(new Drafter(recipe, lot, heat, random).Draft(), random.Next());
            heat = Math.Clamp(heat + (draft.Careful.Wins >= target ? HeatStep : -HeatStep), 0, 1);
            best = best?.Miss < draft.Miss ? best : draft;
            yield return draft;
        }

        for (var swap = 0; swap < Swaps; swap++)
        {
            // New games now and then, or the level would be fitted to a handful of them.
            if (swap % SwapsPerSeed == 0)
                best = Try(best!.Level, random.Next());
            var draft = Try(Renumbered(best!.Level), best.Trial.Seed);
            if (draft.Miss <= best.Miss)
                yield return best = draft;
        }
    }

    /// <summary>Lets two vehicles trade numbers, and with them colours.</summary>
    private LevelPlan Renumbered(LevelPlan level)
    {
        var vehicles = level.Vehicles.ToArray();
        var held = vehicles.Count(vehicle => vehicle.In is not null);
        var (a, b) = (random.Next(held, vehicles.Length), random.Next(held, vehicles.Length));
        (vehicles[a], vehicles[b]) = (vehicles[b], vehicles[a]);
        return PassengerGroups.Kept(level, level with { Vehicles = vehicles });
    }

    private Draft Try(LevelPlan level, int seed)
    {
        var trial = new Trial(level, seed);
        var careful = trial.Careful(QuickGames);

        // While he loses every game, only how far he gets tells a better draft from a worse one.
        var shortfall = MathF.Max(target + 0.2f - careful.Progress, 0);
        return new Draft(level, trial, careful, MathF.Abs(careful.Wins - target) + shortfall);
    }

    private bool Passes(Draft draft, float tolerance)
    {
        var trial = new Trial(draft.Level, random.Next());
        return MathF.Abs(draft.Careful.Wins - target) < tolerance + 0.1f
            && !RecipeRules.Faults(recipe, draft.Level).Any()
            && MathF.Abs(trial.Careful(4 * QuickGames).Wins - target) < tolerance + 0.05f
            && trial.Solutions(SolverTries).Take(QuickGames).All(solved => solved)
            && MathF.Abs(trial.Careful(15 * QuickGames).Wins - target) < tolerance
            && (!recipe.IsPuzzle || trial.AtRandom(20 * QuickGames).Wins <= RandomWinsAtMost)
            && !LayoutRules.Faults(draft.Level).Any()
            && trial.Solutions(SolverTries).Take(OrdersSolved).All(solved => solved);
    }

    /// <param name="Miss">How far the careful player's few games were from the grade.</param>
    private sealed record Draft(LevelPlan Level, Trial Trial, Score Careful, float Miss);
}
