namespace Trelm.Content;

/// <summary>Each map as merged meshes in world space: one for all that a 9:16 window shows, then the rows beyond.</summary>
internal static class MapModels
{
    private static readonly Vector3 View = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(new(BoardLayout.CameraPitch, 0, 0)));

    // A map takes megabytes, and the player passes through one after another: only those on show are kept.
    private static readonly Dictionary<int, WeakLazy<Merged>> Maps =
        MapThemes.All.ToDictionary(map => map.Key, map => new WeakLazy<Merged>(() => Merge(map.Value(), travel: false)));

    private static readonly WeakLazy<Merged> Travel = new(() => Merge(MapThemes.Travel(), travel: true));

    public static void AddMap(Node map, int id)
    {
        var merged = Maps[id].Value;
        Add(map, merged);
        merged.Sight.AddWheel(map, BoardLayout.Sight);
    }

    /// <summary>Starts merging a map on other threads, since that takes longer than a frame.</summary>
    public static void Prepare(int id) => Maps[id].Prepare();

    public static void AddTravelMap(Node map) => Add(map, Travel.Value);

    /// <summary>Nearly matt, which leaves the shine to the vehicles.</summary>
    public static Material Finish() => new(Color.White) { Gloss = 0.15f };

    private static void Add(Node map, Merged merged)
    {
        map.Add(new OnShow { Map = merged });
        foreach (var mesh in merged.Land)
            new Node("Land", map).AddMesh(mesh, Finish());
    }

    private static Merged Merge(MapTheme theme, bool travel)
    {
        var landscape = new Landscape(theme, travel);
        // The props take their turns in this order; each part is then finished on a thread of its own.
        MeshBuilder[] parts = [landscape.Middle(), .. landscape.Outskirts()];
        var land = new Mesh[parts.Length];
        Parallel.For(0, parts.Length, part => land[part] = parts[part].BuildSeenAlong(View));
        return new(land, theme.Sight);
    }

    private sealed record Merged(Mesh[] Land, Sight Sight);

    /// <summary>Keeps a map in memory for as long as its node.</summary>
    private sealed class OnShow : Component
    {
        public Merged? Map { get; init; }
    }
}
