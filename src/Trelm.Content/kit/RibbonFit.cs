namespace Trelm.Content;

/// <summary>
/// Widens a title's ribbon for a long title. The title shrinks to fit as any text does, but not under three quarters
/// of its size, where it would read as small print in a big band: from there on the ribbon grows instead, as far as
/// the screen allows and the buttons beside the title leave room. A title that is still too long takes two lines.
/// </summary>
internal sealed class RibbonFit : LayoutComponent
{
    public const float Tails = 170;
    private const float Widest = 1040;

    // How far a title keeps from the buttons beside it.
    private const float Clearance = 8;

    // Two lines with their leading, in ems. The second line's descenders weigh the pair down, so it stands higher.
    private const float TwoLines = 2.4f;
    private const float TwoLinesRise = 0.12f;

    private (TextStyle Style, float Height, float Y)? single;
    private float halfClear = float.PositiveInfinity;

    public RectNode Ribbon { get; init; } = null!;

    /// <summary>The ribbon's own width, which it keeps while the title fits into it.</summary>
    public float Width { get; init; }

    public override void Apply()
    {
        var text = Rect.Require<Text>();
        single ??= (text.Style, Rect.Size.Y, Rect.AnchoredPosition.Y);
        var (style, height, y) = single.Value;
        // Best fit steps down by whole units, and the letters' width follows their size.
        var smallest = MathF.Ceiling(style.Size * CarriedText.Smallest);
        var needed = MathF.Ceiling(text.PreferredWidth * smallest / style.Size);
        var clear = 2 * (HalfClear() - Clearance - style.OutlineWidth);
        var room = Math.Max(Width, Math.Min(Widest, clear + Tails)) - Tails;
        var (wanted, size, rise) = needed <= room
            ? (style, new Vector2(Math.Clamp(needed + Tails, Width, Widest) - Tails, height), 0f)
            : (style with { Wrap = true }, new Vector2(room, Math.Max(height, MathF.Ceiling(TwoLines * smallest))), TwoLinesRise * smallest);
        if (text.Style != wanted)
            text.Style = wanted;
        if (Rect.Size != size)
            Rect.Size = size;
        if (Rect.AnchoredPosition.Y != y + rise)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = y + rise };
        if (Ribbon.Size.X != size.X + Tails)
            Ribbon.Size = Ribbon.Size with { X = size.X + Tails };
    }

    /// <summary>
    /// How far the nearest button beside the title stands from its middle, in the title's units: one of its window's,
    /// or one that the window's holder lays over the window's corner.
    /// </summary>
    private float HalfClear()
    {
        var (band, window) = (Rect.ScreenRect, Rect.Parent);
        // A window that pops up starts from nothing.
        if (band.Height < 1)
            return halfClear;
        var (middle, units) = (band.Center.X, Rect.Size.Y / band.Height);
        IEnumerable<Node> around = [.. window?.Children ?? [], .. window?.Parent?.Children ?? []];
        var half = float.PositiveInfinity;
        foreach (var node in around.OfType<RectNode>().Where(node => node.ActiveInHierarchy && node.Get<Button>() is { Enabled: true }))
        {
            var box = node.ScreenRect;
            if (box.Max.Y > band.Min.Y && box.Min.Y < band.Max.Y && (box.Min.X > middle || box.Max.X < middle))
                half = Math.Min(half, (box.Min.X > middle ? box.Min.X - middle : middle - box.Max.X) * units);
        }
        return halfClear = half;
    }
}
