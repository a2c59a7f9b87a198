/*
 * Measures the vehicle models and the colour-blind marks against limits that keep the board
 * readable. The skin test instantiates each prefab and inspects its body and arrow meshes, while
 * the mark test switches the palette on a live board and collects the active marks below each
 * vehicle and passenger with MarksOn.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

public class LooksTests
{
    [Fact]
    public void EverySkinInEverySizeKeepsAClearArrowItsPlaceAndItsTriangleBudget()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4));
        Assert.Equal(Enumerable.Range(1001, 20), DataMgr.SkinViewData.datas.Select(skin => skin.id));

        Assert.All(DataMgr.SkinViewData.datas.SelectMany(skin => skin.prefabPairs), pair =>
        {
            var model = pair.model.Instantiate(null).Require<Car_Bus>().Model;
            var (body, arrow) = (model.meshes[0], model.Arrow.Require<MeshRenderer>().Mesh!);
            var length = VehicleSize.All[(int)pair.vehicleType].Length;
            // Finds body points more than 0.08 above the roof's origin and near the centre line,
            // in the strip from 0.7 to 0.15 behind the arrow's tip. With a tip at 2.0 that is 1.3
            // to 1.85.
            var overArrowHead = body.Vertices.ToArray().Select(vertex => vertex.Position).Where(point =>
                point.Y > model.Roof.LocalPosition.Y + 0.08f && Math.Abs(point.X) < 0.25f
                && point.Z > arrow.Max.Z - 0.7f && point.Z < arrow.Max.Z - 0.15f);

            Assert.True(arrow.Max.Z - arrow.Min.Z >= 1.15f, $"{pair.model.Name}: the arrow is too short");
            Assert.False(overArrowHead.Any(), $"{pair.model.Name}: a part stands on the arrow");
            // Mirrors the minimum so that one comparison covers both sides: a body from -1.35 to
            // 1.2 reaches 1.35 and fails.
            Assert.True(Vector3.Max(body.Max, -body.Min) is { X: < 1.3f } reach && reach.Z < (length / 2) + 0.45f,
                $"{pair.model.Name}: a part reaches into the next vehicle");
            Assert.True(body.TriangleCount <= 560, $"{pair.model.Name}: {body.TriangleCount} triangles");
        });
    }

    [Fact]
    public void TheColourBlindPalettesGiveEachColourOneMarkOfItsOwnOnVehiclesAndPassengersAlike()
    {
        var row = BoardGame.Row(4, 4, 4, 4, 4);
        using var play = new BoardGame(row with
        {
            Vehicles = [.. row.Vehicles, new(4, 2, 3, Kind: E_CarType.Ice, Ice: 2), new(4, 5, 3, Kind: E_CarType.VipCar)],
        });
        var wearers = play.Info.AllCars.Select(car => (car.Type, car.Node))
            .Concat(play.Info.EntityPeopleList.Select(people => (people.Type, people.Node))).ToList();
        Assert.All(wearers, wearer => Assert.Empty(MarksOn(wearer.Node)));

        EventDispatcher.Custom.DispatchEvent(EventRef.colorBlindenessChange, true);

        // The inner Single demands one mark per wearer, the outer one the same picture for the
        // whole colour.
        var marks = wearers.GroupBy(wearer => wearer.Type, wearer => Assert.Single(MarksOn(wearer.Node)))
            .Select(colour => Assert.Single(colour.Distinct())).ToList();
        Assert.Equal(4, marks.Distinct().Count());

        var car = play.Car(0);
        var closed = MarksOn(car.Node).Single();
        car.SetRoofActive(false);
        // Opening the roof must neither lose the mark nor show a second one.
        Assert.Same(closed, Assert.Single(MarksOn(car.Node)));

        car.HideCar(true);
        // A mark on a hidden vehicle would betray its colour.
        Assert.Empty(MarksOn(car.Node));
    }

    /// <summary>
    /// Goes down through active nodes only, so marks under a switched-off part do not count, and
    /// stops at a "Mark" that has a picture.
    /// </summary>
    private static IEnumerable<Picture> MarksOn(Node node) => node.Children.Where(child => child.ActiveSelf).SelectMany(child =>
        child is { Name: "Mark" } && child.Require<WorldPicture>().Picture is { } mark ? [mark] : MarksOn(child));
}
