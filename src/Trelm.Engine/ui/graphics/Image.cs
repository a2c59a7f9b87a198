namespace Trelm.Engine;

/// <summary>Shows a picture, tinted by the colour and sliced if it has a border; without one, the plain colour.</summary>
public class Image : Graphic
{
    [NotCopied]
    private readonly RasterSlot slot = new();
    private GreySource? greyed;

    public Picture? Picture { get; set; }

    /// <summary>Fits a picture that is not sliced inside the rectangle, undistorted.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges the borders of a sliced picture.</summary>
    public float PictureScale { get; set; } = 1;

    public bool Grey { get; set; }
    public QuadBlend Blend { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public void SetNativeSize()
    {
        if (Picture is not null)
            Rect.Size = Picture.Size;
    }

    protected internal override void Paint(in PaintContext context)
    {
        var area = Rect.LocalRect;
        var tint = Color * Tint * Color.White.WithAlpha(context.Alpha);
        if (tint.A <= 0 || FillAmount <= 0 || !context.Sees(area) || area.IsEmpty)
            return;
        var sliced = Picture is not null && Picture.Border != default;
        if (PreserveAspect && Picture is not null && !sliced)
            area = Fit(Picture.Size, area);
        var pen = new ImagePen(context, Settle(area, context), tint, Blend, Fill, FillAmount);

        if (Picture is null)
            pen.Stretch(Texture.White, Engine.Rect.Unit);
        else if (sliced)
            PaintSliced(Picture, pen, area.Size, context);
        else if (TextureOf(Picture, area.Size, context) is { } texture)
            pen.Stretch(texture, Engine.Rect.Unit);
    }

    private void PaintSliced(Picture picture, in ImagePen pen, Vector2 size, in PaintContext context)
    {
        // Borders that do not fit shrink on both axes alike, which keeps round corners round.
        var room = size / picture.Border.Total;
        var scale = Math.Min(PictureScale, Math.Min(room.X, room.Y));
        if (TextureOf(picture, picture.Size * PictureScale, context) is { } texture)
            pen.Slice(texture, picture, scale);
    }

    private Texture? TextureOf(Picture picture, Vector2 size, in PaintContext context)
    {
        if (!Grey && !context.Grey)
            return slot.Get(picture.Source, size, context);
        if (greyed?.Inner != picture.Source)
            greyed = new GreySource(picture.Source);
        return slot.Get(greyed, size, context);
    }

    private static Rect Fit(Vector2 shape, Rect area)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
