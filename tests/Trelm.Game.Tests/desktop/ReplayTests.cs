/*
 * Plays three games in one process by turns, two with seed 5 around one with seed 6, so that state
 * leaking between games would drive the equal pair apart.
 */
namespace Trelm.Game.Tests;

public class ReplayTests
{
    [Fact]
    public void GamesThatTakeTurnsWithOneSeedAndTheSameInputsStayAlike()
    {
        using var first = new TestGame(new GameSetup { Seed = 5 });
        using var other = new TestGame(new GameSetup { Seed = 6 });
        using var second = new TestGame(new GameSetup { Seed = 5 });
        TestGame[] games = [first, other, second];
        Array.ForEach(games, game => game.Step(8));
        var atStart = BoardOf(first);

        // The positions are read once, before any click, and sent to all three games alike.
        foreach (var vehicle in first.Command("board")["vehicles"]!.AsArray())
        {
            Array.ForEach(games, game => game.Click(new Vector2((float)vehicle!["x"]!, (float)vehicle["y"]!)));
            Array.ForEach(games, game => game.Step(0.5));
            Assert.Equal(BoardOf(first), BoardOf(second));
        }

        // Without this, clicks that moved nothing would pass.
        Assert.NotEqual(atStart, BoardOf(first));

        static string BoardOf(TestGame game) => game.Command("board").ToJsonString();
    }
}
