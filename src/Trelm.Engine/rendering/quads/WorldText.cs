namespace Trelm.Engine;

/// <summary>A centred, unwrapped text in the world.</summary>
public sealed class WorldText : WorldGraphic
{
    private (string, TextStyle, float) madeFor;
    private Texture? texture;

    public string Value { get; set; } = "";

    /// <summary>Its lengths keep their proportions, scaled so that the font's size is <see cref="Height"/>.</summary>
    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>The font's size in the node's units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A wider text shrinks to this, in the node's units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override (Texture, Vector2)? Rasterise(float pixelsPerUnit)
    {
        if (Value.Length == 0)
            return null;
        var wanted = (Value, Style, Zoom: pixelsPerUnit * Height / Style.Size);
        if (texture is null || madeFor != wanted)
            (texture, madeFor) = (TextRaster.Render(Value, Style, wanted.Zoom), wanted);
        var size = texture.Size / pixelsPerUnit;
        return (texture, size * Math.Min(1, MaxWidth / size.X));
    }
}
