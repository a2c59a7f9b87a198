/*
 * Builds the race's panel: an invitation that shows first, and hidden behind it the race window,
 * the prizes and the rules. The chests' places in Boxes serve both windows, with RacePrize.Podium
 * and RankLook.Medals read by the same index, so the three must keep the order of places. Each
 * lane gets a FakePVPGrid, whose track positions decide where the lane's fill and car lie.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_FakePvPPanel"/>: the invitation, and the five lanes under a podium of chests.</summary>
internal sealed class RacePanel : IContentModule
{
    private const float LaneWidth = 920;
    private const float LaneHeight = 156;

    /// <summary>The point of a lane from which its car's positions count, from the lane's centre.</summary>
    private static readonly Vector2 TrackOrigin = new(-60, 54);

    /// <summary>The chests by place: name, and where they stand on the podium.</summary>
    private static readonly (string Name, float X, float Y, float Size)[] Boxes =
        [("1st", 0, 62, 250), ("2nd", -262, 0, 206), ("3rd", 262, -26, 196)];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_FakePvPPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        AddInvitation(panel);
        AddRace(panel);
        // The backdrop hides all three prizes together; they are not hidden one by one. Names
        // count from 1, so index 0 becomes "Reward1".
        var rewards = panel.AddBackdrop("RewardPanel").Hidden();
        foreach (var (index, prize) in RacePrize.Podium.Index())
            rewards.AddPrize($"Reward{index + 1}", prize, 160);
        panel.AddGroup("TipsPanel").Hidden().AddHowToPlay("P", "关卡竞速赛", RaceLook.Tone, items: 6,
            (RaceLook.Cars[0], "每过一关，赛车就前进一步"),
            (Art.Kit("gift"), "通过5关即可获得中途奖励"),
            (RaceLook.OpenChest(1), "在时间结束时进入前三名，赢取宝箱"));
        return panel;
    }

    private static void AddInvitation(RectNode panel)
    {
        var window = panel.AddWindow("AcceptPanel", 940, 1380, RaceLook.Tone).Center(0, -30);
        window.AddRaceScene(top: 50);
        AddHeading(window, "btn_Quit1");
        window.AddLabel("Text", "和4名对手比赛过关，赢取丰厚奖励", Lettering.OnCream(46), 800, 140).Top(740);
        var prizes = window.AddWell("Prizes", 820, 270).Top(960);
        prizes.AddRays(330);
        foreach (var (index, (name, x, _, size)) in Boxes.Index())
        {
            // Takes the podium's x but not its y, since here the chests stand on level ground.
            // Half the size less 105 brings their lower edges to about -112 for the largest and
            // -111 for the smallest.
            prizes.AddImage(name, RaceLook.ShutChest(index + 1), size * 1.06f).Center(x, size / 2 - 105)
                .AddImage("Medal", RankLook.Medals[index], 84).Pin(Alignment.BottomRight, -20, 50);
        }
        window.AddButton("btn_Comfirm1", Palette.Green, "开始", 480, 156).Bottom(172).With(new ShineMat());
    }

    private static void AddRace(RectNode panel)
    {
        var window = panel.AddWindow("RacePanel", 1020, 1680, RaceLook.Tone).Center(0, -90).Hidden();
        var scene = window.AddImage("Scene", Art.At("modes/race/art/podium"), 928, 440).Top(270).With(new Mask());
        scene.AddRays(520, Color.White).Center(0, 50);
        AddHeading(window, "btn_Quit2");
        window.AddCountdown("TimerBG", "txt_Timer").Top(492);
        window.AddText("ContentText", "", Lettering.OnCream(36), 900, 90).Top(576);
        // Five lanes of 156 with 6 to each make 810, so the column runs from 629 to 1439 below the
        // window's top.
        var lanes = window.AddGroup("Lanes", LaneWidth, 5 * (LaneHeight + 6)).Top(1034).AsColumn(6);
        for (var lane = 1; lane <= 5; lane++)
            AddLane(lanes, $"Lane{lane}");
        window.AddButton("btn_Start", Palette.Green, "继续", 460).Bottom(150);
        // The three buttons share one spot, and "btn_Start" is the one that shows at first.
        window.AddButton("btn_Get", Palette.Green, "领取奖励", 460).Bottom(150).Hidden();
        window.AddButton("btn_AlreadyGet", Palette.Grey, "比赛结束", 460).Bottom(150).Hidden();
        // The same size and place as the scene, yet not its child: the scene's mask would cut off
        // the prize bubbles, which hang below the chests. Coming last keeps them in front of the
        // lanes.
        AddBoxes(window.AddGroup("Boxes", 928, 440).Top(270));
    }

    /// <summary>
    /// The close button's name differs between the two windows, while "btn_Tips" is the same in
    /// both.
    /// </summary>
    private static void AddHeading(RectNode window, string closeName)
    {
        window.AddTitle("Title", "关卡竞速赛");
        window.AddCloseButton(closeName);
        window.AddImage("btn_Tips", Art.Kit("info"), 100).Tappable().Pin(Alignment.TopLeft, 38, -42);
    }

    private static void AddBoxes(RectNode boxes)
    {
        const float tile = 136;
        foreach (var (index, (name, x, y, size)) in Boxes.Index())
            boxes.AddImage(name, RaceLook.ShutChest(index + 1), size).Center(x, y).Tappable();
        boxes.AddSparkles(760, 240, count: 7).Center(0, 30);
        // A second loop, so that the bubbles come after all the chests and none is covered by a
        // neighbour's.
        foreach (var (index, prize) in RacePrize.Podium.Index())
        {
            var (_, x, y, size) = Boxes[index];
            // Each place has two bubbles, "bubble1" with the head and "bubble1_1" without it, so
            // either prize can be shown without rebuilding a row.
            foreach (var withHead in (bool[])[true, false])
            {
                var bubble = boxes.AddBubble($"bubble{index + 1}{(withHead ? "" : "_1")}", 0, 0, pointsUp: true).Hidden();
                // The bubble starts at no size because the prize's width is known only once its
                // tiles exist. Three tiles give 3 × 136 × 1.06 = 432.48, and the margins make that
                // 468.48 by 180.
                bubble.Size = bubble.AddPrize("Prize", prize, tile, withHead).Size + new Vector2(36, 44);
                bubble.Center(x, y - size / 2 - 110);
            }
        }
    }

    private static void AddLane(RectNode lanes, string name)
    {
        // The grid counts its positions from TrackOrigin; adding it turns them into offsets from
        // the lane's centre, which the fill below needs.
        var (start, end) = (TrackOrigin + FakePVPGrid.start, TrackOrigin + FakePVPGrid.end);
        var lane = lanes.AddCard(name, LaneWidth, LaneHeight);
        lane.AddImage("Rank", null, 84).Left(54, 5);
        lane.AddImage("headIcon", null, 108).Left(150, 5).AddImage("frameIcon", null, 108);
        lane.AddText("nameText", "", Lettering.OnCream(36).Left().Verbatim(), 320, 52).Center(-78, 43);
        lane.AddImage("Road", Art.At("modes/race/art/lane"), 690, 64).Center(100, -26);
        lane.AddBarFill("GreenFill", end.X - start.X, 22, Palette.Blue).Center((start.X + end.X) / 2, -26);
        lane.AddImage("rewardBtn", Art.Kit("gift"), 62).Center(126, 44).Swaying(8);
        lane.AddText("levelText", "", Lettering.Outlined(34).Verbatim(), 90, 50).Center(200, 43);
        lane.AddPlate("blueBG", Palette.Navy, 150, 50).Center(362, 42)
            .AddText("countText", "", Lettering.On(Palette.Navy, 34).Verbatim(), 136, 50).Center(0, 2);

        var car = lane.AddGroup("car", 128, 96);
        // Moves the car's zero point to TrackOrigin, so that the grid's positions can be given to
        // it as they are. Dividing by the lane's size makes a fraction: -60 / 920 and 54 / 156
        // give an anchor of about (0.435, 0.846).
        car.AnchorMin = car.AnchorMax = new Vector2(0.5f) + TrackOrigin / lane.Size;
        // The picture shakes inside the car's node, so the idle motion does not disturb the car's
        // place on the track.
        car.AddImage("Picture", null, 124, 93).Center(0, 4).With(new IdleMotion { Bob = 1.5f, Period = 0.4f });
        // These arrays are read by index, so their order counts: the medals come before the
        // pictures for places 4 and 5, and LaneCars has the opponent's car before the player's.
        lane.Add(new FakePVPGrid
        {
            rankNumSpriteArray = [.. RankLook.Medals, Art.At("modes/race/art/place_4"), Art.At("modes/race/art/place_5")],
            fillColor = [Skins.Bar(Color.Hex(0x6CCBFF)), Skins.Bar(Palette.Gold)],
            carSprite = RaceLook.LaneCars,
            cardSprite = RankLook.Rows[^2..],
        });
    }
}
