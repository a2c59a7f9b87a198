namespace Trelm.Content;

/// <summary>The template of <see cref="UI_GameWinEffectPanel"/>. It leaves the middle to the league table.</summary>
internal sealed class GameWinEffectPanel : IContentModule
{
    private static readonly AnimationClip Party = new AnimationClip("animation", 3.5f)
        .Keys("Sky/Bunting", Channel.Y, (0, 260), (0.5f, 0, Ease.OutBack))
        .Keys("Cheer", Channel.Scale, (0, 0), (0.35f, 1.05f, Ease.OutBack), (0.8f, 0.9f, Ease.InOutCubic))
        .Wave("Cheer", Channel.RotateZ, 3, cycles: 3);

    private static readonly AnimationClip Recoil = new AnimationClip("animation", 3.5f)
        .Keys("Cone", Channel.Y, (0, -320), (0.25f, 0, Ease.OutBack), (2.6f, 0), (3, -420, Ease.InBack))
        .Wave("Cone", Channel.ScaleY, 0.08f, cycles: 12);

    private static readonly ParticleEffect Shot = Bursts.ConfettiRain with
    {
        Delay = 0.2f,
        Burst = 34,
        Rate = 16,
        Duration = 1.6f,
        Area = default,
        Direction = Vector3.UnitY,
        Speed = (1200, 3400),
        Drag = 1.8f,
        Gravity = new(0, -700, 0),
        Life = (2, 3),
    };

    private static readonly ParticleEffect Firework = new()
    {
        Picture = ParticleShapes.Star,
        Burst = 22,
        Speed = (520, 700),
        Drag = 3,
        Gravity = new(0, -200, 0),
        Life = (0.8f, 1.1f),
        Size = (34, 54),
        EndScale = 0.4f,
        Spin = (-200, 200),
    };

    private const float CheerDown = 240;
    private const float CheerWidth = 500;

    private static readonly Vector2[] Fireworks = [new(-330, 480), new(350, 360), new(-380, 60), new(320, 640), new(380, -120)];

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_GameWinEffectPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        foreach (var (index, at) in Fireworks.Index())
        {
            var rocket = Firework with { Delay = 0.3f + index * 0.45f, Colors = [Bursts.PartyColors[index], Palette.Gold] };
            panel.AddGroup("Firework", 0, 0).Center(at.X, at.Y).AddParticles(rocket);
        }
        foreach (var side in (int[])[-1, 1])
        {
            var popper = panel.AddGroup("Popper", 0, 0).Bottom(70, side * 450).Tilted(side * 10);
            popper.AddGroup("Confetti", 0, 0).Center(0, 70).AddParticles(Shot);
            popper.AddImage("Cone", Art.At("screens/results/art/popper"), 220, 260);
            popper.Add(new Animator { Clips = [Recoil] });
        }

        var stage = panel.AddGroup("Stage");
        // It hangs from the top of the window, which a tall one puts above the canvas. The animation moves it from
        // where it rests in a holder, which alone follows the window's edge.
        // A window wider than the canvas gets more of the same string on each side.
        var bunting = stage.AddGroup("Sky", 1080, 190).Top(80).AddImage("Bunting", Art.At("screens/results/art/bunting"), 1080, 190);
        foreach (var side in (int[])[-1, 1])
            bunting.AddImage("More", Art.At("screens/results/art/bunting"), 1080, 190).Center(side * 1080, 0);
        // The cheer hangs from the top under the bunting, as the screen's corner buttons do, and keeps between them:
        // at its fullest swell it stays clear of the avatar's name and the daily gift's label, and its letters keep a
        // quarter of their size clear of the flags above.
        var cheer = stage.AddGroup("Cheer", 0, 0).Top(CheerDown);
        cheer.AddRays(760);
        cheer.AddLabel("Text", "太棒了", Lettering.Headline(132) with { Wrap = false }, CheerWidth, 190);
        stage.Add(new Animator { Clips = [Party] });
        return panel;
    }
}
