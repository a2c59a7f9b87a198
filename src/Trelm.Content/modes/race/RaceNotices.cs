/*
 * Builds two small notices of the level race, one shown while the race is still locked and one for
 * the half-way prize. Both put a window on a backdrop and borrow their colour and cars from
 * RaceLook.
 */
namespace Trelm.Content;

/// <summary>The templates of <see cref="UI_OpenValentinesPanel"/> and <see cref="UI_PassLevel5RewardPanel"/>.</summary>
internal sealed class RaceNotices : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_OpenValentinesPanel", BuildLocked);
        catalog.AddTemplate("Panel/UI_PassLevel5RewardPanel", BuildHalfWay);
    }

    private static RectNode BuildLocked()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 940, 1080, RaceLook.Tone);
        window.AddRaceScene(top: 50);
        window.AddTitle("Title", "关卡竞速赛");
        window.AddCloseButton("btn_Quit");
        window.AddLabel("Text", "继续过关，即可解锁竞速赛", Lettering.OnCream(46), 800, 130).Top(735);
        window.AddWell("Well", 620, 140).Top(900);
        window.AddImage("Lock", Art.Kit("lock"), 170).Top(888, -250).Swaying(6);
        // Left empty for the panel's code to fill. It spans -160 to 280, which keeps it clear of
        // the lock, whose right edge is at -165.
        window.AddText("txt_Content", "", Lettering.Headline(70), 440, 110).Top(900, 60);
        return panel;
    }

    private static RectNode BuildHalfWay()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 860, 1160, RaceLook.Tone);
        window.AddRays(620).Top(340);
        window.AddImage("Gift", Art.Kit("gift"), 300).Top(290, 110).Swaying(6);
        // Added after the gift and set lower to the left, so the car overlaps the gift's corner.
        window.AddImage("Car", RaceLook.Cars[0], 400, 300).Top(390, -110).Bobbing(4);
        window.AddSparkles(640, 380, count: 7).Top(330);
        window.AddTitle("Title", "中途奖励");
        window.AddLabel("Text", "已通过5关，继续加油", Lettering.OnCream(46), 720, 120).Top(600);
        // The row is sized by its tiles, each taking 190 × 1.06 = 201.4, so the well's 520 has
        // room for two.
        window.AddWell("Well", 520, 230).Top(790).AddPrize("Prize", RacePrize.HalfWay, 190).Center(0, -3);
        window.AddButton("btn_Comfirm", Palette.Green, "确定", 420).Bottom(156);
        return panel;
    }
}
