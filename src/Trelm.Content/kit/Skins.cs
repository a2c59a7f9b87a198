using System.Collections.Concurrent;

namespace Trelm.Content;

/// <summary>The stretchable pictures that widgets are made of, in any tone.</summary>
internal static class Skins
{
    private static readonly ConcurrentDictionary<(string Body, Insets Border), Picture> Made = new();

    /// <summary>A sunburst that fades outwards; white, to be tinted.</summary>
    public static Picture Rays { get; } = Draw(400, 400, default, $"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="200" cy="200" r="200">
        <stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        {string.Concat(Enumerable.Range(0, 12).Select(Ray))}
        """);

    /// <summary>A soft round light; white, to be tinted.</summary>
    public static Picture Glow { get; } = Draw(128, 128, default, """
        <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".5" stop-color="#fff" stop-opacity=".45"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """);

    /// <summary>The face of a button: gradient, highlight and a darker lip.</summary>
    public static Picture Pill(Color tone) => Draw(160, 140, new Insets(60, 56, 60, 64), $"""
        {Fade("g", tone.Lighter(0.34f), tone.Shade(0.03f))}
        <rect x="3" y="12" width="154" height="128" rx="50" opacity=".16"/>
        <rect x="3" y="3" width="154" height="128" rx="48" fill="{tone.Shade(0.3f)}" stroke="{tone.Outline()}" stroke-width="5"/>
        <rect x="5.5" y="5.5" width="149" height="110" rx="45" fill="url(#g)"/>
        <path d="M14 54Q14 13 54 13H106Q146 13 146 54Q140 46 120 46H40Q20 46 14 54Z" fill="#fff" opacity=".2"/>
        <path d="M23 35Q30 21 46 19" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".75"/>
        """);

    /// <summary>A sheet of <paramref name="face"/> in a thick rounded frame.</summary>
    public static Picture Window(Color frame, Color face) => Draw(260, 280, new Insets(110, 110, 110, 130), $"""
        {Fade("g", frame.Lighter(0.25f), frame)}
        <rect x="3" y="20" width="254" height="260" rx="84" opacity=".22"/>
        <rect x="3" y="3" width="254" height="262" rx="82" fill="{frame.Shade(0.3f)}"
          stroke="{frame.Outline()}" stroke-width="6"/>
        <rect x="6" y="6" width="248" height="240" rx="79" fill="url(#g)"/>
        <path d="M19 66Q27 28 66 19" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".6"/>
        <rect x="29" y="29" width="202" height="196" rx="57" fill="{face.Shade(0.12f)}"
          stroke="{frame.Shade(0.42f)}" stroke-width="5"/>
        <rect x="31.5" y="42" width="197" height="180.5" rx="54" fill="{face}"/>
        """);

    /// <summary>A banner with folded tails, for a title. It stretches sideways only.</summary>
    public static Picture Ribbon(Color tone) => Draw(360, 170, new Insets(150, 0, 150, 0), $"""
        {Fade("g", tone.Lighter(0.3f), tone)}
        <g stroke="{tone.Outline()}" stroke-width="6" stroke-linejoin="round">
        <path d="M110 48H6L34 104L6 162H110ZM250 48H354L326 104L354 162H250Z" fill="{tone.Shade(0.2f)}"/>
        <path d="M62 128L110 162V128ZM298 128L250 162V128Z" fill="{tone.Shade(0.5f)}"/>
        <rect x="58" y="4" width="244" height="132" rx="26" fill="{tone.Shade(0.25f)}"/></g>
        <rect x="61" y="7" width="238" height="115" rx="23" fill="url(#g)"/>
        <rect x="76" y="16" width="208" height="12" rx="6" fill="#fff" opacity=".4"/>
        """);

    /// <summary>A raised card or list row.</summary>
    public static Picture Card(Color tone) => Draw(120, 120, new Insets(44, 44, 44, 52), $"""
        {Fade("g", tone.Lighter(0.3f), tone)}
        <rect x="2" y="2" width="116" height="116" rx="34" fill="{Edge(tone, 0.2f)}"
          stroke="{Edge(tone, 0.5f)}" stroke-width="4"/>
        <rect x="4" y="4" width="112" height="102" rx="32" fill="url(#g)"/>
        <rect x="8" y="8" width="104" height="94" rx="28" fill="none" stroke="#fff" stroke-width="3" opacity=".45"/>
        """);

    /// <summary>A sunken area that holds cards or a list.</summary>
    public static Picture Well(Color tone) => Draw(120, 120, new Insets(48), $"""
        <rect width="120" height="120" rx="38" fill="{Edge(tone, 0.2f)}"/>
        <rect y="7" width="120" height="113" rx="38" fill="{tone}"/>
        """);

    /// <summary>The groove of a progress bar or a switch.</summary>
    public static Picture Track(Color tone) => Draw(140, 100, new Insets(50), $"""
        <rect x="4" y="4" width="132" height="92" rx="46" fill="{tone.Shade(0.25f)}" stroke="{tone.Outline()}" stroke-width="8"/>
        <rect x="8" y="20" width="124" height="72" rx="36" fill="{tone}"/>
        """);

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static Picture Bar(Color tone) => Draw(140, 100, new Insets(50), $"""
        <rect width="140" height="100" rx="50" fill="{tone.Shade(0.14f)}"/>
        <rect x="2" width="136" height="80" rx="40" fill="{tone.Lighter(0.08f)}"/>
        <rect x="24" y="14" width="92" height="20" rx="10" fill="#fff" opacity=".45"/>
        """);

    /// <summary>A round seal with a toothed edge, for "-50%" and the like.</summary>
    public static Picture Seal(Color tone) => Draw(160, 160, default, $"""
        {Fade("g", tone.Lighter(0.3f), tone.Shade(0.08f))}
        <polygon points="{string.Join(' ', Enumerable.Range(0, 28).Select(Tooth))}" fill="url(#g)"
         stroke="{tone.Outline()}" stroke-width="5" stroke-linejoin="round"/>
        <circle cx="80" cy="80" r="56" fill="none" stroke="#fff" stroke-width="3" opacity=".5"/>
        """);

    /// <summary>A flat white rounded rectangle, to be tinted; a radius beyond half the height makes a capsule.</summary>
    public static Picture Round(int radius) => Draw(radius * 2 + 8, radius * 2 + 8, new Insets(radius + 2), $"""
        <rect width="{radius * 2 + 8}" height="{radius * 2 + 8}" rx="{radius}" fill="#fff"/>
        """);

    /// <summary>A rectangle that runs from one colour at the top to another at the bottom.</summary>
    public static Picture Gradient(Color top, Color bottom) => Draw(16, 256, new Insets(1), $"""
        {Fade("g", top, bottom)}<rect width="16" height="256" fill="url(#g)"/>
        """);

    /// <summary>A whole screen of the tone, lighter at the top, with a faint lattice of tiles.</summary>
    public static Picture Wallpaper(Color tone) => Draw(1080, 1920, default, $"""
        {Fade("g", tone.Lighter(0.3f), tone.Shade(0.12f))}<rect width="1080" height="1920" fill="url(#g)"/>
        <path d="{string.Concat(Enumerable.Range(0, 15 * 5).Select(Diamond))}" fill="#fff" stroke="#fff" stroke-width="30"
         stroke-linejoin="round" opacity=".07"/>
        """);

    // Pale tones get a warm edge: shaded like the strong ones they would turn grey.
    private static Color Edge(Color tone, float amount) =>
        tone is { R: > 0.9f, G: > 0.82f } ? Color.Lerp(tone, Color.Hex(0xA8641E), amount * 1.4f) : tone.Shade(amount);

    private static string Ray(int index) =>
        $"""<path d="M200 200L174 0H226Z" fill="url(#g)" transform="rotate({index * 30} 200 200)"/>""";

    private static string Diamond(int index) =>
        $"M{index % 5 * 270 + index / 5 % 2 * 135} {index / 5 * 135 - 50}l50 50-50 50-50-50z";

    private static string Tooth(int index)
    {
        var (sin, cos) = float.SinCosPi(index / 14f);
        var radius = index % 2 == 0 ? 77 : 66;
        return $"{80 + radius * sin:F1},{80 - radius * cos:F1}";
    }

    public static string Fade(string id, Color top, Color bottom) => $"""
        <linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}" stop-opacity="{top.A}"/>
        <stop offset="1" stop-color="{bottom}" stop-opacity="{bottom.A}"/></linearGradient>
        """;

    public static Picture Draw(int width, int height, Insets border, string body) => Made.GetOrAdd((body, border), _ =>
        Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""", border));
}
