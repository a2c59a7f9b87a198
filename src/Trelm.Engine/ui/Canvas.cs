namespace Trelm.Engine;

/// <summary>
/// The root of a tree of rectangles that covers the viewport. Its centre is the origin and +y is up,
/// so the Position of any node under it is in canvas units.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>A canvas with a higher order is drawn later and pressed first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            UiSystem.Current.SortCanvases();
        }
    }

    public static Vector2 Size => Run.Local<Screen>().CanvasSize;

    /// <summary>From canvas units to window pixels.</summary>
    public static Matrix3x2 ToWindow
    {
        get
        {
            var screen = Run.Local<Screen>();
            return Matrix3x2.CreateScale(screen.PixelsPerUnit, -screen.PixelsPerUnit)
                * Matrix3x2.CreateTranslation(screen.Viewport.Center);
        }
    }

    /// <summary>The Position that shows at a window pixel.</summary>
    public static Vector3 ScreenToCanvas(Vector2 pixel)
    {
        Matrix3x2.Invert(ToWindow, out var toCanvas);
        return new Vector3(Vector2.Transform(pixel, toCanvas), 0);
    }

    public static Vector2 CanvasToScreen(Vector3 position) => Vector2.Transform(new Vector2(position.X, position.Y), ToWindow);

    /// <summary>A canvas is seen head-on, so depth plays no part.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnable()
    {
        Rect.SizeDelta = Size;
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
