namespace Trelm.Content;

/// <summary>
/// Sets a seal's words inside its inner ring, on one line or on two where the language breaks them, whichever stands
/// larger; it goes on the seal's text. Long words grow the seal by the rule of <see cref="CarriedFit"/>, up to a limit,
/// and a grown seal moves inwards so that it reaches no further out of what holds it than it did at its own size.
/// </summary>
internal sealed class SealFit : LayoutComponent
{
    /// <summary>How much wider the seal stands than its size, so that the letters keep to its round middle.</summary>
    public const float Reach = 1.12f;

    public const float TextWidth = 0.86f;
    public const float TextHeight = 0.62f;

    /// <summary>The inside of the inner ring of <see cref="Skins.Seal"/>, from its middle, as a share of its width.</summary>
    public const float Ring = 54.5f / 160;

    /// <summary>How far the drawn letters stand inside their block of lines, in ems.</summary>
    public const float Inset = 0.12f;

    /// <summary>The room kept round the letters inside the ring, in ems.</summary>
    public const float Margin = 0.25f;

    // Two lines are sought within a little less than the one line's width, where no label keeps to one line.
    private const float TwoLineWidth = 0.88f;

    private (string Value, TextStyle Style, Vector2 Holder)? fitted;
    private Vector2? home;

    /// <summary>The seal's own size, which it keeps while its text fits into it.</summary>
    public float Size { get; init; }

    /// <summary>How far it may grow, as a share of its own size.</summary>
    public float Largest { get; set; } = 1.5f;

    public override void Apply()
    {
        var (text, seal) = (Rect.Require<Text>(), (RectNode)Rect.Parent!);
        var holder = seal.Parent as RectNode;
        var key = (text.Value, text.Style, holder?.Size ?? default);
        if (fitted == key)
            return;
        fitted = key;
        home ??= seal.AnchoredPosition;
        var size = text.Style.Size;
        var ring = Size * Reach * Ring;
        (Vector2 Lines, CarriedFit Fit)? best = null;
        foreach (var block in Blocks(text))
        {
            // The ring's radius that the letters' corners and the margin round them take, for each unit of size.
            var perUnit = Vector2.Max(block / size - new Vector2(2 * Inset), Vector2.Zero).Length() / 2 + Margin;
            var each = CarriedFit.Of(size, perUnit, ring, ring * Largest);
            if (best is not { Fit: var was } || each.FontSize > was.FontSize || each.FontSize == was.FontSize && each.Room < was.Room)
                best = (block, each);
        }
        var (lines, fit) = best!.Value;
        var grown = fit.Room / ring;
        seal.Size = new(Size * grown * Reach);
        // Just the block at the size chosen: best fit comes down to that size and no further.
        Rect.Size = lines / size * fit.FontSize;
        seal.AnchoredPosition = home.Value + Inwards(seal, holder, Size * (grown - 1) * Reach / 2);
    }

    /// <summary>The block of the text's lines at its style's size: on one line, and on two where it breaks.</summary>
    private static IEnumerable<Vector2> Blocks(Text text)
    {
        var one = text.LaidOutWithin(float.PositiveInfinity);
        yield return one.Size;
        var two = text.LaidOutWithin(one.Size.X * TwoLineWidth);
        if (two is { LineCount: 2, Overflows: false } && two.FontSize >= one.FontSize)
            yield return two.Size;
    }

    /// <summary>How far to move a seal grown by that much on each side, so that it reaches no further out of its holder.</summary>
    private Vector2 Inwards(RectNode seal, RectNode? holder, float grown)
    {
        if (holder is null || grown <= 0)
            return default;
        // At the height of its pulse, if it pulses.
        var swell = 1 + Math.Abs(seal.Get<IdleMotion>()?.Pulse ?? 0);
        var (inside, half) = (holder.LocalRect, Size * Reach / 2 * swell);
        grown *= swell;
        var middle = seal.LocalPosition.AsVector2() - (seal.AnchoredPosition - home!.Value);
        return new Vector2(Axis(middle.X, inside.Min.X, inside.Max.X), Axis(middle.Y, inside.Min.Y, inside.Max.Y));

        float Axis(float at, float low, float high)
        {
            // How far each side lay out of the holder as built, and how much further it would lie grown where it stands.
            var (under, over) = (Math.Max(low - (at - half), 0), Math.Max(at + half - high, 0));
            var (below, above) = (low - (at - half - grown) - under, at + half + grown - high - over);
            // A side pushed out too far moves the seal the other way, as far as the other side has room; a seal too
            // large for its holder stays where it is.
            return below > 0 ? Math.Min(below, Math.Max(-above, 0)) : above > 0 ? -Math.Min(above, Math.Max(-below, 0)) : 0;
        }
    }
}
