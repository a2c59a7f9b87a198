namespace Trelm.Content;

/// <summary>The eight colours of vehicles and passengers, in a normal and a colour-blind form.</summary>
public static class BoardPalettes
{
    private static readonly Color[] Normal =
        Colours(0xF0413E, 0x2F7DF6, 0xFFCB2B, 0x3FC24F, 0x9B51E0, 0xFF8A24, 0xFF7EC2, 0x2FD6DB);

    private static readonly Color[] ColourBlind =
        Colours(0xD55E00, 0x0072B2, 0xF0E442, 0x009E73, 0x4B2E83, 0xE69F00, 0xCC79A7, 0x56B4E9);

    public static Color[] All => [.. Normal];

    public static Color Colour(int number) => Normal[number];

    /// <summary>The number of a colour of the colour-blind palette; -1 for any other colour.</summary>
    public static int ColourBlindNumber(Color colour) => Array.IndexOf(ColourBlind, colour);

    public static SO_ColorData Vehicles(bool colourBlind) => Palette(colourBlind, gloss: 0.6f);

    public static SO_ColorData Passengers(bool colourBlind) => Palette(colourBlind, gloss: 0.3f);

    public static Material Hidden() => new(Color.Hex(0x4B4F5E));

    private static Color[] Colours(params uint[] codes) => [.. codes.Select(rgb => Color.Hex(rgb))];

    private static SO_ColorData Palette(bool colourBlind, float gloss) =>
        new() { materials = [.. (colourBlind ? ColourBlind : Normal).Select(colour => new Material(colour) { Gloss = gloss })] };
}
