/*
 * Builds the travel event's panel as a stack of pages under "Windows": start, search for
 * opponents, route, reward, offers of another try, and rules. The start page alone is visible at
 * first, and the others are built hidden, ready to be switched on. Later pages lie over earlier
 * ones, which lets the offers and the rules open on top of the route. Texts that change are left
 * empty, and nodes are named for the panel's code to find.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_TravelGamePanel"/>; its route is built by <see cref="TravelRouteWindow"/>.</summary>
internal sealed class TravelGamePanel : IContentModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_TravelGamePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var windows = panel.AddGroup("Windows");
        AddStart(windows.AddTravelWindow("StartTravelPanel", "环球旅行", 1560, "Quit").Center(0, -30));
        AddMatching(windows.AddTravelWindow("FindOpponentPanel", "正在寻找对手", 1560, close: null).Center(0, -30).Hidden());
        TravelRouteWindow.Add(windows).Hidden();
        AddReward(windows.AddBackdrop("RewardPanel", 0.93f).Hidden());
        AddTryOffers(windows.AddBackdrop("GetMorePanel").Hidden());
        AddRules(windows);
        return panel;
    }

    private static void AddStart(RectNode window)
    {
        window.AddWorldTour().Top(480);
        window.AddIconButton("Tips", Art.Kit("info"), 100).Top(200, -370);
        window.AddCountdown("TimerBG", "TimerText", 400).Top(830);
        window.AddLabel("Text", "游览七站，抢先到达终点", Lettering.OnCream(46), 860, 130).Top(945);
        // One tile of 200, three of 180 and three gaps of 24 come to 812, inside the well's 880.
        var prizes = window.AddWell("Prizes", 880, 250).Top(1150).AsRow(24);
        prizes.AddRewardTile("Coins", Art.Kit("coin_chest"), $"{TravelRace.GoalCoins}", 200);
        for (var booster = 1; booster <= 3; booster++)
            prizes.AddRewardTile("Booster", Art.Item(booster), "x1", 180);
        window.AddButton("btn_Play", Palette.Green, "开始", 500, 160).Bottom(165).With(new ShineMat());
    }

    private static void AddMatching(RectNode window)
    {
        // The same height as on the start page, in a window of the same size and place, so the
        // picture seems to stay still when the search begins.
        window.AddWorldTour().Top(480);
        window.AddText("txt_Count", "", Lettering.Headline(84), 300, 110).Top(835);
        var racers = window.AddWell("P", 940, 560).Top(1190);
        for (var slot = 0; slot < Grid_Travel.Slots; slot++)
        {
            // Slots 0 to 2 form the upper row at -250, 0 and 250. The rest form the lower one,
            // with 4.5 as its middle: slots 3 to 6 stand at -342, -114, 114 and 342. Another
            // number of slots would need another middle.
            var (x, y) = slot < 3 ? ((slot - 1) * 250f, 155) : ((slot - 4.5f) * 228, -110);
            racers.AddAvatar($"{slot}", 150).Center(x, y)
                .AddText("Name", "", Lettering.OnCream(34).Verbatim(), 220, 50).Center(0, -118);
        }
    }

    private static void AddReward(RectNode page)
    {
        page.AddRays(1300).Center(0, 270);
        page.AddGlow(800, Palette.Gold.WithAlpha(0.6f)).Center(0, 270);
        page.AddGroup("Header", 860, 170).Center(0, 650).AddTitle("Title", "到达终点", TravelLook.Ribbon, 860);
        page.AddImage("Trophy", Art.Kit("trophy"), 420).Center(0, 270).Bobbing();
        // The trophy and the skins share one spot, so they are alternatives. Names count from 1:
        // the first step's skin is "Skin1".
        foreach (var (index, skin) in TravelRace.StepSkins.Index())
            page.AddImage($"Skin{index + 1}", SkinCatalogue.PictureOf(skin), 520).Center(0, 270).Bobbing();
        page.AddSparkles(760, 560, 7).Center(0, 270);
        var prizes = page.AddCard("Prizes", 940, 290, Palette.Cream).Center(0, -210).AsRow(20);
        prizes.AddReward("Coins", Art.Kit("coin_chest"), $"{TravelRace.GoalCoins}", 220);
        AddBoosters(prizes, 190);
        // "Ex" holds the winner's head and frame, and "Ex2" holds boosters. Both cards start
        // hidden at the same place, so one can stand in for the other.
        var portrait = AddExtra(page, "Ex");
        portrait.AddImage("Head", Assets.Load<Picture>("Head/" + TravelRace.WinnerHead), 190, 150);
        portrait.AddPrizePicture("Frame", Assets.Load<Picture>("Frame/" + TravelRace.WinnerFrame), 150, isFrame: true);
        AddBoosters(AddExtra(page, "Ex2"), 140);
        page.AddButton("btn_Comfirm", Palette.Green, "确定", 460, 150);
    }

    /// <summary>
    /// Returns the well inside the card and not the card, so the caller can add prizes straight to
    /// the row. The card itself stays hidden and is reached by its name.
    /// </summary>
    private static RectNode AddExtra(RectNode page, string name)
    {
        var card = page.AddCard(name, 940, 240, Palette.Amber).Center(0, -510).Hidden();
        card.AddLabel("Text", "率先到达奖励", Lettering.On(Palette.Amber, 52), 380, 180).Left(230, 6);
        return card.AddWell("Prizes", 470, 184, Palette.Cream).Right(262, 5).AsRow(8);
    }

    /// <summary>
    /// The boosters of a row all have the same name, so they can be told apart by their order
    /// alone.
    /// </summary>
    private static void AddBoosters(RectNode row, float size)
    {
        for (var booster = 1; booster <= 3; booster++)
            row.AddReward("Booster", Art.Item(booster), "x1", size);
    }

    private static void AddTryOffers(RectNode page)
    {
        // The window is just the background here: the close button, text and cards are added to
        // the page after it, which places them from the page's centre and in front of the window.
        page.AddTravelWindow("Window", "继续旅行", 940, close: null);
        page.AddImage("Quit", Art.Kit("close"), 112).Tappable().Center(472, 428);
        page.AddLabel("Text", "今日免费次数耗尽！", Lettering.OnCream(46), 860, 80).Center(0, 310);
        AddOffer("Image1", -222, Palette.Blue, "ticket", "挑战一次").AddVideoButton("btn_AD", "免费", 376).Bottom(105);
        AddOffer("Image2", 222, Palette.Gold, "suitcase", "本站无限次挑战")
            .AddPriceButton("btn_Coin", $"{TravelRace.StopPrice}", 376).WithIcon(Art.Coin).Bottom(105);

        // Makes what the two offers have in common and returns the card, to which the caller adds
        // its own button. Cards of 420 at -222 and 222 leave 24 between them.
        RectNode AddOffer(string name, float x, Color tone, string picture, string key)
        {
            var card = page.AddCard(name, 420, 630, tone.Lighter(0.62f)).Center(x, -65);
            card.AddRays(400, Color.White).Top(170);
            card.AddImage("Picture", Art.At("modes/travel/art/" + picture), 290).Top(170).Bobbing(6);
            card.AddLabel("Text", key, Lettering.OnCream(42), 380, 120).Top(380);
            return card;
        }
    }

    /// <summary>
    /// The hidden group wraps the whole page of rules, so showing "TipsPanel" is enough to open it.
    /// </summary>
    private static void AddRules(RectNode windows) =>
        windows.AddGroup("TipsPanel").Hidden().AddHowToPlay("P2", "活动玩法", TravelLook.Tone, items: 7,
            (TravelLook.Bus, "通过一关，前进一站"),
            (Art.At("modes/travel/art/ticket"), "每日免费挑战1次!"),
            (Art.Kit("coin_chest"), "周六之前到达终点即可领奖"),
            (Art.Kit("trophy"), "第一个到达还有额外奖励"));
}
