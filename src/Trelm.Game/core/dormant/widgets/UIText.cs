namespace Zeltar;

/// <summary>
/// A text that reports how it was fitted. With best fit on, it takes the largest size at which all of it shows.
/// </summary>
public sealed class UIText : Text
{
    public int VisibleLines => UseFitSettings().LineCount;

    public TextLayout UseFitSettings() => Layout;
}
