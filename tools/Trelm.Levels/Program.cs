using System.CommandLine;
using System.Text.RegularExpressions;
using Trelm.Levels;

var folder = new Option<string>("--folder")
{
    Description = "Where the level files are",
    DefaultValueFactory = _ => "src/Trelm.Content/board/levels",
    Recursive = true,
};
var only = new Option<string>("--only") { Description = "A pattern for the levels to work on, such as main/01.", Recursive = true };
var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount, Recursive = true };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Generator.DefaultSeed };
var picture = new Argument<string>("file") { Description = "The PNG file to write" };

var generate = new Command("generate", "Write the level files from the recipe table") { seed };
generate.SetAction(given => Open(given).Generate(given.GetValue(seed)));

var validate = new Command("validate", "Check and play the level files, and print their figures");
validate.SetAction(given => Open(given).Validate() ? 0 : 1);

var sheet = new Command("sheet", "Draw the lots on a contact sheet") { picture };
sheet.SetAction(given => Open(given).DrawSheet(given.GetRequiredValue(picture)));

return new RootCommand("Makes and checks Trelm's levels. Run it from the repository's root.")
{
    folder, only, threads, generate, validate, sheet,
}.Parse(args).Invoke();

LevelFolder Open(ParseResult given) => new(
    given.GetRequiredValue(folder),
    [.. Recipe.All.Where(recipe => Regex.IsMatch(recipe.Id, given.GetValue(only) ?? ""))],
    given.GetValue(threads),
    Console.Out);
