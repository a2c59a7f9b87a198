/*
 * Registers the challenge panel's template with the catalog, which is given Build as the way to
 * make it. Build lays a backdrop and puts the windows side by side in one group: invitation,
 * glacier, search, reward and rules. Search, reward and rules start hidden, so code that uses the
 * panel has to switch between them. Texts that depend on the running game are created empty, and
 * the invitation and the search share the island scene through AddIsland, which makes a new copy
 * for each.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_HundredPersonChallengePanel"/>: the windows around its glacier.</summary>
internal sealed class ChallengePanel : IContentModule
{
    public static readonly Color Ice = Color.Hex(0x2FA8F0);
    public static readonly TextStyle Eliminated = Lettering.OnCream(46) with { Color = Palette.Red.Shade(0.15f) };
    public static readonly Picture ShutChest = Chests.Shut(Palette.Purple, Palette.Gold);
    /// <summary>
    /// Drawn once with the type and used three times: in the rules, on the island and in the reward
    /// window.
    /// </summary>
    public static readonly Picture OpenChest = Chests.Open(Palette.Purple, Palette.Gold);

    /// <summary>The rivals that the search shows, row by row from the back.</summary>
    private static readonly int[] MatchRows = [7, 8, 7, 6];

    /// <summary>The players of the invitation's picture: passenger skin, place and size.</summary>
    private static readonly (int Skin, float X, float Y, float Size)[] Cast =
        [(2008, -310, -110, 170), (2002, 315, -130, 180), (2009, -205, -165, 220), (2011, 200, -185, 220)];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_HundredPersonChallengePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var windows = panel.AddGroup("Windows");
        AddInvitation(windows);
        windows.AddGlacier();
        AddSearch(windows);
        AddClaim(windows);
        windows.AddGroup("TipsPanel").Hidden().AddHowToPlay("P", "冰川挑战", Ice, items: 6,
            (Art.At("screens/menu/art/challenge"), "100名玩家一起出发"),
            (Art.At("screens/offers/art/glacier"), "连过7关，失败一次就会被淘汰"),
            (OpenChest, "最终大奖将和其他胜利者共享"));
        return panel;
    }

    private static void AddInvitation(RectNode windows)
    {
        // The window holds two states on the same ground. The start button and the countdown chip
        // both sit near 180 from the bottom, and the failure and waiting lines overlap the
        // description, so whoever shows the hidden ones must hide their counterparts.
        var window = windows.AddWindow("AcceptPanel", 940, 1320, Palette.Purple).Center(0, -30);
        AddIsland(window).Top(390);
        window.AddTitle("Title", "冰川挑战", Ice);
        window.AddCloseButton("btn_Quit1");
        window.AddImage("btn_Tips", Art.Kit("info"), 100).Tappable().Pin(Alignment.TopLeft, 38, -42);
        window.AddPool("CoinText", 400, new(0, -74));
        window.AddLabel("ContentText", "连续通过7关，与胜利者瓜分大奖", Lettering.OnCream(50), 780, 210).Top(925);
        window.AddButton("btn_Start", Palette.Green, "开始", 480, 156).Bottom(176).With(new ShineMat());
        window.AddLabel("FailText", "你被淘汰了，下次再来", Eliminated, 800, 80).Top(890).Hidden();
        window.AddLabel("CoolDownText", "下一场挑战即将开始", Lettering.OnCream(50), 780, 80).Top(1000).Hidden();
        window.AddChip("TimerGB", Art.Kit("clock"), 440, 104, "txt_CountDown").Bottom(180).Hidden();
    }

    /// <summary>
    /// Returns the scene without placing it, because the two callers position it differently. The
    /// mask goes on the island picture itself, which parents the rays, chest and players.
    /// </summary>
    private static RectNode AddIsland(RectNode parent)
    {
        var scene = parent.AddImage("Scene", Art.At("modes/challenge/art/island"), 848, 680).With(new Mask());
        scene.AddRays(700, Color.Hex(0xFFF3B0)).Center(0, 0);
        scene.AddImage("Chest", OpenChest, 350).Center(0, -10).Pulsing(0.015f);
        // Each player's bobbing is offset by 0.3 more than the last, so they do not move in step.
        // The two largest come last in Cast and so are added after the smaller ones.
        foreach (var (index, (skin, x, y, size)) in Cast.Index())
        {
            scene.AddImage("Player", SkinPictures.Of(skin), size).Center(x, y)
                .With(new IdleMotion { Bob = 6, Offset = index * 0.3f });
        }
        scene.AddSparkles(560, 380, count: 7).Center(0, 50);
        return scene;
    }

    private static void AddSearch(RectNode windows)
    {
        var page = windows.AddWallpaper("MatchPanel", Color.Hex(0x3A55C8)).Hidden();
        page.AddGroup("Top", 0, 0).AddGroup("Header", 860, 170).Center(0, -110).AddTitle("Title", "正在寻找对手", Ice, 860);
        var middle = page.AddGroup("Mid", 0, 0);
        AddIsland(middle.AddWindow("Frame", 912, 764, Palette.Purple).Center(0, 14).Scaled(0.9f)).Center(0, 12);
        middle.AddPool("text_CoinCount", 400, new(0, -300));
        middle.AddText("text_Count", "", Lettering.Headline(104).Verbatim(), 700, 140).Center(0, -440);

        var faces = page.AddGroup("Faces", 0, 0).Center(0, -370);
        // The rows hold 7 + 8 + 7 + 6 = 28 faces, and each lies 98 lower than the one before.
        foreach (var (row, count) in MatchRows.Index())
        {
            for (var seat = 0; seat < count; seat++)
            {
                // The name takes the child count before the face is added, so the faces run from
                // Face0 to Face27 across all rows; anything added to the group earlier would shift
                // them. Subtracting half of count - 1 centres a row: seven seats span -354 to 354.
                // The tilt looks random but is the same in every build, from -6 to 6 degrees in
                // steps of 2: seat 1 of row 0 gives 5 * 2 - 6 = 4.
                faces.AddFace($"Face{faces.Children.Count}", 124).Center((seat - (count - 1) / 2f) * 118, row * -98)
                    .Tilted((seat * 5 + row * 3) % 7 * 2 - 6);
            }
        }
        // Added after the loop so that it does not take a number, and placed below the front row,
        // which lies at -294.
        faces.AddFace("Player", 160).Center(0, -400);
    }

    private static void AddClaim(RectNode windows)
    {
        var page = windows.AddGroup("GetRewardPanel").Hidden();
        page.AddBackdrop("BG", 0.93f).Add(new Button { Sinks = false });
        var coin = page.AddGroup("Coin", 0, 0).Center(0, 300);
        coin.AddRays(1100);
        coin.AddImage("Chest", OpenChest, 480).Pulsing(0.02f);
        coin.AddImage("Pile", Art.Kit("coin_pile"), 220).Center(-270, -130);
        coin.AddImage("Bag", Art.Kit("coin_bag"), 220).Center(270, -130);
        coin.AddText("CoinText", "", Lettering.Headline(100).Verbatim(), 600, 140).Center(0, -270);
        page.AddGroup("Header", 860, 170).Center(0, 680).AddTitle("Title", "胜利", Ice, 860);
        page.AddFace("Player", 220).Center(0, -180)
            .AddImage("Crown", Art.At("rank/art/crown"), 130, 100).Center(-92, 118).Tilted(28);
        page.AddText("ShareText", "", Lettering.Outlined(50), 920, 140).Center(0, -400);
        // Eight places, Winner0 to Winner7, are made in advance whatever the number of winners;
        // their faces together take 928 of the 1000 width.
        var winners = page.AddGroup("P", 1000, 120).Center(0, -560).AsRow(8);
        for (var slot = 0; slot < 8; slot++)
            winners.AddGroup($"Winner{slot}", 116, 116).AddFace("Face", 116);
        page.AddLabel("Hint", "点击任意位置继续", Lettering.Outlined(44), 900, 80).Center(0, -770).Pulsing();
        page.AddGroup("Confetti", 0, 0).Top(-40).AddParticles(Bursts.ConfettiRain);
    }
}
