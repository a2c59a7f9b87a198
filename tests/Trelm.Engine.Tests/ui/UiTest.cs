namespace Trelm.Engine.Tests;

/// <summary>A canvas in a 540x960 window, and a hand to work it with. Places are in canvas units.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = new RectNode("Canvas").Add<Canvas>().Rect;

    protected RectNode Root { get; }

    protected static InputQueue Queue => Run.Local<InputQueue>();

    protected static Vector2 Pixel(float x, float y) => Canvas.CanvasToScreen(new Vector3(x, y, 0));

    protected static RectNode Box(string name, Node parent, float width = 200, float height = 200, float x = 0, float y = 0) =>
        new RectNode(name, parent).Place(Alignment.Center, new Vector2(x, y), new Vector2(width, height)).Add<Image>().Rect;

    protected static string? HitAt(float x, float y) => UiSystem.Current.HitTest(Pixel(x, y))?.Name;

    /// <summary>Presses and releases within one frame, as a touchpad does.</summary>
    protected void Tap(float x = 0, float y = 0)
    {
        Queue.PointerDown(Pixel(x, y));
        Queue.PointerUp(Pixel(x, y));
        Engine.Step();
    }

    /// <summary>Drags from the centre of the canvas.</summary>
    protected void Drag(float x, float y, double restSeconds = 0)
    {
        const int frames = 6;
        Queue.PointerDown(Pixel(0, 0));
        for (var frame = 1; frame <= frames; frame++)
        {
            Queue.PointerMove(Pixel(x * frame / frames, y * frame / frames));
            Engine.Step();
        }
        Engine.StepFor(restSeconds);
        Queue.PointerUp(Pixel(x, y));
        Engine.Step();
    }
}
