namespace Trelm.Content;

/// <summary>
/// Widens a title's ribbon for a long title, by the rule of <see cref="CarriedFit"/>: the ribbon grows as far as the
/// screen allows and the buttons beside the title leave room. A title that is still too long takes two lines, and the
/// ribbon grows as tall as they need.
/// </summary>
/// <remarks>It runs on every layout pass, so a frame on which nothing changed allocates nothing.</remarks>
internal sealed class RibbonFit : LayoutComponent
{
    public const float Tails = 170;
    private const float Widest = 1040;

    // How far a title keeps from the buttons beside it.
    private const float Clearance = 8;

    // Two lines with their leading, in ems. The second line's descenders weigh the pair down, so it stands higher.
    private const float TwoLines = 2.4f;
    private const float TwoLinesRise = 0.12f;

    private (TextStyle Style, TextStyle Wrapped, float Height, float Y, float RibbonHeight)? single;
    private float halfClear = float.PositiveInfinity;

    public RectNode Ribbon { get; init; } = null!;

    /// <summary>The ribbon's own width, which it keeps while the title fits into it.</summary>
    public float Width { get; init; }

    public override void Apply()
    {
        var text = Rect.Require<Text>();
        single ??= (text.Style, text.Style with { Wrap = true }, Rect.Size.Y, Rect.AnchoredPosition.Y, Ribbon.Size.Y);
        var (style, wrapped, height, y, ribbonHeight) = single.Value;
        var clear = 2 * (HalfClear() - Clearance - style.OutlineWidth);
        var most = Math.Max(Width, Math.Min(Widest, clear + Tails)) - Tails;
        var line = CarriedFit.Of(style.Size, text.PreferredWidth / style.Size, Width - Tails, most);
        var smallest = MathF.Ceiling(style.Size * CarriedText.Smallest);
        var (wanted, size, rise) = line.FontSize >= smallest
            ? (style, new Vector2(line.Room, height), 0f)
            : (wrapped, new Vector2(most, Math.Max(height, MathF.Ceiling(TwoLines * smallest))), TwoLinesRise * smallest);
        if (text.Style != wanted)
            text.Style = wanted;
        if (Rect.Size != size)
            Rect.Size = size;
        if (Rect.AnchoredPosition.Y != y + rise)
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = y + rise };
        // Two lines widen the ribbon's band by as much as they need, so that they keep one line's room round them.
        var band = new Vector2(size.X + Tails, ribbonHeight + size.Y - height);
        if (Ribbon.Size != band)
            Ribbon.Size = band;
    }

    /// <summary>
    /// How far the nearest button beside the title stands from its middle, in the title's units: one of its window's,
    /// or one that the window's holder lays over the window's corner.
    /// </summary>
    private float HalfClear()
    {
        var (band, window) = (Rect.ScreenRect, Rect.Parent);
        // A window that pops up starts from nothing.
        if (band.Height < 1 || window is null)
            return halfClear;
        var units = Rect.Size.Y / band.Height;
        var half = Nearest(window.Children, band, float.PositiveInfinity);
        if (window.Parent is { } holder)
            half = Nearest(holder.Children, band, half);
        return halfClear = half * units;
    }

    // In window pixels. Indexed, as a foreach over the list's interface would allocate.
    private static float Nearest(IReadOnlyList<Node> nodes, Rect band, float half)
    {
        var middle = band.Center.X;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is not RectNode { ActiveInHierarchy: true } node || node.Get<Button>() is not { Enabled: true })
                continue;
            var box = node.ScreenRect;
            if (box.Max.Y > band.Min.Y && box.Min.Y < band.Max.Y && (box.Min.X > middle || box.Max.X < middle))
                half = Math.Min(half, box.Min.X > middle ? box.Min.X - middle : middle - box.Max.X);
        }
        return half;
    }
}
