namespace Zeltar;

/// <summary>Quadratic Bezier curves, and the two shuffles that order a level's passengers.</summary>
public static class ValueHelper
{
    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    /// <summary>Evenly spaced in t; the end point is the last, and the start point is not among them.</summary>
    public static Vector3[] GetBezierPointPath(int pathLen, Vector3 start, Vector3 center, Vector3 end) =>
        [.. Enumerable.Range(1, Math.Max(pathLen, 0)).Select(i => GetBezierPoint((float)i / pathLen, start, center, end))];

    /// <summary>Appends the same points to <paramref name="path"/>.</summary>
    public static void GetBezierPointPath(int pathLen, Vector3 start, Vector3 center, Vector3 end, List<Vector3> path) =>
        path.AddRange(GetBezierPointPath(pathLen, start, center, end));

    /// <summary>Reorders in place. The last position is never drawn: levels are tuned to that bias, so keep it.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        var random = Rng.NewGenerator();
        for (var i = 0; i < list.Count; i++)
        {
            var j = random.Next(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    /// <summary>Breaks up runs in place: at every second to fifth position the last element is pulled forward.</summary>
    public static List<T> ShuffleIndex<T>(List<T> list)
    {
        for (var k = NextGap(); k < list.Count; k += NextGap())
        {
            list.Insert(k, list[^1]);
            list.RemoveAt(list.Count - 1);
        }

        return list;

        static int NextGap() => Rng.Range(2, 6);
    }
}
