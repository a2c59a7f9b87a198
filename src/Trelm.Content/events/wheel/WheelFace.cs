/*
 * Draws the wheel's disc, highlight, rim and lit bulbs as SVG pictures of one size, so that they
 * can be stacked on a common centre. Shapes are written around the origin, and Draw moves them to
 * the middle of the picture. PointAt turns an angle into a position for wedges and bulbs, and the
 * panel uses it as well to place the prizes.
 */
namespace Trelm.Content;

/// <summary>The round pictures of the wheel of fortune. Angles are degrees clockwise from the pointer.</summary>
internal static class WheelFace
{
    public const int Size = 800;

    private const float Radius = 335;
    /// <summary>
    /// The rim's widest stroke is 72, so it covers 364 ± 36: from 328, just inside the disc's edge
    /// at 335, to 400, the edge of the picture.
    /// </summary>
    private const float BulbRadius = 364;
    private const int BulbCount = 16;

    /// <summary>
    /// One colour per sector, clockwise from the pointer. Keep this above Disc: static initialisers
    /// run in the order of the text, and Disc reads it.
    /// </summary>
    private static readonly Color[] Tones =
    [
        Color.Hex(0x3D9BFF), Color.Hex(0xFFF0C8), Color.Hex(0x55CF4A), Color.Hex(0xF0413E),
        Color.Hex(0xFFF0C8), Color.Hex(0xA862F0), Color.Hex(0x24C8CF), Color.Hex(0xFF7EC2),
    ];

    public static Picture Disc { get; } = Draw($"""
        {string.Concat(Tones.Select((tone, index) => $"""<path d="{Wedge(index)}" fill="{tone}"/>"""))}
        <radialGradient id="g"><stop offset=".15" stop-color="#fff" stop-opacity=".55"/>
        <stop offset=".8" stop-color="#fff" stop-opacity="0"/>
        <stop offset="1" stop-color="#40104A" stop-opacity=".3"/></radialGradient>
        <circle r="{Radius}" fill="url(#g)"/>
        <path d="{string.Concat(Tones.Select((_, index) => Wedge(index)))}" fill="none" stroke="#E09A12" stroke-width="7"/>
        """);

    /// <summary>Lies over the last sector; turned 45 degrees clockwise, over the first.</summary>
    public static Picture Highlight { get; } = Draw($"""
        <path d="{Wedge(-1)}" fill="#fff" fill-opacity=".32" stroke="#fff" stroke-width="12" stroke-linejoin="round"/>
        """);

    public static Picture Rim { get; } = Draw($"""
        {Skins.Fade("g", Color.Hex(0xFFE27A), Color.Hex(0xF09A12))}{Skins.Fade("r", Color.Hex(0xFF5A4E), Color.Hex(0xC4202C))}
        <g fill="none"><circle r="{BulbRadius}" stroke="{Palette.Ink}" stroke-width="72"/>
        <circle r="{BulbRadius}" stroke="url(#g)" stroke-width="61"/>
        <circle r="{BulbRadius}" stroke="url(#r)" stroke-width="40"/></g>
        {Circles(every: 1, first: 0, $"""r="13" fill="#E8A860" stroke="{Palette.Ink}" stroke-width="3" """)}
        """);

    /// <summary>The rim's bulbs alight: every one, or every second one from <paramref name="first"/>.</summary>
    public static Picture Bulbs(int every, int first) => Draw($"""
        <radialGradient id="g"><stop offset=".3" stop-color="#FFF36A"/><stop offset="1" stop-color="#FFD92B" stop-opacity="0"/>
        </radialGradient>{Circles(every, first, """r="33" fill="url(#g)" """)}{Circles(every, first, """r="12" fill="#fff" """)}
        """);

    /// <summary>From the wheel's centre, +y up.</summary>
    public static Vector2 PointAt(float degrees, float radius)
    {
        // Sine gives x and cosine gives y, since zero points up and not right: 0 degrees is (0,
        // radius) and 90 is (radius, 0).
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(sin, cos) * radius;
    }

    private static string Wedge(int index)
    {
        var (from, to) = (PointAt(index * WheelGridInfo.Degrees, Radius), PointAt((index + 1) * WheelGridInfo.Degrees, Radius));
        // SVG has y pointing down, hence the minus signs. Index 0 runs from the centre to (0,
        // -335), then along the short clockwise arc to (236.9, -236.9) and back.
        return $"M0 0L{from.X:F1} {-from.Y:F1}A{Radius} {Radius} 0 0 1 {to.X:F1} {-to.Y:F1}Z";
    }

    /// <summary>
    /// Bulbs stand 22.5 degrees apart. With every 2 and first 1 there are eight, at 22.5, 67.5 and
    /// so on. The step must divide 16, or the ring is left with an uneven gap.
    /// </summary>
    private static string Circles(int every, int first, string look) => string.Concat(
        from index in Enumerable.Range(0, BulbCount / every)
        let at = PointAt((first + index * every) * 360f / BulbCount, BulbRadius)
        select $"""<circle cx="{at.X:F1}" cy="{-at.Y:F1}" {look}/>""");

    private static Picture Draw(string body) =>
        Skins.Draw(Size, Size, default, $"""<g transform="translate({Size / 2} {Size / 2})">{body}</g>""");
}
