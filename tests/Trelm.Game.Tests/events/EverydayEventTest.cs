namespace Trelm.Game.Tests;

/// <summary>A player on the menu who opens one of the everyday events by its button.</summary>
public abstract class EverydayEventTest(string button, string panel)
{
    protected string MenuButton => $"UI_MainPanel/{button}";

    protected string Panel => panel;

    protected static GameSetup Veteran(params (string Name, string Value)[] remote) => Quiet(25, remote);

    protected TestGame Opened(GameSetup setup)
    {
        var game = setup.OnMenu();
        Open(game);
        return game;
    }

    protected void Open(TestGame game) => game.Open(MenuButton, Panel);

    protected void ReopenAfter(TestGame game, double days)
    {
        game.ComeBack(TimeSpan.FromDays(days));
        Open(game);
    }

    protected void Press(TestGame game, string control)
    {
        game.Tap($"{Panel}/{control}");
        game.Step(0.6);
    }

    protected void Buy(TestGame game, string control) => game.Buy($"{Panel}/{control}");

    protected void Watch(TestGame game, string control)
    {
        Press(game, control);
        game.WatchVideo();
    }

    /// <summary>Asks for a video, and presses another button before its answer comes.</summary>
    protected void WatchLate(TestGame game, string control, string meanwhile)
    {
        Press(game, control);
        game.Node($"{Panel}/{meanwhile}").Require<Button>().Click();
        game.WatchVideo();
    }

    protected string Read(TestGame game, string label) => game.Text($"{Panel}/{label}");

    /// <summary>Those of the panel's parts that are on the screen, joined by spaces.</summary>
    protected string Shown(TestGame game, params string[] parts) =>
        string.Join(' ', parts.Where(part => game.Shows($"{Panel}/{part}")));
}
