/*
 * Drives the automation agent's text commands against a hand-built scene. The constructor
 * registers BuildScene as the first scene and steps the game so that it exists; tests then send
 * commands and compare the answers, while each button adds its report to the clicked list. The
 * positions in BuildScene decide what is visible, covered or scrolled away, so moving a node there
 * changes what the tests mean.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>The automation agent on a small canvas of its own: a panel with a button and a list, and a dialog.</summary>
public sealed class AgentTests : IDisposable
{
    private readonly List<string> clicked = [];
    private readonly TestGame game;

    public AgentTests()
    {
        var catalog = new AssetCatalog();
        catalog.Add(ContentCatalog.FirstScene, () => new SceneAsset("Start", BuildScene));
        game = new TestGame(new GameSetup { Catalog = catalog });
        game.Step(0.1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapNeedsWhatAFingerNeeds()
    {
        // A label is no button itself, so the tap reaches the Play button around it.
        game.Tap("UI_MainPanel/Play/Label");
        // Paths may leave out levels, here List and Rows, and [8] counts equal names from zero.
        // Row 8 starts outside the list's mask, so it has to be scrolled into view before it can
        // be tapped.
        game.Tap("UI_MainPanel/Row[8]");
        Assert.Equal("UI_RankPanel/Back is hidden", Refusal("tap UI_RankPanel/Back"));
        Assert.Equal("UI_MapPanel/Close is hidden", Refusal("tap UI_MapPanel/Close"));

        game.Node("UI_MapPanel").SetActive(true);
        Assert.Equal("UI_MainPanel/Play is covered by UI_MapPanel", Refusal("tap UI_MainPanel/Play"));
        Assert.Equal("UI_MainPanel/Label is covered by UI_MapPanel", Refusal("tap UI_MainPanel/Label"));
        game.Tap("UI_MapPanel/Close");

        Assert.Equal(["play", "row 8", "close"], clicked);
        // Close only reports its click, so the map panel is still open; the rank panel is active
        // but off screen and is not listed.
        Assert.Equal(["UI_MainPanel", "UI_MapPanel"], game.Panels);
    }

    /// <summary>
    /// Rects are in window pixels from the top left, at half the canvas scale. Play is 400 by 200
    /// centred 800 above the middle, so its top is (960 - 800 - 100) / 2 = 30 and its size 200 by
    /// 100.
    /// </summary>
    [Fact]
    public void NodesAreThoseInViewWithPathsThatCanBeTapped()
    {
        Assert.Equal(
            """
            {"ok":true,"nodes":[{"path":"UI_MainPanel/Play","rect":[170,30,200,100],"button":true},
            {"path":"UI_MainPanel/Play/Label","rect":[245,55,50,50],"text":"开始","button":false}]}
            """.ReplaceLineEndings(""),
            Desktop.AgentProtocol.Answer(game, "nodes UI_MainPanel/Play"));

        var rows = game.Nodes("UI_MainPanel/List").Where(node => node.Button).ToList();
        rows.ForEach(row => game.Tap(row.Path));
        Assert.Equal(["row 0", "row 1"], clicked);
    }

    [Theory]
    [InlineData("dance", "unknown command")]
    [InlineData("step", "usage: step S")]
    [InlineData("click 1 2 3", "usage: click X Y")]
    [InlineData("step NaN", "not a number")]
    [InlineData("step -1", "backwards")]
    [InlineData("bench\t1e9", "at most")]
    [InlineData("tap  ", "usage: tap PATH")]
    [InlineData("show 3", "no panel")]
    [InlineData("show UI_FeedbackPanel", "no template")]
    [InlineData("nodes UI_MainPanel/Nothing", "no node")]
    [InlineData("shot x.png", "no window")]
    public void ABadCommandIsRefusedAndTakesNoTime(string line, string reason)
    {
        // A refused command must not advance the game by even one frame.
        var frame = Time.Frame;

        Assert.Contains(reason, Refusal(line));
        Assert.Equal(frame, Time.Frame);
    }

    [Fact]
    public void ACaughtExceptionIsReportedOnceWithTheNextAnswer()
    {
        // Falls due after the first half-second step and within the next one. The answer that
        // carries the error is still ok, and the command after it no longer repeats the error.
        Timers.After(1, () => throw new InvalidOperationException("flat tyre"));

        Assert.Null(game.Command("step 0.5")["errors"]);
        var answer = game.Command("step 1");

        Assert.True((bool)answer["ok"]!);
        Assert.Contains("flat tyre", (string?)Assert.Single(answer["errors"]!.AsArray()));
        Assert.Null(game.Command("panels")["errors"]);
    }

    private string Refusal(string line)
    {
        var answer = game.Command(line);
        Assert.False((bool)answer["ok"]!);
        return (string)answer["error"]!;
    }

    private void BuildScene()
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();

        var main = new RectNode("UI_MainPanel", canvas).Stretch();
        new RectNode("Label", AddButton(main, "Play", "play", y: 800)).Add<Text>().Value = "开始";
        var list = new RectNode("List", main) { SizeDelta = new(400, 400) };
        // The list shows 200 units either side of its centre. With the offset of -800, row 0 sits
        // at 100 and row 1 at -100, both inside; row 2 at -300 is just outside.
        var rows = new RectNode("Rows", list) { SizeDelta = new(400, 2000), AnchoredPosition = new(0, -800) };
        list.Add<Mask>();
        list.Add(new ScrollView { Content = rows });
        for (var i = 0; i < 10; i++)
            AddButton(rows, "Row", $"row {i}", y: 900 - 200 * i);

        var nextPage = new RectNode("UI_RankPanel", canvas).Stretch();
        // Shifted by a full canvas width, so the panel is active yet out of view.
        nextPage.AnchoredPosition = new(1080, 0);
        AddButton(nextPage, "Back", "back", y: 0);

        // Comes last among its siblings and therefore lies on top; its stretched image is what
        // covers the main panel once the dialog is active.
        var dialog = new RectNode("UI_MapPanel", canvas).Stretch();
        dialog.Add<Image>();
        AddButton(dialog, "Close", "close", y: -800);
        dialog.SetActive(false);
    }

    /// <summary>
    /// y is measured upwards from the parent's centre, and report is the text a click adds to the
    /// clicked list.
    /// </summary>
    private RectNode AddButton(RectNode parent, string name, string report, float y)
    {
        var node = new RectNode(name, parent) { SizeDelta = new(400, 200), AnchoredPosition = new(0, y) };
        node.Add<Button>().Clicked += () => clicked.Add(report);
        return node;
    }
}
