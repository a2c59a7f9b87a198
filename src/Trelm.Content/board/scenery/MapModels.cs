namespace Trelm.Content;

/// <summary>Each map as merged meshes in world space: one for all that a 9:16 window shows, then the rows beyond.</summary>
internal static class MapModels
{
    private static readonly Vector3 View = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(new(BoardLayout.CameraPitch, 0, 0)));

    private static readonly Dictionary<int, Lazy<Mesh[]>> Maps =
        MapThemes.All.ToDictionary(map => map.Key, map => new Lazy<Mesh[]>(() => Merge(map.Value.Value, travel: false)));

    private static readonly Lazy<Mesh[]> Travel = new(() => Merge(MapThemes.Travel(), travel: true));

    public static void AddMap(Node map, int id)
    {
        Add(map, Maps[id].Value);
        MapThemes.All[id].Value.Sight.AddWheel(map, BoardLayout.Sight);
    }

    public static void AddTravelMap(Node map) => Add(map, Travel.Value);

    /// <summary>Nearly matt, which leaves the shine to the vehicles.</summary>
    public static Material Finish() => new(Color.White) { Gloss = 0.15f };

    private static void Add(Node map, Mesh[] meshes)
    {
        foreach (var mesh in meshes)
            new Node("Land", map).AddMesh(mesh, Finish());
    }

    private static Mesh[] Merge(MapTheme theme, bool travel)
    {
        var landscape = new Landscape(theme, travel);
        return [.. landscape.Outskirts().Prepend(landscape.Middle()).Select(part => part.BuildSeenAlong(View))];
    }
}
