/*
 * Splits a tagged text into its plain characters and one colour for each, in a single pass over
 * the tags. The stretch before a tag is copied under the innermost open colour, and only then does
 * the tag change the stack. For "a<color=red>b</color>" the result is "ab" with the colours null
 * and red.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Trelm.Engine;

/// <summary>Reads colour tags, <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>, which may nest.</summary>
public static partial class Markup
{
    private static readonly Dictionary<string, Color> Named = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x008000),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["orange"] = Color.Hex(0xFFA500),
    };

    /// <summary>The text without its tags, and for each character of that the colour that a tag gave it.</summary>
    internal static (string Plain, Color?[] Colors) Parse(string text)
    {
        var plain = new StringBuilder();
        var colors = new List<Color?>();
        var open = new Stack<Color?>();
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            TakeUpTo(tag.Index);
            next += tag.Length;
            // An unknown colour is pushed as null, so that its closing tag does not pop the colour
            // around it; the text inside gets no colour. A closing tag with nothing open is
            // dropped.
            if (tag.Groups[1].Success)
                open.Push(ColorOf(tag.Groups[1].Value));
            else
                open.TryPop(out _);
        }
        TakeUpTo(text.Length);
        return (plain.ToString(), [.. colors]);

        void TakeUpTo(int end)
        {
            // Both lists grow by the same count, which keeps colours and characters in step by
            // index.
            plain.Append(text, next, end - next);
            colors.AddRange(Enumerable.Repeat(open.TryPeek(out var color) ? color : null, end - next));
            next = end;
        }
    }

    private static Color? ColorOf(string name) =>
        Color.TryParse(name, out var color) || Named.TryGetValue(name, out color) ? color : null;

    [GeneratedRegex("""<color="?(#?\w+)"?>|</color>""")]
    private static partial Regex Tag();
}
