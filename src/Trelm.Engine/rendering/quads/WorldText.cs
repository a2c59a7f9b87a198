namespace Trelm.Engine;

/// <summary>A centred text in the world, on one line unless <see cref="MaxLines"/> allows more.</summary>
public sealed class WorldText : WorldGraphic
{
    private (TextLayout?, float) madeFor;
    private Texture? texture;
    private (string, TextStyle, float, float, int) laidOutFor;
    private TextLayout? layout;

    public string Value { get; set; } = "";

    /// <summary>Its lengths keep their proportions, scaled so that the font's size is <see cref="Height"/>.</summary>
    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>The font's size in the node's units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A wider text shrinks to this, in the node's units, with the margin round its outline.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Lines taller than this, in the node's units, shrink to it; the margin round them is not counted.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>How many lines a text wider than <see cref="MaxWidth"/> may take before it shrinks.</summary>
    public int MaxLines { get; set; } = 1;

    public int LineCount => Value.Length == 0 ? 0 : Layout.LineCount;

    /// <summary>The font's size as drawn, in the node's units: <see cref="Height"/>, or less where the text shrinks.</summary>
    public float DrawnHeight => Value.Length == 0 ? 0 : Height * Scale(Layout);

    /// <summary>At the style's size; lines are broken within what <see cref="MaxWidth"/> leaves at that size.</summary>
    private TextLayout Layout
    {
        get
        {
            var wanted = (Value, Style, Height, MaxWidth, MaxLines);
            if (layout is null || laidOutFor != wanted)
                (layout, laidOutFor) = (LayOut(), wanted);
            return layout;
        }
    }

    protected override (Texture, Vector2)? Rasterise(float pixelsPerUnit)
    {
        if (Value.Length == 0)
            return null;
        var wanted = (Layout, Zoom: pixelsPerUnit * Height / Style.Size);
        if (texture is null || madeFor != wanted)
            (texture, madeFor) = (TextRaster.Render(wanted.Layout, Style.Color, wanted.Zoom), wanted);
        var size = texture.Size / pixelsPerUnit;
        return (texture, size * DrawnHeight / Height);
    }

    // Broken as narrowly as the lines allowed leave it, or on one line where that comes out larger.
    private TextLayout LayOut()
    {
        var shaped = new ShapedText(Value, Style.Font, Style.Markup, Fonts.Language, LineWords.For(Fonts.Language));
        var style = Style with { MinSize = 0, Wrap = false };
        var oneLine = new TextLayout(shaped, style, new Vector2(float.PositiveInfinity));
        if (MaxLines == 1 || WidthOf(oneLine) <= MaxWidth)
            return oneLine;
        var room = MaxWidth * Style.Size / Height - 2 * TextSource.MarginOf(oneLine);
        for (; room < oneLine.Size.X; room *= 1.1f)
        {
            var broken = new TextLayout(shaped, style with { Wrap = true }, new Vector2(room, float.PositiveInfinity));
            if (broken.LineCount <= MaxLines && !broken.Overflows)
                return Scale(broken) > Scale(oneLine) ? broken : oneLine;
        }
        return oneLine;
    }

    private float Scale(TextLayout lines) =>
        Math.Min(1, Math.Min(MaxWidth / WidthOf(lines), MaxHeight / (lines.Size.Y * Height / Style.Size)));

    // With the margin that the texture leaves round the letters, in the node's units.
    private float WidthOf(TextLayout lines) => (lines.Size.X + 2 * TextSource.MarginOf(lines)) * Height / Style.Size;
}
