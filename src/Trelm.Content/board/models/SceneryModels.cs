namespace Trelm.Content;

/// <summary>The ground, the roads and all that stands around the board, in world space.</summary>
internal static class SceneryModels
{
    private static readonly Mesh Ground = new MeshBuilder()
        .Quad(default, new(80, 100), Color.Hex(0xDDE3EA))
        .Quad(new(0, 0.02f, BoardLayout.BayRoadZ), new(80, BoardLayout.RoadWidth), Color.Hex(0x8B94A3))
        .Build();

    public static void AddMap(Node map, int id) => map.AddMesh(Ground);

    public static void AddTravelMap(Node map) => map.AddMesh(Ground);
}
