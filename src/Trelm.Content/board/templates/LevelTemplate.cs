/*
 * Makes a level's entry from its plan in two parts: Board builds the node tree inside the
 * template's delegate, while Row turns each vehicle into a data row as soon as Entry is called.
 */
namespace Trelm.Content;

/// <summary>Turns a level file into what the game loads: a board with its pieces, and the rows of its vehicles.</summary>
public static class LevelTemplate
{
    private const float SecondsBetweenEmotes = 5;

    public static SO_MainLevelInfo Entry(LevelPlan level) => new(level.Name, new Template("Level", () => Board(level)))
    {
        vehicles = [.. level.Vehicles.Select(vehicle => Row(vehicle, level.Scale))],
    };

    private static Node Board(LevelPlan level)
    {
        var board = new Node("Level");
        board.Add(new MainLevelComponent
        {
            Info = { carWaitPointUnLock = level.Bays, levelDiffs = level.LevelDiffs(), emojiTime = SecondsBetweenEmotes },
        });
        board.Add(new LevelSource(level));
        foreach (var piece in level.Pieces)
            PieceTemplates.Add(board, piece, level.Scale);
        new Node("TravelRoute", board).Add(new Spline { Points = [.. BoardLayout.TravelRoute] });
        return board;
    }

    /// <summary>
    /// The vehicle stands at height 0, turns about the vertical axis only and is scaled evenly. Its
    /// type is looked up by its seat count, and the kind Black alone makes isHideCar true.
    /// </summary>
    private static CarBase Row(VehiclePlan vehicle, float scale) => new(
        VehicleSize.WithSeats(vehicle.Seats).Type,
        vehicle.Kind,
        new Vector3(vehicle.X, 0, vehicle.Z),
        new Vector3(0, vehicle.Yaw, 0),
        new Vector3(scale),
        isHideCar: vehicle.Kind == E_CarType.Black,
        vehicle.Ice,
        vehicle.In is null ? 0 : StableHash.Of(vehicle.In));
}
