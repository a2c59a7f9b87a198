/*
 * Reads the command line and runs one of three commands on a folder of level files. Each command's
 * action goes through Work, which picks the recipes, builds the LevelFolder and turns the outcome
 * into the exit code. The recursive options can follow any command, while the seed belongs to
 * generate alone.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Trelm.Levels;

var folder = new Option<string>("--folder")
{
    Description = "Where the level files are",
    DefaultValueFactory = _ => "src/Trelm.Content/board/levels",
    Recursive = true,
};
var only = new Option<string>("--only") { Description = "A pattern for the levels to take, such as main/01", Recursive = true };
var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount, Recursive = true };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Generator.DefaultSeed };
var picture = new Argument<string>("file") { Description = "The PNG file to write" };

var generate = new Command("generate", "Write the level files from the recipe table") { seed };
generate.SetAction(given => Work(given, levels => levels.Generate(given.GetValue(seed))));

var validate = new Command("validate", "Check and play the level files, and print their figures");
validate.SetAction(given => Work(given, levels => levels.Validate()));

var sheet = new Command("sheet", "Draw the lots on a contact sheet") { picture };
sheet.SetAction(given => Work(given, levels =>
{
    levels.DrawSheet(given.GetRequiredValue(picture));
    return true;
}));

return new RootCommand("Makes and checks Trelm's levels. Run it from the repository's root.")
{
    folder, only, threads, generate, validate, sheet,
}.Parse(args).Invoke();

// Returns 0 if the command succeeds, 1 if it reports failure, and 2 if it could not start for want
// of a folder or a matching recipe.
int Work(ParseResult given, Func<LevelFolder, bool> command)
{
    var path = given.GetRequiredValue(folder);
    // The pattern may match anywhere in an id, and without --only the empty pattern matches them
    // all.
    var recipes = Recipe.All.Where(recipe => Regex.IsMatch(recipe.Id, given.GetValue(only) ?? "")).ToList();
    if (Directory.Exists(path) && recipes.Count > 0)
        return command(new LevelFolder(path, recipes, given.GetValue(threads), Console.Out)) ? 0 : 1;
    Console.Error.WriteLine(recipes.Count == 0 ? "No level matches --only." : $"There is no folder {path}.");
    return 2;
}
