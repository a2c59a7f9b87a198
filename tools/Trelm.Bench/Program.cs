/*
 * Reads the command line and measures the chosen rows, each of which the table maps to a function
 * that yields figures. A single row is measured and printed in this process. For several rows, or
 * none named, MeasureApart starts this program again for each with just that name, so the child
 * takes the single-row path. The exit code is 1 if a figure missed its target.
 */
using System.CommandLine;
using System.Diagnostics;
using Trelm.Benchmarks;

var table = new OrderedDictionary<string, Func<IEnumerable<Figure>>>
{
    ["level"] = LevelRows.Busiest,
    ["skins"] = LevelRows.HeaviestSkins,
    ["panels"] = PanelRow.Measure,
    ["start"] = StartRow.Measure,
    ["headless"] = LevelRows.Headless,
    ["memory"] = MemoryRow.Measure,
    ["text"] = TextRow.Measure,
    ["minimised"] = MinimisedRow.Measure,
    ["sound"] = SoundRow.Measure,
    ["cores"] = CoresRow.Measure,
};

var rows = new Argument<string[]>("row") { Description = "The rows to measure; default: all" };
// Unknown names are rejected in parsing, so the lookup in the table finds its key.
rows.AcceptOnlyFromAmong([.. table.Keys]);
var wav = new Option<DirectoryInfo?>("--wav")
{
    Description = "With sound: also writes each level it plays, and the menu, there as WAV files",
    HelpName = "folder",
};
var command = new RootCommand("Measures Trelm against its targets. ./bench builds and starts it.") { rows, wav };
command.SetAction(given =>
{
    SoundRow.Recordings = given.GetValue(wav);
    SoundRow.Recordings?.Create();
    // Max goes through all rows even after a miss: exit codes 0, 1, 0 give 1.
    return given.GetValue(rows) switch
    {
        [var only] => Print(table[only]()),
        [_, ..] several => several.Max(row => MeasureApart(row, SoundRow.Recordings)),
        _ => table.Keys.Max(row => MeasureApart(row, SoundRow.Recordings)),
    };
});
return command.Parse(args).Invoke();

static int Print(IEnumerable<Figure> figures)
{
    var missed = false;
    foreach (var figure in figures)
    {
        Console.WriteLine(figure);
        missed |= figure.Misses;
    }
    return missed ? 1 : 0;
}

// A process to a row, so that none finds code compiled or pictures cached by another.
static int MeasureApart(string row, DirectoryInfo? recordings)
{
    // The recordings folder must be passed on, since the child shares no statics with this
    // process.
    string[] wav = recordings is null ? [] : ["--wav", recordings.FullName];
    using var child = Process.Start("dotnet", [typeof(Figure).Assembly.Location, row, .. wav]);
    child.WaitForExit();
    return child.ExitCode;
}
