namespace Trelm.Content;

/// <summary>
/// Widens a title's ribbon for a long title. The title shrinks to fit as any text does, but not under three quarters
/// of its size, where it would read as small print in a big band: from there on the ribbon grows instead, as far as
/// the screen allows.
/// </summary>
internal sealed class RibbonFit : LayoutComponent
{
    public const float Tails = 170;
    private const float Shrink = 0.75f;
    private const float Widest = 1040;

    public RectNode Ribbon { get; init; } = null!;

    /// <summary>The ribbon's own width, which it keeps while the title fits into it.</summary>
    public float Width { get; init; }

    public override void Apply()
    {
        var text = Rect.Require<Text>();
        // Best fit steps down by whole units, and the letters' width follows their size.
        var room = text.PreferredWidth * MathF.Ceiling(text.Style.Size * Shrink) / text.Style.Size;
        var width = Math.Clamp(MathF.Ceiling(room) + Tails, Width, Widest);
        if (width == Ribbon.Size.X)
            return;
        Ribbon.Size = Ribbon.Size with { X = width };
        Rect.Size = Rect.Size with { X = width - Tails };
    }
}
