/*
 * Draws a chest as SVG in a 300 by 300 picture. Shut and Open supply only the lid, and Draw sets
 * it in a group with the shared body and passes the whole to Skins. Draw also defines the fills
 * that both lids refer to as url(#paint) and url(#metal), so those two names must stay the same in
 * all three.
 */
namespace Trelm.Content;

/// <summary>Prize chests, shut or open, in any paint with bands of any metal.</summary>
internal static class Chests
{
    /// <summary>
    /// Centres of the coins, painted in this order, so later and mostly lower ones cover those
    /// behind.
    /// </summary>
    private static readonly (int X, int Y)[] Hoard =
        [(150, 104), (114, 120), (188, 120), (78, 148), (222, 148), (128, 150), (174, 152)];

    public static Picture Shut(Color paint, Color metal) => Draw(paint, metal, """
        <path d="M34 170V140Q34 72 104 72H196Q266 72 266 140V170Z" fill="url(#paint)"/>
        <path d="M66 170V138Q66 88 90 73H122Q98 92 98 138V170Z
         M234 170V138Q234 88 210 73H178Q202 92 202 138V170Z" fill="url(#metal)"/>
        <path d="M130 90H170M48 136Q48 114 58 102" fill="none" stroke="#fff" stroke-width="8" opacity=".55"/>
        """);

    /// <summary>
    /// The coins go last in the lid, over the glow, yet the body is painted after them. Its rim
    /// starts at y 158 and hides the foot of the lowest coins, which reach 152 + 25 = 177, so they
    /// seem to lie inside.
    /// </summary>
    public static Picture Open(Color paint, Color metal) => Draw(paint, metal, $"""
        <path d="M44 166L28 62Q26 18 76 18H224Q274 18 272 62L256 166Z" fill="url(#metal)"/>
        <path d="M62 166L48 66Q47 38 80 38H220Q253 38 252 66L238 166Z" fill="{paint.Shade(0.45f)}"/>
        <ellipse cx="150" cy="130" rx="88" ry="70" fill="#FFF3A0" opacity=".35" stroke="none"/>
        {string.Concat(Hoard.Select(Coin))}
        """);

    private static string Coin((int X, int Y) at) => $"""
        <circle cx="{at.X}" cy="{at.Y}" r="25" fill="#FFCB2B" stroke-width="4"/>
        <circle cx="{at.X}" cy="{at.Y}" r="15" fill="#FFE98A" stroke="#E39A12" stroke-width="3"/>
        """;

    /// <summary>
    /// The lid inherits the group's ink outline unless it sets its own stroke, and comes first so
    /// that the rim covers its lower edge.
    /// </summary>
    private static Picture Draw(Color paint, Color metal, string lid) => Skins.Draw(300, 300, default, $"""
        {Skins.Fade("paint", paint.Lighter(0.25f), paint.Shade(0.14f))}{Skins.Fade("metal", metal.Lighter(0.6f), metal)}
        <ellipse cx="150" cy="278" rx="136" ry="17" opacity=".2"/>
        <g stroke="{Palette.Ink}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">{lid}
        <path d="M38 176H262L254 258Q252 276 234 276H66Q48 276 46 258Z" fill="url(#paint)"/>
        <path d="M46 216H254M50 246H250" stroke="{paint.Shade(0.35f)}" stroke-width="4"/>
        <path d="M66 176H98L101 276H72ZM234 176H202L199 276H228Z" fill="url(#metal)"/>
        <rect x="24" y="158" width="252" height="32" rx="14" fill="url(#metal)"/>
        <path d="M120 150H180V200Q180 226 150 238Q120 226 120 200Z" fill="url(#metal)"/>
        <path d="M150 186V208" stroke-width="9"/><circle cx="150" cy="184" r="8" fill="{Palette.Ink}"/>
        <path d="M40 169H104M196 169H240" stroke="#fff" opacity=".7"/></g>
        """);
}
