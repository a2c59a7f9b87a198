namespace Trelm.Engine;

/// <summary>How a text looks. Lengths are in canvas units.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public FontRole Font { get; init; }

    /// <summary>The font size; with best fit, the largest.</summary>
    public float Size { get; init; } = 40;

    /// <summary>Above 0 it switches best fit on: the text shrinks as far as this to fit its box.</summary>
    public float MinSize { get; init; }

    /// <summary>
    /// With best fit, above 0: a label of fewer words than this, which would take two lines, keeps to one where that
    /// shrinks it by a tenth at most and leaves it at <see cref="OneLineSize"/> or more.
    /// </summary>
    public int OneLineWords { get; init; }

    /// <summary>The smallest size at which a label of <see cref="OneLineWords"/> keeps to one line.</summary>
    public float OneLineSize { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters. It shrinks with them, as does the shadow's offset.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;

    /// <summary>+y is up, so a drop shadow has a negative y.</summary>
    public Vector2 ShadowOffset { get; init; } = new(0, -4);

    public Alignment Alignment { get; init; } = Alignment.Center;
    public bool Wrap { get; init; } = true;
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether colour tags count. Switch it off for anything that a player typed.</summary>
    public bool Markup { get; init; } = true;
}
