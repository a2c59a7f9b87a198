namespace Trelm.Content;

/// <summary>
/// Lets a backdrop that spans the canvas go on to the window's sides, which a window wider than 3:4 puts beyond the
/// canvas. One that spans less, inside a window or a card, keeps its place, as does one under a mask such as the
/// menu's pager, which would cover the pages beside its own and yet not be seen past the mask.
/// </summary>
internal sealed class ReachesWindowSides : UiComponent
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (Rect.Parent is not RectNode parent || parent.GetInParents<Mask>() is not null)
            return;
        var screen = Run.Local<Screen>();
        var beyond = MathF.Abs(parent.Size.X - screen.CanvasSize.X) < 0.5f ? (screen.WindowSize.X - screen.CanvasSize.X) / 2 : 0;
        // Put back as it was, an offset may come out a rounding off, which would lay out and draw the panel again.
        if (MathF.Abs(Rect.OffsetMin.X + beyond) + MathF.Abs(Rect.OffsetMax.X - beyond) < 0.01f)
            return;
        Rect.OffsetMin = Rect.OffsetMin with { X = -beyond };
        Rect.OffsetMax = Rect.OffsetMax with { X = beyond };
    }
}
