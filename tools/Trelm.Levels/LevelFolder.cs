using System.Collections.Concurrent;

namespace Trelm.Levels;

/// <summary>The tool's commands on a folder of level files. Each tells its progress, a line for a level.</summary>
public sealed class LevelFolder(string path, IReadOnlyList<Recipe> recipes, int threads, TextWriter output)
{
    private const int LevelsPerBand = 40;

    /// <summary>True if every recipe could be met; the file of one that could not stays as it is.</summary>
    public bool Generate(int seed)
    {
        var unmet = new ConcurrentBag<string>();
        ForEach(recipe =>
        {
            if (Generator.Make(recipe, seed) is not { } level)
            {
                unmet.Add(recipe.Id);
                return $"{recipe.Id}: no draft fits the recipe";
            }
            Directory.CreateDirectory(Path.Combine(path, recipe.List));
            File.WriteAllText(FileOf(recipe), LevelFile.Write(level));
            return $"{recipe.Id}: {level.Name}, {level.Vehicles.Count} vehicles";
        });
        output.WriteLine(
            unmet.IsEmpty ? $"Wrote {recipes.Count} levels." : $"Change these recipes: {string.Join(", ", unmet.Order())}");
        return unmet.IsEmpty;
    }

    /// <summary>Prints each level's figures and faults, then the averages; true if no level has a fault.</summary>
    public bool Validate()
    {
        output.WriteLine(Verdict.Heading);
        var verdicts = ForEach(recipe => Verdict.Of(recipe, Read(recipe)));
        output.WriteLine();
        foreach (var band in verdicts.GroupBy(one => (one.Recipe.List, one.Recipe.IsPuzzle, one.Recipe.Index / LevelsPerBand)))
            output.WriteLine(Verdict.Summary($"{band.First().Recipe.Id} to {band.Last().Recipe.Index:000}", [.. band]));
        foreach (var grade in verdicts.GroupBy(one => one.Recipe.Grade))
            output.WriteLine(Verdict.Summary($"{grade.Count()} {grade.Key}", [.. grade]));
        var faulty = verdicts.Count(one => one.Faults.Count > 0);
        output.WriteLine($"\n{faulty} of {verdicts.Length} levels have faults.");
        return faulty == 0;
    }

    public void DrawSheet(string file) => ContactSheet.Save([.. recipes.Select(recipe => (recipe, Read(recipe)))], file);

    private string FileOf(Recipe recipe) => Path.Combine(path, recipe.Id + ".json");

    private LevelPlan Read(Recipe recipe) => LevelFile.Parse(File.ReadAllText(FileOf(recipe)));

    /// <summary>Prints each result when it is ready, and returns them in the order of the recipes.</summary>
    private T[] ForEach<T>(Func<Recipe, T> work)
    {
        var results = new T[recipes.Count];
        var oneByOne = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = threads }, (recipe, _, index) =>
        {
            results[index] = work(recipe);
            lock (output)
                output.WriteLine(results[index]);
        });
        return results;
    }
}
