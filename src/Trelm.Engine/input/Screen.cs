namespace Trelm.Engine;

/// <summary>The window, and the part of it that shows the game. Window pixels count from the top left, +y down.</summary>
/// <remarks>
/// The canvas keeps its width in a window taller than 9:16 and grows taller; it keeps its height in a wider one and
/// grows wider, up to a 3:4 window's. Past that the scene and the full-screen backdrops go on beyond its sides.
/// </remarks>
public sealed class Screen
{
    /// <summary>The canvas in a 9:16 window.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>The widest canvas: a 3:4 window's.</summary>
    public const float WidestCanvas = 1440;

    public Screen() => Resize(540, 960);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>In whole window pixels: all of the window, which the game fills.</summary>
    public Rect Viewport { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The canvas that panels are laid out on, centred in the window.</summary>
    public Vector2 CanvasSize { get; private set; }

    /// <summary>The whole window in canvas units: wider than the canvas in a window wider than 3:4.</summary>
    public Vector2 WindowSize => new Vector2(Width, Height) / PixelsPerUnit;

    public void Resize(int width, int height)
    {
        Width = Math.Max(width, 9);
        Height = Math.Max(height, 16);
        Viewport = new Rect(0, 0, Width, Height);
        PixelsPerUnit = Math.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);
        CanvasSize = new(Math.Min(Width / PixelsPerUnit, WidestCanvas), Height / PixelsPerUnit);
    }
}
