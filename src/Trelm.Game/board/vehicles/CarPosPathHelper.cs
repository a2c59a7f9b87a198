namespace Zeltar;

/// <summary>
/// Finds a vehicle's way to its bay by casting rays from one piece of road to the next, and rounds each corner.
/// </summary>
public static class CarPosPathHelper
{
    private const int PointsPerTurn = 8;

    /// <summary>Ends the search in a layout whose roads lead back to each other.</summary>
    private const int MaxPieces = 8;

    /// <summary>
    /// The route up to <paramref name="endPos"/>, without the vehicle's own position; empty when no road is in reach.
    /// </summary>
    /// <param name="offectDis">How far before and after a corner its curve reaches.</param>
    public static List<Vector3> GetAllRoadPath(Car car, Vector3 endPos, out List<Vector3> corners, float offectDis)
    {
        List<Vector3> points = [], route = [];
        corners = [];
        TakeAllRoadPath(points, car.Node.Position, car.Node.Position + car.Node.Forward, endPos, offectDis);
        foreach (var turn in points.Chunk(3))
        {
            corners.Add(turn[1]);
            ValueHelper.GetBezierPointPath(PointsPerTurn, turn[0], turn[1], turn[2], route);
        }
        return route;
    }

    /// <summary>
    /// Adds three points for each turn from here on: approach, corner and turn-out. False when no road is found.
    /// </summary>
    public static bool TakeAllRoadPath(List<Vector3> points, Vector3 from, Vector3 aim, Vector3 endPos, float off)
    {
        var first = points.Count;
        if (first >= 3 * MaxPieces || !GetDir(from, aim, out var hit, out var dir, BoardLayers.RayLength))
            return false;
        var corner = from + dir * (hit.Distance + hit.Collider.Size.X / 2);
        points.AddRange(corner - dir * off, corner, corner);

        // A ray ignores the box it starts in, so these two leave this piece and find the next.
        var road = hit.Collider.Node.GetInParents<SpawnPoint>()!;
        if (!TakeAllRoadPath(points, corner, road.start.Position, endPos, off)
            && !TakeAllRoadPath(points, corner, road.end.Position, endPos, off))
        {
            var abreast = corner with { X = endPos.X };
            points.AddRange(abreast + (corner - abreast).Normalized() * off, abreast, endPos);
        }

        var nextCorner = points[first + 4];
        if (Vector3.Distance(corner, nextCorner) < 2 * off)
            points[first + 2] = points[first + 3] = (corner + nextCorner) / 2;
        else
            points[first + 2] = corner.MoveTowards(nextCorner, off);
        return true;
    }

    /// <summary>Looks for a road towards <paramref name="aim"/> and, failing that, the opposite way.</summary>
    public static bool GetDir(Vector3 from, Vector3 aim, out RayHit hit, out Vector3 dir, float maxLength)
    {
        dir = (aim - from).Normalized();
        if (CastAtRoad(from, dir, maxLength, out hit))
            return true;
        dir = -dir;
        return CastAtRoad(from, dir, maxLength, out hit);
    }

    public static bool CastAtRoad(Vector3 from, Vector3 dir, float maxLength, out RayHit hit) =>
        Physics.Raycast(new Ray(from, dir), out hit, maxLength, 1 << BoardLayers.Road);

    public static float Length(IReadOnlyList<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();
}
