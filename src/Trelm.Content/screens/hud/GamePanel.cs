namespace Trelm.Content;

/// <summary>The template of <see cref="UI_GamePanel"/>. The top right corner is left to the coin counter.</summary>
internal sealed class GamePanel : IContentModule
{
    private const float TopRow = 76;
    private static readonly Vector2 Tile = new(216, 168);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_GamePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();

        // The settings button has to be the first child: the developer's no-interface switch spares that one.
        panel.AddImage("BtnSetting", Art.At("screens/hud/art/settings"), 108).Tappable().Pin(Alignment.TopLeft, 76, -TopRow);
        panel.AddImage("btn_Map", Art.At("screens/hud/art/map"), 108).Tappable().Pin(Alignment.TopLeft, 194, -TopRow);
        panel.AddImage("btn_NoAds", Art.Kit("no_ads"), 108).Tappable().Pin(Alignment.TopLeft, 312, -TopRow);
        // One line, unless the panel's code breaks it: it widens the card for the longer name of a tour's level, and
        // makes it taller where that name takes two lines.
        panel.AddCard("LevelBG", 324, 104, Palette.Blue).Top(TopRow)
            .AddText("txt_level", "", Lettering.On(Palette.Blue, 54) with { Wrap = false }, 0, 0).With(new CarriedText())
            .Stretch(new(22, 6, 22, 18));
        AwardCard.Add(panel).Scaled(0.6f).Pin(Alignment.TopLeft, 100, -240);

        AddBar(panel.AddGroup("Btns", 0, 0));

        var hint = panel.AddCard("GarageTips", 900, 130, Palette.Cream).Top(210).Pulsing(0.015f);
        hint.AddImage("Garage", Art.At("screens/guides/art/garage"), 96).Left(76, 5);
        hint.AddLabel("Text", "需要的车辆可能还在车库里", Lettering.OnCream(40), 730, 104).Right(392, 5);
        return panel;
    }

    private static void AddBar(RectNode bar)
    {
        // In a travel level the advertisement begins 195 units below the bar's origin.
        var row = bar.AddGroup("Base_Btns", 1080, Tile.Y).Center(0, -58).AsRow(64);
        AddBooster(row, "RefreshCar", 1, "刷新");
        AddBooster(row, "CallCar", 2, "消除");
        AddBooster(row, "RefreshPeople", 3, "排序");

        var race = AddTile(row, "Btn_LevelRace", Palette.Purple, Art.At("screens/hud/art/race_flag"));
        race.AddProgressBar("Full", 164, 40, Palette.Gold).Bottom(44);
        race.AddText("UsedCount", "", Lettering.Outlined(32), 160, 46).Bottom(45);

        // The advertisement itself is the device's, along the bottom of the screen.
        bar.AddGroup("Banner", 1080, 120).With(new StandsOnScreenBottom())
            .AddImage("btn_CloseBanner", Art.Kit("close"), 52).Tappable().Pin(Alignment.TopRight, -32, 28);
    }

    private static void AddBooster(Node row, string name, int item, string caption)
    {
        var button = AddTile(row, name, Palette.Blue, Art.Item(item));
        // High enough that a long name keeps clear of the tile's rounded foot.
        button.AddLabel("Name", caption, Lettering.On(Palette.Blue, 36) with { Wrap = false }, 178, 50).Bottom(50);
        button.AddPlate("CountPlate", Palette.Navy, 112, 46, radius: 23).Bottom(-12);
        button.AddText("UsedCount", "", Lettering.On(Palette.Navy, 32), 104, 44).Bottom(-11);

        // The badge of owned boosters lies over the plus that offers more.
        button.AddImage("Plus", Art.Kit("plus"), 62).Pin(Alignment.TopRight, -10, -12);
        var badge = button.AddImage("FunCount", Skins.Seal(Palette.Red), 80).Pin(Alignment.TopRight, -10, -12);
        badge.AddText("countText", "", Lettering.On(Palette.Red, 38) with { Wrap = false }, 64, 56).Center(0, 2);
    }

    private static RectNode AddTile(Node row, string name, Color tone, Picture icon)
    {
        var tile = row.AddPill(name, tone, Tile.X, Tile.Y);
        tile.Require<Image>().PictureScale = 0.95f;
        tile.AddGlow(190, Color.White.WithAlpha(0.7f)).Center(0, 26);
        tile.AddImage("Icon", icon, 114).Center(0, 30);
        return tile;
    }

    /// <summary>Keeps its node on the screen's lower edge, wherever its parent goes.</summary>
    private sealed class StandsOnScreenBottom : Component
    {
        protected override void OnLateUpdate()
        {
            var y = (((RectNode)Node).Size.Y - Canvas.Size.Y) / 2;
            if (Math.Abs(Node.Position.Y - y) > 0.5f)
                Node.Position = Node.Position with { Y = y };
        }
    }
}
