/*
 * Builds the menu's picture buttons and fills its left and right columns with them. AddFeature
 * lays down badge, picture and streamer; the other extension methods add further parts and return
 * the same button, so that calls chain. AddFeature comes first, since the later parts are placed
 * to fit its streamer. Part names and anchors are a contract with TwoLineStreamer, which Named
 * attaches: it looks for "textname", "streamer" and "Full", and shifts the children that are
 * anchored to the button's foot.
 */
namespace Trelm.Content;

/// <summary>The menu's illustrated buttons: a picture on a coloured badge, over a streamer that names or explains it.</summary>
internal static class FeatureButtons
{
    private const float StreamerWidth = 248;
    /// <summary>
    /// TwoLineStreamer adds its rise to this height, which gives 56 + 38 = 94 under a name of two
    /// lines.
    /// </summary>
    public const float StreamerHeight = 56;
    private const float StreamerY = 27;

    public static void AddLeft(Node column)
    {
        column.AddFeature("Btn_DailyAD", "daily_video", Palette.Purple).Named("免费奖励").WithBadge(BadgeName.DailyAD);
        // Without Named there is no "textname" and no TwoLineStreamer, so this streamer keeps its
        // single-line height.
        column.AddFeature("Btn_PiggyBank", "piggy_bank", Palette.Teal).Captioned("textlevel").WithFill("countText").WithLock();
        column.AddFeature("Btn_ConPurChase", "treasure", Palette.Blue).Named("寻宝之路").Captioned("textlevel")
            .Captioned("weekText").WithLock().WithBadge(BadgeName.ConPurChase);
        column.AddFeature("Btn_HundredPerson", "challenge", Palette.Red).Named("百人挑战").Captioned("textLocked")
            .WithFill("txt_Count").WithTimer("txt_Timer").WithLock().WithBadge(BadgeName.HundredPerson).Hidden();
        column.AddFeature("Btn_Summer", "summer", Palette.Amber).Named("夏日特惠");
        column.AddFeature("Btn_Easter", "easter", Palette.Green).Named("复活节").WithLock().WithBadge(BadgeName.Easter).Hidden();
        column.AddFeature("Btn_FoolsPack", "jester", Palette.Pink).Named("愚人节").Hidden();
    }

    public static void AddRight(Node column)
    {
        column.AddFeature("Btn_DailySigned", "calendar", Palette.Green).Named("签到").WithBadge(BadgeName.DailySign);
        column.AddFeature("Btn_Activity", "lucky_cat", Palette.Red).Named("福袋").WithTimer("Time");
        var race = column.AddFeature("Btn_PVP", "race", Palette.Amber).Named("竞速赛").Captioned("textLocked");
        // This lock hangs on the caption instead of the button, so it shows and moves with that
        // text. The caption's middle is 28 above the foot, which puts the lock at 28 + 62 = 90,
        // next to the 89 that WithLock gives.
        AddLock(race.At("textLocked"), "Lock1").Center(62, 62);
        race.WithBadge(BadgeName.RaceLevel);
        column.AddFeature("Btn_Wheel", "wheel", Palette.Purple).Named("转盘").WithBadge(BadgeName.LuckSpin);
        column.AddFeature("Btn_iceBreak", "ice_gift", Palette.Blue).Named("特惠礼包");
        column.AddFeature("Btn_NoAds", "no_ads", Palette.Pink).Named("无广告");
    }

    public static RectNode AddFeature(this Node parent, string name, string picture, Color tone)
    {
        var button = parent.AddGroup(name, 180, 184).Tappable();
        button.AddImage("Badge", MenuSkins.Badge(tone), 166).Top(78);
        // The button already counts among its parent's children here: the first in a column gets
        // an offset of 0.29, the second 0.58, so neighbours do not sway in step.
        button.AddImage("Icon", Art.At("screens/menu/art/" + picture), 132).Top(68)
            .With(new IdleMotion { Sway = 3, Pulse = 0.02f, Period = 3.2f, Offset = parent.Children.Count * 0.29f });
        button.AddImage("streamer", MenuSkins.Streamer, StreamerWidth, StreamerHeight).Bottom(StreamerY);
        return button;
    }

    public static RectNode Named(this RectNode button, string key)
    {
        // Room for a second line at full size, which the streamer makes way for.
        var name = AddCaption(button, "textname");
        name.SizeDelta = name.SizeDelta with { Y = StreamerHeight + TwoLineStreamer.LineRise };
        name.Require<Text>().Style = name.Require<Text>().Style with { Wrap = true };
        name.Add(new LocalizedText { Key = key });
        return button.With(new TwoLineStreamer());
    }

    public static RectNode WithLock(this RectNode button, string name = "Lock1")
    {
        // The lock is anchored to the foot and carries no Text, so TwoLineStreamer lifts it by the
        // whole line.
        AddLock(button, name).Bottom(StreamerY + 62, 62);
        return button;
    }

    /// <summary>Another text for the streamer, which the button's code writes and shows in place of the name.</summary>
    private static RectNode Captioned(this RectNode button, string name)
    {
        // Captions of one button share one rectangle, so only one of them can be read at a time.
        AddCaption(button, name);
        return button;
    }

    private static RectNode WithFill(this RectNode button, string countName)
    {
        // TwoLineStreamer leaves out a child of this name, which keeps the bar on the streamer's
        // foot.
        var bar = button.AddProgressBar("Full", StreamerWidth, StreamerHeight, Palette.Gold).Bottom(StreamerY);
        bar.AddText(countName, "", Lettering.Outlined(32) with { Wrap = false }, StreamerWidth - 20, StreamerHeight).Center(0, 2);
        return button;
    }

    private static RectNode WithTimer(this RectNode button, string textName)
    {
        // The chip's middle is at 27 + 52 = 79 and its lower edge at 56, just above the streamer's
        // top at 55.
        var chip = button.AddPlate("BG", Palette.Navy.WithAlpha(0.85f), 152, 46, radius: 23).Bottom(StreamerY + 52);
        var style = Lettering.On(Palette.Navy, 32) with { Wrap = false, Color = Palette.Gold, MinSize = 22 };
        chip.AddText(textName, "", style, 132, 44).Center(0, 1);
        return button;
    }

    private static RectNode AddCaption(Node button, string name)
    {
        // Clear of the streamer's rounded ends by a quarter of the letters' size.
        var style = Lettering.On(Palette.Navy, 32) with { MinSize = 20, Wrap = false };
        return button.AddText(name, "", style, StreamerWidth - 28, StreamerHeight).Bottom(StreamerY + 1);
    }

    private static RectNode AddLock(Node parent, string name) => parent.AddImage(name, Art.Kit("lock"), 72);
}
