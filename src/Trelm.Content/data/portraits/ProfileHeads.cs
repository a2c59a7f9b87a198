/*
 * Composes the profile pictures from a table of colours and face parts. A row of All names a
 * portrait's id, its four paints and the sum of its parts; Register adds a factory for it to the
 * catalog, and Draw turns the row into an SVG document when the picture is made. Goods loads these
 * pictures by the same "Head/" address, so changing an id changes which head a prize shows.
 */
using static Trelm.Content.Creatures;
using static Trelm.Content.Features;
using static Trelm.Content.Hairstyles;
using static Trelm.Content.Hats;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>The profile heads: four paints and a few parts each, at the addresses "Head/1" and so on.</summary>
internal static class ProfileHeads
{
    // Skin, hair, backdrops and clothes.
    private const uint Fair = 0xFFDDBE, Peach = 0xFFC79A, Tan = 0xE5A66E, Brown = 0xBD7C4C, Deep = 0x96603C;
    private const uint Black = 0x3D3446, Chestnut = 0x86492A, Blond = 0xFFCF4D, Ginger = 0xEE7428, Grey = 0xE4E6EE;
    private const uint Sky = 0x7CD0FF, Mint = 0x8EE6B0, Sun = 0xFFDF6B, Rose = 0xFFB0CE, Lilac = 0xC4A8FF, Coral = 0xFFA588;
    /// <summary>
    /// The groups are only a guide, since every paint is a plain number that fits any column: Snow
    /// is the skin of head 11, the hair of head 39 and the clothes of head 12.
    /// </summary>
    private const uint Red = 0xF0413E, Blue = 0x2F7DF6, Yellow = 0xFFC21F, Green = 0x3FC24F, Purple = 0x9B51E0;
    private const uint Orange = 0xFF8A24, Pink = 0xFF6FB5, Teal = 0x1FBFC6, Navy = 0x34488C, Snow = 0xFAF8F4;

    /// <summary>
    /// The four paints are given in the order backdrop, skin, hair, clothes. They share one type,
    /// so the compiler won't notice two that are swapped. The order of the rows has no effect on
    /// the addresses, because the id is written in the row; that is why the prizes can stand apart
    /// at the end.
    /// </summary>
    private static readonly Portrait[] All =
    [
        new(1, Sky, Peach, Chestnut, Blue, Human + Short + Eyes + Smile + Collar + Driver),
        new(2, Sun, Fair, Ginger, Green, Human + Braids + Lashes + Freckles + Laugh),
        new(3, Mint, Deep, Black, Orange, Afro + Human + Eyes + Grin),
        new(4, Rose, Fair, Black, Red, Bob + Human + Happy + Smile + Flower),
        new(5, Lilac, 0xFFB04A, 0xD9701E, Teal, Cat + Eyes + Blush),
        new(6, Coral, Tan, Black, Teal, Human + Short + Wink + Grin + Cap),
        new(7, Sky, 0xF3D2A2, Chestnut, Red, Dog + Eyes),
        new(8, Mint, Peach, Blond, Purple, Ponytail + Human + Lashes + Smile),
        new(9, Sun, Brown, Black, Navy, Human + Quiff + Shades + Smirk),
        new(10, Lilac, Fair, Grey, Pink, Human + Bun + Happy + Glasses + Smile + Collar),
        new(11, Mint, Snow, Black, Green, Panda + Eyes),
        new(12, Coral, Peach, Chestnut, Snow, Human + Crop + Happy + Moustache + Chef + Scarf),
        new(13, Sky, Brown, Black, Yellow, Human + TwinBuns + Lashes + Laugh + Earrings),
        new(14, Rose, 0x74D14C, Green, Yellow, Frog + Blush + BowTie),
        new(15, Sun, Fair, Blue, Black, Human + Spiky + Eyes + Cheeky),
        new(16, Sky, Tan, Chestnut, Yellow, Human + Crop + Beard + Eyes + Grin + HardHat),
        new(17, Mint, 0xFF8636, Snow, Navy, Fox + Wink),
        new(18, Coral, Deep, Purple, Teal, Long + Human + Calm + Smile + Headphones),
        new(19, Lilac, Peach, Ginger, Green, Human + Curly + Eyes + Glasses + Grin + BowTie),
        new(20, Sun, 0xB9793F, 0xB9793F, Blue, Bear + Eyes + Blush),
        new(21, Sky, Fair, Chestnut, Pink, Long + Human + Lashes + Gasp + Beanie),
        new(22, Rose, Tan, Grey, Green, Human + Tufts + Eyes + Moustache + Collar),
        new(23, Sky, 0x46506E, Snow, 0x46506E, Penguin + Eyes + Blush + Scarf),
        new(24, Sun, Peach, Ginger, Red, Human + Braids + Wink + Smirk + Brimmed),
        new(25, Mint, 0xFFBFC8, 0xFF97AC, Purple, Pig + Happy),
        new(26, Lilac, Brown, Black, Orange, Human + Curly + Eyes + Laugh + Headband),
        new(27, Coral, 0xB8C6DA, 0x5CF2F0, Blue, Robot),
        new(28, Mint, Fair, Blond, Red, Bob + Human + Lashes + Smirk + Beret),
        new(29, Sun, Tan, Pink, Black, Human + Mohawk + Eyes + Brows + Laugh + Earrings),
        new(30, Rose, 0x9A6238, 0xFFD9AE, Yellow, Monkey + Eyes + Cheeky),
        new(31, Sky, Tan, Black, Red, Human + Crop + Beard + Patch + Grin + Earrings + Pirate),
        new(32, Lilac, 0xFFDF45, Orange, Sky, Chick + Eyes + Blush),
        new(33, Navy, Brown, Chestnut, Snow, Human + Short + Lashes + Grin + Astronaut),
        new(34, Mint, 0xAEB6C6, Grey, Orange, Koala + Calm + Blush),
        new(35, Coral, Peach, Black, Navy, Eyes + Brows + Ninja),
        new(36, Navy, 0xA8703F, 0xFFE9C4, Teal, Owl + Wide),
        new(37, Rose, Deep, Black, Green, Human + Bun + Lashes + Grin + Earrings + Flower),
        new(40, Sky, 0xFFC85A, Chestnut, Red, Lion + Eyes),
        new(41, Sun, Fair, Grey, Purple, Long + Human + Beard + Eyes + Smile + Wizard),
        new(42, Purple, 0x8FE05A, Pink, Grey, Alien + Laugh + Blush),
        new(43, Mint, Peach, Ginger, Chestnut, Human + Beard + Eyes + Brows + Laugh + Viking),
        new(44, Lilac, Tan, Chestnut, Pink, Long + Human + Lashes + Smile + Earrings + Crown),
        new(45, Teal, 0xFF9A2B, 0x5A3420, Navy, Tiger + Eyes + Brows),
        new(46, Coral, Fair, Grey, Snow, Human + Spiky + Wide + Gasp + Goggles + BowTie),
        new(47, Sky, Snow, Pink, Lilac, Unicorn + Lashes + Smile),
        new(48, Rose, 0x6A6880, Black, Yellow, Cat + Shades + Collar),
        new(49, Sun, Snow, Teal, Purple, Afro + Human + Happy + Laugh + RedNose + BowTie),

        // Prizes: the travel race, Christmas, the three places of the level race, April Fools and Easter.
        new(38, Blue, Peach, Chestnut, Chestnut, Human + Eyes + Grin + Aviator + Scarf),
        new(39, Green, Fair, Snow, Red, Human + Beard + Happy + Gasp + Moustache + Santa),
        new(62, Yellow, Peach, Black, Red, Human + Wink + Laugh + Racing("#FFD23A")),
        new(65, Sky, Deep, Black, Blue, Human + Lashes + Grin + Racing("#D5DEEA")),
        new(64, Coral, Tan, Black, Green, Human + Eyes + Smirk + Racing("#DE8F4E")),
        new(66, Teal, Fair, Ginger, Purple, Human + Short + Wink + Cheeky + RedNose + Collar + Jester),
        new(67, Mint, Snow, Pink, Lilac, Rabbit + Lashes + Blush + Flower + BowTie),
    ];

    public static void Register(AssetCatalog catalog)
    {
        // Draw is handed over as a method, not called, so registering builds no SVG text. The loop
        // variable is new in each round, so each factory keeps its own portrait.
        foreach (var portrait in All)
            catalog.AddShared($"Head/{portrait.Id}", () => Picture.FromSvg(portrait.Draw));
    }

    /// <summary>
    /// The paints are numbers here, while FacePart.Skin and FacePart.Cloth are the fills that
    /// shapes use. Inside the record a bare Cloth means the number, hence the qualified names in
    /// Draw.
    /// </summary>
    private sealed record Portrait(int Id, uint Backdrop, uint Skin, uint Hair, uint Cloth, FacePart Parts)
    {
        /// <summary>
        /// Stacks the layers from back to front: backdrop, glow, the parts' Back, shoulders, head,
        /// the parts' Front, and last the tile's outline. Headwear or hair that should pass behind
        /// the shoulders belongs in Back.
        /// </summary>
        public string Draw()
        {
            // Serves twice, as the clip shape and as the painted backdrop. The box is repeated at
            // the end without a fill and outside the clipped group, so that its outline stays
            // whole and lies over whatever reaches the edge.
            var tile = Box(8, 8, 184, 184, 40, "url(#backdrop)");
            var glow = Flat(Ball(100, 104, 80, "#fff"), 25);
            // Runs down to 204, past the tile's lower edge at 192, so that the clip cuts off the
            // bottom line and the body seems to go on below.
            var shoulders = Shape("M38 204Q40 152 100 152T162 204Z", FacePart.Cloth);
            // Parts that bring no head of their own get a plain oval in the skin paint. It reaches
            // down to 158, over the top of the shoulders at 152, so it must be drawn after them.
            var head = Parts.Head ?? Oval(100, 108, 54, 50, FacePart.Skin);
            // The names must match the url(#name) fills used by the tile and the parts; a paint
            // missing here would leave those shapes without their gradient.
            return Document(
                $"""
                <clipPath id="tile">{tile}</clipPath>{Flat(tile)}
                <g clip-path="url(#tile)">{glow}{Parts.Back}{shoulders}{head}{Parts.Front}</g>{Box(8, 8, 184, 184, 40, "none")}
                """,
                ("backdrop", Backdrop), ("skin", Skin), ("hair", Hair), ("cloth", Cloth));
        }
    }
}
