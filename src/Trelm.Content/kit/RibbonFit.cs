namespace Trelm.Content;

/// <summary>
/// Widens a title's ribbon for a long title. The title shrinks to fit as any text does, but not under three quarters
/// of its size, where it would read as small print in a big band: from there on the ribbon grows instead, as far as
/// the screen allows and the buttons on the window's top corners leave room. A title that is still too long takes two
/// lines.
/// </summary>
internal sealed class RibbonFit : LayoutComponent
{
    public const float Tails = 170;
    private const float Shrink = 0.75f;
    private const float Widest = 1040;

    // The close and info buttons stand this far in from a window's sides, with the clearance that a title keeps.
    private const float CornerButtons = 102;

    // Two lines with their leading, in ems; Thai's are the tallest. The second line's descenders weigh the pair
    // down, so it stands higher on the ribbon.
    private const float TwoLines = 2.5f;
    private const float TwoLinesRise = 0.12f;

    private (TextStyle Style, float Height, float Y)? single;

    public RectNode Ribbon { get; init; } = null!;

    /// <summary>The ribbon's own width, which it keeps while the title fits into it.</summary>
    public float Width { get; init; }

    public override void Apply()
    {
        var text = Rect.Require<Text>();
        single ??= (text.Style, Rect.Size.Y, Rect.AnchoredPosition.Y);
        var (style, height, y) = single.Value;
        // Best fit steps down by whole units, and the letters' width follows their size.
        var smallest = MathF.Ceiling(style.Size * Shrink);
        var needed = MathF.Ceiling(text.PreferredWidth * smallest / style.Size);
        var clear = Rect.Parent is RectNode window ? window.Size.X - 2 * (CornerButtons + style.OutlineWidth) : Widest;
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
}
