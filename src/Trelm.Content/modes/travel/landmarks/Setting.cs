/*
 * Defines the countries that landmarks stand in and draws the sky behind their postcards.
 * Monument.Postcard lays the model over Backdrop, while Monument.Raise uses Ground for the disc
 * and calls Plant for the greenery. Each preset goes through Of, which turns hex numbers into
 * colours.
 */
namespace Trelm.Content;

/// <summary>A kind of country: its sky, what lies on its horizon, its ground and what grows there.</summary>
internal sealed record Setting(Color Zenith, Color Haze, string Horizon, Color Far, Color Ground, Func<Mesh>? Plant)
{
    /// <summary>
    /// The horizons are SVG paths on a card 400 wide and 320 high, closed along the bottom edge.
    /// The sky is painted only down to y 230, so a skyline must not dip below that: these hills
    /// reach about 226.
    /// </summary>
    private const string Hills = "M0 215Q60 160 130 205T270 200T400 185V320H0Z";
    private const string Peaks = "M0 190L45 130L90 185L140 150L200 210L270 140L310 175L355 115L400 175V320H0Z";
    private const string Dunes = "M0 205Q70 180 150 215Q280 170 400 215V320H0Z";
    private const string Sea = "M0 205H400V320H0Z";
    private const string Roofs =
        "M0 170H30V200H48V140H82V190H108V165H140V210H255V175H290V195H312V130H345V185H368V160H400V320H0Z";

    /// <summary>
    /// Plants are functions, so no mesh is built when the presets are set up; Raise calls the
    /// function once for each of the two plants it places.
    /// </summary>
    public static Setting Park { get; } = Of(0x4FB4FA, 0xDDF4FF, Hills, 0x9ADB9A, 0x7FD45A, () => Plants.Tree(Stone.Moss));
    public static Setting Sunset { get; } = Of(0xFF8A7A, 0xFFE9A8, Hills, 0xD9A878, 0xA9D05A, () => Plants.Tree(Stone.Moss));
    public static Setting Blossom { get; } = Of(0x8FC4FF, 0xFFE3F0, Hills, 0xD9B8E8, 0x9CDD78, () => Plants.Tree(Palette.Pink));
    public static Setting Town { get; } = Of(0x58A8F5, 0xE6F5FF, Roofs, 0xA9C8EC, 0xEADFC8, () => Plants.Tree(Stone.Moss));
    public static Setting Dusk { get; } = Of(0x5A4FCF, 0xFFB0B8, Roofs, 0x8A72C8, 0xB9B4DC, () => Plants.Tree(Stone.Jade));
    public static Setting Alps { get; } = Of(0x3F9CF0, 0xE2F4FF, Peaks, 0xA8C0E8, 0x86D06A, () => Plants.Pine(Stone.Moss));
    public static Setting Winter { get; } =
        Of(0x35479F, 0x8FE8DC, Peaks, 0xB4D4F2, 0xF2F9FF, () => Plants.Pine(Stone.Jade, true));
    public static Setting Desert { get; } = Of(0x3FB0E8, 0xFFF0C4, Dunes, 0xF2C888, 0xFBDF9C, Plants.Palm);
    public static Setting Savanna { get; } = Of(0xF2783F, 0xFFE58A, Dunes, 0xD98E55, 0xEAC468, () => Plants.Bush(Stone.Moss));
    public static Setting Jungle { get; } = Of(0x3FC8D8, 0xF2FFD8, Peaks, 0x7FCF9F, 0x62C85A, Plants.Palm);
    public static Setting Beach { get; } = Of(0x3FB8FA, 0xE2FAFF, Sea, 0x45C4E8, 0xFFE8B0, Plants.Palm);
    /// <summary>
    /// With no plant, Raise leaves the ground bare, and the blue ground colour makes the disc read
    /// as water.
    /// </summary>
    public static Setting Water { get; } = Of(0x6FB8FF, 0xFFF0DC, Sea, 0x4FA8E8, 0x6FD8F5, null);

    /// <summary>
    /// The numbers in the markup fit Monument.Card at 400 by 320 and must change with it. The fades
    /// named sky and far have to be defined under those names, as the fills refer to them. The
    /// horizon is painted last, so it stands in front of the sun and clouds, and its lower tone is
    /// mixed 55 percent towards the ground to tie it to the model.
    /// </summary>
    public Picture Backdrop() => Skins.Draw((int)Monument.Card.X, (int)Monument.Card.Y, default, $"""
        {Skins.Fade("sky", Zenith, Haze)}{Skins.Fade("far", Far, Color.Lerp(Far, Ground, 0.55f).Shade(0.08f))}
        <clipPath id="card"><rect x="2" y="2" width="396" height="316" rx="22"/></clipPath>
        <g clip-path="url(#card)"><rect width="400" height="230" fill="url(#sky)"/>
        <circle cx="335" cy="62" r="44" fill="#FFF7C8" opacity=".3"/><circle cx="335" cy="62" r="27" fill="#FFF7C8"/>
        <path d="M28 88a17 17 0 0 1 16-24a25 25 0 0 1 47-6a19 19 0 0 1 20 30ZM338 150a12 12 0 0 1 12-17a15 15 0 0 1 28-3
         a12 12 0 0 1 10 20Z" fill="#fff" opacity=".85"/><path d="{Horizon}" fill="url(#far)"/></g>
        """);

    private static Setting Of(uint zenith, uint haze, string horizon, uint far, uint ground, Func<Mesh>? plant) =>
        new(Color.Hex(zenith), Color.Hex(haze), horizon, Color.Hex(far), Color.Hex(ground), plant);
}
