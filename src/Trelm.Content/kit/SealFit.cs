namespace Trelm.Content;

/// <summary>
/// Grows a seal for long words; it goes on the seal's text. The text shrinks to fit as any text does, but not under three quarters of its size,
/// where it would read as small print on a big seal: from there on the seal grows instead, in steps, up to a limit.
/// </summary>
internal sealed class SealFit : LayoutComponent
{
    /// <summary>How much wider the seal stands than its size, so that the letters keep to its round middle.</summary>
    public const float Reach = 1.12f;

    public const float TextWidth = 0.86f;
    public const float TextHeight = 0.62f;

    private const float Step = 0.02f;

    private (string Value, TextStyle Style)? fitted;

    /// <summary>The seal's own size, which it keeps while its text fits into it.</summary>
    public float Size { get; init; }

    /// <summary>How far it may grow, as a share of its own size.</summary>
    public float Largest { get; set; } = 1.4f;

    public override void Apply()
    {
        var (text, seal) = (Rect.Require<Text>(), (RectNode)Rect.Parent!);
        if (fitted == (text.Value, text.Style))
            return;
        fitted = (text.Value, text.Style);
        var smallest = MathF.Ceiling(text.Style.Size * CarriedText.Smallest);
        for (var grown = 1f; ; grown += Step)
        {
            seal.Size = new(Size * grown * Reach);
            Rect.Size = new(Size * grown * TextWidth, Size * grown * TextHeight);
            if (text.Layout.FontSize >= smallest || grown >= Largest)
                break;
        }
    }
}
