using Zeltar;

namespace Trelm.Desktop;

/// <summary>A vehicle as the agent reports it; a tap at the window pixel (X, Y) hits its roof.</summary>
/// <param name="Ice">The moves until it thaws.</param>
/// <param name="Blocked">It is held, or something stands in its way.</param>
public sealed record VehicleView(
    int Id, int Colour, int Seats, E_CarType Kind, int Ice, bool Blocked, int X, int Y, VehicleState State)
{
    internal static VehicleView Of(Car_Bus car, MainLevelInfo info)
    {
        var state = info.AsyncLeaveCar.Contains(car) ? VehicleState.Leaving
            : car.IsParked ? VehicleState.Parked
            : car.IsInstantiate ? VehicleState.Driving
            : !car.Node.ActiveSelf || (car.collectTool is ChuangSongDai && !car.IsCanMove) ? VehicleState.Held
            : VehicleState.Lot;
        var blocked = state == VehicleState.Held || (state == VehicleState.Lot && car.Obstacle is not null);
        var roof = Vector2.Round(PosChangeUtility.SceneCam!.WorldToScreen(car.Model.Roof.Position));
        var ice = car.IsFrozen ? car.Info.carIce.Count : 0;
        return new(car.ID, car.Type, car.SeatCount, car.Info.carType, ice, blocked, (int)roof.X, (int)roof.Y, state);
    }
}
