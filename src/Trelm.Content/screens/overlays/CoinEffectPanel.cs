/*
 * Builds an overlay with a coin counter and particle bursts, and registers it as a template. Coins
 * fly to the counter's coin, stars twinkle on it, and three further bursts toss up one booster
 * each. None of them plays on enable, so each waits until it is started.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_CoinEffectPanel"/>: the counter in the top right corner, and the bursts.</summary>
internal sealed class CoinEffectPanel : IContentModule
{
    /// <summary>
    /// The delay holds the stars back for 1.1 seconds after the start, while the coins are on their
    /// way.
    /// </summary>
    private static readonly ParticleEffect Twinkle = new()
    {
        Picture = ParticleShapes.Spark,
        Colors = [Color.White, Palette.Gold],
        Delay = 1.1f,
        Rate = 30,
        Duration = 0.8f,
        Speed = (140, 320),
        Drag = 3,
        Life = (0.4f, 0.7f),
        Size = (36, 64),
    };

    /// <summary>
    /// No picture is set here; each booster's copy brings its own. Thrown straight up at 700, one
    /// peaks after 700 / 1300 = 0.54 seconds, and its life is long enough to fall back past the
    /// start.
    /// </summary>
    private static readonly ParticleEffect Toss = new()
    {
        Spread = (0, 35),
        Speed = (700, 1000),
        Gravity = new(0, -1300, 0),
        Life = (1.4f, 1.7f),
        Size = (150, 180),
        Spin = (-40, 40),
        FadeOut = 0.25f,
    };

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_CoinEffectPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        var attraction = panel.AddGroup("CoinAttraction");
        var coins = attraction.AddGroup("Coins", 0, 0).AddParticles(Bursts.Flight(Art.Coin, 18, 92), playOnEnable: false)
            .Sounding(Cues.Coins);

        var counter = attraction.AddCard("coinBg", 270, 88, Palette.Cream).Tappable().Pin(Alignment.TopRight, -160, -76);
        counter.AddText("txt_coinText", "0", Lettering.OnCream(44) with { Wrap = false }, 156, 64).Center(4, 5);
        counter.AddImage("Plus", Art.Kit("plus"), 58).Right(20, 2);
        coins.Target = counter.AddImage("Coin", Art.Coin, 100).Left(10, 2);
        // This is the middle of the counter's coin: -160 - 135 + 10 = -285 across and -76 + 2 =
        // -74 down. Move the counter and these numbers must follow.
        attraction.AddGroup("Stars", 0, 0).Pin(Alignment.TopRight, -285, -74).AddParticles(Twinkle, playOnEnable: false);

        var boosters = panel.AddGroup("ItemGet");
        for (var item = 1; item <= 3; item++)
        {
            boosters.AddGroup($"P{item}", 0, 0).Center((item - 2) * 160, 0)
                .AddParticles(Toss with { Picture = Art.Item(item) }, playOnEnable: false).Sounding(Cues.Gift);
        }
        return panel;
    }
}
