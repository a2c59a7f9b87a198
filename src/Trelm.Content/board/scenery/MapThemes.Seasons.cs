/*
 * Builds the five seasonal themes that the table in the other part of this class lists as 3009 to
 * 3013. Each call makes a new theme with new meshes, mixing the shared colours with its own.
 * Landscape deals the props in array order, so an entry that appears twice turns up twice as
 * often, and a property left out keeps MapTheme's default, such as a pond for the foreground.
 */
using static Trelm.Content.Buildings;
using static Trelm.Content.Figures;
using static Trelm.Content.Furniture;
using static Trelm.Content.Ornaments;
using static Trelm.Content.Plants;
using static Trelm.Content.PropParts;
using static Trelm.Content.Sights;
using static Trelm.Engine.Color;

namespace Trelm.Content;

// The maps of the seasonal bundles.
internal static partial class MapThemes
{
    /// <summary>
    /// The three trinket spots at the top get pumpkin, ghost, pumpkin; the two beside the pond get
    /// the headstone and then the first pumpkin again. IsNight also lights the station's windows.
    /// </summary>
    private static MapTheme Halloween() => new()
    {
        Land = Hex(0x4B3578),
        Paving = Hex(0xB2A3D2),
        Asphalt = Hex(0x574A7D),
        Lot = Hex(0xDCD4EB),
        Accent = Hex(0xFF8A1F),
        StationWall = Lilac,
        Water = Hex(0x74D94A),
        IsNight = true,
        Fence = Hex(0x281F42),
        Sight = Castle(Hex(0x8F86B3), Ink, lit: true),
        Houses = [House(Plum, Ink, lit: true), Turret(Stone, Plum, 3, lit: true), House(Iron, Hex(0xE5761F), lit: true)],
        Trees = [BareTree(Hex(0x2A2040)), Tree(Hex(0xE5761F)), Pine(Hex(0x2F5F6B))],
        Trinkets = [Pumpkin(carved: true), Ghost(), Pumpkin(carved: true), Headstone(Stone)],
        Features = [Ghost(), Toadstool(Plum)],
    };

    /// <summary>
    /// Two features suit the field's rows of six: pumpkin and bush alternate, and all three rows
    /// begin with a pumpkin.
    /// </summary>
    private static MapTheme Harvest() => new()
    {
        Land = Hex(0xE2B656),
        Paving = Hex(0xF9E2C0),
        Asphalt = Hex(0xB08B75),
        Lot = Hex(0xF6EBDD),
        Accent = Hex(0xD2582B),
        Foreground = Foreground.Field,
        Fence = Wood,
        Sight = Windmill(Hex(0xC9563A), Wood),
        Houses = [House(Cream, Hex(0xB5482C), lit: true), Barn(Wood, Amber), House(Butter, Wood, lit: true)],
        Trees = [Tree(Hex(0xF2742B)), Tree(Hex(0xD9432F)), Tree(Gold)],
        Trinkets = [Turkey(), Pumpkin(), HayBale()],
        Features = [Pumpkin(), Bush(Hex(0x8FA83F))],
    };

    /// <summary>
    /// With one feature, all four spots in the river hold the same snowman. The houses are lit one
    /// by one, since IsNight stays false.
    /// </summary>
    private static MapTheme Christmas() => new()
    {
        Land = Hex(0xE9F2FF),
        Paving = Hex(0xFBE9E2),
        Asphalt = Hex(0x5F9488),
        Lot = Hex(0xEAF3F1),
        Accent = Crimson,
        Water = Hex(0xA5DDF7),
        Foreground = Foreground.River,
        Fence = Crimson,
        Sight = ChristmasTree(Crimson, Gold, Snow),
        Houses = [House(Hex(0xB9733F), Crimson, lit: true), Shop(Crimson, Fir, lit: true), House(Cream, Fir, lit: true)],
        Trees = [Pine(Fir, snowy: true), CandyCane(Crimson), Pine(Fir)],
        Trinkets = [Gift(Crimson, Gold), Snowman(Fir), Gift(Fir, Snow), Gift(Gold, Crimson)],
        Features = [Snowman(Crimson)],
    };

    /// <summary>
    /// Without a fence, Hedge colours the bushes along the road as well as those at the station.
    /// Four houses for five top spots bring the shop back at the fifth.
    /// </summary>
    private static MapTheme Valentine() => new()
    {
        Land = Hex(0xFFB9D0),
        Paving = Hex(0xFFF1F2),
        Asphalt = Hex(0xB98AAE),
        Lot = Hex(0xFAECF1),
        Accent = Hex(0xF2477E),
        StationWall = Snow,
        Water = Hex(0x9FD8FA),
        Hedge = Hex(0xF2618F),
        Sight = Castle(Snow, Hex(0xF2477E)),
        Houses = [Shop(Snow, Crimson), Balloon(Crimson, Blush), House(Cream, Rose), House(Snow, Lilac)],
        Trees = [Tree(Hex(0xFF7FA8), Snow), Heart(Crimson, stalk: 2), Tree(Snow, Crimson)],
        Trinkets = [Heart(Crimson), Gift(Snow, Crimson), Flowers(Crimson)],
        Features = [Heart(Rose), Duck()],
    };

    /// <summary>
    /// The sight and one trinket are the same rabbit at different sizes. Five trinkets fill the
    /// three top and two bottom spots exactly once.
    /// </summary>
    private static MapTheme Easter() => new()
    {
        Land = Hex(0xB4EC9A),
        Paving = Hex(0xFFF6C9),
        Asphalt = Hex(0xA39CD0),
        Lot = Hex(0xF1F0FA),
        Accent = Hex(0xA583F0),
        Water = Hex(0x8FDCF7),
        Fence = Snow,
        Sight = Rabbit().Scaled(2.6f),
        Houses = [House(Butter, Lilac), Egg(Rose, Butter).Scaled(2.8f), House(Powder, Rose)],
        Trees = [Tree(Lime, Rose), Tree(Blush, Azure), Tree(Leaf, Butter)],
        Trinkets = [Egg(Azure, Butter), Rabbit(), Egg(Rose, Snow), Flowers(Lilac), Egg(Gold, Plum)],
        Features = [Duck()],
    };
}
