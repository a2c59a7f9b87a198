/*
 * Builds the window that gives away a skin for time spent online. Build stacks a festive scene
 * over a note, a timer text and a strip at the bottom that has three forms: a progress bar while
 * waiting, a claim button, and a well that says the gift is taken. The last two start hidden, so
 * the template opens in its waiting form.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_ActivityPanel"/>: the lucky cat in its bag, under lanterns.</summary>
internal sealed class OnlineGiftPanel : IContentModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_ActivityPanel", Build);

    private static Picture Drawing(string name) => Art.At("events/gift/art/" + name);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("window", 940, 1360, Palette.Red);
        var scene = window.AddImage("Scene", Drawing("festival"), 840, 780).Top(450);
        scene.AddRays(720).Center(0, 40);
        // Made before the bag, so the cat seems to sit in it: the cat reaches down to 560 in the
        // scene and the bag starts at 425, covering the lowest 135.
        scene.AddImage("Cat", SkinCatalogue.PictureOf(UI_ActivityPanel.GiftSkin), 480).Center(0, 70).Bobbing(12);
        scene.AddImage("Bag", Drawing("lucky_bag"), 640, 340).Bottom(185);
        foreach (var side in (int[])[-1, 1])
        {
            // A group without size acts as the pivot. The lantern is 320 tall and centred 160
            // below, so its top is at the hook and it swings like a pendulum. The sign of side
            // mirrors both place and swing.
            var hook = scene.AddGroup("Hook", 0, 0).Top(10, side * 320).Swaying(side * 4);
            hook.AddImage("Lantern", Drawing("lantern"), 140, 320).Center(0, -160);
        }
        scene.AddSparkles(600, 520, count: 7);
        window.AddTitle("Title", "在线礼物");
        window.AddCloseButton("BtnClose");

        window.AddLabel("Note", "在线1小时，免费获得招财猫皮肤", Lettering.OnCream(44), 790, 130).Top(925);
        window.AddText("txt_TimerDown", "", Lettering.On(Palette.Red, 62) with { Wrap = false }, 780, 90).Top(1050);
        var bar = window.AddProgressBar("Wait", 620, 66, Palette.Gold).Bottom(185);
        bar.AddImage("Clock", Art.Kit("clock"), 116).Left(-30, 6);
        bar.AddImage("Gift", Art.Kit("gift"), 124).Right(-30, 8).Swaying(6);
        // Overlaps the progress bar and the unClick well, so showing it calls for hiding those.
        window.AddButton("btn_Click", Palette.Green, "领取", 480, 150).Bottom(170).With(new ShineMat()).Hidden();
        var claimed = window.AddWell("unClick", 560, 150).Bottom(230).Hidden();
        claimed.AddImage("Tick", Art.Kit("tick"), 100).Left(90);
        claimed.AddLabel("txt_State", "已领取", Lettering.OnCream(56), 370, 110).Center(50, 0);
        return panel;
    }
}
