namespace Trelm.Content;

/// <summary>
/// The template of <see cref="UI_DiffUpPanel"/>: a band across the whole canvas. Its code lays it over the booster bar,
/// away from every vehicle, and makes it as high as the bar with its plus badges and counters.
/// </summary>
internal sealed class DiffUpPanel : IContentModule
{
    private const float BannerY = 226;

    // As wide as the widest canvas, from whose side it sweeps in.
    private const float BandWidth = Screen.WidestCanvas;
    private const float BandHeight = 260;

    // The striped edges keep their height, and the red between them stretches.
    private static readonly Insets BandEdges = new(0, 66, 0, 60);

    private static readonly AnimationClip Gone = new AnimationClip("animation", 0.1f).Hold("Band", Channel.ScaleY, 0);

    private static readonly AnimationClip Sweep = new AnimationClip("animation2", 2)
        .Keys("Band", Channel.X, (0.35f, -BandWidth), (0.75f, 0, Ease.OutCubic))
        .Keys("Band/Left", Channel.Scale, (0.6f, 0), (0.9f, 1, Ease.OutBack))
        .Keys("Band/Right", Channel.Scale, (0.7f, 0), (1, 1, Ease.OutBack))
        .Wave("Band/Left", Channel.RotateZ, 6, cycles: 5)
        .Wave("Band/Right", Channel.RotateZ, 6, cycles: 5, phase: 0.5f);

    private static readonly AnimationClip Glow = new AnimationClip("Glow", 1, loop: true)
        .Keys("", Channel.Alpha, (0, 0), (0.5f, 0.7f, Ease.InOutSine), (1, 0, Ease.InOutSine));

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_DiffUpPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        var banner = panel.AddGroup("Banner", 0, 0).Center(0, BannerY);
        var band = banner.AddImage("Band", Art.At("screens/overlays/art/warning").WithBorder(BandEdges), BandWidth, BandHeight);
        band.AddImage("Left", Art.At("screens/overlays/art/flame"), 210).Center(-420, 6);
        band.AddImage("Right", Art.At("screens/overlays/art/flame"), 210).Center(420, 6);
        banner.Add(new Animator { Clips = [Gone, Sweep] });

        panel.AddText("text", "", Lettering.Headline(80) with { Wrap = false }, 600, 120).Center(0, BannerY + 2);
        panel.AddGroup("colorBG")
            .With(new Image { Picture = Art.At("screens/overlays/art/alarm"), RaycastTarget = false })
            .With(new Animator { Clips = [Glow] });
        return panel;
    }
}
