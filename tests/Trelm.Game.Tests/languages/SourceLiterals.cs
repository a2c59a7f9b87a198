/*
 * Lists the quoted strings in the .cs and .json files under the solution's src folder, read once
 * at static initialisation. Each file is cut into statements, and a statement's wording together
 * with its file's folder decides whether its Chinese strings count as keys. Texts stay as the
 * source spells them, with escapes undecoded.
 */
using System.Text.RegularExpressions;

namespace Trelm.Game.Tests;

/// <summary>The quoted texts in the game's code and tables, read from the source tree that the tests were built in.</summary>
internal static partial class SourceLiterals
{
    public static IReadOnlyList<Literal> All { get; } = [.. Read(SourceFolder())];

    /// <summary>
    /// A lookup call marks its whole statement as shown in any folder, even beside logging; without
    /// one, the folder must match and the statement must not log. Interpolated strings are listed
    /// too, but are never keys.
    /// </summary>
    private static IEnumerable<Literal> Read(string folder) =>
        from path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        where Path.GetExtension(path) is ".cs" or ".json" && !path.EndsWith(".strings.json") && !path.EndsWith(".cities.json")
        let file = Path.GetRelativePath(folder, path).Replace('\\', '/')
        from statement in File.ReadAllText(path).ReplaceLineEndings("\n").Split(";\n")
        let isShown = Lookup().IsMatch(statement) || (ShowingFolder().IsMatch(file) && !Logging().IsMatch(statement))
        from quoted in Quoted().Matches(statement)
        let text = quoted.Groups["text"].Value
        select new Literal(file, text, IsKey: isShown && !quoted.Groups["composed"].Success && Han().IsMatch(text));

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Trelm.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not below the solution.");
        return Path.Combine(folder.FullName, "src");
    }

    [GeneratedRegex(@"^(Trelm\.Content/(?!sdk/|rank/flags/)|Trelm\.Game/(screens|events|modes)/)")]
    private static partial Regex ShowingFolder();

    [GeneratedRegex(@"getStr\(|getCity\(|ShowTip\(")]
    private static partial Regex Lookup();

    [GeneratedRegex(@"\bLog\.|\.Log\w*\(")]
    private static partial Regex Logging();

    /// <summary>
    /// The second branch swallows a comment whole, so quotes inside it are not read as strings; it
    /// yields an empty text. In "a//b" the match starts at the quote, so the slashes stay in the
    /// text.
    /// </summary>
    [GeneratedRegex("""(?<composed>\$)?"(?<text>([^"\\\n]|\\.)*)"|//.*""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    /// <param name="IsKey">Whether it is Chinese, and stands where a player will see it.</param>
    internal sealed record Literal(string File, string Text, bool IsKey);
}
