/*
 * Runs the agent's automatic player from awkward starting points and checks how it ends. Levels
 * come from LevelStart or from a BoardGame with its own plan, and the outcome is read from the
 * result of Autoplay or from the reply to the "autoplay" command, whose "error" field is filled
 * when no level runs. Each test disposes its game.
 */
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>The agent's automatic player, away from the start of an ordinary level.</summary>
public class AutoplayTests
{
    [Fact]
    public void FollowingTheHandWinsTheTutorial()
    {
        using var game = LevelStart.At(0);
        foreach (var id in new[] { 3, 0, 1, 2, 4, 5, 6 })
        {
            game.Step(3);
            game.Tap(game.Board.Vehicles.Single(vehicle => vehicle.Id == id));
        }
        game.WaitFor("UI_GameWinPanel");
    }

    [Fact]
    public void TakesOverALevelThatHasBeenPlayedAndRecoloured()
    {
        using var play = new BoardGame(BoardGame.Everything with { Bays = 6 });
        play.Tap(9, 12);
        play.Board.USeFunction(E_RewardAd.Tool_RefreshCar);
        play.Game.Step(1);

        Assert.Equal("won", (string?)play.Game.Command("autoplay")["result"]);
        Assert.True(play.IsWon);
    }

    [Fact]
    public void GivesUpAtOnceWhenThereIsNoWayToWin()
    {
        // With ascending colours the queue starts with ten passengers of colour 0, while vehicles
        // 2 and 3 take both bays, so nobody can board.
        using var play = new BoardGame(BoardGame.Row(bays: 2, 10, 10, 10, 10));
        play.SortPassengers(colour => colour);
        play.Tap(2, 3);

        Assert.Equal("stuck", (string?)play.Game.Command("autoplay")["result"]);
        // All 4 × 10 passengers remain, and autoplay returns before the level itself is declared
        // lost.
        Assert.Equal((40, false), (play.Game.Board.Left, play.Info.IsOver));
    }

    [Fact]
    public void GetsPastTheEggHuntsTips()
    {
        using var game = LevelStart.At(5, setup: new GameSetup { Now = new DateTime(2025, 4, 15, 12, 0, 0) });
        game.WaitFor("UI_EasterTipsPanel");

        Assert.Equal(AutoplayResult.Won, game.Autoplay());
    }

    [Fact]
    public void NeedsARunningLevel()
    {
        using var game = new TestGame();

        Assert.Equal("no level is running", (string?)game.Command("autoplay")["error"]);
    }
}
