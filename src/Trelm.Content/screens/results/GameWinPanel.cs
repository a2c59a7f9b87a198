/*
 * Registers the builder of the win panel. Build fills a "Windows" group from back to front: the
 * celebration with its own Animator, the title, the prize, the multiplier bar, the two reward
 * buttons and the strips. The award card and the strips come from shared helpers, which only need
 * a parent and are then placed here. Amounts and the multiplier text are created empty, and the
 * lit multiplier tiles hidden, so the built panel is a blank state to be filled in.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_GameWinPanel"/>.</summary>
internal sealed class GameWinPanel : IContentModule
{
    /// <summary>
    /// The light, the face and the award card share this height, which keeps the rays centred
    /// behind the prize.
    /// </summary>
    private const float PrizeY = 150;
    /// <summary>
    /// The ribbon's height. The title and the three stars are placed from it, so the whole heading
    /// moves with this one number.
    /// </summary>
    private const float TitleY = 610;

    // The ribbon opens with its title, which springs up 0.6 s in for 0.4 s: never is it seen without its words.
    private static readonly AnimationClip Entrance = new AnimationClip("Vic", 1.4f)
        .Keys("Ribbon", Channel.ScaleX, (0.6f, 0), (1, 1, Ease.OutBack))
        .Keys("Light", Channel.Scale, (0.5f, 0), (1.1f, 1, Ease.OutCubic))
        .Keys("Star1", Channel.Scale, (0.3f, 0), (0.7f, 1, Ease.OutBack))
        .Keys("Star2", Channel.Scale, (0.55f, 0), (0.95f, 1, Ease.OutBack))
        .Keys("Star3", Channel.Scale, (0.8f, 0), (1.2f, 1, Ease.OutBack));

    /// <summary>
    /// The outer stars sway by opposite angles to mirror each other, while the middle one swells
    /// twice per loop.
    /// </summary>
    private static readonly AnimationClip Rest = new AnimationClip("Vic2", 2.4f, loop: true)
        .Wave("Star1", Channel.RotateZ, 7)
        .Wave("Star2", Channel.Scale, 0.06f, cycles: 2)
        .Wave("Star3", Channel.RotateZ, -7);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_GameWinPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel().Solid();
        panel.AddBackdrop("Black", 0.86f);
        var windows = panel.AddGroup("Windows");
        AddCelebration(windows.AddGroup("dh"));
        // The title hangs under "Windows" and not under "dh", so the celebration's Animator does
        // not drive it. It is added after the celebration to lie over the ribbon.
        windows.AddLabel("Title", "胜利", Lettering.On(Palette.Red, 96), 660, 130).With(new CarriedText()).Center(0, TitleY + 24);
        windows.AddGroup("_Face", 0, 0).Center(0, PrizeY)
            .AddImage("Picture", Picture("cheer"), 860, 640).Center(0, 20).Bobbing(8);
        AwardCard.Add(windows).Center(0, PrizeY);
        AddMultipliers(windows.AddGroup("Slider", 0, 0).Center(0, -292));
        AddButtons(windows);
        windows.AddPiggyStrip().Center(0, -522);
        windows.AddCollectStrip(Picture("egg")).Center(0, -850);
        return panel;
    }

    private static Picture Picture(string name) => Art.At("screens/results/art/" + name);

    private static void AddCelebration(RectNode stage)
    {
        var light = stage.AddGroup("Light", 0, 0).Center(0, PrizeY);
        light.AddRays(1400);
        light.AddGlow(900, Palette.Gold.WithAlpha(0.6f));
        light.AddSparkles(940, 720, 8);
        stage.AddGroup("Confetti", 0, 0).Top(-30).AddParticles(Bursts.ConfettiRain);
        stage.AddImage("Star1", Art.Kit("star"), 170).Center(-190, TitleY + 150).Tilted(18);
        stage.AddImage("Star3", Art.Kit("star"), 170).Center(190, TitleY + 150).Tilted(-18);
        // The middle star comes after the other two because it overlaps them: its left edge is at
        // -115, while the left star reaches to -190 + 85 = -105.
        stage.AddImage("Star2", Art.Kit("star"), 230).Center(0, TitleY + 190);
        stage.AddImage("Ribbon", Skins.Ribbon(Palette.Red), 740, 170).Center(0, TitleY).Scaled(1.25f);
        stage.Add(new Animator { Clips = [Entrance, Rest] });
    }

    private static void AddMultipliers(RectNode slider)
    {
        const float width = MultiplierBar.ZoneLength;
        slider.AddCard("Card", 780, 250, Palette.Cream).Center(0, -44);
        slider.AddImage("Few", Art.Kit("coin_stack"), 100).Center(-316, 0);
        slider.AddImage("Many", Art.Kit("coin_bag"), 110).Center(316, 4);
        slider.AddLabel("Hint", "观看视频，奖励翻倍", Lettering.OnCream(34), 720, 48).Center(0, -124);
        foreach (var (zone, multiplier) in MultiplierBar.Multipliers.Index())
            AddZone($"Zone{zone + 1}", zone, multiplier, lit: false);
        // A second pass, so that each lit tile comes after all the plain ones: at 1.2 times the
        // size it covers the edges of its neighbours. The names differ too, "Zone1" for the plain
        // tile and "1" for the lit one.
        foreach (var (zone, multiplier) in MultiplierBar.Multipliers.Index())
            AddZone($"{zone + 1}", zone, multiplier, lit: true).Scaled(1.2f).Hidden();
        // The pointer starts at the left end of the bar: zone 0 is centred on -2 widths, so its
        // outer edge is at -2.5.
        slider.AddImage("arrow", Picture("pointer"), 64).Tinted(Palette.Gold).Center(-2.5f * width, -66);

        RectNode AddZone(string name, int zone, int multiplier, bool lit)
        {
            // Any multiplier other than 2 or 3 gets the red tone.
            var tone = multiplier switch { 2 => Palette.Green, 3 => Palette.Amber, _ => Palette.Red };
            // Subtracting 2 centres a row of five: zones 0 to 4 land at -2 to 2 widths. Another
            // number of zones would need another offset here and for the pointer.
            var tile = slider.AddCard(name, width, 104, lit ? tone.Lighter(0.15f) : tone.Shade(0.12f))
                .Center((zone - 2) * width, 6);
            tile.AddText("Text", $"X{multiplier}", Lettering.On(tone, 44), width, 70).Center(0, 6);
            return tile;
        }
    }

    private static void AddButtons(RectNode windows)
    {
        var video = AddRewardButton(windows, "btn_Double", Palette.Blue, -200).With(new ShineMat());
        video.AddImage("Film", Art.Kit("film"), 80).Center(-62, 48);
        video.AddText("mult", "", Lettering.On(Palette.Blue, 56), 130, 76).Center(52, 50);
        AddRewardButton(windows, "btn_Complete", Palette.Green, 200)
            .AddLabel("Text", "领取奖励", Lettering.On(Palette.Green, 52) with { Wrap = false }, 300, 76)
            .With(new CarriedText()).Center(0, 50);
    }

    /// <summary>
    /// Both buttons get a child named "coinNum1", so a lookup must start from the button. At 376
    /// wide and centred on -200 and 200, they leave a gap of 24 between them.
    /// </summary>
    private static RectNode AddRewardButton(RectNode windows, string name, Color tone, float x)
    {
        var button = windows.AddPill(name, tone, 376, 196).Center(x, -676);
        button.Require<Image>().PictureScale = 1.1f;
        button.AddImage("Coin", Art.Coin, 66).Center(-62, -22);
        button.AddText("coinNum1", "", Lettering.On(tone, 56) with { Color = Color.Hex(0xFFE24A) }, 150, 76)
            .With(new CarriedText()).Center(52, -20);
        return button;
    }
}
