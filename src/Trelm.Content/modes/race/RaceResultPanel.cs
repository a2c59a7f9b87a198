/*
 * Builds the race's result panel with both endings in one tree: the chest with its prizes, and the
 * bus in the rain. Build hides neither, so the panel's own code has to pick the nodes that fit the
 * result. For the prizes, the nodes of each place are numbered from 1 and lie on one spot, as
 * alternatives.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_FakePVPRewardPanel"/>: a chest in the spotlight, or a bus that came too late.</summary>
internal sealed class RaceResultPanel : IContentModule
{
    /// <summary>
    /// The bus slides in from the left by 0.6 s, tips 9 degrees as it stops, settles by 0.9 s, then
    /// sags and rocks. The cloud grows once the bus has stopped. "Bus" and "Cloud" are children of
    /// the node with the Animator, and the names must match.
    /// </summary>
    private static readonly AnimationClip TooLate = new AnimationClip("animation2", 2.6f)
        .Keys("Bus", Channel.X, (0, -900), (0.6f, 0, Ease.OutCubic))
        .Keys("Bus", Channel.RotateZ, (0.3f, 0), (0.6f, -9), (0.9f, 0, Ease.OutBounce), (1.4f, 4), (2, -4), (2.6f, 0))
        .Keys("Bus", Channel.ScaleY, (0.9f, 1), (1.4f, 0.93f, Ease.OutQuad))
        .Keys("Cloud", Channel.Scale, (0.6f, 0), (1, 1, Ease.OutBack));

    /// <summary>
    /// The fastest coins climb about 533 units in 0.67 s, and the longest life of 1.3 s lets them
    /// fall almost back to the start.
    /// </summary>
    private static readonly ParticleEffect CoinFountain = new()
    {
        Picture = Art.Coin,
        Burst = 22,
        Spread = (0, 40),
        Speed = (900, 1600),
        Gravity = new(0, -2400, 0),
        Life = (0.9f, 1.3f),
        Size = (54, 76),
        Spin = (-200, 200),
    };

    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Panel/UI_FakePVPRewardPanel", Build);
        PanelSample.Register(catalog, E_UIPanel.UI_FakePVPRewardPanel, () => [1, -1]);
    }

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop(alpha: 0.95f);
        var windows = panel.AddGroup("Windows");
        windows.AddGlow(1500, Palette.Purple.WithAlpha(0.5f));
        AddPrizeGiving(windows);

        var loss = windows.AddGroup("LoseImage", 0, 0).Center(0, 170);
        loss.AddImage("Road", Art.At("modes/race/art/lane"), 1080, 100).Center(0, -250);
        loss.AddImage("Flag", Art.At("screens/hud/art/race_flag"), 240).Center(410, -110).Swaying(6);
        loss.AddImage("Bus", Art.At("screens/results/art/sad_bus"), 520, 492).Center(0, -20);
        // The clip scales the outer node while the picture inside bobs, so the two movements stay
        // apart.
        loss.AddGroup("Cloud", 0, 0).Center(0, 380).AddImage("Picture", Art.At("modes/race/art/rain"), 420, 300).Bobbing();
        loss.Add(new Animator { Clips = [TooLate] });
        windows.AddText("txt_Lose", "", Lettering.Headline(64), 920, 220).Center(0, -290);

        windows.AddLabel("txt_Tomorrow", "明天将有新的比赛", Lettering.Outlined(50), 900, 130).Center(0, -570);
        // Stands on the same spot as "txt_Tomorrow", so one of them is shown at a time.
        windows.AddButton("btn_Start", Palette.Green, "再赛一场", 500).Center(0, -570);
        windows.AddButton("Btn_Quit", Palette.Blue, "确定", 500).Center(0, -740);
        return panel;
    }

    private static void AddPrizeGiving(RectNode windows)
    {
        var open = windows.AddGroup("Open", 0, 0).Center(0, -150);
        open.AddRays(1300);
        var chest = windows.AddGroup("Btn_Show", 620, 620).Center(0, -60).Solid().With(new Button { Sinks = false });
        chest.AddRays(1100);
        // The shut chests are inside the button and go when it is hidden; the prizes are outside
        // it and stay. "Reward" also comes after the chest, and so lies in front.
        var (closed, reward) = (chest.AddGroup("Close"), windows.AddGroup("Reward", 0, 0).Center(0, 260));
        foreach (var (index, prize) in RacePrize.Podium.Index())
        {
            var place = index + 1;
            closed.AddImage($"Closed{place}", RaceLook.ShutChest(place), 600)
                .AddImage("Medal", RankLook.Medals[index], 220).Center(220, -170).Tilted(10);
            open.AddImage($"Open{place}", RaceLook.OpenChest(place), 560);
            // A prize with a frame has a longer row, so its tiles shrink. Six tiles at 156 take
            // about 992, where 220 would need about 1399, wider than the 1080 of the road behind.
            reward.AddPrize($"Reward{place}", prize, prize.Frame is null ? 220 : 156);
        }
        open.AddSparkles(760, 560, count: 8);
        open.AddGroup("Coins", 0, 0).AddParticles(CoinFountain);
        // "Open" is centred at -150, so the confetti falls from 1000 above the middle.
        open.AddGroup("Confetti", 0, 0).Center(0, 1150).AddParticles(Bursts.ConfettiRain);
        windows.AddGroup("Header", 860, 170).Center(0, 640).AddTitle("Title", "比赛奖励", RaceLook.Tone, 860);
        windows.AddLabel("txt_click", "点击宝箱领取奖励", Lettering.Headline(64), 920, 170).Center(0, -540).Pulsing();
    }
}
