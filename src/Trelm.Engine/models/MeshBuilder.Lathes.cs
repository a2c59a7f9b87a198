/*
 * Builds round solids by sweeping a profile of (radius, y) points, each with its own normal, about
 * a vertical axis. Most shapes only compose a profile, the curved ones through Arc, and Turn makes
 * each point a row of vertices in a wrapped Sheet. Others place a finished shape with At. Turn
 * adds no caps, so a profile that should be closed starts and ends at radius 0.
 */
namespace Trelm.Engine;

// Shapes that are a profile turned about y. Lay one on its side with At.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// The first and last points lie on the axis and close the ends. With bevel 0 the rings of an
    /// edge coincide but keep different normals, which leaves it sharp.
    /// </summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, Paint paint, int sides = 10, float bevel = 0) =>
        Turn(center, sides, paint,
        [
            (new(0, -height / 2), -Vector2.UnitY),
            .. PrismRings(height, bevel, Detail)
                .Select(ring => (new Vector2(radius - bevel * (1 - ring.Tilt.X), ring.Y - height / 2), ring.Tilt)),
            (new(0, height / 2), Vector2.UnitY),
        ]);

    public MeshBuilder Cone(Vector3 center, float radius, float height, Paint paint, int sides = 10, float topRadius = 0)
    {
        var (foot, tip) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        // Perpendicular to the side from foot to tip: radius 1, height 1 and a pointed top give
        // about (0.71, 0.71).
        var slope = Vector2.Normalize(new Vector2(height, radius - topRadius));
        // Foot and tip appear with the cap's normal and again with the side's, so the shading
        // breaks there.
        return Turn(center, sides, paint,
        [
            (foot with { X = 0 }, -Vector2.UnitY), (foot, -Vector2.UnitY), (foot, slope),
            (tip, slope), (tip, Vector2.UnitY), (tip with { X = 0 }, Vector2.UnitY),
        ]);
    }

    /// <summary>About sides × sides triangles.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int sides = 10) =>
        Turn(center, sides, paint, [.. Arc(Vector2.Zero, radius, -0.25f, 0.25f, (sides + 1) / 2 + 1)]);

    /// <summary>
    /// The sphere has diameter 1, so scaling by size gives the full extents.
    /// </summary>
    public MeshBuilder Ellipsoid(Vector3 center, Vector3 size, Paint paint, int sides = 10) =>
        At(center, Vector3.Zero, size, builder => builder.Sphere(Vector3.Zero, 0.5f, paint, sides));

    /// <summary>The upper half of a sphere around <paramref name="center"/>, open below.</summary>
    public MeshBuilder Dome(Vector3 center, float radius, Paint paint, int sides = 10) =>
        Turn(center, sides, paint, [.. Arc(Vector2.Zero, radius, 0, 0.25f, (sides + 3) / 4)]);

    /// <summary><paramref name="height"/> includes both round ends.</summary>
    public MeshBuilder Capsule(Vector3 center, float radius, float height, Paint paint, int sides = 8)
    {
        // Half the straight part. Below a height of 2 * radius it is 0, leaving a sphere taller
        // than asked.
        var end = new Vector2(0, Math.Max(0, height / 2 - radius));
        var steps = (sides + 3) / 4;
        return Turn(center, sides, paint, [.. Arc(-end, radius, -0.25f, 0, steps), .. Arc(end, radius, 0, 0.25f, steps)]);
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Paint paint, int sides = 14, int tubeSides = 6) =>
        Turn(center, sides, paint, [.. Arc(new Vector2(radius, 0), tubeRadius, 0, 1, tubeSides)]);

    /// <summary>A cylinder between two points: a post, a rail, a limb.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6)
    {
        var along = to - from;
        var pitch = MathF.Atan2(new Vector2(along.X, along.Z).Length(), along.Y);
        // Pitch leans the rod from +y towards +z, then yaw swings it to its heading: along +x both
        // are 90.
        var euler = new Vector3(pitch, MathF.Atan2(along.X, along.Z), 0) * (180 / MathF.PI);
        return At((from + to) / 2, euler, builder => builder.Cylinder(Vector3.Zero, radius, along.Length(), paint, sides));
    }

    /// <summary>Turns (radius, y) points, listed from the bottom up. Gentle bends are smooth, sharp ones creased.</summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 10) =>
        Turn(origin, sides, paint, [.. Contour.Open(profile).Select(point => (point.Position, point.Normal))]);

    private MeshBuilder Turn(Vector3 origin, int sides, Paint paint, (Vector2 Point, Vector2 Normal)[] profile) =>
        Sheet(profile.Length, sides * Detail, wrap: true, (row, column) =>
        {
            var (point, normal) = profile[row];
            var outward = Contour.Direction((float)column / (sides * Detail));
            return new MeshVertex(origin + OnGround(outward * point.X, point.Y), OnGround(outward * normal.X, normal.Y), paint);
        });

    /// <summary>
    /// Angles are in turns: -0.25 is down, 0 outward, 0.25 up. Both ends are included, so a full
    /// turn repeats its first point and closes the tube.
    /// </summary>
    private IEnumerable<(Vector2, Vector2)> Arc(Vector2 center, float radius, float fromTurns, float toTurns, int steps) =>
        Enumerable.Range(0, steps * Detail + 1)
            .Select(i => Contour.Direction(float.Lerp(fromTurns, toTurns, (float)i / (steps * Detail))))
            .Select(normal => (center + normal * radius, normal));
}
