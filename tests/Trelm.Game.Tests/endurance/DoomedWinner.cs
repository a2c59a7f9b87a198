using System.Text.Json;

namespace Trelm.Game.Tests;

/// <summary>
/// Wins the next level of a real game and takes the reward, plainly or by a video, and is killed at a random moment on
/// the way from the win to the menu.
/// </summary>
internal sealed class DoomedWinner(ChildProcess game, Random dice)
{
    public const int BaseReward = 20;

    /// <summary>What a win feeds a piggy bank that is saving.</summary>
    public const int PiggyFeed = 100;

    private const string Panel = "UI_GameWinPanel";
    private const double Frame = 0.05;

    private static readonly string[] Covers = ["UI_GetRewardPanel/btn_Return", "UI_EvaluatePanel/Btn_NextTime"];

    /// <summary>From the win: the reward can be taken from about 6 s on, a video lasts 5.5 s, and the menu comes 3 s later.</summary>
    private const double OnTheMenu = 18;

    /// <summary>The video's reward, once its claim has been sent.</summary>
    private int? multiplied;

    public bool TookVideo => multiplied is not null;

    /// <summary>What the win may have paid: the video's reward only if the game heard of the video before the kill.</summary>
    public IEnumerable<int> Rewards => multiplied is { } coins ? [BaseReward, coins] : [BaseReward];

    public void PlayUntilKilled()
    {
        game.Commands("tap UI_MainPanel/Btn_Play", "step 6");
        Assert.Equal("won", (string?)game.Command("autoplay")["result"]);

        var killAt = dice.NextDouble() * OnTheMenu;
        var killLag = dice.Next(4);
        var takeAt = 6 + dice.NextDouble() * 2;
        var deeds = new SortedList<double, Action>
        {
            [takeAt] = dice.Next(2) == 0 ? () => Tap($"{Panel}/btn_Complete") : () => Tap($"{Panel}/btn_Double"),
            [takeAt + 5.5] = ClaimVideo,
        };
        Thread? killer = null;
        try
        {
            for (var time = 0.0; ; time += Frame)
            {
                while (deeds.Count > 0 && deeds.Keys[0] <= time)
                {
                    var deed = deeds.Values[0];
                    deeds.RemoveAt(0);
                    deed();
                }
                if (killer is null && time >= killAt)
                {
                    // While the next frames run, so that the kill may fall in the middle of one, or of a write.
                    killer = new Thread(() =>
                    {
                        Thread.Sleep(killLag);
                        game.Kill();
                    });
                    killer.Start();
                }
                game.Command($"step {Frame}");
            }
        }
        catch (Exception error) when (killer is not null && error is IOException or InvalidOperationException or JsonException)
        {
            game.WaitForExit();
        }
        finally
        {
            killer?.Join();
        }
    }

    private void ClaimVideo()
    {
        if (!game.Command("panels").ToJsonString().Contains("Service_Video"))
            return;
        multiplied = int.Parse((string)game.Command($"nodes {Panel}/btn_Double/coinNum1")["nodes"]![0]!["text"]!);
        game.Command("tap Service_Video/Claim");
    }

    // A skin that the level unlocks, or the rating prompt of the fifth win, is shown over the reward.
    private void Tap(string button)
    {
        var panels = game.Command("panels").ToJsonString();
        foreach (var cover in Covers.Where(cover => panels.Contains(cover.Split('/')[0])))
            game.Commands($"tap {cover}", "step 0.5");
        game.Command($"tap {button}");
    }
}
