namespace Trelm.Content;

/// <summary>The template of <see cref="UI_WheelofFortunePanel"/>: the wheel on its stand in a fairground at dusk.</summary>
internal sealed class WheelPanel : IContentModule
{
    /// <summary>How far the wheel's centre lies below the top of the window.</summary>
    private const float Axle = 620;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_WheelofFortunePanel", Build);

    private static Picture Drawing(string name) => Art.At("events/wheel/art/" + name);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 980, 1540, Palette.Purple).Center(0, -40);
        window.AddImage("Scene", Drawing("fairground"), 880, 1100).Top(610);
        AddWheel(window);
        window.AddTitle("Title", "幸运转盘", Palette.Red);
        window.AddCloseButton("btn_Quit");
        AddSpinButtons(window);

        var flash = window.AddGroup("Flash", 300, 300).Top(Axle).Hidden();
        flash.AddRays(620);
        flash.AddImage("Seal", Skins.Seal(Palette.Purple), 380);
        flash.AddImage("ShowItem", null, 200).Center(0, 24);
        flash.AddText("Count", "", Lettering.Headline(76), 300, 100).Center(0, -92);
        AddHint(window);
        return panel;
    }

    private static void AddWheel(RectNode window)
    {
        var disc = window.AddGroup("m_RotatePart", WheelFace.Size, WheelFace.Size).Top(Axle).Tilted(WheelGridInfo.Degrees * 3.5f);
        disc.AddImage("Face", WheelFace.Disc, WheelFace.Size);
        disc.AddImage("light", WheelFace.Highlight, WheelFace.Size).Tilted(WheelGridInfo.Degrees * -4);
        foreach (var (index, sector) in WheelGridInfo.All.Index())
            AddSector(disc, index, sector);

        var rim = window.AddImage("WheelOut", WheelFace.Rim, WheelFace.Size).Top(Axle);
        rim.AddImage("1", WheelFace.Bulbs(every: 1, first: 0), WheelFace.Size);
        rim.AddImage("2", WheelFace.Bulbs(every: 2, first: 0), WheelFace.Size).Hidden();
        rim.AddImage("3", WheelFace.Bulbs(every: 2, first: 1), WheelFace.Size).Hidden();
        window.AddImage("Hub", Art.Coin, 150).Top(Axle);
        window.AddImage("m_arrows", Drawing("pointer"), 110, 140).Top(Axle - 385).Add(new Pawl { Disc = disc });
    }

    private static void AddSector(RectNode disc, int index, WheelGridInfo sector)
    {
        var angle = (index + 0.5f) * WheelGridInfo.Degrees;
        var at = WheelFace.PointAt(angle, 245);
        var item = disc.AddImage($"Item{index + 1}", sector.Prize.Picture, 128).Center(at.X, at.Y).Tilted(-angle);
        if (sector.Skin is { } skin)
            item.AddImage("man", SkinCatalogue.PictureOf(skin), 150).Center(38, 4);
        item.AddText("Count", sector.Prize.Label, Lettering.Outlined(42) with { Wrap = false }, 130, 60).Center(0, -80);
    }

    private static void AddSpinButtons(RectNode window)
    {
        const float up = 255;
        var earned = window.AddButton("btn_Rotate", Palette.Green, "旋转", 390, 150).Bottom(up, -210);
        earned.AddImage("Dot", Skins.Seal(Palette.Red), 84).Pin(Alignment.TopRight, -22, -10)
            .AddText("txt_count", "", Lettering.On(Palette.Red, 42), 60, 60);
        earned.AddPlate("Wins", Palette.Sand, 250, 66).Center(0, -118)
            .AddImage("Icon", Art.Kit("trophy"), 70).Left(30);
        earned.AddText("LevelText", "", Lettering.OnCream(), 170, 66).Center(22, -118);

        var daily = window.AddButton("btn_AD", Palette.Blue, "旋转", 390, 150).WithIcon(Art.Kit("film"), "adImage").Bottom(up, 210);
        AddFreeSeal(daily);
        daily.AddPlate("Today", Palette.Sand, 250, 66).Center(0, -118)
            .AddImage("Icon", Art.At("screens/menu/art/calendar"), 70).Left(30);
        daily.AddText("txt_freeCount", "", Lettering.OnCream(), 170, 66).Center(22, -118);
    }

    /// <summary>
    /// The seal shown in place of the film while the day's free spins last. It stands between the next button and the
    /// caption, with little room to grow, so its word is a short one in every language; while it shows, the caption
    /// starts where the seal ends at its largest.
    /// </summary>
    private static void AddFreeSeal(RectNode daily)
    {
        const float inwards = 56, largest = 1.07f;
        var seal = daily.AddPriceTag("txt_Free", "免费旋转", 170).Left(inwards, 14).Hidden();
        seal.At<SealFit>("Text").Largest = largest;
        // Grown, it stands larger by its growth on each side and moves inwards by as much, as it may not reach further
        // out of the button: its right end comes twice its growth nearer the caption.
        var end = inwards + seal.Size.X / 2 * (2 * largest - 1);
        daily.At<RectNode>("Text").Add(new CaptionBesideSeal { Seal = seal, SealEnd = end });
    }

    private static void AddHint(RectNode window)
    {
        var tips = window.AddGroup("Tips", 800, 800).Hidden();
        tips.AddImage("Shade", null, 6000).Tinted(Palette.Navy.WithAlpha(0.7f)).Solid();
        tips.AddWindow("Box", 800, 800);
        tips.AddRays(420).Top(220);
        tips.AddImage("Wheel", Art.At("screens/menu/art/wheel"), 270).Top(220).Swaying();
        tips.AddText("txt_Content", "", Lettering.OnCream(50), 660, 160).Top(460);
        tips.AddButton("btn_Start", Palette.Green, "开始闯关", 420).Bottom(160);
        tips.AddCloseButton("quit");
    }
}
