/*
 * Maps skin ids to methods that build themes, and holds the colours they share. The table stores
 * the methods themselves, so no mesh is made until one is called, and each call builds everything
 * again; MapModels keeps the merged result for reuse. Travel copies Town and replaces some of its
 * properties, so a change to Town's land or trinkets shows on travel levels too. Landscape deals
 * each array in order and starts over at its end, which makes both order and repeats count.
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

/// <summary>The table of maps. A theme's meshes are built when it is first wanted.</summary>
internal static partial class MapThemes
{
    /// <summary>
    /// Static fields are set in textual order. The themes may use these colours because they are
    /// built on demand; a static field that built one at once would have to stand below them.
    /// </summary>
    private static readonly Color Coral = Hex(0xF2695A);
    /// <summary>
    /// Shared across themes: a change here repaints parts of the desert, the farm, the blossom
    /// garden, Christmas and Valentine.
    /// </summary>
    private static readonly Color Crimson = Hex(0xE03A44);
    private static readonly Color Rose = Hex(0xFF8FB4);
    private static readonly Color Blush = Hex(0xFFD3E2);
    private static readonly Color Amber = Hex(0xF7A23B);
    private static readonly Color Butter = Hex(0xFFE59A);
    private static readonly Color Cream = Hex(0xFFF4DE);
    private static readonly Color Mint = Hex(0xAEEBD0);
    private static readonly Color Leaf = Hex(0x5FC654);
    private static readonly Color Lime = Hex(0x97D84A);
    private static readonly Color Fir = Hex(0x2A9A6B);
    private static readonly Color Teal = Hex(0x2BB9BE);
    private static readonly Color Azure = Hex(0x4A9BF0);
    private static readonly Color Powder = Hex(0xBFE2FF);
    private static readonly Color Lilac = Hex(0xBFA2F5);
    private static readonly Color Plum = Hex(0x7A4CC2);
    private static readonly Color Stone = Hex(0xB4B4C6);
    private static readonly Color Timber = Hex(0xD09A62);

    /// <summary>By map skin id. Skin 3001 has no map of its own: it stands for 3002 to 3007 in turn.</summary>
    public static IReadOnlyDictionary<int, Func<MapTheme>> All { get; } = new Dictionary<int, Func<MapTheme>>
    {
        [3002] = Town,
        [3003] = Seaside,
        [3004] = SnowyVillage,
        [3005] = Desert,
        [3006] = Farm,
        [3007] = NightCity,
        [3008] = BlossomGarden,
        [3009] = Halloween,
        [3010] = Harvest,
        [3011] = Christmas,
        [3012] = Valentine,
        [3013] = Easter,
    };

    /// <summary>The park around a travel level's landmark.</summary>
    public static MapTheme Travel() => Town() with
    {
        Paving = Hex(0xF7E3CB),
        Lot = Hex(0xEFECE6),
        Accent = Azure,
        Foreground = Foreground.River,
        Houses = [Balloon(Coral, Butter), Shop(Cream, Azure), Tower(Powder, 3), Balloon(Azure, Snow), Shop(Blush, Teal)],
        Trees = [Tree(Leaf), Palm(), Pine(Fir)],
        Features = [Boat(Coral), Boat(Azure)],
    };

    /// <summary>
    /// Sets no foreground, fence, water or wall colour, so the defaults apply: a pond, and bushes
    /// along the road. Its five houses fill the five top spots once each, which puts the tower at
    /// (-10.6, 28). Travel and the grand tour's picture both start from this theme.
    /// </summary>
    private static MapTheme Town() => new()
    {
        Land = Hex(0x9BDC6E),
        Paving = Hex(0xFBEBCF),
        Asphalt = Hex(0x94A3C7),
        Lot = Hex(0xE6EBF4),
        Accent = Coral,
        Sight = FerrisWheel(Snow, Coral, Gold, Azure, Rose),
        Houses = [Shop(Butter, Coral), House(Cream, Azure), Shop(Mint, Teal), House(Blush, Amber), Tower(Hex(0xFFB48F), 3)],
        Trees = [Tree(Leaf), Tree(Lime), Tree(Leaf, Coral)],
        Trinkets = [Flowers(Snow), Bush(Leaf), Flowers(Rose), Bench(Amber)],
        Features = [Duck()],
    };

    /// <summary>
    /// The one theme with a sea, so Landscape fills the rows below with open water and deals these
    /// features far beyond the shore. The four spots near the shore take boat, ring, boat and the
    /// first boat again; the next row starts at the ring. The single palm serves every tree spot.
    /// </summary>
    private static MapTheme Seaside() => new()
    {
        Land = Hex(0xFFE6A8),
        Paving = Hex(0xFFF8EA),
        Asphalt = Hex(0x84B1D0),
        Lot = Hex(0xEAF3F4),
        Accent = Azure,
        StationWall = Snow,
        Water = Hex(0x35BFE8),
        Foreground = Foreground.Sea,
        Fence = Snow,
        Sight = Lighthouse(),
        Houses = [House(Snow, Teal), House(Powder, Coral), Shop(Snow, Azure), House(Butter, Azure)],
        Trees = [Palm()],
        Trinkets = [Parasol(Coral), Ring(Azure), Parasol(Teal), Rock(Stone), Ring(Coral)],
        Features = [Boat(Coral), Ring(Amber), Boat(Azure)],
    };

    /// <summary>
    /// The pond has two feature spots, so the snowman gets the left one and the rock the right. Lit
    /// houses do not need IsNight, which would change the station and lamps as well. The grand
    /// tour's picture borrows the first tree and the first trinket.
    /// </summary>
    private static MapTheme SnowyVillage() => new()
    {
        Land = Hex(0xE8F3FF),
        Paving = Hex(0xD3E2F3),
        Asphalt = Hex(0x8FA6CB),
        Lot = Hex(0xE4EFFA),
        Accent = Hex(0x5B8FE0),
        StationWall = Timber,
        Water = Hex(0xA5DDF7),
        Fence = Timber,
        Sight = Castle(Powder, Azure),
        Houses = [House(Timber, Powder, lit: true), House(Coral, Snow, lit: true), House(Teal, Powder, lit: true)],
        Trees = [Pine(Fir, snowy: true), Pine(Teal.Darker(0.15f), snowy: true)],
        Trinkets = [Snowman(Coral), Rock(Powder), Bush(Snow)],
        Features = [Snowman(Azure), Rock(Snow)],
    };

    /// <summary>
    /// Listing the cactus twice makes two trees in three a cactus: the eleven at the top come out
    /// as seven cacti and four palms. Hedge repeats the colour of the bush trinket, so change both
    /// together to keep them matched.
    /// </summary>
    private static MapTheme Desert() => new()
    {
        Land = Hex(0xF6C377),
        Paving = Hex(0xFDE6BC),
        Asphalt = Hex(0xC7A088),
        Lot = Hex(0xF8EEDC),
        Accent = Teal,
        Water = Hex(0x3CCBD6),
        Hedge = Hex(0x9BB557),
        Sight = Pyramid(Hex(0xFFDB8F)),
        Houses = [Adobe(Cream, Teal), Adobe(Hex(0xF0A070), Gold), Shop(Butter, Crimson), Adobe(Butter, Azure)],
        Trees = [Cactus(), Palm(), Cactus()],
        Trinkets = [Rock(Hex(0xD98757)), Bush(Hex(0x9BB557)), Rock(Timber)],
        Features = [Rock(Timber), Duck()],
    };

    /// <summary>
    /// The grand tour's island takes its house from the first entry here, so reordering Houses
    /// changes that picture too. With four trinkets, the top spots get sheep, hay bale and flowers,
    /// and both bottom spots get sheep.
    /// </summary>
    private static MapTheme Farm() => new()
    {
        Land = Hex(0xB5DB5C),
        Paving = Hex(0xF3DFAE),
        Asphalt = Hex(0xB3A88F),
        Lot = Hex(0xF0F0DF),
        Accent = Hex(0x4FAE5B),
        Foreground = Foreground.Field,
        Fence = Snow,
        Sight = Windmill(Cream, Crimson),
        Houses = [Barn(Crimson, Stone), Turret(Cream, Teal, 3), House(Cream, Gold), Barn(Timber, Coral)],
        Trees = [Tree(Leaf, Crimson), Tree(Fir.Lighter(0.1f), Amber)],
        Trinkets = [Sheep(), HayBale(), Flowers(Gold), Sheep()],
        Features = [Bush(Lime), Bush(Leaf)],
    };

    /// <summary>
    /// IsNight switches the station's windows and door to lamplight, lights the street lamps and
    /// softens the river's pale rim from 0.7 to 0.25. The houses carry their own light colours, and
    /// the fifth top spot returns to the first tower.
    /// </summary>
    private static MapTheme NightCity() => new()
    {
        Land = Hex(0x2B3468),
        Paving = Hex(0x9AA2D8),
        Asphalt = Hex(0x434A80),
        Lot = Hex(0xCDD2EE),
        Accent = Hex(0xE85FB8),
        StationWall = Hex(0x9A9CDD),
        Water = Hex(0x2753B0),
        Foreground = Foreground.River,
        IsNight = true,
        Hedge = Hex(0x2C7F86),
        Sight = FerrisWheel(Paint.Glow(Hex(0x7DF3FF)), Hex(0xFF5FC8), Gold),
        Houses =
        [
            Tower(Hex(0x5560B8), 4, Hex(0x7DF3FF)), Tower(Hex(0x7452B5), 3, Hex(0xFF7AD9)), Shop(Hex(0x4677B8), Rose, lit: true),
            Tower(Hex(0x3F6FA8), 3, Gold),
        ],
        Trees = [Tree(Hex(0x2C8A8C), Butter), Tree(Hex(0x3B6FB0), Butter)],
        Trinkets = [Lamp(Lilac, lit: true), Bush(Hex(0x2C7F86)), Bench(Lilac)],
        Features = [Boat(Rose), Boat(Teal)],
    };

    /// <summary>
    /// Houses may hold any mesh: a gateway and two trees take turns with the small pagoda here. The
    /// gateway comes first, so it is what this map's picture shows in the house's place. The
    /// accent's colour is repeated in the sight and has to be changed in both.
    /// </summary>
    private static MapTheme BlossomGarden() => new()
    {
        Land = Hex(0x8FD49A),
        Paving = Hex(0xEDE7DE),
        Asphalt = Hex(0x94AAB3),
        Lot = Hex(0xF3EDEE),
        Accent = Hex(0x3F8F96),
        Water = Hex(0x62CFD8),
        Foreground = Foreground.River,
        Fence = Crimson,
        Sight = Pagoda(Crimson, Hex(0x3F8F96), 3),
        Houses = [Gateway(Crimson), Tree(Hex(0xFFA9C9), Snow).Scaled(1.2f), Pagoda(Cream, Coral, 1), Tree(Blush, Rose)],
        Trees = [Tree(Hex(0xFFA9C9), Snow), Tree(Blush, Rose)],
        Trinkets = [Rock(Stone), Flowers(Blush), Bush(Rose)],
        Features = [Flowers(Rose), Duck(), Rock(Stone)],
    };
}
