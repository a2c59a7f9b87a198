/*
 * Checks the geometry that MeshBuilder makes by measuring it instead of listing vertices. Solids
 * pairs a shape with its volume from school geometry, and one theory runs through the table; flat
 * shapes are measured by area. The remaining tests cover merging a finished mesh into another and
 * the sharing and dropping of vertices. Triangles turns an indexed mesh into corner triples for
 * the measurements.
 */
namespace Trelm.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Kept off the origin because a triangle whose plane passes through the origin adds nothing to
    /// the signed volume, so its absence would go unnoticed.
    /// </summary>
    private static readonly Vector3 Somewhere = new(3, -2, 5);
    /// <summary>
    /// Two by two with one unit square missing, so its area is 3. The inner corner at (1, 1) makes
    /// it concave, which a simple fan of triangles may get wrong.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes worked out by hand. The wedge's top has no width and full depth, which halves 6 to
    /// 3. The capsule is 3 high in total: a cylinder of height 1 (π) and a ball (4π/3). The rod's
    /// offset (2, -1, 2) has length 3. The ellipsoid takes full widths, so one egg is π and the
    /// mirrored pair 2π.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Shapes)> Solids = new()
    {
        ["box"] = (6, m => m.Box(Somewhere, new(1, 2, 3), Paint.Body)),
        ["box rounded into a ball"] = (MathF.PI * 4 / 3, m => m.RoundedBox(Somewhere, new(2), 1, Paint.Body, segments: 12)),
        ["wedge"] = (3, m => m.TaperedBox(Somewhere, new(1, 2, 3), new(0, 1), Paint.Body)),
        ["concave slab"] = (6, m => m.Extrude(Somewhere, ClockwiseL, 2, Paint.Body)),
        ["side view"] = (6, m => m.ExtrudeSide(Somewhere, ClockwiseL, 2, Paint.Body)),
        ["cone"] = (MathF.PI, m => m.Cone(Somewhere, 1, 3, Paint.Body, sides: 48)),
        ["capsule"] = (MathF.PI * 7 / 3, m => m.Capsule(Somewhere, 1, 3, Paint.Body, sides: 48)),
        ["torus"] = (MathF.PI * MathF.PI, m => m.Torus(Somewhere, 2, 0.5f, Paint.Body, 48, 48)),
        ["rod"] = (MathF.PI * 3, m => m.Rod(Somewhere, Somewhere + new Vector3(2, -1, 2), 1, Paint.Body, sides: 48)),
        ["lathe"] = (MathF.PI, m => m.Lathe(Somewhere, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], Paint.Body, sides: 48)),
        ["mirrored egg"] = (MathF.PI * 2, m => m.MirrorX(half => half.Ellipsoid(Somewhere, new(1, 2, 3), Paint.Body, 48))),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is right only when the surface has no hole and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Shapes(builder);

        var volume = Triangles(builder.Build()).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C)) / 6);

        // Flat facets cut inside a curved surface, so a round shape may fall short by up to 2%;
        // the small margin above 1 is for rounding.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }

    [Fact]
    public void FlatShapesFaceUpAndCoverTheirAreaOnce()
    {
        Assert.Equal(3, UpwardArea(new MeshBuilder().Polygon(Somewhere, ClockwiseL, Paint.Body)), 3);
        // The path is 4 + 4 long and 1 wide, so a properly joined corner gives 8.
        Assert.Equal(8, UpwardArea(new MeshBuilder().Ribbon([default, new(4, 0, 0), new(4, 0, 4)], 1, Paint.Body)), 3);

        // The area is signed: a triangle facing down is subtracted, so a wrong winding lowers the
        // sum.
        static float UpwardArea(MeshBuilder shapes) =>
            Triangles(shapes.Build()).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Y / 2);
    }

    [Fact]
    public void MergingPlacesAModelFixesItsColourAndKeepsItsShadowApart()
    {
        var red = new Color(1, 0, 0);
        var model = new MeshBuilder().Box(new(0, 1, 3), new(2), Paint.Body).Shadow(new(0, 0, 3), new(2), height: 2).Build();

        var merged = new MeshBuilder().Add(model, new Vector3(10, 0, 0), yaw: 90, scale: 2, tint: red).Build();

        // Solid corners come first in the index list and shadow corners after SolidIndexCount, so
        // one cut separates them.
        var corners = merged.Indices.ToArray().Select(index => merged.Vertices[index]).ToArray();
        var (solid, shadow) = (corners[..merged.SolidIndexCount], corners[merged.SolidIndexCount..]);
        Assert.Equal(12 * 3, solid.Length);
        Assert.All(solid, corner => Assert.Equal(new Paint(red), corner.Paint));
        // Yaw 90 turns the model's +Z into +X, so the box centre lands at 10 + 2 * 3 = 16.
        Assert.Equal(16, solid.Average(corner => corner.Position.X), 3);
        // The height of 2 given to the shadow grows with the scale to 4.
        Assert.Equal([4f], shadow.Select(corner => corner.CasterHeight).Distinct());
    }

    [Fact]
    public void EqualCornersBecomeOneInTheOrderOfUseAndUnseenOnesAreDropped()
    {
        var once = Floor(new MeshBuilder()).Build();

        var twice = Floor(Floor(new MeshBuilder())).Build();
        var box = Box(new MeshBuilder()).BuildSeenAlong(Vector3.UnitY);
        var boxUnderAFloor = Box(Floor(new MeshBuilder())).BuildSeenAlong(Vector3.UnitY);

        Assert.Equal(4, once.Vertices.Length);
        Assert.Equal(once.Vertices.ToArray(), twice.Vertices.ToArray());
        Assert.Equal([.. once.Indices, .. once.Indices], twice.Indices.ToArray());
        // The floor was added first, so its corners would shift the box's indices if they stayed.
        // Equal arrays show that they go with their unseen triangles and that the rest is
        // renumbered.
        Assert.Equal(box.Vertices.ToArray(), boxUnderAFloor.Vertices.ToArray());
        Assert.Equal(box.Indices.ToArray(), boxUnderAFloor.Indices.ToArray());

        static MeshBuilder Floor(MeshBuilder shapes) => shapes.Quad(Somewhere, new(2, 3), Paint.Body);
        static MeshBuilder Box(MeshBuilder shapes) => shapes.Box(Somewhere - Vector3.UnitY, new(1), Paint.Body);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3).Select(t => (t[0], t[1], t[2]));
}
