using System.Runtime.InteropServices;

namespace Trelm.Desktop;

/// <summary>
/// The large opaque quads of the UI, such as a page's wallpaper or a window's middle: they hide all below. What they
/// hide whole is taken out of the list, since a software driver spends most of a pop-up's frame filling pixels.
/// </summary>
internal sealed class UiCover
{
    private const float SmallestSide = 48;

    private readonly List<Rect> areas = [];
    private readonly List<int> coveringQuads = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>The last quad that fills the whole viewport, if any.</summary>
    public int? Wallpaper { get; private set; }

    /// <summary>Finds the covers, and collapses the quads that a cover painted after them hides entirely.</summary>
    public void Find(QuadList ui, Rect viewport)
    {
        areas.Clear();
        coveringQuads.Clear();
        Wallpaper = null;
        foreach (var batch in ui.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (batch.Blend != QuadBlend.Normal || CoveredBy(ui.Vertices.Slice(quad * 4, 4), batch) is not { } area)
                    continue;
                areas.Add(area);
                coveringQuads.Add(quad);
                if (area.Grow(0.5f).Contains(viewport.Min) && area.Grow(0.5f).Contains(viewport.Max))
                    Wallpaper = quad;
            }
        }
        CollapseHidden(ui, viewport);
    }

    private void CollapseHidden(QuadList ui, Rect viewport)
    {
        if (areas.Count == 0)
            return;
        foreach (var batch in ui.Batches)
        {
            for (var quad = Math.Max(batch.FirstQuad, Wallpaper ?? 0); quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var shown = Spanning(ui.Vertices.Slice(quad * 4, 4)).Intersect(batch.Clip).Intersect(viewport);
                if (!shown.IsEmpty && IsHidden(shown, after: quad))
                    ui.Collapse(quad);
            }
        }
    }

    // A pixel on a cover's very edge may be left to the quads below, hence the pixel of margin.
    private bool IsHidden(Rect shown, int after)
    {
        for (var i = areas.Count - 1; i >= 0 && coveringQuads[i] > after; i--)
        {
            var inner = areas[i].Grow(-1);
            if (inner.Contains(shown.Min) && inner.Contains(shown.Max))
                return true;
        }
        return false;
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

    private static Rect Spanning(ReadOnlySpan<QuadVertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return Rect.Between(min, max);
    }

    private static Rect Spanning(Vector2 one, Vector2 other) => Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
}
