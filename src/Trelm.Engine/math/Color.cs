/*
 * Holds a colour as four floats and converts it to and from hex text, with blending and tinting on
 * top. The arithmetic does not clamp channels; only the conversion to text does, and it leaves
 * alpha out.
 */
using System.Globalization;

namespace Trelm.Engine;

/// <summary>An sRGB colour with straight (not premultiplied) alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier alone admits neither spaces nor a sign, so the length check fixes the
        // digit count.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;
        // With eight digits the lowest byte is alpha: #11223380 gives Hex(0x112233) and 0x80 /
        // 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Taking white at this colour's own alpha keeps the blend from changing alpha.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", as SVG and text markup take it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: a channel of 0.5 gives 127.5 + 0.5 = 128,
    /// written as 80.
    /// </summary>
    private static int Byte(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
