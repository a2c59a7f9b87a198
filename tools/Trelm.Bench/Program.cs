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
    ["minimised"] = MinimisedRow.Measure,
    ["sound"] = SoundRow.Measure,
    ["cores"] = CoresRow.Measure,
};

var rows = new Argument<string[]>("row") { Description = "The rows to measure; default: all" };
rows.AcceptOnlyFromAmong([.. table.Keys]);
var command = new RootCommand("Measures Trelm against its targets. ./bench builds and starts it.") { rows };
command.SetAction(given => given.GetValue(rows) switch
{
    [var only] => Print(table[only]()),
    [_, ..] several => several.Max(MeasureApart),
    _ => table.Keys.Max(MeasureApart),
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
static int MeasureApart(string row)
{
    using var child = Process.Start("dotnet", [typeof(Figure).Assembly.Location, row]);
    child.WaitForExit();
    return child.ExitCode;
}
