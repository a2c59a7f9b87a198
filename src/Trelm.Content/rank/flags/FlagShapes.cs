namespace Trelm.Content;

/// <summary>The shapes that flags are made of, as SVG on a cloth of 72 by 48.</summary>
internal static class FlagShapes
{
    public const string White = "#FFFFFF";
    public const string Red = "#E0293A";
    public const string Blue = "#1F4AA8";
    public const string Sky = "#63B4EE";
    public const string Green = "#159A4B";
    public const string Yellow = "#FFD21F";
    public const string Orange = "#FF8F2B";
    public const string Black = "#23232B";

    /// <summary>Equal bands from the top down; name a colour twice for a double band.</summary>
    public static string Rows(params string[] colours) => Bands(colours, 48, (at, colour) => Box(0, at, 72, 48 - at, colour));

    /// <summary>Equal bands from left to right.</summary>
    public static string Columns(params string[] colours) => Bands(colours, 72, (at, colour) => Box(at, 0, 72 - at, 48, colour));

    public static string Box(float x, float y, float width, float height, string colour) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" fill="{colour}"/>""";

    public static string Disc(float x, float y, float radius, string colour) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{colour}"/>""";

    public static string Shape(string path, string colour) => $"""<path d="{path}" fill="{colour}"/>""";

    public static string Line(string path, float width, string colour) =>
        $"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    public static string Star(float x, float y, float radius, string colour) => $"""
        <path d="M0-1L.588 .809-.951-.309H.951L-.588 .809Z" fill="{colour}" transform="translate({x} {y}) scale({radius})"/>
        """;

    public static string Stars(float radius, string colour, params (float X, float Y)[] places) =>
        string.Concat(places.Select(place => Star(place.X, place.Y, radius, colour)));

    /// <summary>A crescent that opens to the right, cut out with the colour of its ground.</summary>
    public static string Moon(float x, float y, float radius, string colour, string ground) =>
        Disc(x, y, radius, colour) + Disc(x + radius * 0.3f, y, radius * 0.8f, ground);

    public static string NordicCross(float width, string colour) => Line("M26 0V48M0 24H72", width, colour);

    public static string UnionFlag(float scale = 1) =>
        $"""<g transform="scale({scale})">""" + Rows(Blue) + Line("M2 1L70 47M70 1L2 47", 8, White)
        + Line("M0 0L72 48M72 0L0 48", 3, Red) + Line("M36 0V48M0 24H72", 15, White) + Line("M36 0V48M0 24H72", 9, Red) + "</g>";

    public static string[] Stripes(int count, string first, string second) =>
        [.. Enumerable.Range(0, count).Select(stripe => stripe % 2 == 0 ? first : second)];

    // Each band runs on to the far edge, under the next, so that no seam shows between them.
    private static string Bands(string[] colours, float length, Func<float, string, string> band) =>
        string.Concat(colours.Select((colour, index) => band(length * index / colours.Length, colour)));
}
