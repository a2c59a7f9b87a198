using System.Diagnostics;

namespace Trelm.Engine;

/// <summary>A run's canvases: lays them out, gives them their input and paints them.</summary>
public sealed class UiSystem
{
    private readonly List<Task> awaited = [];
    private List<Canvas> canvases = [];
    private long lastPaintedFrame = -2;

    public UiSystem()
    {
        Router = new InputRouter(this);
        var loop = Run.Current.Loop;
        loop.Add(Phase.Input, FitCanvases);
        loop.Add(Phase.Input, Router.Drain);
        loop.Add(Phase.Late, UpdateLayout);
        loop.Add(Phase.EndOfFrame, UpdateLayout);
    }

    /// <summary>A press, in window pixels, that no graphic took.</summary>
    public event Action<Vector2>? WorldPressed;

    public static UiSystem Current => Run.Local<UiSystem>();

    /// <summary>The field that has the keyboard, for whose sake the host turns text input on.</summary>
    public InputField? Editing { get; internal set; }

    internal LayoutPass Layouts { get; } = new();

    internal List<RasterSlot> FilledSlots { get; } = [];

    internal InputRouter Router { get; }

    /// <summary>The frame before was not drawn, so this one is looked at by itself, as a screenshot is.</summary>
    internal bool IsPaintingStill { get; private set; }

    /// <summary>Brings every layout up to date now, rather than late in the frame.</summary>
    public void UpdateLayout() => Layouts.Apply();

    /// <summary>The topmost node that would take a press at a window pixel.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        if (!Run.Local<Screen>().Viewport.Contains(pixel))
            return null;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTester.Find(canvases[i].Node, Canvas.ScreenToCanvas(pixel).AsVector2()) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Replaces the list's quads with those of all canvases. Pixels that are not cached yet are made on other threads;
    /// what is not ready within <paramref name="patienceMs"/> shows in a later frame.
    /// </summary>
    /// <param name="meanwhile">Work to do while the pixels are made, such as drawing what lies below the quads painted
    /// so far. It counts against the patience.</param>
    public void Paint(QuadList quads, int patienceMs = Timeout.Infinite, Action? meanwhile = null)
    {
        IsPaintingStill = Time.Frame != lastPaintedFrame + 1;
        lastPaintedFrame = Time.Frame;
        PaintOnce(quads);
        FilledSlots.RemoveAll(static slot => slot.ClearIfLongUnseen());
        if (awaited.Count == 0)
            return;
        var started = Stopwatch.GetTimestamp();
        var pixels = Task.WhenAll(awaited);
        meanwhile?.Invoke();
        if (patienceMs != Timeout.Infinite)
            patienceMs = Math.Max(0, patienceMs - (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        // A job that failed is reported by the graphic that asked for it.
        Task.WhenAny(pixels).Wait(patienceMs);
        PaintOnce(quads);
    }

    internal void Await(Task pixels) => awaited.Add(pixels);

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void SortCanvases() => canvases = [.. canvases.OrderBy(canvas => canvas.SortOrder)];

    internal void PressWorld(Vector2 pixel) => WorldPressed?.Invoke(pixel);

    private void FitCanvases()
    {
        foreach (var canvas in canvases)
            canvas.Rect.SizeDelta = Canvas.Size;
    }

    private void PaintOnce(QuadList quads)
    {
        var screen = Run.Local<Screen>();
        awaited.Clear();
        quads.Clear();
        quads.Clip = screen.Viewport;
        foreach (var canvas in canvases)
            CanvasPainter.Paint(canvas.Node, new PaintContext(quads, Canvas.ToWindow, 1, false, screen.PixelsPerUnit));
    }
}
