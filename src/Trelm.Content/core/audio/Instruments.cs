namespace Trelm.Content;

/// <summary>The soft, toy-like timbres that all the game's sound is played on.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba =
        new(0.004f, 0.25f, new(1, 1, 0.28f), new(4, 0.16f, 0.05f), new(9.2f, 0.03f, 0.015f));

    public static readonly Instrument Chime = new(0.003f, 0.4f, new(1, 1, 0.45f), new(2, 0.2f, 0.25f), new(3.01f, 0.07f, 0.1f));

    public static readonly Instrument Pluck =
        new(0.005f, 0.2f, new(1, 1, 0.35f), new(2, 0.42f, 0.18f), new(3, 0.18f, 0.1f), new(4, 0.07f, 0.06f));

    /// <summary>Its overtones carry the line on speakers too small for the fundamental.</summary>
    public static readonly Instrument Bass = new(0.012f, 0.15f, new(1, 1, 0.7f), new(2, 0.45f, 0.4f), new(3, 0.15f, 0.2f));

    public static readonly Instrument Pad = new(0.6f, 0.9f, new(1, 1), new(1.004f, 0.6f), new(2.003f, 0.15f));

    public static readonly Instrument Bubble = new(0.003f, 0.05f, new(1, 1, 0.04f), new(2, 0.12f, 0.02f));

    public static readonly Instrument Thud = new(0.003f, 0.1f, new(1, 1, 0.07f), new(2.3f, 0.5f, 0.04f), new(3.9f, 0.25f, 0.02f));

    /// <summary>Attack and release are equally long, so a note held for a whole loop joins itself at an even level.</summary>
    public static readonly Instrument Hum = new(0.25f, 0.25f, new(1, 1), new(2, 0.7f), new(3, 0.35f), new(4, 0.15f));

    /// <summary>
    /// A hum carried by its overtones, its fundamental 6 dB under the first of them: it purrs on a small speaker and
    /// leaves the low end to the music.
    /// </summary>
    public static readonly Instrument Growl = new(0.25f, 0.25f, new(1, 0.45f), new(2, 0.9f), new(3, 0.7f), new(4, 0.5f));

    /// <summary>A chime whose overtones are soft, for tunes high enough that they would be shrill.</summary>
    public static readonly Instrument Glass = new(0.003f, 0.4f, new(1, 1, 0.45f), new(2, 0.08f, 0.2f), new(3.01f, 0.02f, 0.08f));
}
