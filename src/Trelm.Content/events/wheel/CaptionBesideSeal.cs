namespace Trelm.Content;

/// <summary>
/// Moves a pill's caption on to start where a seal beside it ends, while the seal shows; it goes on the caption. With
/// the seal hidden the caption keeps the room it was built with.
/// </summary>
internal sealed class CaptionBesideSeal : LayoutComponent
{
    private float? own;

    public required RectNode Seal { get; init; }

    /// <summary>How far from the pill's left edge the seal ends, in canvas units.</summary>
    public required float SealEnd { get; init; }

    public override void Apply()
    {
        own ??= Rect.OffsetMin.X;
        var start = Seal.ActiveSelf ? Math.Max(own.Value, SealEnd) : own.Value;
        if (Rect.OffsetMin.X != start)
            Rect.OffsetMin = Rect.OffsetMin with { X = start };
    }
}
