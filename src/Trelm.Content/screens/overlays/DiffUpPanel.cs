namespace Trelm.Content;

/// <summary>The template of <see cref="UI_DiffUpPanel"/>. It lies over the queue and takes no taps.</summary>
internal sealed class DiffUpPanel : IContentModule
{
    private const float BannerY = 640;

    private static readonly AnimationClip Gone = new AnimationClip("animation", 0.1f).Hold("Band", Channel.ScaleY, 0);

    private static readonly AnimationClip Sweep = new AnimationClip("animation2", 2)
        .Keys("Band", Channel.X, (0, -1200), (0.35f, 0, Ease.OutCubic))
        .Keys("Band/Left", Channel.Scale, (0.3f, 0), (0.6f, 1, Ease.OutBack))
        .Keys("Band/Right", Channel.Scale, (0.45f, 0), (0.75f, 1, Ease.OutBack))
        .Wave("Band/Left", Channel.RotateZ, 6, cycles: 5)
        .Wave("Band/Right", Channel.RotateZ, 6, cycles: 5, phase: 0.5f);

    private static readonly AnimationClip Glow = new AnimationClip("Glow", 1, loop: true)
        .Keys("", Channel.Alpha, (0, 0.25f), (0.5f, 1, Ease.InOutSine), (1, 0.25f, Ease.InOutSine));

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_DiffUpPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        var banner = panel.AddGroup("Banner", 0, 0).Center(0, BannerY);
        var band = banner.AddImage("Band", Art.At("screens/overlays/art/warning"), 1200, 200);
        band.AddImage("Left", Art.At("screens/overlays/art/flame"), 230).Center(-420, 26);
        band.AddImage("Right", Art.At("screens/overlays/art/flame"), 230).Center(420, 26);
        banner.Add(new Animator { Clips = [Gone, Sweep] });

        panel.AddText("text", "", Lettering.Headline(80) with { Wrap = false }, 640, 120).Center(0, BannerY + 2);
        panel.AddGroup("colorBG")
            .With(new Image { Picture = Art.At("screens/overlays/art/alarm"), RaycastTarget = false })
            .With(new Animator { Clips = [Glow] });
        return panel;
    }
}
