/*
 * Lays out one map as mesh builders: Middle holds the station, streets, land, foreground and
 * nearest props, and Outskirts adds rows further up and down. Spots come from fixed lists or from
 * Across, and Place filters them and deals out the theme's props in turn. The counts in turns run
 * on from call to call, so the order of calls decides which prop stands where: call Middle first,
 * then enumerate Outskirts once, on one thread. Flat layers are kept apart by height: land -0.06,
 * patches -0.05, shore -0.02, water 0, ripples 0.02.
 */
using static Trelm.Content.BoardLayout;

namespace Trelm.Content;

/// <summary>The plan that every map follows: where its props stand, and the land and water under them.</summary>
internal sealed class Landscape(MapTheme theme, bool travel)
{
    /// <summary>The land reaches this far up and down; the tallest window in use shows about half of it.</summary>
    private const float Horizon = 90;

    /// <summary>
    /// Six rows each way make twelve builders. Their props reach up to about z = 35 + 5 * 4.4 = 57,
    /// and down to about -50, or -45.5 at sea.
    /// </summary>
    private const int OutskirtRows = 6;

    /// <summary>Close under the road, or the banner would hide all the water.</summary>
    private const float ShoreZ = -16.9f;

    private static readonly Vector3 Pond = new(CentreX, 0, -19.4f);

    /// <summary>
    /// In these lists Y is the world's Z. Props are dealt in list order, so moving an entry changes
    /// which house stands at which spot.
    /// </summary>
    private static readonly Vector2[] TopHouses =
        [new(-4.6f, 25.7f), new(-0.7f, 25.5f), new(3.2f, 25.6f), new(10.4f, 26.6f), new(-10.6f, 28)];
    private static readonly Vector2[] TopTrees = [new(11.9f, 22.6f), new(6.2f, 25.4f), new(-11.9f, 24.4f), new(-7.4f, 26.6f)];
    private static readonly Vector2[] TopTrinkets = [new(-5.5f, 22.4f), new(-11.3f, 20.9f), new(11.9f, 20.6f)];
    /// <summary>
    /// Used by Gardens, so for a pond or a field; the river and the sea set their own spots.
    /// </summary>
    private static readonly Vector2[] BottomTrees = [new(-10.9f, -17.4f), new(11.3f, -17.4f)];
    private static readonly Vector2[] BottomTrinkets = [new(-9.2f, -16.6f), new(9.9f, -16.6f)];

    /// <summary>
    /// The last turn dealt from each array. Arrays are compared by reference, so a theme must hand
    /// out the same array each time or its count starts again.
    /// </summary>
    private readonly Dictionary<Mesh[], int> turns = [];

    /// <summary>All that a 9:16 window shows. A travel level brings its own sight, and needs room for its way out.</summary>
    public MeshBuilder Middle()
    {
        var mesh = new MeshBuilder().At(travel ? TravelShift : default, station => station
            .Add(Station.Hall(theme), BoardLayout.Station.Position)
            .QueueLane(theme)
            .Plaza(theme, new(3.4f, 0, 20.8f), new(15.2f, 5.6f), 1));
        // The fixed pieces here and the lamps below are added directly, without the IsFree test
        // that Place makes, so their positions must keep clear of the way out by themselves.
        if (travel)
            mesh.WayOut(theme).Plaza(theme, Landmark, new(6), 3);
        else
            mesh.Add(theme.Sight.Frame, BoardLayout.Sight);
        var lamp = Furniture.Lamp(theme.Accent.Darker(0.25f), theme.IsNight).Scaled(0.85f);
        mesh.Add(lamp, new Vector3(-11.1f, 0, 18)).Add(lamp, new Vector3(travel ? 9.5f : 11.5f, 0, 18));
        Place(mesh, theme.Trees, [.. TopTrees, .. Across(29.4f, 7, 0)]);
        Place(mesh, theme.Trinkets, TopTrinkets);
        Place(mesh, theme.Houses, TopHouses);
        Verge(mesh);
        BelowTheLot(mesh);
        mesh.Streets(theme);
        // The whole part of z picks the shift in Patches: 20, 30 and 16 are even, 25 and 21 odd,
        // so neighbouring rows do not line up.
        foreach (var z in new[] { 20.5f, 25, 30, -16.5f, -21.5f })
            Patches(mesh, z);
        // The last band lies under the lot and its roads, and shows only beside them in a wide window.
        return mesh.Band(Tarmac.FarEdge, Horizon, -0.06f, theme.Land).Band(-Horizon, Tarmac.NearEdge, -0.06f, theme.Land)
            .Band(Tarmac.NearEdge, Tarmac.FarEdge, -0.06f, theme.Land);
    }

    /// <summary>What only a taller window shows, row by row, so that each window draws just the rows that it reaches.</summary>
    public IEnumerable<MeshBuilder> Outskirts() => Enumerable.Range(0, OutskirtRows).SelectMany(row => new[]
    {
        Row(35 + row * 4.4f, houses: row % 2 == 0),
        theme.Foreground == Foreground.Sea ? OpenSea(-25.5f - row * 4, row) : Row(-28 - row * 4.4f, houses: row % 2 == 1),
    });

    private MeshBuilder Row(float z, bool houses)
    {
        // A row of houses returns early, without trees, trinkets or patches, and leaves their
        // turns untouched.
        var mesh = new MeshBuilder();
        if (houses)
        {
            Place(mesh, theme.Houses, Across(z, 6, 0), 0.92f);
            return mesh;
        }
        Place(mesh, theme.Trees, Across(z, 6, 1));
        // Six spots over 26 stand about 4.3 apart, so 2.2 to the left puts each trinket roughly
        // midway between two trees.
        Place(mesh, theme.Trinkets, Across(z + 0.6f, 6, 1).Select(spot => spot - new Vector2(2.2f, 0)));
        Patches(mesh, z);
        return mesh;
    }

    private MeshBuilder OpenSea(float z, int row)
    {
        var mesh = new MeshBuilder();
        // Even rows take two features and six ripples, odd rows three and five, and odd rows also
        // start one unit further right.
        Place(mesh, theme.Features, Across(z, 2 + row % 2, row));
        Ripples(mesh, Across(z - 2, 6 - row % 2, row));
        return mesh;
    }

    /// <summary>
    /// Limits travel maps above z = 0, where props must stay off the road out, whose X is that of
    /// the route's last point, and off the landmark's plaza.
    /// </summary>
    private bool IsFree(Vector2 spot) => !travel || spot.Y < 0
        || (Math.Abs(spot.X - TravelRoute[^1].X) > RoadWidth && Vector2.Distance(spot, new(Landmark.X, Landmark.Z)) > 4.4f);

    /// <summary>From -1 to 1, and always the same for one spot.</summary>
    private static float Chance(Vector2 spot) => MathF.Sin(spot.X * 12.9898f + spot.Y * 78.233f);

    /// <summary>
    /// Splits a width of 26 into equal cells and takes their centres: six give offsets from -10.8
    /// to 10.8. An odd shift moves the row by one, then Chance nudges each spot by up to 0.5 across
    /// and 0.6 in depth.
    /// </summary>
    private static IEnumerable<Vector2> Across(float z, int count, int shift) => Enumerable.Range(0, count)
        .Select(i => new Vector2(CentreX + 26f * ((i + 0.5f) / count - 0.5f), z))
        .Select(spot => spot + new Vector2(Chance(spot) * 0.5f + shift % 2, Chance(-spot * 3) * 0.6f));

    private void Place(MeshBuilder mesh, Mesh[] props, IEnumerable<Vector2> spots, float scale = 1)
    {
        foreach (var spot in spots.Where(IsFree))
        {
            // A new array starts from -1, so its first prop is number 0; with three props the
            // fourth spot returns to the first. A spot that IsFree rejects uses up no turn.
            var turn = turns[props] = turns.GetValueOrDefault(props, -1) + 1;
            var size = scale * (1 + Chance(spot * 2) * 0.07f);
            mesh.Add(props[turn % props.Length], new(spot.X, 0, spot.Y), yaw: Chance(spot) * 8, size);
        }
    }

    /// <summary>
    /// Fills the near edge of the road with a fence if the theme has a colour for one, or else with
    /// bushes.
    /// </summary>
    private void Verge(MeshBuilder mesh)
    {
        var line = new Vector3(CentreX, 0, Tarmac.NearEdge - 0.8f);
        var bush = Plants.Bush(theme.Hedge);
        if (theme.Fence is { } paint)
            mesh.Add(Furniture.Fence(paint, Tarmac.HalfWidth * 2), line);
        else
            mesh.At(line, hedge => hedge.Row(16, 1.75f, (spot, _) => spot.Add(bush)));
    }

    private void BelowTheLot(MeshBuilder mesh)
    {
        var rim = theme.Water.Lighter(theme.IsNight ? 0.25f : 0.7f);
        switch (theme.Foreground)
        {
            // The three plates grow as they sink, from 4.2 to 4.5 to 5.2 deep, so each lower one
            // shows as a rim. Their corners are half the depth, which rounds the ends fully.
            case Foreground.Pond:
                Place(mesh, theme.Features, [new(-2.4f, -19.6f), new(3, -20.4f)]);
                Ripples(mesh, [new(0.2f, -19), new(-3.6f, -20.8f), new(0.4f, -21.2f), new(4.4f, -19.2f)]);
                mesh.RoundedRect(Pond with { Y = 0, Z = -20.1f }, new(11.4f, 4.2f), 2.1f, theme.Water, 6)
                    .RoundedRect(Pond with { Y = -0.01f, Z = -20 }, new(11.6f, 4.5f), 2.25f, theme.Water.Darker(0.15f), 6)
                    .RoundedRect(Pond with { Y = -0.02f, Z = -20.05f }, new(12.3f, 5.2f), 2.6f, theme.Paving, 6);
                Gardens(mesh);
                break;
            case Foreground.Field:
                foreach (var z in new[] { -18.7f, -20.2f, -21.7f })
                {
                    // Offsets run from -4.6 to 4.6 on a bed that reaches 5.7 each way. Six spots a
                    // row let two kinds of feature alternate, with each row starting on the same
                    // one.
                    var row = Enumerable.Range(0, 6).Select(i => new Vector2(CentreX + (i - 2.5f) * 1.85f, z));
                    Place(mesh, theme.Features, row, 0.8f);
                    mesh.RoundedRect(Pond with { Z = z }, new(11.4f, 0.9f), 0.45f, Color.Hex(0x8A5A36));
                }
                mesh.RoundedRect(Pond with { Y = -0.01f, Z = -20.2f }, new(12.2f, 5), 0.9f, Color.Hex(0xB07A48));
                Gardens(mesh);
                break;
            default:
                // A river ends 6 beyond the shore, at z = -22.9; the sea runs on to the horizon.
                // The three streams below narrow as they rise, leaving a pale edge on both banks.
                var farShore = theme.Foreground == Foreground.Sea ? -Horizon : ShoreZ - 6;
                Place(mesh, theme.Trinkets, [new(-10.3f, -16.1f), new(10.8f, -16.1f)], 0.9f);
                Place(mesh, theme.Features, [new(-10, -19), new(10.2f, -19.2f), new(-2.6f, -21.4f), new(3.6f, -21)], 0.9f);
                Ripples(mesh, Across(ShoreZ - 1.6f, 6, 1).Concat(Across(ShoreZ - 3.8f, 4, 0)));
                Stream(mesh, ShoreZ - 1.1f, farShore + 1.1f, 0, theme.Water);
                Stream(mesh, ShoreZ - 0.35f, farShore + 0.35f, -0.01f, theme.Water.Lighter(0.25f));
                Stream(mesh, ShoreZ, farShore, -0.02f, rim);
                break;
        }
    }

    private void Gardens(MeshBuilder mesh)
    {
        Place(mesh, theme.Trees, BottomTrees, 0.9f);
        Place(mesh, theme.Trinkets, BottomTrinkets);
        Place(mesh, theme.Houses, [new(-9.2f, -21.2f), new(9.7f, -21.2f)], 0.85f);
    }

    private static void Stream(MeshBuilder mesh, float fromZ, float toZ, float y, Color colour)
    {
        // The shore waves as far as a 3:4 window sees, and runs straight on beyond.
        var waves = Enumerable.Range(-20, 41).Select(x => new Vector2(x, MathF.Sin(x * 0.7f) * 0.35f)).ToList();
        List<Vector2> bank = [new(-Tarmac.Reach, waves[0].Y), .. waves, new(Tarmac.Reach, waves[^1].Y)];
        // Subtracting the points turns the second bank round, so the outline runs right along one
        // shore and back left along the other without crossing. Both shores wave in step, which
        // keeps the width even. Tarmac.Reach must exceed 20, or the ends fold back.
        mesh.Polygon(new(CentreX, y, 0),
            [.. bank.Select(point => point + new Vector2(0, fromZ)), .. bank.Select(point => new Vector2(0, toZ) - point)],
            colour);
    }

    private void Ripples(MeshBuilder mesh, IEnumerable<Vector2> spots)
    {
        foreach (var spot in spots)
        {
            mesh.RoundedRect(new(spot.X, 0.02f, spot.Y), new(1.3f, 0.16f), 0.08f, theme.Water.Lighter(0.5f), 1)
                .RoundedRect(new(spot.X + 0.6f, 0.02f, spot.Y - 0.35f), new(0.7f, 0.16f), 0.08f, theme.Water.Lighter(0.5f), 1);
        }
    }

    private void Patches(MeshBuilder mesh, float z)
    {
        // Widths vary from 2.4 to 4.4.
        foreach (var spot in Across(z, 5, (int)Math.Abs(z)))
            mesh.RoundedRect(new(spot.X, -0.05f, spot.Y), new(3.4f + Chance(spot), 1.6f), 0.8f, theme.Land.Darker(0.05f));
    }
}
