/*
 * Brings the corners of both rectangles into the parent's space, reduces each set to a centre and
 * a size, and compares those. Both must be upright in that space, because the size is measured
 * along its axes.
 */
namespace Zeltar;

/// <summary>Whether two upright rectangles overlap in a common parent's space. Edges that touch do.</summary>
public sealed class RectangleOverlap
{
    public bool IsOverlaps(Node parent, RectNode rect1, RectNode rect2)
    {
        if (CalculatedPosition(GetRectLocalCorners(parent, rect1), out var centerA, out var sizeA)
            && CalculatedPosition(GetRectLocalCorners(parent, rect2), out var centerB, out var sizeB))
            return IsOverlapping(centerA, sizeA, centerB, sizeB);
        Log.Error("相交错误");
        return false;
    }

    /// <summary>Clockwise from the bottom left.</summary>
    public Vector2[] GetRectLocalCorners(Node parent, RectNode rect)
    {
        Vector2[] corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        return [.. corners.Select(at => parent.InverseTransformPoint(rect.TransformPoint(new(rect.LocalRect.At(at), 0))).XY())];
    }

    /// <summary>False unless there are exactly four points.</summary>
    public bool CalculatedPosition(Vector2[] point4s, out Vector2 center, out Vector2 size)
    {
        center = size = Vector2.Zero;
        if (point4s.Length != 4)
            return false;
        foreach (var point in point4s)
        {
            // The centre is the mean of the corners, the size the largest distance from the first
            // one: (0,0), (0,2), (4,2), (4,0) give centre (2,1) and size (4,2).
            center += point / 4;
            size = Vector2.Max(size, Vector2.Abs(point - point4s[0]));
        }

        return true;
    }

    /// <summary>
    /// Both axes must pass: widths 4 and 2 meet while the centres are at most 3 apart in x, and
    /// heights are tested likewise.
    /// </summary>
    public bool IsOverlapping(Vector2 centerA, Vector2 sizeA, Vector2 centerB, Vector2 sizeB) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(centerA - centerB), (sizeA + sizeB) / 2);
}
