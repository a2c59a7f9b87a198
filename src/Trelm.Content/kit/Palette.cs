namespace Trelm.Content;

/// <summary>The colours of the interface. Any other colour serves as a tone too: its lights and shades are derived.</summary>
internal static class Palette
{
    /// <summary>Confirms.</summary>
    public static readonly Color Green = Color.Hex(0x4CC93F);

    /// <summary>Costs coins or money.</summary>
    public static readonly Color Amber = Color.Hex(0xFFA51F);

    /// <summary>Plays a video, and frames the ordinary windows.</summary>
    public static readonly Color Blue = Color.Hex(0x2F8DF6);

    /// <summary>Unavailable.</summary>
    public static readonly Color Grey = Color.Hex(0xA5ADBA);

    public static readonly Color Red = Color.Hex(0xF0413E);
    public static readonly Color Purple = Color.Hex(0x9B51E0);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Teal = Color.Hex(0x1FC2C9);
    public static readonly Color Gold = Color.Hex(0xFFCB2B);
    public static readonly Color Navy = Color.Hex(0x1D2B53);

    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Sand = Color.Hex(0xF2DCB0);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);

    /// <summary>Text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x6B3D1E);

    /// <summary>The outline of every picture.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2A18);

    /// <summary>The tone in shadow. It gains saturation as it darkens, since mixing in black makes it muddy.</summary>
    public static Color Shade(this Color tone, float amount)
    {
        return new Color(Deepen(tone.R), Deepen(tone.G), Deepen(tone.B), tone.A);

        float Deepen(float channel) => MathF.Pow(channel, 1 + amount * 0.9f) * (1 - amount * 0.85f) + amount * 0.04f;
    }

    /// <summary>The outline of shapes and letters on the tone.</summary>
    public static Color Outline(this Color tone) => tone.Shade(0.66f);
}
