/*
 * Draws the vector pictures behind feature buttons and tabs. The streamer and the two tabs are
 * made once and shared through static properties, while Badge takes the tone of its button.
 */
namespace Trelm.Content;

/// <summary>The grounds of the menu's feature buttons and tabs.</summary>
internal static class MenuSkins
{
    /// <summary>
    /// The insets of 24 cover the corners exactly, 2 of margin and 22 of radius, so the picture can
    /// stretch to the streamer's size without bending its ends.
    /// </summary>
    public static Picture Streamer { get; } = Skins.Draw(206, 54, new Insets(24), $"""
        <rect x="2" y="2" width="202" height="50" rx="22" fill="#1B4FA8" stroke="{Palette.Navy}" stroke-width="4"/>
        <rect x="4" y="4" width="198" height="39" rx="19" fill="#2B74DD"/>
        <rect x="18" y="8" width="170" height="6" rx="3" fill="#fff" opacity=".3"/>
        """);

    public static Picture Tab { get; } = TabOf(Color.Hex(0x2B74DD), top: 22);

    public static Picture ChosenTab { get; } = TabOf(Palette.Amber, top: 3);

    /// <summary>A round medallion in a cream rim.</summary>
    public static Picture Badge(Color tone) => Skins.Draw(160, 160, default, $"""
        <radialGradient id="g" cy=".4">
        <stop stop-color="{tone.Lighter(0.6f)}"/><stop offset="1" stop-color="{tone}"/></radialGradient>
        <circle cx="80" cy="85" r="75" opacity=".2"/>
        <circle cx="80" cy="78" r="74" fill="{Palette.Cream}" stroke="{Palette.Ink}" stroke-width="4"/>
        <circle cx="80" cy="78" r="63" fill="url(#g)" stroke="{tone.Shade(0.3f)}" stroke-width="3"/>
        """);

    /// <summary>
    /// The rectangle is 260 high in a picture of 208, so its lower corners are cut off and the tab
    /// ends flat. Both tabs have the same picture size, and the smaller top alone makes the chosen
    /// one stand 19 units taller.
    /// </summary>
    private static Picture TabOf(Color tone, int top) => Skins.Draw(216, 208, default, $"""
        {Skins.Fade("g", tone.Lighter(0.3f), tone.Shade(0.12f))}
        <rect x="3" y="{top}" width="210" height="260" rx="36" fill="url(#g)" stroke="{tone.Outline()}" stroke-width="6"/>
        <rect x="11" y="{top + 8}" width="194" height="260" rx="29" fill="none" stroke="#fff" stroke-width="4" opacity=".35"/>
        """);
}
