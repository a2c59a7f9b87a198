namespace Trelm.Content;

/// <summary>The colours and pictures that all ranking panels share.</summary>
internal static class RankLook
{
    public static readonly Color Night = Color.Hex(0x6A4BD8);

    /// <summary>Gold, silver and bronze.</summary>
    public static readonly Color[] Metals = [Color.Hex(0xFFB81F), Color.Hex(0x93A9CC), Color.Hex(0xE08A4C)];

    public static Picture[] Medals => [Art.Kit("medal_1"), Art.Kit("medal_2"), Art.Kit("medal_3")];

    /// <summary>Row backgrounds: places 1 to 3, any other place, and the player's own row.</summary>
    public static Picture[] Rows =>
        [.. Metals.Select(metal => Skins.Card(metal.Lighter(0.5f))), Skins.Card(Palette.Paper), Skins.Card(Color.Hex(0xA6EC7C))];
}
