/*
 * Runs the whole start-up for three seconds; recorded errors are joined into text so that a
 * failure shows them.
 */
namespace Trelm.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void The_start_runs_to_its_end_in_the_main_scene()
    {
        using var game = new TestGame();
        game.Step(3);
        Assert.Equal("", string.Join("\n", game.Run.Errors.Take().Select(error => error.ToString())));
        Assert.True(ProgameStart.Instance.isInitOver);
        Assert.Equal(GameScenes.Main, Scenes.ActiveName);
    }
}
