/*
 * Draws each flag as a string of SVG shapes and serves the finished pictures. Cloths holds the
 * bare drawings by country code, Pictures frames each of them once when the class is initialised,
 * and Register publishes that one set in two ways: as a sprite list under
 * ConfigAddress.CountryFlags, and singly under Flags/ and the code. A new entry in Cloths
 * therefore reaches both by itself. The country list is separate, a JSON file read when asked for.
 */
using static Trelm.Content.FlagShapes;

namespace Trelm.Content;

/// <summary>Simplified flags by lower-case country code, and the list of their countries.</summary>
internal sealed class Flags : IContentModule
{
    /// <summary>
    /// Shapes paint in the order they are joined, so the ground comes first and the emblems last,
    /// and a Moon must be given the colour it lies on or its cut-out shows. A canton ends on a
    /// stripe's edge: seven of the thirteen stripes in us reach 48 * 7 / 13, about 25.8. Its stars
    /// use whole-number division to fill rows of four, so star 5 lands at x = 6 + 1 * 7 = 13 and y
    /// = 13. A code entered twice does not fail; the later drawing replaces the earlier. Keys are
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, string> Cloths = new()
    {
        ["ar"] = Rows(Sky, White, Sky) + Disc(36, 24, 5, Yellow),
        ["at"] = Rows(Red, White, Red),
        ["au"] = Rows(Blue) + UnionFlag(0.5f) + Star(18, 37, 7, White) + Stars(4, White, (55, 10), (46, 22), (63, 19), (55, 39)),
        ["be"] = Columns(Black, Yellow, Red),
        ["br"] = Rows(Green) + Shape("M36 5L66 24 36 43 6 24Z", Yellow) + Disc(36, 24, 11, Blue)
            + Line("M25 21Q37 19 47 27", 2.5f, White),
        ["ca"] = Columns(Red, White, White, Red)
            + Shape("M36 8l4 7 3-1-1 9 5-4 1 3h3l-2 6 2 1-9 6-5-1v7h-2v-7l-5 1-9-6 2-1-2-6h3l1-3 5 4-1-9 3 1Z", Red),
        ["ch"] = Rows(Red) + Line("M36 9V39M21 24H51", 9, White),
        ["cl"] = Rows(White, Red) + Box(0, 0, 24, 24, Blue) + Star(12, 13, 7, White),
        ["cn"] = Rows(Red) + Star(14, 15, 9, Yellow) + Stars(3, Yellow, (27, 6), (32, 12), (32, 19), (27, 25)),
        ["co"] = Rows(Yellow, Yellow, Blue, Red),
        ["cz"] = Rows(White, Red) + Shape("M0 0L36 24 0 48Z", Blue),
        ["de"] = Rows(Black, Red, Yellow),
        ["dk"] = Rows(Red) + NordicCross(8, White),
        ["eg"] = Rows(Red, White, Black) + Shape("M31 19l5 2 5-2v9l-5 3-5-3Z", Yellow),
        ["es"] = Rows(Red, Yellow, Yellow, Red) + Shape("M16 18H26V26Q21 35 16 26Z", Red),
        ["fi"] = Rows(White) + NordicCross(12, Blue),
        ["fr"] = Columns(Blue, White, Red),
        ["gb"] = UnionFlag(),
        ["gr"] = Rows(Stripes(9, Blue, White)) + Box(0, 0, 27, 26.7f, Blue) + Line("M13.5 0V26.7M0 13.3H27", 5.3f, White),
        ["hu"] = Rows(Red, White, Green),
        ["id"] = Rows(Red, White),
        ["ie"] = Columns(Green, White, Orange),
        ["in"] = Rows(Orange, White, Green) + Disc(36, 24, 7, Blue) + Disc(36, 24, 5.5f, White)
            + Line("M36 18V30M30 24H42M32 20l8 8M40 20l-8 8", 1, Blue),
        ["it"] = Columns(Green, White, Red),
        ["jp"] = Rows(White) + Disc(36, 24, 14, Red),
        ["kr"] = Rows(White) + Disc(36, 24, 12, Red) + Shape("M24 24a6 6 0 0 0 12 0a6 6 0 0 1 12 0a12 12 0 0 1-24 0", Blue)
            + Line("M11 15l6-9M14 17l6-9M61 15l-6-9M58 17l-6-9M11 33l6 9M14 31l6 9M61 33l-6 9M58 31l-6 9", 2.4f, Black),
        ["mx"] = Columns(Green, White, Red) + Disc(36, 22, 5, "#8A5A2B") + Line("M28 25Q36 37 44 25", 2, Green),
        ["my"] = Rows(Stripes(14, Red, White)) + Box(0, 0, 36, 27.4f, Blue) + Moon(14, 14, 9, Yellow, Blue)
            + Star(25, 14, 6, Yellow),
        ["ng"] = Columns(Green, White, Green),
        ["nl"] = Rows(Red, White, Blue),
        ["no"] = Rows(Red) + NordicCross(13, White) + NordicCross(7, Blue),
        ["pe"] = Columns(Red, White, Red),
        ["ph"] = Rows(Blue, Red) + Shape("M0 0L38 24 0 48Z", White) + Disc(14, 24, 6, Yellow)
            + Stars(3, Yellow, (5, 9), (5, 39), (29, 24)),
        ["pl"] = Rows(White, Red),
        ["pt"] = Columns(Green, Green, Red, Red, Red) + Disc(29, 24, 10, Yellow) + Shape("M24 18H34V26Q29 35 24 26Z", Red),
        ["ro"] = Columns(Blue, Yellow, Red),
        ["ru"] = Rows(White, Blue, Red),
        ["se"] = Rows(Blue) + NordicCross(9, Yellow),
        ["sg"] = Rows(Red, White) + Moon(16, 12, 9, White, Red)
            + Stars(2, White, (22, 7), (18, 11), (26, 11), (20, 16), (24, 16)),
        ["th"] = Rows(Red, White, Blue, Blue, White, Red),
        ["tr"] = Rows(Red) + Moon(27, 24, 12, White, Red) + Star(43, 24, 6, White),
        ["ua"] = Rows(Blue, Yellow),
        ["us"] = Rows(Stripes(13, Red, White)) + Box(0, 0, 33, 25.8f, Blue)
            + Stars(2.6f, White, [.. Enumerable.Range(0, 12).Select(star => (6f + star % 4 * 7, 6f + star / 4 * 7))]),
        ["vn"] = Rows(Red) + Star(36, 25, 15, Yellow),
        ["za"] = Rows(Red, Blue) + Line("M0 0L32 24 0 48M32 24H72", 16, White) + Line("M0 0L32 24 0 48M32 24H72", 10, Green)
            + Shape("M0 7L23 24 0 41Z", Yellow) + Shape("M0 11L18 24 0 37Z", Black),
    };

    /// <summary>
    /// Must stay below Cloths: static fields are set in the order they are written, and Cloths
    /// would still be null here.
    /// </summary>
    private static readonly Dictionary<string, Picture> Pictures =
        Cloths.ToDictionary(flag => flag.Key, flag => Framed(flag.Value));

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(ConfigAddress.CountryFlags, () => new SO_CountryCodesData
        {
            spriteList = [.. Pictures.Select(flag => new FlagPicture { name = flag.Key, picture = flag.Value })],
        });
        catalog.AddResource(CountryCodesData.ResourcePath, () => ContentFiles.ReadText("rank/flags/countries.json"));
        foreach (var (code, picture) in Pictures)
            catalog.AddResource("Flags/" + code, () => picture);
    }

    /// <summary>
    /// The 72 by 48 cloth sits 3 in from each side of the 78 by 54 picture, which leaves room for
    /// the outer half, 1.75, of the outline. The clip rounds the corners and trims strokes that run
    /// off the cloth, as in za. The outline is drawn outside the clipped group, or it would lose
    /// that outer half.
    /// </summary>
    private static Picture Framed(string cloth) => Skins.Draw(78, 54, default, $"""
        <clipPath id="cloth"><rect width="72" height="48" rx="8"/></clipPath>
        <g transform="translate(3 3)"><g clip-path="url(#cloth)">{cloth}<path d="M0 42H72V48H0Z" opacity=".12"/></g>
        <rect width="72" height="48" rx="8" fill="none" stroke="{Palette.Ink}" stroke-width="3.5"/></g>
        """);
}
