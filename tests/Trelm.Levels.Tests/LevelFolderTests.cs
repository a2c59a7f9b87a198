/*
 * Runs LevelFolder's Generate and Validate on a temporary folder with a single recipe, so the
 * committed levels are never written to. Generating must reproduce a committed file from the
 * default seed, and validating must refuse a level that does not fit its recipe.
 */
namespace Trelm.Levels.Tests;

/// <summary>The tool's commands, on a folder of their own.</summary>
public class LevelFolderTests
{
    [Theory]
    [InlineData("main/003")]
    [InlineData("main/007")]
    [InlineData("main/010")]
    [InlineData("main/155")]
    public void GeneratingGivesTheCommittedFileByteForByte(string id)
    {
        using var folder = new TempFolder();
        var levels = new LevelFolder(folder.Path, [Recipe.All.Single(recipe => recipe.Id == id)], threads: 1, TextWriter.Null);

        Assert.True(levels.Generate(Generator.DefaultSeed));
        // Any change to the generator that alters its output for these recipes fails here until
        // the committed files are generated again.
        Assert.Equal(ContentFiles.ReadText($"board/levels/{id}.json"), File.ReadAllText(Path.Combine(folder.Path, id + ".json")));
    }

    [Theory]
    [InlineData("main/001 block weave 8 easy", "only 0 of 50 passenger orders can be served", 1)]
    [InlineData("main/050 block weave 8 easy", "tapping at random wins 100%", 7)]
    [InlineData("main/001 block weave 8 easy hidden=2", "Hidden is 0, but the recipe says 2", 7)]
    public void ValidatingNamesWhatIsWrong(string row, string fault, int bays)
    {
        using var folder = new TempFolder();
        using var output = new StringWriter();
        var recipe = Recipe.Parse(row);
        // Four ten-seat vehicles stand side by side. A single bay serves none of the passenger
        // orders tried, while seven bays hold all four vehicles at once, so even random taps win.
        var level = new LevelPlan("row", 1, bays, [], [], [.. Enumerable.Range(0, 4).Select(i => new VehiclePlan(10, X: 2 * i))]);
        // The recipe's id contains a folder, which must exist before the file can be written.
        Directory.CreateDirectory(Path.Combine(folder.Path, "main"));
        File.WriteAllText(Path.Combine(folder.Path, recipe.Id + ".json"), LevelFile.Write(level));

        Assert.False(new LevelFolder(folder.Path, [recipe], threads: 1, output).Validate());
        Assert.Contains(fault, output.ToString());
    }
}
