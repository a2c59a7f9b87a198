/*
 * Builds the journey panel: a world map on top, then the count and progress bar, then a card and
 * note about the current place. AddMap draws the map with album pictures taken from Collectibles,
 * a row of stars and the marker. Texts start empty, and the bar's length and the number of stars
 * come from constants of UI_MapPanel, so the template and the panel's code stay in step.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_MapPanel"/>: a toy world with a route across it, over the journey's figures.</summary>
internal sealed class MapPanel : IContentModule
{
    /// <summary>
    /// X and Y are offsets from the map's centre. Each name has to be one of the album's, or
    /// PictureOf throws while the panel is built.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Size)[] Sights =
    [
        ("snow_cabin", -285, 290, 150), ("castle", -95, 265, 180), ("windmill", 265, 285, 160), ("ferris_wheel", 275, 95, 160),
        ("pagoda", 85, 120, 160), ("skyscraper", -290, 60, 165), ("pyramid", -255, -200, 160), ("desert_palace", -90, -150, 150),
        ("lighthouse", 345, -85, 120),
    ];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_MapPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 960, 1620, Palette.Teal).Center(0, -60);
        AddMap(window);
        window.AddTitle("Title", "我的旅程");
        window.AddCloseButton("btn_Quit");

        window.AddText("txt_Count", "", Lettering.OnCream(48), 800, 70).Top(1000);
        window.AddImage("Globe", SettingPanel.Icon("globe"), 96).Top(1085, -362);
        // Takes its width from the panel's own constant, with 12 to spare, so change the constant
        // and not this number.
        var bar = window.AddProgressBar("fullFill", UI_MapPanel.BarLength + 12, 60, fillName: "Img_Fill").Top(1085, -10);
        bar.AddImage("Qiu", Art.Kit("bus"), 92);
        window.AddText("txt_Percent", "", Lettering.On(Palette.Green, 44), 120, 70).Top(1085, 362);

        window.AddWell("Well", 836, 330).Top(1375);
        // Added after the well so that it lies over the well's top edge, which is at 1375 - 165 =
        // 1210.
        window.AddCard("Card", 836, 112, Palette.Teal).Top(1208);
        window.AddText("txt_Province", "", Lettering.On(Palette.Teal, 46), 780, 84).Top(1203);
        window.AddImage("Guide", Art.At("screens/guides/art/driver"), 230).Top(1410, -298).Swaying(2);
        window.AddPlate("Note", Palette.Paper, 580, 240).Top(1400, 110);
        window.AddText("txt_Pos", "", Lettering.OnCream(40), 536, 212).Top(1400, 110);
        return panel;
    }

    private static void AddMap(RectNode window)
    {
        var map = window.AddImage("Map", Art.At("screens/journey/art/world"), 836, 820).Top(538);
        foreach (var (name, x, y, size) in Sights)
            map.AddImage("Sight", Collectibles.PictureOf(name), size).Center(x, y);
        map.AddImage("Boat", Collectibles.PictureOf("sailboat"), 100).Center(-105, 35).Swaying(6);
        map.AddImage("Balloon", Collectibles.PictureOf("balloon"), 110).Center(95, 315).Bobbing();
        // The stars are named from 1 and stand 22 apart, their own width, so they touch. The
        // offset of 385 is 17.5 * 22, which centres a row of 34, from -363 to 363; another count
        // needs another offset.
        for (var piece = 1; piece <= UI_MapPanel.Countries; piece++)
            map.AddImage($"{piece}", Art.Kit("star"), 22).Bottom(24, piece * 22 - 385);

        // Comes last so that it lies over the sights and stars. Pin, plate and text share this
        // group, so moving it moves them together.
        var arrow = map.AddGroup("_Arrow", 200, 160).Scaled(1.5f);
        arrow.AddImage("Pin", Art.At("screens/journey/art/pin"), 80).Center(0, 72).Bobbing(5);
        arrow.AddPlate("Plate", Palette.Navy.WithAlpha(0.85f), 196, 86, radius: 22).Center(0, -14);
        // The text may not wrap, so a long name has to shrink, to 18 at the least, to fit the
        // plate.
        arrow.AddText("txt_Current", "", Lettering.On(Palette.Navy, 26) with { MinSize = 18, Wrap = false }, 156, 66).Center(0, -14);
    }
}
