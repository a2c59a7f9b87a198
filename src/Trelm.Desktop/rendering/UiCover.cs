using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>The large opaque quads of the UI, such as a page's wallpaper or a window's middle: they hide all below.</summary>
internal sealed class UiCover
{
    private const float SmallestSide = 48;

    private readonly List<Rect> areas = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The last quad that fills the whole viewport, if any.</summary>
    public int? Wallpaper { get; private set; }

    public void Find(QuadList ui, Rect viewport)
    {
        areas.Clear();
        Wallpaper = null;
        foreach (var batch in ui.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (batch.Blend != QuadBlend.Normal || CoveredBy(ui.Vertices.Slice(quad * 4, 4), batch) is not { } area)
                    continue;
                areas.Add(area);
                if (area.Grow(0.5f).Contains(viewport.Min) && area.Grow(0.5f).Contains(viewport.Max))
                    Wallpaper = quad;
            }
        }
    }

    private static Rect? CoveredBy(ReadOnlySpan<QuadVertex> corners, in QuadBatch batch)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var area = Spanning(a.Position, c.Position).Intersect(batch.Clip);
        var isUpright = b.Position == a.Position with { X = c.Position.X } && d.Position == a.Position with { Y = c.Position.Y };
        var isOpaque = (a.Tint & b.Tint & c.Tint & d.Tint) >> 24 == 0xFF;
        return isUpright && isOpaque && Math.Min(area.Width, area.Height) >= SmallestSide
            && batch.Texture.IsOpaqueIn(Spanning(a.Uv, c.Uv)) ? area : null;
    }

    private static Rect Spanning(Vector2 one, Vector2 other) => Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
}
