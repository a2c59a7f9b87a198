using static Trelm.Content.BoardLayout;

namespace Trelm.Content;

/// <summary>The plan that every map follows: where its props stand, and the land and water under them.</summary>
internal sealed class Landscape(MapTheme theme)
{
    /// <summary>The land reaches this far up and down; the tallest window in use shows about half of it.</summary>
    private const float Horizon = 90;

    /// <summary>Close under the road, or the banner would hide all the water.</summary>
    private const float ShoreZ = -16.9f;

    private static readonly Vector3 Pond = new(CentreX, 0, -19.4f);

    private static readonly Vector2[] TopHouses = [new(-4.6f, 25.7f), new(-0.7f, 25.5f), new(3.2f, 25.6f), new(10.4f, 26.6f), new(-10.6f, 28)];
    private static readonly Vector2[] TopTrees = [new(11.9f, 22.2f), new(6.2f, 25.4f), new(-11.9f, 24.4f), new(-7.4f, 26.6f)];
    private static readonly Vector2[] TopTrinkets = [new(-11, 20), new(-5.4f, 22.4f), new(11.7f, 19.9f)];
    private static readonly Vector2[] BottomTrees = [new(-10.9f, -17.4f), new(11.3f, -17.4f)];
    private static readonly Vector2[] BottomTrinkets = [new(-9.2f, -16.6f), new(9.9f, -16.6f)];

    private readonly Dictionary<Mesh[], int> turns = [];

    /// <summary>All that a 9:16 window shows. A travel level brings its own sight, and needs room for its way out.</summary>
    public MeshBuilder Middle(bool travel)
    {
        var mesh = new MeshBuilder().Add(Station.Hall(theme), BoardLayout.Station.Position).QueueLane(theme);
        if (travel)
            mesh.WayOut(theme);
        else
            mesh.Add(theme.Sight, Sight);
        var lamp = Furniture.Lamp(theme.Accent.Darker(0.25f), theme.IsNight);
        mesh.Add(lamp, new(-10.9f, 0, 18.2f), scale: 0.85f).Add(lamp, new(travel ? 9.9f : 11.4f, 0, 18.2f), scale: 0.85f);
        Place(mesh, theme.Trees, TopTrees.Where(spot => !travel || IsFree(spot)));
        Place(mesh, theme.Trinkets, TopTrinkets.Where(spot => !travel || IsFree(spot)));
        Place(mesh, theme.Houses, TopHouses.Where(spot => !travel || IsFree(spot)));
        Place(mesh, theme.Trees, Across(29.4f, 7, 0).Where(spot => !travel || IsFree(spot)));
        Verge(mesh);
        Foreground(mesh);
        mesh.Streets(theme);
        foreach (var z in new[] { 20.5f, 25, 30, -16.5f, -21.5f })
            Patches(mesh, z);
        return mesh.Band(Tarmac.FarEdge, Horizon, -0.06f, theme.Land).Band(-Horizon, Tarmac.NearEdge, -0.06f, theme.Land);
    }

    /// <summary>What only a taller window shows above the station.</summary>
    public MeshBuilder Above(bool travel) => new MeshBuilder().Repeat(3, (mesh, i) =>
    {
        var z = 34.6f + i * 9;
        Street(mesh, z, travel);
        Place(mesh, theme.Trees, Across(z + 4.2f, 7, i).Where(spot => !travel || IsFree(spot)));
        Patches(mesh, z + 3);
    });

    /// <summary>What only a taller window shows below the lot.</summary>
    public MeshBuilder Below() => new MeshBuilder().Repeat(3, (mesh, i) =>
    {
        var z = -27.5f - i * 8;
        if (theme.Foreground == Content.Foreground.Sea)
        {
            Place(mesh, theme.Features, [.. Across(z, 3, i), .. Across(z - 4, 2, i)]);
            Ripples(mesh, Across(z + 2, 6, i).Concat(Across(z - 2, 5, i)));
            return;
        }
        Place(mesh, theme.Trees, Across(z + 0.8f, 6, i));
        Place(mesh, theme.Trinkets, Across(z - 0.4f, 5, i));
        Street(mesh, z - 4.6f, travel: false);
        Patches(mesh, z);
    });

    private static bool IsFree(Vector2 spot) =>
        Math.Abs(spot.X - TravelRoute[^1].X) > RoadWidth && Vector2.Distance(spot, new(Landmark.X, Landmark.Z)) > 4;

    /// <summary>From -1 to 1, and always the same for one spot.</summary>
    private static float Chance(Vector2 spot) => MathF.Sin(spot.X * 12.9898f + spot.Y * 78.233f);

    private static IEnumerable<Vector2> Across(float z, int count, int shift) => Enumerable.Range(0, count)
        .Select(i => new Vector2(CentreX + 26f * ((i + 0.5f) / count - 0.5f), z))
        .Select(spot => spot + new Vector2(Chance(spot) * 0.5f + shift % 2, Chance(-spot * 3) * 0.6f));

    private void Place(MeshBuilder mesh, Mesh[] props, IEnumerable<Vector2> spots, float scale = 1)
    {
        foreach (var spot in spots)
        {
            var turn = turns[props] = turns.GetValueOrDefault(props, -1) + 1;
            mesh.Add(props[turn % props.Length], new(spot.X, 0, spot.Y), Chance(spot) * 16, scale * (1 + Chance(spot * 2) * 0.07f));
        }
    }

    private void Street(MeshBuilder mesh, float z, bool travel) =>
        Place(mesh, theme.Houses, Across(z, 6, 0).Where(spot => !travel || IsFree(spot)), 0.92f);

    private void Verge(MeshBuilder mesh)
    {
        var line = new Vector3(CentreX, 0, Tarmac.NearEdge - 0.8f);
        var bush = Plants.Bush(theme.Hedge);
        if (theme.Fence is { } paint)
            mesh.Add(Furniture.Fence(paint, Tarmac.HalfWidth * 2), line);
        else
            mesh.At(line, hedge => hedge.Row(16, 1.75f, (spot, _) => spot.Add(bush)));
    }

    private void Foreground(MeshBuilder mesh)
    {
        var rim = theme.Water.Lighter(theme.IsNight ? 0.25f : 0.7f);
        switch (theme.Foreground)
        {
            case Content.Foreground.Pond:
                Place(mesh, theme.Features, [new(-2.4f, -19.6f), new(3, -20.4f)]);
                Ripples(mesh, [new(0.2f, -19), new(-3.6f, -20.8f), new(0.4f, -21.2f), new(4.4f, -19.2f)]);
                mesh.RoundedRect(Pond with { Y = 0, Z = -20.1f }, new(11.4f, 4.2f), 2.1f, theme.Water, 6)
                    .RoundedRect(Pond with { Y = -0.01f, Z = -20 }, new(11.6f, 4.5f), 2.25f, theme.Water.Darker(0.15f), 6)
                    .RoundedRect(Pond with { Y = -0.02f, Z = -20.05f }, new(12.3f, 5.2f), 2.6f, theme.Paving, 6);
                Gardens(mesh);
                break;
            case Content.Foreground.Field:
                foreach (var z in new[] { -18.7f, -20.2f, -21.7f })
                {
                    Place(mesh, theme.Features, Enumerable.Range(0, 6).Select(i => new Vector2(CentreX + (i - 2.5f) * 1.85f, z)), 0.8f);
                    mesh.RoundedRect(Pond with { Z = z }, new(11.4f, 0.9f), 0.45f, Color.Hex(0x8A5A36));
                }
                mesh.RoundedRect(Pond with { Y = -0.01f, Z = -20.2f }, new(12.2f, 5), 0.9f, Color.Hex(0xB07A48));
                Gardens(mesh);
                break;
            default:
                var farShore = theme.Foreground == Content.Foreground.Sea ? -Horizon : ShoreZ - 6;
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
        Place(mesh, theme.Houses, [new(-9.2f, -23.2f), new(9.7f, -23.2f)], 0.9f);
    }

    private static void Stream(MeshBuilder mesh, float fromZ, float toZ, float y, Color colour)
    {
        var bank = Enumerable.Range(-15, 31).Select(x => new Vector2(x, MathF.Sin(x * 0.7f) * 0.35f)).ToList();
        mesh.Polygon(new(CentreX, y, 0),
            [.. bank.Select(point => point + new Vector2(0, fromZ)), .. bank.Select(point => new Vector2(0, toZ) - point)], colour);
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
        foreach (var spot in Across(z, 5, (int)Math.Abs(z)))
            mesh.RoundedRect(new(spot.X, -0.05f, spot.Y), new(3.4f + Chance(spot), 1.6f), 0.8f, theme.Land.Darker(0.05f));
    }
}
