namespace Trelm.Levels;

/// <summary>Makes the level of a recipe: drafts it again and again, hotter or cooler, until it plays as its grade says.</summary>
public static class Generator
{
    public const int DefaultSeed = 1;

    private const int Lots = 40;
    private const int DraftsPerLot = 120;
    private const float HeatStep = 0.06f;
    private const float Tolerance = 0.08f;

    /// <summary>Well under the limit that levels are checked against, as the check plays other games.</summary>
    private const float RandomWinsAtMost = 0.08f;

    /// <summary>Few, so that a level passes only if its solutions are easy to find as well as there.</summary>
    private const int SolverTries = 30;

    /// <summary>Depends on the seed and the recipe alone, so levels can be made in any order or one by one.</summary>
    public static LevelPlan Make(Recipe recipe, int seed)
    {
        if (recipe.IsTutorial)
            return Tutorial.Level;
        var random = new Random(StableHash.Of($"{seed} {recipe.Id}"));
        var target = (int)recipe.Grade / 100f;
        for (var round = 0; round < Lots; round++)
        {
            var lot = new LotBuilder(recipe, random).Build();
            var heat = 1 - target;

            // Some lots cannot be made as hard or as kind as asked, so each new one is held to a looser measure.
            var tolerance = Tolerance + 0.02f * round;
            for (var draft = 0; draft < DraftsPerLot; draft++)
            {
                Tangler.Tangle(lot, heat, random);
                var level = new Drafter(recipe, lot, heat, random).Draft();
                var trial = new Trial(level, random.Next());
                var careful = trial.CarefulWins(10);
                if (MathF.Abs(careful - target) < tolerance + 0.15f && Passes(recipe, level, trial, target, tolerance))
                    return level;
                heat = Math.Clamp(heat + (careful >= target ? HeatStep : -HeatStep), 0, 1);
            }
        }
        throw new InvalidOperationException($"No level fits the recipe {recipe.Id}.");
    }

    private static bool Passes(Recipe recipe, LevelPlan level, Trial trial, float target, float tolerance) =>
        MathF.Abs(trial.CarefulWins(60) - target) <= tolerance
        && (!recipe.IsPuzzle || trial.RandomWins(200) <= RandomWinsAtMost)
        && !LayoutRules.Faults(level).Any()
        && !RecipeRules.Faults(recipe, level).Any()
        && trial.Solutions(SolverTries).Take(recipe.IsOpening ? 1000 : 300).All(solved => solved);
}
