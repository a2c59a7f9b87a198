namespace Trelm.Levels;

/// <summary>Lines vehicles up along rays from a zone's focus. Further out, new rays start between the earlier ones.</summary>
public static class SpokePacker
{
    private const float Gap = 0.12f;
    private const float Reach = 22;

    public static void Fill(Lot lot, Framing framing, Zone zone, Random random)
    {
        var hub = framing.FocusOf(zone);
        var first = random.GetItems<int>([6, 8, 10, 12], 1)[0];
        for (var spokes = first; spokes <= 8 * first; spokes *= 2)
        {
            // Rays of one round draw the same sizes, so that the pattern repeats all the way round.
            var sizes = random.GetItems<int>([4, 4, 6, 6, 6, 10, 12, 14], 8);
            var start = framing.Pitch / 2 / float.TanPi(1f / spokes);
            for (var spoke = 0; spoke < spokes; spoke++)
            {
                var ray = new Footprint(hub, 360f * spoke / spokes, 0, 0);
                if (spokes == first || spoke % 2 == 1)
                    FillRay(lot, ray, start, sizes, point => framing.Covers(zone, point));
            }
        }
    }

    private static void FillRay(Lot lot, Footprint ray, float tail, int[] sizes, Func<Vector2, bool> covers)
    {
        for (var placed = 0; tail < Reach && placed < sizes.Length; tail += Gap)
        {
            foreach (var size in VehicleSize.All.Reverse().Where(size => size.Seats <= sizes[placed]))
            {
                var length = size.Length * lot.Scale;
                var body = lot.Body(ray.Point(0, tail + length / 2), ray.Yaw, size.Seats);
                if (covers(ray.Point(0, tail)) && covers(ray.Point(0, tail + length)) && lot.TryAdd(new Slot(body, size.Seats)))
                {
                    (tail, placed) = (tail + length, placed + 1);
                    break;
                }
            }
        }
    }
}
