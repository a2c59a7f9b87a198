/*
 * Checks that the three daily videos pay in a fixed order, run out for the day and return on the
 * next. Each round compares the panel before the video and the stock after it, and the stock adds
 * up over the rounds.
 */
namespace Trelm.Game.Tests;

public class DailyVideoTests() : EverydayEventTest("Btn_DailyAD", "UI_DailyADPanel")
{
    [Fact]
    public void ThreeVideosADayPayInTheirOrder()
    {
        (string Left, string Parts, (int, int, int, int) Stock)[] videos =
        [
            ("3/3", "R1 F2 F3", (0, 0, 1, 0)),
            ("2/3", "T1 R2 F3", (0, 1, 1, 0)),
            ("1/3", "T1 T2 R3", (200, 1, 1, 0)),
        ];
        using var game = Opened(Veteran());
        foreach (var video in videos)
        {
            Assert.Equal((video.Left, video.Parts, true), (Read(game, "txt_Count"), Parts(game), HasDot("DailyADBtn")));
            Watch(game, "btn_Get");
            Assert.Equal(video.Stock, Stock);
        }

        ReopenAfter(game, days: 0);
        Assert.Equal(("T1 T2 T3 btn_Done", false), (Parts(game), HasDot("DailyADBtn")));
        ReopenAfter(game, days: 1);
        Assert.Equal("R1 F2 F3", Parts(game));
    }

    [Fact]
    public void AnAnswerAfterTheLastRewardChangesNothing()
    {
        using var game = Opened(Veteran());
        Press(game, "btn_Get");
        // Uses up the day's three rewards while the video is still open, so that its answer comes
        // too late to pay.
        Data.dailyFreeADRewardCount.Value = 3;

        game.WatchVideo();

        Assert.Equal((3, (0, 0, 0, 0)), (Data.dailyFreeADRewardCount.Value, Stock));
    }

    /// <summary>
    /// In the expected texts, R marks the reward next in line, T those before it and F those after
    /// it.
    /// </summary>
    private string Parts(TestGame game) => Shown(game, "T1", "R1", "F1", "T2", "R2", "F2", "T3", "R3", "F3", "btn_Done");
}
