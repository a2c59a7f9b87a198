/*
 * Registers the builder of the panel for a lost level. Build stacks a backdrop, a window, a title
 * group, a street picture, a progress bar and two buttons. The title and the street each carry an
 * Animator over their own children, so both can hold a node named "Bus" while their clips move
 * different ones. The title pairs an entrance with a loop, the street a starting pose with the
 * collision.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_GameLosePanel"/>: a small crash in a street, over the level's progress.</summary>
internal sealed class GameLosePanel : IContentModule
{
    /// <summary>
    /// Seconds into Crash at which the vehicles come closest. The tilts and the bump's growth start
    /// from the same key, so all of them shift with this value.
    /// </summary>
    private const float Impact = 0.35f;

    private static readonly AnimationClip Drop = new AnimationClip("Lose", 0.8f)
        .Keys("Ribbon", Channel.Y, (0, 400), (0.6f, 0, Ease.OutBounce))
        .Keys("Bus", Channel.Scale, (0.4f, 0), (0.8f, 1, Ease.OutBack));

    private static readonly AnimationClip Sulk = new AnimationClip("Lose2", 2.6f, loop: true).Wave("Bus", Channel.RotateZ, 4);

    /// <summary>
    /// Holds the values Crash has at time 0 (-130, 110 and 0), so going from one clip to the other
    /// shows no jump.
    /// </summary>
    private static readonly AnimationClip Apart = new AnimationClip("animation", 0.1f)
        .Hold("Car", Channel.X, -130)
        .Hold("Bus", Channel.X, 110)
        .Hold("Bump", Channel.Scale, 0);

    /// <summary>
    /// The x keys are offsets from where Build places the nodes. At impact the car is at -172 + 14
    /// = -158 and the bus at 128 - 8 = 120; with widths of 260 and 380 they overlap by 42. They
    /// settle at -188 and 134, just about touching.
    /// </summary>
    private static readonly AnimationClip Crash = new AnimationClip("animation2", 1)
        .Keys("Car", Channel.X, (0, -130), (Impact, 14, Ease.InCubic), (0.7f, -16, Ease.OutCubic))
        .Keys("Bus", Channel.X, (0, 110), (Impact, -8, Ease.InCubic), (0.7f, 6, Ease.OutCubic))
        .Keys("Car", Channel.RotateZ, (Impact, 0), (0.5f, -14, Ease.OutQuad), (1, 0, Ease.OutBounce))
        .Keys("Bus", Channel.RotateZ, (Impact, 0), (0.5f, 5, Ease.OutQuad), (1, 0, Ease.OutBounce))
        .Keys("Bump", Channel.Scale, (Impact, 0), (0.6f, 1, Ease.OutBack));

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_GameLosePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        panel.AddWindow("Window", 1010, 1240, Palette.Purple).Center(0, -90);

        var title = panel.AddGroup("dh", 0, 0).Center(0, 510);
        title.AddImage("Bus", Picture("sad_bus"), 290).Center(0, 190);
        title.AddImage("Ribbon", Skins.Ribbon(Palette.Red), 760, 170)
            .AddLabel("Text", "关卡失败", Lettering.On(Palette.Red, 70), 590, 104).With(new CarriedText()).Center(0, 20);
        title.Add(new Animator { Clips = [Drop, Sulk] });

        var street = panel.AddImage("SkeletonGraphic (zhuangche)", Picture("street"), 860, 480).Center(0, 170);
        street.AddImage("Car", Picture("red_car"), 260, 160).Center(-172, -134);
        street.AddImage("Bus", Picture("blue_bus"), 380, 190).Center(128, -118);
        street.AddImage("Bump", Picture("bump"), 170).Center(-58, -40).Swaying(8);
        street.Add(new Animator { Clips = [Apart, Crash] });

        AddProgress(panel.AddProgressBar("Slider", 772, 60, Palette.Green, "Full").Center(0, -270));
        panel.AddButton("btn_BackMain", Palette.Teal, "返回主页", 400, 150).Center(-215, -530);
        panel.AddButton("btn_Replay", Palette.Green, "再试一次", 400, 150).Center(215, -530);
        return panel;
    }

    private static Picture Picture(string name) => Art.At("screens/results/art/" + name);

    private static void AddProgress(RectNode bar)
    {
        bar.AddLabel("Text", "别灰心，再来一次吧", Lettering.OnCream(44), 820, 100).Center(0, -108);
        bar.AddImage("Goal", Art.At("screens/hud/art/race_flag"), 96).Right(-14, 40);
        var marker = bar.AddGroup("Car", 0, 0);
        marker.AddImage("Picture", Art.Kit("bus"), 130).Center(0, 12);
        marker.AddImage("Qipao", Picture("bubble"), 150, 106).Center(0, 116)
            .AddText("txt_percent", "", Lettering.OnCream(46) with { Wrap = false }, 130, 66).Center(0, 12);
    }
}
