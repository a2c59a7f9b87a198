/*
 * Splits the text into statements, then reads them in order into a Catalog, resolving names
 * against the terms defined so far. A term must therefore be declared above its first use.
 * FormatException is the signal for a faulty statement: Parse catches it for each one, reports it
 * and goes on.
 */
namespace Trelm.ReportGenerator;

/// <summary>Reads a .catalog file, whose grammar is described at the top of each such file.</summary>
internal sealed class CatalogParser
{
    private const string IntMark = ":int";

    private readonly Catalog catalog = new();
    /// <summary>
    /// Settles the order of keys in events, roles and groups, whatever order their terms are named
    /// in.
    /// </summary>
    private readonly List<Key> writeOrder = [];
    /// <summary>
    /// Keys, groups and events share this one set of names; roles and payloads stay out of it, so
    /// no statement can refer to them.
    /// </summary>
    private readonly Dictionary<string, List<Key>> terms = [];

    /// <summary>A faulty statement goes to <paramref name="onError"/> with its zero-based line and is skipped.</summary>
    public static Catalog Parse(string text, Action<int, string> onError)
    {
        var parser = new CatalogParser();
        foreach (var (line, words) in Statements(text))
        {
            try
            {
                parser.Read(words);
            }
            catch (FormatException error)
            {
                onError(line, error.Message);
            }
        }
        return parser.catalog;
    }

    private static List<(int Line, List<string> Words)> Statements(string text)
    {
        List<(int Line, List<string> Words)> statements = [];
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            // An indented line continues the statement above, which keeps its first line's number
            // for errors. Blank and comment lines were skipped already, so they don't end a
            // statement, and the line has a first character to test.
            if (char.IsWhiteSpace(lines[i][0]) && statements.Count > 0)
                statements.Last().Words.AddRange(words);
            else
                statements.Add((i, [.. words]));
        }
        return statements;
    }

    private void Read(List<string> words)
    {
        if (words[0] == "keys")
        {
            foreach (var key in words.Skip(1).Select(ReadKey))
            {
                // Defining comes first, as it throws on a duplicate before the key can enter the
                // write order twice.
                Define(key.Name, [key]);
                writeOrder.Add(key);
            }
            return;
        }
        if (words.Count < 4 || words[2] != "=")
            throw new FormatException($"Expected '{words[0]} NAME = TERMS'");

        var (keyword, name, body) = (words[0], words[1], words.Skip(3));
        switch (keyword)
        {
            case "group":
                Define(name, Resolve(body));
                break;
            case "role":
                catalog.Roles.Add(new Shape(name, Resolve(body)));
                break;
            case "event" or "sender":
                // The body is resolved before the name exists, so an event cannot include itself.
                Define(name, Resolve(body));
                catalog.Events.Add(new Shape(name, terms[name], hasSender: keyword == "sender"));
                break;
            case "payload":
                // Payload keys are read in place: they need no declaration and keep the order
                // written here.
                catalog.Payloads.Add(new Shape(name, [.. body.Select(ReadKey)]));
                break;
            default:
                throw new FormatException($"Unknown statement '{keyword}'");
        }
    }

    private static Key ReadKey(string word) =>
        new(word.Replace(IntMark, ""), word.EndsWith(IntMark, StringComparison.Ordinal));

    private void Define(string name, List<Key> keys)
    {
        if (terms.ContainsKey(name))
            throw new FormatException($"'{name}' is declared twice");
        terms.Add(name, keys);
    }

    private List<Key> Resolve(IEnumerable<string> body)
    {
        HashSet<Key> chosen = [];
        foreach (var term in body)
        {
            if (!terms.TryGetValue(term.TrimStart('-'), out var keys))
                throw new FormatException($"'{term}' is not a key, a group or an earlier event");
            // Terms apply from left to right, so "a b -a" leaves b, while "-a a b" keeps both.
            if (term[0] == '-')
                chosen.ExceptWith(keys);
            else
                chosen.UnionWith(keys);
        }
        return [.. writeOrder.Where(chosen.Contains)];
    }
}
