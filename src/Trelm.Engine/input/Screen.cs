namespace Trelm.Engine;

/// <summary>The window, and the part of it that shows the game. Window pixels count from the top left, +y down.</summary>
public sealed class Screen
{
    /// <summary>The canvas in a 9:16 window. It keeps this width, and grows taller in a taller window.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public Screen() => Resize(540, 960);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>In whole window pixels; a wide window has bars on both sides of it.</summary>
    public Rect Viewport { get; private set; }

    public float PixelsPerUnit => Viewport.Width / ReferenceSize.X;

    public Vector2 CanvasSize { get; private set; }

    public void Resize(int width, int height)
    {
        Width = Math.Max(width, 9);
        Height = Math.Max(height, 16);
        var shown = Math.Min(Width, (int)MathF.Round(Height * ReferenceSize.X / ReferenceSize.Y));
        Viewport = new Rect((Width - shown) / 2, 0, shown, Height);
        CanvasSize = ReferenceSize with { Y = Height / PixelsPerUnit };
    }
}
