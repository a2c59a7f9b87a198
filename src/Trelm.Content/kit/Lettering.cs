namespace Trelm.Content;

/// <summary>The text styles. All shrink to fit their box; vary one with <c>with { … }</c>.</summary>
internal static class Lettering
{
    private const float Smallest = 26;

    // A label of up to three words that would take two lines stays on one where it shrinks only a little for that;
    // below this size, two lines read better than one smaller still.
    private const int OneLineWords = 4;
    private const float OneLineSize = 36;

    /// <summary>Deep brown, for cream and other pale grounds.</summary>
    public static TextStyle OnCream(float size = 42) =>
        new()
        {
            Size = size,
            MinSize = Math.Min(size, Smallest),
            OneLineWords = OneLineWords,
            OneLineSize = OneLineSize,
            Color = Palette.Brown,
        };

    /// <summary>White, outlined in a dark shade of the ground's tone.</summary>
    public static TextStyle On(Color tone, float size = 48) => new()
    {
        Font = FontRole.Title,
        Size = size,
        MinSize = Math.Min(size, Smallest),
        OneLineWords = OneLineWords,
        OneLineSize = OneLineSize,
        OutlineColor = tone.Outline(),
        OutlineWidth = 1.5f + size * 0.075f,
        ShadowColor = tone.Outline(),
        ShadowOffset = new(0, -size * 0.06f),
    };

    /// <summary>White with a brown outline, for pictures and any mixed ground.</summary>
    public static TextStyle Outlined(float size = 44) =>
        On(Palette.Ink, size) with { OutlineColor = Palette.Ink, ShadowColor = Palette.Ink };

    /// <summary>Large golden letters for a heading that stands free.</summary>
    public static TextStyle Headline(float size = 96) => Outlined(size) with { Color = Color.Hex(0xFFE24A) };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Alignment.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Alignment.Right };

    /// <summary>For names and whatever else a player or a server wrote: one line, and tags shown as typed.</summary>
    public static TextStyle Verbatim(this TextStyle style) => style with { Markup = false, Wrap = false };
}
