using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>A profile frame offered as a prize is shown around the player's own head, never as an empty rim.</summary>
public sealed class PrizeFrameTests
{
    // Not the head that a new player starts with, so that a head drawn from the template would not pass.
    private const string OwnHead = "7";

    public static TheoryData<E_UIPanel, string[], string> Places => new()
    {
        { E_UIPanel.UI_FakePVPRewardPanel, ["Btn_Show"], "Reward" },
        { E_UIPanel.UI_FakePvPPanel, ["btn_Comfirm1", "1st"], "Boxes" },
        { E_UIPanel.UI_AprilFoolsPanel, [], "window" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheFrameOfAPrizeHoldsThePlayersHead(E_UIPanel panel, string[] taps, string prizes)
    {
        using var game = (Quiet(wins: 30) with { Now = new(2025, 4, 7, 12, 0, 0) })
            .With((DataKey.PLAYERINFO, $$"""{"playerName":"Ada","iconId":"{{OwnHead}}","frameId":"1"}""")).OnMenu();
        game.Open(panel);
        foreach (var tap in taps)
        {
            game.Tap($"{panel}/{tap}");
            game.Step(2);
        }

        var frames = Shown(game.Node($"{panel}/{prizes}"))
            .Where(image => DataMgr.headIconData.borderIconList.Any(frame => frame.m_iconSprite == image.Picture)).ToList();
        Assert.NotEmpty(frames);
        var head = DataMgr.headIconData.GetHead(OwnHead);
        Assert.All(frames, frame => Assert.Contains(Shown(frame.Node.Parent!), image =>
            image.Picture == head && frame.Rect.ScreenRect.Contains(image.Rect.ScreenRect.Center)
            && image.Rect.ScreenRect.Width > frame.Rect.ScreenRect.Width / 2));
    }

    private static List<Image> Shown(Node below) =>
        [.. below.Subtree().OfType<RectNode>().Where(UiTree.IsVisible).Select(node => node.Get<Image>()).OfType<Image>()];
}
