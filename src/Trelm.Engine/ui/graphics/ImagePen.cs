/*
 * Turns an image into textured quads in the context's quad list. Stretch and Slice hand their
 * pieces to Patch, which trims each to the filled part and cuts its texture coordinates to match;
 * a partial clockwise fill in Stretch goes to Sweep instead. Positions have y upwards while
 * texture coordinates run down from the top, so each path flips y between them.
 */
namespace Trelm.Engine;

/// <summary>Cuts an image's area into quads: slices, and the part that a fill leaves.</summary>
internal readonly struct ImagePen(PaintContext context, Rect area, Color tint, QuadBlend blend, ImageFill fill, float amount)
{
    public void Stretch(Texture texture, Rect uv)
    {
        if (amount < 1 && fill == ImageFill.Clockwise)
            Sweep(texture, uv);
        else
            Patch(texture, area, uv);
    }

    public void Slice(Texture texture, Picture picture, float scale)
    {
        var (left, top, right, bottom) = picture.Border;
        // Scale applies to the drawn borders alone. With a left border of 20, a picture 100 wide
        // and a scale of 0.5, the first column is 10 wide but still shows the first 0.2 of the
        // texture.
        ReadOnlySpan<float> xs = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * scale, area.Y + bottom * scale, area.Y];
        ReadOnlySpan<float> us = [0, left / picture.Size.X, 1 - right / picture.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / picture.Size.Y, 1 - bottom / picture.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var uv = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                // The empty middle of a frame would cost a software renderer as much as a painted one.
                if (row != 1 || column != 1 || !texture.IsClearIn(uv))
                    Patch(texture, Rect.Between(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row])), uv);
            }
        }
    }

    private void Patch(Texture texture, Rect patch, Rect uv)
    {
        // The fill is measured on the whole area, so a slice wholly outside it comes out empty and
        // is skipped.
        var shown = amount < 1 ? patch.Intersect(Filled()) : patch;
        if (shown.IsEmpty)
            return;
        // For a patch 100 high filled a quarter from the bottom, this gives a y of 0.75, so the
        // lowest quarter of the texture shows unsquashed.
        var topLeft = new Vector2(shown.X - patch.X, patch.Max.Y - shown.Max.Y) / patch.Size;
        var shownUv = new Rect(uv.At(topLeft), uv.Size * shown.Size / patch.Size);
        context.Quads.Add(texture, shown, context.ToWindow, shownUv, tint, blend);
    }

    /// <summary>
    /// Clockwise gets here only from Slice, and fills from the left like the default.
    /// </summary>
    private Rect Filled() => fill switch
    {
        ImageFill.FromBottom => area with { Height = area.Height * amount },
        ImageFill.FromTop => area with { Y = area.Y + area.Height * (1 - amount) },
        _ => area with { Width = area.Width * amount },
    };

    // One quad for each quarter turn: the centre, the quarter's start, its corner and its end.
    private void Sweep(Texture texture, Rect uv)
    {
        for (var start = 0f; start < amount; start += 0.25f)
        {
            // An amount of 0.3 gives a full quarter and then a piece from 0.25 to 0.3. That piece
            // ends before its corner at 0.375, so its last two points coincide and the quad
            // becomes a triangle.
            var end = Math.Min(amount, start + 0.25f);
            context.Quads.Add(texture, Vertex(Vector2.Zero, uv), Vertex(Rim(start), uv),
                Vertex(Rim(Math.Min(end, start + 0.125f)), uv), Vertex(Rim(end), uv), blend);
        }
    }

    /// <summary>Where a ray from the centre leaves the square from -1 to 1.</summary>
    private static Vector2 Rim(float turns)
    {
        // Sine serves as x, so 0 turns points straight up and the angle grows clockwise. Dividing
        // by the larger part reaches the square's edge: 0.125 turns gives (1, 1), the upper right
        // corner.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
    }

    private QuadVertex Vertex(Vector2 fromCentre, Rect uv)
    {
        var fraction = (fromCentre + Vector2.One) / 2;
        var position = Vector2.Transform(area.At(fraction), context.ToWindow);
        return new QuadVertex(position, uv.At(fraction with { Y = 1 - fraction.Y }), QuadVertex.Pack(tint));
    }
}
