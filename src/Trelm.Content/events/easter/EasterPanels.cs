/*
 * Builds the pop-ups of the egg hunt and holds the look they share with the track window in
 * EasterTrack. The locked notice and the two offers come ready-made from that look; Tips and
 * Banner are laid out here. Banner puts a bunny behind the giant egg's two halves and gives the
 * stage two clips, one that hatches the bunny and one that keeps it waving.
 */
namespace Trelm.Content;

/// <summary>The templates of the egg hunt's pop-ups.</summary>
internal sealed class EasterPanels : IContentModule
{
    /// <summary>
    /// Goes to both the pass offer and the skin offer. The 3 in Banner's text is the number of eggs
    /// for each level passed, written out there, and does not follow this constant.
    /// </summary>
    private const int BonusEggs = 3;

    public static PassLook Look { get; } = new(
        CollectPass.Easter, new(Color.Hex(0x58C85A), Palette.Pink, Color.Hex(0xFFF8E6), Picture("meadow")),
        "复活节寻蛋", Picture("bunny"), Art.At("screens/results/art/egg"), Bundle: "4006");

    public static Picture Picture(string name) => Art.At("events/easter/art/" + name);

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_ShowEasterPanel", Banner);
        catalog.AddTemplate("Panel/UI_OpenEasterPanel", Look.LockedNotice);
        // The offer methods return the window they add, so Parent leads back to the new panel,
        // which has to be the template's root.
        catalog.AddTemplate("Panel/UI_EasterPassPanel",
            () => Look.AddPassOffer(Frames.NewPanel(), "Btn_BuySkin", BonusEggs).Parent!);
        catalog.AddTemplate("Panel/UI_EasterSkinPanel",
            () => Look.AddSkinOffer(Frames.NewPanel(), new Goods(Look.Token, $"+{BonusEggs}")).Parent!);
        catalog.AddTemplate("Panel/UI_EasterTipsPanel", Tips);
    }

    private static RectNode Tips()
    {
        var panel = Frames.NewPanel();
        panel.AddHowToPlay("Windows", "活动玩法", Look.Season.Frame, items: 5,
            (Art.At("screens/results/art/cheer"), "通过关卡"), (Picture("eggs"), "收集彩蛋"), (Art.Kit("coin_chest"), "赢取丰厚奖励"));
        return panel;
    }

    private static RectNode Banner()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop(alpha: 0.6f);
        var window = Look.Season.AddWindow(panel, "Windows", Look.TitleKey, 930);
        window.AddImage("Eggs", Picture("eggs"), 150, 120).Bottom(150, -340);
        window.AddLabel("Pitch", "每过一关获得3个彩蛋", Lettering.OnCream(50), 660, 130).Bottom(150, 80);

        // Holds everything the clips move, because their paths, such as Bunny and Top, start from
        // the node with the Animator. Crack's empty path is the stage itself, so the rays and the
        // bunny shake with the egg.
        var stage = window.At("Scene").AddGroup("Stage", 400, 480).Center(0, -50);
        stage.AddRays(900, Color.White.WithAlpha(0.6f));
        stage.AddImage("Bunny", Look.Mascot, 400, 480).Center(0, 50);
        GiantEgg.AddShell(stage);
        stage.AddSparkles(640, 420, 7);

        // The first frame is held for a while, so it is a picture of its own: the egg, still whole.
        var hatch = GiantEgg.Crack("animation1")
            .Keys("Bunny", Channel.Scale, (0.3f, 0), (0.9f, 1, Ease.OutBack))
            .Keys("Bunny", Channel.Y, (0.3f, -140), (0.9f, 0, Ease.OutBack))
            .Keys("Bottom", Channel.Y, (0.3f, 0), (0.7f, -70));
        // Holds the pose in which the first clip ends, the top faded out and the bottom 70 lower.
        // If hatch changes its last keys, these have to follow, or the egg jumps when the clips
        // change over.
        var wave = new AnimationClip("animation2", 1.4f, loop: true).Hold("Top", Channel.Alpha, 0).Hold("Bottom", Channel.Y, -70)
            .Wave("Bunny", Channel.RotateZ, 5).Wave("Bunny", Channel.Y, 8, cycles: 2);
        stage.Add(new Animator { Clips = [hatch, wave] });
        return panel;
    }
}
