using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>What must hold for every map, whatever stands in it.</summary>
public class MapTests
{
    private const int TriangleBudget = 12_000;

    [Fact]
    public void NoMapHidesAVehicleOrCostsTooMuch()
    {
        using var game = new TestGame();
        game.Step(0.1f);
        var addresses = Enumerable.Range(3002, 12).Select(id => MapSwtichMgr.MapAddress + id).Append(LevelMgr.TravelScenery);
        Assert.All(addresses, address =>
        {
            var map = Assets.Load<Template>(address + Template.Extension).Instantiate(null);
            var meshes = map.GetAllInChildren<MeshRenderer>().Where(part => part.Node.Name == "Land").Select(part => part.Mesh!);
            Assert.InRange(meshes.Max(mesh => mesh.TriangleCount), 1, TriangleBudget);

            // The ground that each raised point covers in the picture must lie outside the roads, the lot and the bays.
            var slant = 1 / float.TanPi(BoardLayout.CameraPitch / 180);
            var (near, far) = (BoardLayout.BottomRoadZ - BoardLayout.RoadWidth / 2, BoardLayout.WalkwayZ);
            Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Vertices.ToArray()).Select(vertex => vertex.Position),
                point => point.Y > 0.1f && point.Z < far && point.Z + point.Y * slant > near);
        });
    }
}
