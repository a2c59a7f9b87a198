using System.Diagnostics.CodeAnalysis;

namespace Trelm.Engine;

/// <summary>Shows a text in its rectangle. Nothing is shaped until it is measured or drawn.</summary>
public class Text : Graphic, IHasPreferredSize
{
    private (string Value, FontRole Font, bool Markup, string Language) shapedFrom;
    private ShapedText? shaped;
    private CachedLayout fitted, unwrapped, wrapped;
    private (TextLayout? Layout, Color Fill, bool Grey) drawnFrom;
    private TextSource? letters;
    private IRasterSource? source;
    [NotCopied]
    private readonly RasterSlot slot = new();

    public Text() => RaycastTarget = false;

    [AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>The letters' colour, as in <see cref="Style"/>; its alpha fades the outline and the shadow too.</summary>
    public override Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The lines as they stand in the rectangle now.</summary>
    public TextLayout Layout => fitted.Get(Shaped, Style, Rect.Size);

    public float PreferredWidth => unwrapped.Get(Shaped, Style, new Vector2(float.PositiveInfinity)).Size.X;
    public float PreferredHeight => wrapped.Get(Shaped, Style, Rect.Size with { Y = float.PositiveInfinity }).Size.Y;

    /// <summary>
    /// The lines at the style's size, broken within the width, for a holder that works out its size from them. Made
    /// afresh at each call.
    /// </summary>
    public TextLayout LaidOutWithin(float width) => new(Shaped, Style with { Wrap = true }, new Vector2(width, float.PositiveInfinity));

    /// <summary>Where the block of lines stands, in the node's own units.</summary>
    public Rect Block
    {
        get
        {
            var (box, size) = (Rect.LocalRect, Layout.Size);
            return new Rect(box.Min + (box.Size - size) * Style.Alignment.Fraction(), size);
        }
    }

    private ShapedText Shaped
    {
        get
        {
            var from = (Value, Style.Font, Style.Markup, Fonts.Language);
            if (shaped is null || from != shapedFrom)
            {
                shaped = new ShapedText(Value, Style.Font, Style.Markup, from.Language, LineWords.For(from.Language));
                shapedFrom = from;
            }
            return shaped;
        }
    }

    protected internal override void Paint(in PaintContext context)
    {
        var alpha = Color.A * context.Alpha;
        // The rough test comes first, so that rows far down a list are never shaped.
        if (Value == "" || alpha <= 0 || !context.Sees(Rect.LocalRect.Grow(Style.Size * 4)))
            return;
        var from = (Layout, Color.WithAlpha(1), context.Grey);
        if (from != drawnFrom)
        {
            drawnFrom = from;
            letters = new TextSource(from.Layout, from.Item2);
            source = from.Grey ? new GreySource(letters) : letters;
            slot.Clear();
        }
        var area = Block.Grow(letters!.Margin);
        if (slot.Get(source!, area.Size, context) is { } texture)
            context.Quads.Add(texture, Settle(area, context), context.ToWindow, Engine.Rect.Unit, Tint.WithAlpha(Tint.A * alpha));
    }

    private struct CachedLayout
    {
        private TextLayout? layout;
        private TextStyle? checkedStyle;
        private Vector2 box;

        public TextLayout Get(ShapedText shaped, TextStyle style, Vector2 room)
        {
            // A fade changes the style every frame, but not the lines.
            var sameStyle = ReferenceEquals(style, checkedStyle)
                || layout is not null && layout.Style with { Color = style.Color } == style;
            if (layout?.Shaped != shaped || !sameStyle || box != room)
                layout = new TextLayout(shaped, style, room);
            (checkedStyle, box) = (style, room);
            return layout;
        }
    }
}
