/*
 * Checks that a camera's conversions between world and screen agree with the matrix used for
 * drawing, that the view keeps its width in tall windows, and which camera counts as the main one.
 * Screen belongs to the current run, so a test resizes it before asking the camera for pixels.
 */
namespace Trelm.Engine.Tests;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(true, 540, 960)]
    [InlineData(true, 1600, 900)]
    [InlineData(false, 400, 1100)]
    public void APointIsTappedWhereItIsDrawn(bool orthographic, int width, int height)
    {
        var screen = Run.Local<Screen>();
        screen.Resize(width, height);
        var node = new Node("Camera") { Position = new(1, 30, -17), EulerAngles = new(55, 10, 0) };
        var camera = node.Add(new Camera { Orthographic = orthographic, OrthographicSize = 20 });
        var point = new Vector3(6, 1, 9);

        var pixel = camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Clip coordinates run from -1 to 1 with Y upwards, while the viewport takes 0 to 1 with Y
        // downwards, hence the flipped sign of Y.
        var drawnAt = screen.Viewport.At(new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2);
        Assert.InRange(Vector2.Distance(drawnAt, pixel), 0, 0.01f);
        var ray = camera.ScreenToRay(pixel);
        // Going back, the ray through the pixel must pass through the point at the point's own
        // distance from the origin.
        Assert.InRange(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, point)), point), 0, 0.01f);
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1400)]
    public void ATallerWindowSeesTheSameWidth(int height)
    {
        Run.Local<Screen>().Resize(540, height);
        var camera = new Node("Camera").Add(new Camera { OrthographicSize = 16 });

        // The point 9 units to the right stays on the right edge at both heights. That is 270
        // pixels for 9 units, or 30 per unit, so 1 unit up is 30 pixels above the middle. At
        // height 960 the half height is 480 / 30 = 16, the size that was set.
        Assert.Equal(new Vector2(540, height / 2 - 30), camera.WorldToScreen(new Vector3(9, 1, 5)));
    }

    [Fact]
    public void TheMainCameraIsTheLowestOfThoseEnabled()
    {
        var effects = new Node("Effects").Add(new Camera { Depth = 1 });
        // Made second and left at the default depth, which is below 1, so depth and not age
        // decides.
        var board = new Node("Board").Add<Camera>();
        Assert.Same(board, Camera.Main);

        board.Node.SetActive(false);

        Assert.Same(effects, Camera.Main);
    }
}
