/*
 * Holds the palette that the landmark chains and the settings draw on, so a change here recolours
 * every landmark or plant that uses the tone. Some tones come from PropParts and follow the props.
 * The list at the end reads the fields above it, so it must stay below them, and callers index
 * into it, so its order matters.
 */
namespace Trelm.Content;

/// <summary>What landmarks are made of.</summary>
internal static class Stone
{
    /// <summary>
    /// Also the colour a Mason starts with in Monument.Raise, before the first call to In.
    /// </summary>
    public static readonly Color Marble = Color.Hex(0xFFF9EC);
    public static readonly Color Lime = Color.Hex(0xF3DDB0);
    public static readonly Color Ochre = Color.Hex(0xEDBB68);
    public static readonly Color Clay = Color.Hex(0xD98E55);
    public static readonly Color Brick = Color.Hex(0xD9634A);
    public static readonly Color Rose = Color.Hex(0xF4A08C);
    public static readonly Color Granite = Color.Hex(0xAEB0BE);
    public static readonly Color Slate = Color.Hex(0x5C6F9C);
    public static readonly Color Steel = Color.Hex(0xCFDDEC);
    public static readonly Color Pane = Color.Hex(0x58AEEA);
    public static readonly Color Jade = Color.Hex(0x62CDB0);
    public static readonly Color Lacquer = Color.Hex(0xF04A36);
    public static readonly Color Cobalt = Color.Hex(0x2F72E0);
    public static readonly Color Moss = Color.Hex(0x5DBB55);
    /// <summary>
    /// This and the next two are shared with the props; changing them in PropParts changes the
    /// landmarks too.
    /// </summary>
    public static readonly Color Timber = PropParts.Wood;
    public static readonly Color Gilt = PropParts.Gold;
    public static readonly Color Soot = PropParts.Ink;

    /// <summary>For rows of painted houses and the like.</summary>
    public static readonly IReadOnlyList<Color> Gay = [Lacquer, Gilt, Pane, Palette.Pink, Jade, Palette.Amber];
}
