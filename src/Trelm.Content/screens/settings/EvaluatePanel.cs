/*
 * Registers the builder of the star-rating window and lays the window out: a picture, five star
 * buttons, and the buttons at the foot. Only the layout is made here; no click is handled.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_EvaluatePanel"/>: the driver asks for stars.</summary>
internal sealed class EvaluatePanel : IContentModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_EvaluatePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("window", 940, 1280, Palette.Pink);
        AddScene(window);
        window.AddTitle("Title", "喜欢这个游戏吗？", width: 780);
        window.AddCloseButton("Btn_quit");
        window.AddLabel("Text", "点亮星星，告诉我们你的感受", Lettering.OnCream(46), 780, 130).Top(745);

        var stars = window.AddWell("P", 810, 190).Top(920);
        // Named btn_1 to btn_5 from left to right, with centres from -304 to 304 and gaps of 12.
        for (var i = 0; i < 5; i++)
            stars.AddImage($"btn_{i + 1}", SettingPanel.Icon("star_unlit"), 140).Tappable().Center((i - 2) * 152, 0);
        window.AddImage("slectedImage", Art.Kit("star"), 140).Hidden();

        window.AddButton("Btn_NextTime", Palette.Blue, "下次再说", 480).Bottom(155);
        // Cancel ends at -65 and the button on its right begins at -45. Feedback and Comfrim share
        // one place, and NextTime overlaps them all, so these are alternatives; Build does not
        // choose between them.
        window.AddButton("Btn_Cancel", Palette.Blue, "取消", 340).Bottom(155, -235);
        window.AddButton("Btn_Feedback", Palette.Green, "意见反馈", 450).Bottom(155, 180);
        window.AddButton("Btn_Comfrim", Palette.Green, "去评分", 450).Bottom(155, 180);
        return panel;
    }

    private static void AddScene(RectNode window)
    {
        // The mask cuts the rays and fans off at the picture's edge.
        var scene = window.AddImage("Scene", SettingPanel.Icon("rating_scene"), 810, 540).Top(395).With(new Mask());
        scene.AddRays(620, Color.White).Center(0, 20);
        scene.AddImage("Bus", SkinPictures.Of(1019), 340).Center(10, -70).Bobbing(5);
        scene.AddImage("Fan", SkinPictures.Of(2002), 250).Center(-280, -120).Swaying();
        scene.AddImage("Fan", SkinPictures.Of(2010), 250).Center(285, -120).Swaying(-4);
        // Five stars in an arch: the middle one is 120 wide at height 180, the outer ones 88 at
        // 100. The offsets make the bobbing run across them.
        for (var i = -2; i <= 2; i++)
        {
            scene.AddImage("Star", Art.Kit("star"), 120 - Math.Abs(i) * 16).Center(i * 135, 180 - i * i * 20).Tilted(-i * 12)
                .With(new IdleMotion { Bob = 8, Period = 2, Offset = i * 0.15f });
        }
        scene.AddSparkles(720, 420, count: 7);
    }
}
