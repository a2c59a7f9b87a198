namespace Trelm.Engine;

/// <summary>
/// One graphic's texture. It is made for the graphic at rest, and made again only when the graphic clearly outgrows it
/// or stays at another size, so that a window scaling in or a pulsing button costs nothing.
/// </summary>
internal sealed class RasterSlot
{
    private const float Outgrown = 1.4f;
    private const int PaintsToSettle = 12;

    /// <summary>Five minutes: what shows between one level and the next keeps its pixels.</summary>
    private const int FramesKeptUnseen = 5 * 60 * 60;

    private IRasterSource? source;
    private Task<Texture>? job;
    private Texture? texture;
    private Vector2 asked;
    private Vector2 lastSeen;
    private int steadyPaints;
    private long? lastPaintedFrame;

    /// <summary>The newest texture that is ready, which for a moment may be of an earlier size or source.</summary>
    public Texture? Get(IRasterSource wanted, Vector2 size, in PaintContext context)
    {
        if (lastPaintedFrame is null)
            UiSystem.Current.FilledSlots.Add(this);
        lastPaintedFrame = Time.Frame;
        var atRest = size * context.PixelsPerUnit;
        var seen = atRest * context.Scale;
        steadyPaints = Vector2.DistanceSquared(seen, lastSeen) < 0.01f ? steadyPaints + 1 : 0;
        lastSeen = seen;
        var settled = UiSystem.Current.IsPaintingStill || steadyPaints == PaintsToSettle;
        if (settled && (wanted != source || Raster.WholePixels(seen) != Raster.WholePixels(asked)))
            Ask(wanted, seen);
        else if (wanted != source || seen.X > asked.X * Outgrown || seen.Y > asked.Y * Outgrown)
            Ask(wanted, Vector2.Max(atRest, seen));

        if (job is { IsCompleted: false })
        {
            UiSystem.Current.Await(job);
        }
        else if (job is { } done)
        {
            job = null;
            texture = done.GetAwaiter().GetResult();
        }
        return texture;
    }

    public void Clear() => (source, job, texture, steadyPaints) = (null, null, null, 0);

    /// <summary>Panels are kept for the run, and would otherwise hold on to every picture that they ever showed.</summary>
    public bool ClearIfLongUnseen()
    {
        if (Time.Frame - lastPaintedFrame < FramesKeptUnseen)
            return false;
        lastPaintedFrame = null;
        Clear();
        return true;
    }

    private void Ask(IRasterSource wanted, Vector2 pixels)
    {
        (source, asked) = (wanted, pixels);
        job = RasterCache.Request(wanted, pixels);
    }
}
