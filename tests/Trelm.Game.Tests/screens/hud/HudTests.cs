/*
 * Checks where the HUD's parts lie, how long its hint stays, and which nodes the developer's
 * switch hides and restores. The hint and the switch are set off by events sent through
 * EventDispatcher.Custom, just as other code would do it, and the outcome is read from the nodes
 * shown.
 */
using static Trelm.Game.Tests.LevelSteps;

namespace Trelm.Game.Tests;

/// <summary>The HUD's layout, its hint and the developer's switch that hides it.</summary>
public sealed class HudTests
{
    private const string Hud = "UI_GamePanel";

    [Theory]
    [InlineData(false, 1200)]
    [InlineData(true, 960)]
    public void TheAdvertisementKeepsItsCloseButtonAndCoversNoCount(bool travel, int height)
    {
        using var game = LevelStart.At(1, travel);
        Run.Local<Screen>().Resize(540, height);
        game.Step(0.5);

        // Y grows downwards, so the banner's top edge is its Y. The close button's centre must lie
        // 10 to 20 pixels above that edge, and the count must end at or before it.
        var top = game.Node("Service_Banner").ScreenRect.Y;
        Assert.InRange(top - game.Node($"{Hud}/btn_CloseBanner").ScreenRect.Center.Y, 10, 20);
        Assert.True(game.Node($"{Hud}/RefreshCar/UsedCount").ScreenRect is var count && count.Y + count.Height <= top);
    }

    [Fact]
    public void TheGarageHintLastsFiveSeconds()
    {
        using var game = Playing(new GameSetup { Level = 2 });
        EventDispatcher.Custom.DispatchEvent(EventRef.ShowGarageTips);
        // The two steps check at 4.9 and 5.1 seconds, just before and just after the hint's end.
        game.Step(4.9);
        Assert.True(game.Shows($"{Hud}/GarageTips"));
        game.Step(0.2);
        Assert.False(game.Shows($"{Hud}/GarageTips"));
    }

    [Fact]
    public void TheNoInterfaceSwitchSparesTheSettingsButtonAndBringsBackJustWhatItHid()
    {
        using var game = Playing(new GameSetup { Level = 2 });
        // Comparing with this list afterwards also catches nodes that were hidden before the
        // switch and must not be shown by it.
        var before = Shown();

        EventDispatcher.Custom.DispatchEvent(EventRef.NoUITest, true);
        Assert.Equal([Hud, $"{Hud}/BtnSetting"], Shown());
        Assert.False(game.Shows(CoinCounter));

        EventDispatcher.Custom.DispatchEvent(EventRef.NoUITest, false);
        Assert.Equal(before, Shown());
        Assert.True(game.Shows(CoinCounter));

        string[] Shown() => [.. game.Nodes(Hud).Select(node => node.Path)];
    }
}
