using SkiaSharp;
using Svg.Skia;

namespace Trelm.Engine;

/// <summary>
/// SVGs parsed into drawings, the most recently used kept. Parsing costs far more than drawing, and a picture that grows
/// or shrinks in sight, or that many graphics show at their own sizes, is drawn at one size after another.
/// </summary>
internal static class SvgDrawings
{
    private const int Kept = 48;

    private static readonly Dictionary<string, LinkedListNode<Drawing>> ByMarkup = [];
    private static readonly LinkedList<Drawing> ByAge = [];

    /// <summary>Safe to draw from any thread, and to keep after it has left the cache.</summary>
    public static Drawing Of(string markup)
    {
        lock (ByAge)
        {
            if (ByMarkup.TryGetValue(markup, out var kept))
            {
                ByAge.Remove(kept);
                ByAge.AddLast(kept);
                return kept.Value;
            }
        }
        var parsed = Parse(markup);
        lock (ByAge)
        {
            if (ByMarkup.ContainsKey(markup))
                return parsed;
            ByMarkup[markup] = ByAge.AddLast(parsed);
            if (ByAge.Count > Kept)
            {
                ByMarkup.Remove(ByAge.First!.Value.Markup);
                ByAge.RemoveFirst();
            }
        }
        return parsed;
    }

    // The parser's picture belongs to its document; a copy of its own lets the document go.
    private static Drawing Parse(string markup)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(markup) ?? throw new FormatException($"Not an SVG: {markup[..Math.Min(markup.Length, 200)]}");
        var area = parsed.CullRect;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(area).DrawPicture(parsed);
        return new Drawing(markup, recorder.EndRecording(), new Rect(area.Left, area.Top, area.Width, area.Height));
    }

    /// <summary>The drawing and the area of the SVG's coordinates that it covers.</summary>
    public sealed record Drawing(string Markup, SKPicture Picture, Rect Area);
}
