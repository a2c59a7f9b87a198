/*
 * Lays the flat ground of the board as coloured shapes added to one MeshBuilder, in layers a few
 * hundredths of a unit apart. Each method changes the builder that it gets and hands it back, so
 * Streets can chain the lot, its markings, the roads and the pavements. The heights decide what
 * shows: road surfaces lie at -0.04, paving at 0, the pavements' kerbs mostly at 0.02, and WayOut
 * tops them at 0.03 to 0.05. Shapes of different colours that overlap therefore need different
 * heights.
 */
using static Trelm.Content.BoardLayout;

namespace Trelm.Content;

/// <summary>
/// The lot, the roads and the pavements. Vehicles and passengers cross them all, so kerbs are painted on and not raised.
/// Upper layers come first, so that what they cover is rejected by depth before it is shaded.
/// </summary>
internal static class Tarmac
{
    /// <summary>The props and the lot's verges reach this far to each side of the picture's middle.</summary>
    public const float HalfWidth = 14.5f;

    /// <summary>The land, the water, the roads and the pavements reach this far: a window wider than 9:16 sees more at
    /// the sides, and a landscape one far more.</summary>
    public const float Reach = 60;

    /// <summary>
    /// Measured from the near side of the bottom road, so the near pavement stays 1.3 deep, as long
    /// as a slab in Pavements.
    /// </summary>
    public const float NearEdge = BottomRoadZ - RoadWidth / 2 - 1.3f;
    public const float FarEdge = 19;

    /// <summary>
    /// The apron ends and the far pavement begins at this one value, so neither a gap nor an
    /// overlap opens between them when it is moved.
    /// </summary>
    private const float ApronEdge = 16.95f;
    private const float KerbWidth = 0.3f;

    /// <summary>
    /// The strip is 120 wide, twice Reach, about CentreX. The smaller z has to come first, since
    /// the depth is toZ - fromZ.
    /// </summary>
    public static MeshBuilder Band(this MeshBuilder mesh, float fromZ, float toZ, float y, Paint paint) =>
        mesh.Quad(new(CentreX, y, (fromZ + toZ) / 2), new(Reach * 2, toZ - fromZ), paint);

    public static MeshBuilder Streets(this MeshBuilder mesh, MapTheme theme) =>
        mesh.ParkingLot(theme).Markings(theme).Roads(theme).Pavements(theme);

    /// <summary>A paved square that may join the pavement.</summary>
    public static MeshBuilder Plaza(this MeshBuilder mesh, MapTheme theme, Vector3 centre, Vector2 size, float corner) => mesh
        .RoundedRect(centre, size, corner, theme.Paving, 5)
        .RoundedRect(centre with { Y = -0.01f }, size + new Vector2(0.44f), corner + 0.22f, Kerb(theme), 5);

    /// <summary>The road by which vehicles leave a travel level.</summary>
    public static MeshBuilder WayOut(this MeshBuilder mesh, MapTheme theme)
    {
        // The last route point fixes the road's line. Its surface runs from z 11 to 71, 30 to each
        // side of 41, while the wider kerb starts only at ApronEdge: it shows 0.3 on each side
        // beyond the apron and does not cross it.
        var x = TravelRoute[^1].X;
        return mesh
            .Repeat(20, (_, i) => mesh.Quad(new(x, 0.05f, 12.5f + i * 2.2f), new(0.14f, 1.1f), Color.White))
            .Quad(new(x, 0.04f, 41), new(RoadWidth, 60), Apron(theme))
            .Quad(new(x, 0.03f, ApronEdge + 27), new(RoadWidth + KerbWidth * 2, 54), Kerb(theme));
    }

    private static Color Apron(MapTheme theme) => theme.Asphalt.Darker(0.07f);

    private static Color Kerb(MapTheme theme) => theme.Paving.Lighter(theme.IsNight ? 0.3f : 0.7f);

    private static MeshBuilder ParkingLot(this MeshBuilder mesh, MapTheme theme) => mesh.At(Lot.Position, lot =>
    {
        const int slabs = 8;
        var size = new Vector2(Lot.Width, Lot.Length);
        // Seven joints each way cut the lot into eight: i = 0 gives 1/8 - 0.5 = -0.375 of the
        // inner width, and i = 6 gives 0.375. Being 1 shorter than the lot, they end half a unit
        // inside its edge.
        var inner = size - new Vector2(1);
        var worn = Color.Lerp(theme.Lot, theme.Asphalt, 0.09f);
        // The frame 7 wide with corner 3.5 is a circle, and the disc just beneath it hides the
        // slab joints behind the letter. The ribbon follows the stem, goes round Bowl and returns
        // to the stem: Bowl's centre 0.65 and radius 0.95 give 1.6 and -0.3, the z of the points
        // before and after it.
        lot.RoundedFrame(new(0, 0.02f, 0), size, 1.1f, 0.22f, theme.Lot.Lighter(0.85f), 5)
            .RoundedFrame(new(0, 0.01f, 0), size, 1.1f, 0.5f, Color.Lerp(theme.Lot, theme.Asphalt, 0.22f), 5)
            .RoundedFrame(new(0, 0.02f, 0), new(7), 3.5f, 0.4f, worn, 8)
            .Ribbon([new(-0.8f, 0.02f, -1.9f), new(-0.8f, 0.02f, 1.6f), .. Bowl(), new(-0.8f, 0.02f, -0.3f)], 0.62f, worn)
            .Disc(new(0, 0.01f, 0), 3.4f, theme.Lot, 24)
            .Repeat(slabs - 1, (_, i) => lot
                .Quad(new(inner.X * ((i + 1f) / slabs - 0.5f), 0, 0), inner with { X = 0.07f }, worn)
                .Quad(new(0, 0, inner.Y * ((i + 1f) / slabs - 0.5f)), inner with { Y = 0.07f }, worn))
            .RoundedRect(new(0, -0.01f, 0), size, 1.1f, theme.Lot, 5)
            .RoundedFrame(new(0, -0.02f, -0.16f), size, 1.1f, 0.4f, theme.Asphalt.Darker(0.16f), 5);
    });

    /// <summary>The round part of the letter P that is painted on the lot.</summary>
    private static IEnumerable<Vector3> Bowl() => Enumerable.Range(0, 9)
        .Select(i => Outlines.Clockwise(i / 16f) * 0.95f)
        .Select(point => new Vector3(point.X + 0.25f, 0.02f, point.Y + 0.65f));

    private static MeshBuilder Markings(this MeshBuilder mesh, MapTheme theme)
    {
        var paint = theme.Asphalt.Lighter(0.7f);
        foreach (var z in new[] { BayRoadZ - 0.1f, BottomRoadZ - 0.1f })
            mesh.At(new(CentreX, 0, z), road => road.Row(13, 2.3f, (dash, _) => dash.Quad(default, new(1.2f, 0.16f), paint)));
        foreach (var x in new[] { LeftRoadX + 0.15f, RightRoadX - 0.15f })
        {
            // The first point is the tip, so the arrows on both side roads point towards larger z.
            // They stand at z -8, -4.1, -0.2 and 3.7, short of the crossing at 7.
            mesh.Repeat(4, (_, i) => mesh.Polygon(new(x, 0, -8 + i * 3.9f),
                [new(0, 0.5f), new(0.4f, 0), new(0.4f, -0.35f), new(0, 0.15f), new(-0.4f, -0.35f), new(-0.4f, 0)],
                theme.Asphalt.Lighter(0.4f)));
            mesh.At(new(x, 0, 7), crossing => crossing
                .Row(3, 0.52f, (stripe, _) => stripe.Quad(default, new(0.3f, 1.3f), paint)));
        }
        return mesh;
    }

    private static MeshBuilder Roads(this MeshBuilder mesh, MapTheme theme)
    {
        const float y = -0.04f;
        // The same radius as the lot's corners in ParkingLot. Both road bands run this far under
        // the lot, so that asphalt and not a hole shows outside the rounded corners; change the
        // two together.
        const float corner = 1.1f;
        var (near, far) = (Lot.Position.Z - Lot.Length / 2, Lot.Position.Z + Lot.Length / 2);
        var side = HalfWidth - Lot.Width / 2;
        return mesh
            .At(Lot.Position, ring => ring.MirrorX(half => half
                .RoundedRect(new(HalfWidth, 0.01f, 0), new(3.6f, Lot.Length - 0.6f), 1, theme.Land)
                .RoundedRect(new(HalfWidth, 0, 0), new(4.2f, Lot.Length), 1.3f, Kerb(theme))
                .Quad(new(HalfWidth - side / 2, y, 0), new(side, Lot.Length), theme.Asphalt)))
            .Band(BottomRoadZ - RoadWidth / 2, near + corner, y, theme.Asphalt)
            .Band(far - corner, BayRoadZ + RoadWidth / 2 - 0.1f, y, theme.Asphalt)
            .Band(BayRoadZ + RoadWidth / 2 - 0.1f, ApronEdge, y, Apron(theme))
            .Band(ApronEdge - 0.24f, ApronEdge, -0.01f, Color.Lerp(theme.Paving, theme.Asphalt, 0.4f))
            .Band(ApronEdge - 0.42f, ApronEdge, -0.02f, theme.Asphalt.Darker(0.2f));
    }

    private static MeshBuilder Pavements(this MeshBuilder mesh, MapTheme theme)
    {
        // The joints lie at 0.01, over the paving at 0 and under the kerbs at 0.02. With 1.3
        // between them, 22 joints span 27.3 units, which is close to the props' width and far less
        // than a whole Band.
        const float slab = 1.3f;
        var joint = theme.Paving.Darker(0.06f);
        var road = BottomRoadZ - RoadWidth / 2;
        return mesh
            .Band(ApronEdge, ApronEdge + KerbWidth, 0.02f, Kerb(theme))
            .Band(ApronEdge + KerbWidth, ApronEdge + KerbWidth + 0.14f, 0.02f, PropParts.Gold)
            .Band(road - KerbWidth, road, 0.02f, Kerb(theme))
            .At(new(CentreX, 0.01f, 0), walk => walk.Row(22, slab, (line, _) => line
                .Quad(new(0, 0, (road + NearEdge) / 2), new(0.06f, road - NearEdge), joint)
                .Quad(new(0, 0, (ApronEdge + FarEdge) / 2), new(0.06f, FarEdge - ApronEdge), joint)))
            .Band(NearEdge, road, 0, theme.Paving)
            .Band(NearEdge - 0.18f, NearEdge, 0, theme.Paving.Darker(0.18f))
            .Band(ApronEdge, FarEdge, 0, theme.Paving)
            .Band(FarEdge, FarEdge + 0.22f, -0.01f, Kerb(theme));
    }
}
