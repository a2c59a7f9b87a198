/*
 * Draws the rims that lie around a profile head and registers them as pictures. A row of All holds
 * an id, a rim colour and a string of ornaments; Register strokes the rim along Track, lays the
 * ornaments over it and adds the result under the row's id. The ornament fields must stay above
 * All, since static fields are filled in the order they are written.
 */
using static Trelm.Content.FacePart;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>The profile frames, at the addresses "Frame/1" and so on: a rim that lies over a head, and its ornaments.</summary>
internal static class ProfileFrames
{
    /// <summary>
    /// Resolves to the gradient that Document defines from the paint named "rim" in Register, so
    /// the two names must agree.
    /// </summary>
    private const string Rim = "url(#rim)";
    private const string Green = "#4CC93F";

    /// <summary>The middle line of the rim.</summary>
    private const string Track =
        "M48 12H152A36 36 0 0 1 188 48V152A36 36 0 0 1 152 188H48A36 36 0 0 1 12 152V48A36 36 0 0 1 48 12Z";

    /// <summary>
    /// The stem is at the origin, so the rotation in At swings the leaf about it: frame 3 fans
    /// three leaves out from 22,178.
    /// </summary>
    private static readonly string Leaf = Fine(Shape("M0 0Q12-13 28 0Q12 13 0 0Z", Green));
    private static readonly string Heart = Fine(Shape("M0 14Q-22-2-13-11Q-5-17 0-7Q5-17 13-11Q22-2 0 14Z", Red));
    private static readonly string Gem = Fine(Shape("M-14-3L-8-11H8L14-3L0 13Z", "#7FE7FF")) + Line("M-12-3H12", White, 2);
    private static readonly string Wheel = Ball(0, 0, 17, Dark) + Fine(Ball(0, 0, 7, "#D5DEEA"));
    private static readonly string Bolt = Fine(Shape("M5-20L-12 3H-2L-6 20L12-5H2Z", "#FFE23A"));
    private static readonly string Flake = Cord("M0-13V13M-11-7L11 7M11-7L-11 7", White, 3);

    /// <summary>
    /// Unlike the ornaments around the origin, this has its final coordinates, at the lower left;
    /// Pair adds the right wing.
    /// </summary>
    private static readonly string Wing =
        Fine(Shape("M100 180Q70 166 40 172Q44 182 56 182Q58 190 70 189Q80 197 100 192Z", White));

    private static readonly string Crown =
        Fine(Shape("M78 30L72 6L89 16L100 3L111 16L128 6L122 30Z", Gold) + Ball(100, 21, 4, Red));

    private static readonly (int Id, uint Rim, string Ornaments)[] All =
    [
        (1, 0xFFF1D0, ""),
        (2, 0x2F8DF6, Corners(Fine(Ball(0, 0, 5, White)))),
        (3, 0xC47F3F, Pair(At(22, 178, Leaf, -80) + At(22, 178, Leaf, 10) + At(22, 178, Leaf, -35) + At(22, 24, Leaf, -15))),
        (4, 0xFF8FC8, Dashes(White, "0 16", 6) + At(26, 25, Heart, -20) + At(174, 176, Heart, 20)),
        (5, 0x565C74, Dashes("#FFD92B", "12 12", 3) + Pair(At(34, 179, Wheel))),
        (6, 0x7ED957, At(24, 24, Blossom(White)) + At(176, 24, Blossom(Pink)) + At(24, 176, Blossom(Pink)) +
            At(176, 176, Blossom(White))),
        (7, 0x9B51E0, Dashes("#FFE9A0", "0 24", 4) + Corners(Fine(Star("#FFD92B")))),
        (8, 0xFF6A2B, Dashes("#FFD92B", "4 12", 8) + Pair(At(17, 100, Bolt))),
        (9, 0xFFC21F, Corners(Gem) + At(100, 184, Gem)),

        // Prizes: the travel race, Christmas, the level race, April Fools and Easter.
        (12, 0x2FC4DB, Dashes(White, "8 12", 4) + Pair(Wing) + Fine(Ball(100, 182, 15, "#2F7DF6")) +
            Flat(At(100, 182, Star(Gold)))),
        (13, 0xF0413E, Dashes(White, "12 12", 11, "butt") + Pair(At(24, 24, Flake) + At(104, 183, Leaf, -8)) +
            Fine(Pair(Ball(94, 185, 7, Red)))),
        (14, 0xFAF8F4, Dashes(Dark, "11 11", 12, "butt") + Crown + Pair(At(24, 176, Fine(Star(Gold))))),
        (16, 0x9B51E0, Dashes(Gold, "26 26", 11, "butt") + Corners(Fine(Ball(0, 0, 12, Red)) + Flat(Ball(-4, -4, 3, White)))),
        (18, 0xB9A0FF, Dashes("#FFF3A6", "0 18", 7) + At(24, 174, Egg(Pink), -15) + At(176, 174, Egg("#7CD0FF"), 15) +
            At(100, 19, Blossom(White))),
    ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (id, rim, ornaments) in All)
        {
            // With Track 12 units from the edge, Cord's ink covers 2 to 22 and the paint 6 to 18.
            // Dashes up to 12 wide therefore leave the ink showing on both sides.
            var shapes = Cord(Track, Rim, 12) + Shine("M14 46A34 34 0 0 1 46 13H70") + ornaments;
            catalog.AddShared($"Frame/{id}", () => Picture.FromSvg(Document(shapes, ("rim", rim))));
        }
    }

    /// <summary>
    /// The middle of a corner's arc lies at 48 - 36 × 0.707, about 22.5, so 23 puts the shapes on
    /// the rim. The right-hand corners are mirror images, not copies.
    /// </summary>
    private static string Corners(string shapes) => Pair(At(23, 23, shapes) + At(23, 177, shapes));

    private static string Egg(string fill) =>
        Fine(Shape("M0-21C17-21 24 20 0 20S-17-21 0-21Z", fill)) + Line("M-12 3L-6-2L0 3L6-2L12 3", White);

    /// <summary>
    /// Round caps lengthen a dash by the line's width: "4 12" at width 8 shows 12 and leaves a gap
    /// of 4, and "0 16" at width 6 gives dots 6 wide. A zero dash needs them, as it draws nothing
    /// with "butt".
    /// </summary>
    private static string Dashes(string colour, string pattern, int width, string cap = "round") =>
        $"""<g stroke-dasharray="{pattern}" stroke-linecap="{cap}">{Line(Track, colour, width)}</g>""";
}
