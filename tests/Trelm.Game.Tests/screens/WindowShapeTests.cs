using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>How the canvas meets windows of every shape: a tall one makes it taller, a wide one wider up to 3:4.</summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(500, 1080, 1080, 2332.8f)]
    [InlineData(768, 1024, 1440, 1920)]
    [InlineData(1280, 720, 1440, 1920)]
    public void BackdropsAndTheTabBarFillTheWindowWhateverTheCanvas(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var game = Players.Quiet(wins: 40).OnMenu();
        var screen = Run.Local<Screen>();
        screen.Resize(width, height);
        game.Show(E_UIPanel.UI_SettingPanel);
        game.Step(1);

        Assert.Equal(canvasWidth, screen.CanvasSize.X, 0.01f);
        Assert.Equal(canvasHeight, screen.CanvasSize.Y, 0.01f);
        var window = new Rect(0, 0, width, height);
        AssertNear(window, game.Node("UI_SettingPanel/Backdrop").ScreenRect);
        var ground = game.Node("UI_ButtomPanel/Ground").ScreenRect;
        AssertNear(window with { Y = ground.Y, Height = ground.Height }, ground);
        // The panel's window keeps to the canvas, centred in the window.
        Assert.Equal(width / 2f, game.Node("UI_SettingPanel/Window").ScreenRect.Center.X, 0.5f);
    }

    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 1,
            $"Expected {expected}, got {actual}");
}
