namespace Trelm.Content;

/// <summary>The parts of the tall window that shows a pass: its heading, and the track that scrolls under it.</summary>
internal static class PassBoard
{
    public const float MedalSize = 92;

    private const float RowPitch = 200;
    private const float Height = 1580;
    private const float SceneHeight = 440;
    private const float SideX = 242;

    public static Picture[] ItemPictures => [.. Enumerable.Range(0, 4).Select(Art.Item)];

    public static Picture ReachedMedal => Skins.Seal(Palette.Amber);

    public static Picture PlainMedal => Skins.Seal(Color.Hex(0x9A93B5));

    public static RectNode AddPassWindow(this Node panel, string name, PassLook look)
    {
        var window = look.Season.AddWindow(panel, name, look.TitleKey, Height, SceneHeight);
        window.At("Scene").AddImage("Mascot", look.Mascot, 340, 360).Center(-10, -36).Swaying(2);
        window.AddImage("btn_Tips", Art.Kit("info"), 96).Tappable().Pin(Alignment.TopLeft, 40, -44);
        window.AddCloseButton("btn_Quit");
        return window;
    }

    /// <summary>The countdown, the skin offer's button, the meter and the column heads; the parent fills the window.</summary>
    public static void AddPassHeading(this Node parent, PassLook look, string timerName, string countName, string duration)
    {
        parent.AddCountdown("BG", timerName, 270).Top(462, -262).At<Text>(timerName).Value = duration;
        var skins = parent.AddGroup("btn_BuySkin", 220, 240).Top(360, 295).Tappable();
        skins.AddRays(300, Palette.Gold.Lighter(0.5f)).Center(0, 20);
        skins.AddImage("Vehicle", SkinCatalogue.PictureOf(SkinCatalogue.RowOf(look.Bundle).BundleParts[0]), 200).Center(0, 30);
        skins.AddCard("Tag", 220, 72, Palette.Amber).Bottom(30)
            .AddLabel("Text", "皮肤", Lettering.On(Palette.Amber, 38), 184, 56).Top(31);

        var meter = parent.AddProgressBar("full", 740, 64).Top(575);
        meter.AddText(countName, "", Lettering.Outlined(42), 300, 64).Center(0, 2);
        meter.AddImage("Token", look.Token, 108).Left(-6, 4);
        meter.AddImage("Bg", ReachedMedal, 110).Right(-4).AddText("txt_Level", "", Lettering.On(Palette.Amber, 48), 90, 70);

        parent.AddCard("Free", 420, 112, Palette.Blue).Top(698, -220)
            .AddLabel("Text", "免费", Lettering.On(Palette.Blue, 50), 360, 80).Center(0, 6);
        var vip = parent.AddCard("VIP", 420, 112, Palette.Purple).Top(698, 220);
        vip.AddLabel("Text", "已激活", Lettering.On(Palette.Purple, 44), 240, 80).Center(66, 6);
        vip.AddImage("Ticket", PassLook.Ticket, 132, 88).Left(78, 6).Tilted(8);
        vip.AddButton("btn_Buy", Palette.Amber, "激活", 260, 96).Center(68, 1);
    }

    /// <summary>"Scroll View" with a row for each tier, on a groove whose marks meet the rows. Returns the content.</summary>
    public static RectNode AddTrack(this RectNode window, PassLook look, string grooveName, Action<RectNode, bool> fillRow)
    {
        var marks = look.Pass.Marks;
        var length = RowPitch * (marks.Length - 1) / (marks[^1] - marks[0]);
        window.AddWell("Well", 860, 740, look.Season.Face.Shade(0.09f)).Top(1132);
        window.AddScrollView("Scroll View", 860, 720, out var content).Top(1135);
        content.SizeDelta = new(0, marks.Length * RowPitch + 20);

        var top = RowPitch / 2 + 10 - marks[0] * length;
        var groove = content.AddPlate(grooveName, Color.Hex(0x6A5A78), 34, length, radius: 17).Top(top + length / 2);
        var fill = groove.AddImage("fill", null, 22, length).Tinted(Palette.Green).Require<Image>();
        (fill.Fill, fill.FillAmount) = (ImageFill.FromTop, 0);
        for (var tier = 1; tier <= marks.Length; tier++)
            fillRow(content.AddGroup($"Tier{tier}", 860, RowPitch).Top(10 + (tier - 0.5f) * RowPitch), tier == marks.Length);
        return content;
    }

    /// <summary>The card "Left" or "Right" of a row.</summary>
    public static RectNode AddSide(this RectNode row, bool isFree) => isFree
        ? row.AddCard("Left", 300, 156, Color.Hex(0xCDEBFF)).Center(-SideX, 0)
        : row.AddCard("Right", 300, 156, Color.Hex(0xFFDF70)).Center(SideX, 0);

    /// <summary>A reward's picture and its count, which the row's code fills in.</summary>
    public static void AddTierReward(this Node parent, string imageName, string countName)
    {
        parent.AddImage(imageName, null, 116).Center(-72, 6);
        parent.AddText(countName, "", Lettering.Outlined(50) with { Wrap = false }, 146, 70).Center(62, 6);
    }

    /// <summary>"others": what the last tier shows in place of a reward.</summary>
    public static RectNode AddGrandPrize(this RectNode side, Picture picture)
    {
        var others = side.AddGroup("others").With(new CanvasGroup());
        others.AddRays(160, Color.White).Center(-108, 6);
        others.AddImage("Picture", picture, 78).Center(-108, 8);
        // Between the picture and the lock that stands on the card's corner.
        others.AddLabel("Name", "终极大奖", Lettering.Outlined(34), 186, 96).Center(28, -4);
        return side;
    }

    /// <summary>"Tick", "Lock" and the button "btn"; the row's code shows the ones that apply.</summary>
    public static RectNode AddClaimMarks(this RectNode side)
    {
        side.AddImage("Tick", Art.Kit("tick"), 84).Pin(Alignment.BottomRight, -42, 40);
        side.AddImage("Lock", Art.Kit("lock"), 58).Pin(Alignment.TopRight, -16, -12);
        side.AddButton("btn", Palette.Green, "领取奖励", 196, 68).Pin(Alignment.BottomRight, -98, 24);
        side.At<Text>("btn/Text").Style = Lettering.On(Palette.Green, 32) with { MinSize = 20, Wrap = false };
        return side;
    }

    public static void AddTierNumber(this RectNode medal) =>
        medal.AddText("Level", "", Lettering.Outlined(40), MedalSize, 60).Center(0, 2);
}
