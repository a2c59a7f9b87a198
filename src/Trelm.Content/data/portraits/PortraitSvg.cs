namespace Trelm.Content;

/// <summary>What heads and frames share: a square of 200 units, the house outline, and paints lit from above.</summary>
internal static class PortraitSvg
{
    public const string Ink = "#4A2A18";

    /// <summary>The shapes use each of <paramref name="paints"/> as url(#name).</summary>
    public static string Document(string shapes, params (string Name, uint Rgb)[] paints) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
        <defs>{string.Concat(paints.Select(paint => Gradient(paint.Name, Color.Hex(paint.Rgb))))}</defs>
        <g stroke="{Ink}" stroke-width="4.5" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>
        </svg>
        """;

    /// <summary>The shapes and their mirror image across the middle.</summary>
    public static string Pair(string shapes) => $"""{shapes}<g transform="matrix(-1 0 0 1 200 0)">{shapes}</g>""";

    /// <summary>Places shapes that are drawn around the origin.</summary>
    public static string At(int x, int y, string shapes, int degrees = 0) =>
        $"""<g transform="translate({x} {y}) rotate({degrees})">{shapes}</g>""";

    public static string Shape(string path, string fill) => $"""<path d="{path}" fill="{fill}"/>""";

    public static string Oval(int x, int y, int rx, int ry, string fill) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{fill}"/>""";

    public static string Ball(int x, int y, int radius, string fill) => Oval(x, y, radius, radius, fill);

    public static string Box(int x, int y, int width, int height, int radius, string fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}"/>""";

    public static string Line(string path, string colour = Ink, int width = 4) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    /// <summary>A line that has an outline of its own.</summary>
    public static string Cord(string path, string colour, int width) => Line(path, Ink, width + 8) + Line(path, colour, width);

    /// <summary>Without outline.</summary>
    public static string Flat(string shapes, int percent =
        100) => $"""<g stroke="none" opacity="{percent / 100f}">{shapes}</g>""";

    /// <summary>With a finer outline, for small details.</summary>
    public static string Fine(string shapes) => $"""<g stroke-width="3">{shapes}</g>""";

    /// <summary>One outline around the union of the shapes.</summary>
    public static string Merged(string shapes) => $"""<g stroke-width="9">{shapes}</g>{Flat(shapes)}""";

    public static string Shine(string path) => Flat(Line(path, "#fff", 5), 45);

    public static string Star(string fill) => Shape("M0-14L4-5 14-4 7 3 9 13 0 8-9 13-7 3-14-4-4-5Z", fill);

    public static string Blossom(string fill) =>
        Fine(string.Concat(Enumerable.Range(0, 5).Select(petal => At(0, 0, Ball(0, -9, 7, fill), petal * 72))) +
        Ball(0, 0, 5, "#FFD92B"));

    private static string Gradient(string name, Color colour) => $"""
        <linearGradient id="{name}" gradientUnits="userSpaceOnUse" x1="0" y1="20" x2="0" y2="190">
        <stop stop-color="{colour.Lighter(0.28f)}"/><stop offset=".55" stop-color="{colour}"/>
        <stop offset="1" stop-color="{colour.Darker(0.1f)}"/></linearGradient>
        """;
}
